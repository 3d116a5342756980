namespace Vell.Engine;

/// <summary>A white outline from <see cref="Outlines"/> stretched over the rectangle; hollow when it has a line width.</summary>
public sealed record PolygonSkin(Vector2[] Outline, float LineWidth = 0) : UiSkin
{
    public override void Draw(UiDrawList list, Vector2 size, float sweep) =>
        list.Polygon(Outline, new UiBox(Vector2.Zero, size), Color.White, LineWidth);
}

/// <summary>A white disc, or with a line width a ring. <see cref="FillFrom.Clock"/> draws a part of it.</summary>
public sealed record CircleSkin(float LineWidth = 0) : UiSkin
{
    internal const int Corners = 48;

    public override void Draw(UiDrawList list, Vector2 size, float sweep)
    {
        var radius = Math.Min(size.X, size.Y) / 2;
        var isWhole = sweep >= 1;
        Span<Vector2> arc = stackalloc Vector2[Corners];
        Trace(arc, size / 2, radius, isWhole ? 1 - 1f / Corners : sweep);
        if (isWhole && LineWidth <= 0)
            list.Fill(arc, Color.White, Color.White);
        else
            list.Stroke(arc, LineWidth > 0 ? LineWidth : radius - 1, Color.White, isWhole);
    }

    /// <summary>An anticlockwise arc of that many turns which ends at twelve o'clock.</summary>
    internal static void Trace(Span<Vector2> arc, Vector2 centre, float radius, float turns)
    {
        for (var index = 0; index < arc.Length; index++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * turns * (1 - (float)index / (arc.Length - 1)));
            arc[index] = centre + new Vector2(sin, cos) * radius;
        }
    }
}

/// <summary>Covers the whole window except a soft-edged circle that fits the rectangle.</summary>
public sealed record HoleSkin(float Softness = 0.25f) : UiSkin
{
    const float ReachInPixels = 10_000;

    public override void Draw(UiDrawList list, Vector2 size, float sweep)
    {
        var radius = Math.Min(size.X, size.Y) / 2;
        Span<Vector2> rim = stackalloc Vector2[CircleSkin.Corners];
        CircleSkin.Trace(rim, size / 2, radius, 1 - 1f / rim.Length);
        list.Band(rim, -radius * Softness, Color.White with { A = 0 }, 0, Color.White);
        list.Band(rim, 0, Color.White, ReachInPixels / list.PixelsPerUnit, Color.White);
    }
}

/// <summary>A row of white blocks. Filled images of the same count lie exactly on each other.</summary>
public sealed record SegmentSkin(int Count, float Gap = 3) : UiSkin
{
    public override void Draw(UiDrawList list, Vector2 size, float sweep)
    {
        var pitch = size.X / Count;
        for (var index = 0; index < Count; index++)
            list.Rectangle(
                UiBox.At(new Vector2(index * pitch + Gap / 2, 0), size with { X = pitch - Gap }),
                Color.White
            );
    }
}
