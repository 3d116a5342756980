namespace Vell.Engine;

/// <summary>
/// What an opaque batch is to what may hide it. A host fills a silhouette without testing or writing depth; the
/// silhouetted batches after it then cover it wherever their mesh is in plain sight, so that it stays only where something
/// stands in front.
/// </summary>
public enum BatchKind
{
    Plain,
    Silhouette,
    Silhouetted,
}

/// <summary>Triangles that share a blend mode, a texture and a kind, and so take one draw call.</summary>
public sealed class DrawBatch
{
    static readonly Comparison<Piece> FarthestFirst = (a, b) =>
        a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Start - b.Start;

    readonly List<Piece> _pieces = [];
    DrawVertex[] _vertices = [];
    DrawVertex[] _spare = [];
    int _count;

    public BlendMode Blend { get; private set; }
    public Texture? Texture { get; private set; }
    public BatchKind Kind { get; private set; }
    public ReadOnlySpan<DrawVertex> Vertices => _vertices.AsSpan(0, _count);

    internal Span<DrawVertex> Written => _vertices.AsSpan(0, _count);

    internal void Reset(BlendMode blend, Texture? texture, BatchKind kind = BatchKind.Plain)
    {
        (Blend, Texture, Kind, _count) = (blend, texture, kind, 0);
        _pieces.Clear();
    }

    /// <summary>Room for up to so many vertices; <see cref="Commit"/> says how many were written.</summary>
    internal Span<DrawVertex> Reserve(int count)
    {
        if (_count + count > _vertices.Length)
            Array.Resize(ref _vertices, 2 * (_count + count));
        return _vertices.AsSpan(_count, count);
    }

    internal void Commit(int count, float depth = 0)
    {
        if (Blend == BlendMode.Transparent && count > 0)
            _pieces.Add(new Piece(_count, count, depth));
        _count += count;
    }

    internal void SortBackToFront()
    {
        if (_pieces.Count < 2)
            return;
        if (_spare.Length < _count)
            _spare = new DrawVertex[_vertices.Length];
        _pieces.Sort(FarthestFirst);
        var filled = 0;
        foreach (var piece in _pieces)
        {
            Array.Copy(_vertices, piece.Start, _spare, filled, piece.Count);
            filled += piece.Count;
        }
        (_vertices, _spare) = (_spare, _vertices);
    }

    readonly record struct Piece(int Start, int Count, float Depth);
}
