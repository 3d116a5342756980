using System.Runtime.InteropServices;

namespace Vell.Engine;

/// <summary>Everything one camera sees, as the batches a host draws in order. It is reused from frame to frame.</summary>
public sealed class ViewDrawing
{
    const int Kinds = (int)BatchKind.Silhouetted + 1;

    readonly List<DrawBatch> _batches = [];

    // A batch comes back as the kind it was. Otherwise every one would in time grow to the size of the largest.
    readonly Dictionary<(BlendMode Blend, bool IsTextured), Stack<DrawBatch>> _idle = [];

    public View View { get; private set; }

    /// <summary>
    /// Opaque batches, with silhouettes and then what they belong to last, then transparent, then additive; in each group
    /// the untextured one leads.
    /// </summary>
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>The casters, flattened onto the ground.</summary>
    public DrawBatch Shadows { get; } = new();

    internal void Reset(in View view)
    {
        View = view;
        for (var i = _batches.Count - 1; i >= 0; i--)
            IdleOf(_batches[i].Blend, _batches[i].Texture).Push(_batches[i]);
        _batches.Clear();
        Shadows.Reset(BlendMode.Opaque, null);
    }

    internal DrawBatch BatchFor(BlendMode blend, Texture? texture, BatchKind kind = BatchKind.Plain)
    {
        var (place, group) = (0, GroupOf(blend, kind));
        foreach (var batch in _batches)
        {
            if (batch.Blend == blend && batch.Texture == texture && batch.Kind == kind)
                return batch;
            var other = GroupOf(batch.Blend, batch.Kind);
            if (other < group || (other == group && texture is not null))
                place++;
        }
        var added = IdleOf(blend, texture).TryPop(out var idle) ? idle : new DrawBatch();
        added.Reset(blend, texture, kind);
        _batches.Insert(place, added);
        return added;
    }

    static int GroupOf(BlendMode blend, BatchKind kind) => (int)blend * Kinds + (int)kind;

    Stack<DrawBatch> IdleOf(BlendMode blend, Texture? texture) =>
        CollectionsMarshal.GetValueRefOrAddDefault(_idle, (blend, texture is not null), out _) ??= [];
}
