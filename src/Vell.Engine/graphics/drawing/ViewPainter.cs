using System.Runtime.CompilerServices;

namespace Vell.Engine;

/// <summary>
/// Turns what renderers submit into a <see cref="ViewDrawing"/>. Culling, lighting and batching all happen here, so a host
/// only fills coloured triangles: that keeps software graphics fast, and makes every host show the same picture.
/// </summary>
public sealed partial class ViewPainter
{
    const int BackdropCells = 8;

    /// <summary>The backdrop stands just inside the far plane.</summary>
    const float BackdropDepth = 0.97f;

    readonly ViewDrawing _drawing = new();
    View _view;
    Lighting _lighting;
    Backdrop _backdrop = Backdrop.Clear;
    Vector4 _fogColor;
    Vector4 _fogRamp;

    public Vector3 Right => _view.Right;
    public Vector3 Up => _view.Up;
    public Vector3 Forward => _view.Forward;
    public Vector3 Position => _view.Position;

    public bool Sees(Vector3 center, float radius) => _view.Sees(center, radius);

    public void Begin(in View view, in Lighting lighting, Backdrop backdrop)
    {
        (_view, _lighting, _backdrop) = (view, lighting, backdrop);
        _fogColor = backdrop.Top.ToVector();
        _fogRamp =
            new Vector4(view.Forward, -Vector3.Dot(view.Position, view.Forward) - backdrop.FogStart)
            / (backdrop.FogEnd - backdrop.FogStart);
        _drawing.Reset(view);
    }

    /// <summary>The finished drawing, valid until the next <see cref="Begin"/>.</summary>
    public ViewDrawing End()
    {
        // Coming last, the backdrop costs nothing where the scene covers it.
        if (!_backdrop.IsSeeThrough)
            PaintBackdrop();
        foreach (var batch in _drawing.Batches)
            batch.SortBackToFront();
        return _drawing;
    }

    void PaintBackdrop()
    {
        var batch = _drawing.BatchFor(BlendMode.Opaque, null);
        for (var y = 0; y < BackdropCells; y++)
        for (var x = 0; x < BackdropCells; x++)
            AddQuad(
                batch,
                BackdropCorner(x, y),
                BackdropCorner(x, y + 1),
                BackdropCorner(x + 1, y + 1),
                BackdropCorner(x + 1, y)
            );
    }

    DrawVertex BackdropCorner(int x, int y)
    {
        var place = new Vector2(x, y) / BackdropCells;
        return new DrawVertex
        {
            Position = _view.ToWorld(place * _view.Pixels, _view.Lens.Far * BackdropDepth),
            Rgba = DrawVertex.Pack(_backdrop.ColorAt(place)),
        };
    }

    void AddQuad(DrawBatch batch, in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d)
    {
        var room = batch.Reserve(6);
        (room[0], room[1], room[2], room[3], room[4], room[5]) = (a, b, c, a, c, d);
        batch.Commit(6, _view.DepthOf((a.Position + c.Position) / 2));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    uint Fogged(Vector4 color, Vector3 position, BlendMode blend)
    {
        var fog = Vector4.Dot(_fogRamp, new Vector4(position, 1));
        if (fog > 0)
            color = Vector4.Lerp(
                color,
                blend == BlendMode.Additive ? color with { W = 0 } : _fogColor with { W = color.W },
                Math.Min(fog, 1)
            );
        return DrawVertex.Pack(color);
    }
}
