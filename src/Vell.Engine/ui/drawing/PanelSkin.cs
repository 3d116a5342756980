namespace Vell.Engine;

/// <summary>A panel whose upper left and lower right corners are cut off, with a line and perhaps a glow around it.</summary>
public sealed record PanelSkin(Color Fill, Color Line = default, float Cut = 12, float LineWidth = 1.4f) : UiSkin
{
    /// <summary>The fill at the top edge, when it differs from that at the bottom.</summary>
    public Color? TopFill { get; init; }

    /// <summary>How far the line's colour shines outward.</summary>
    public float Glow { get; init; }

    public override void Draw(UiDrawList list, Vector2 size, float sweep)
    {
        var (min, max) = list.Snap(new UiBox(Vector2.Zero, size));
        if (max.X <= min.X || max.Y <= min.Y)
            return;
        var cut = Math.Min(Cut, Math.Min(size.X, size.Y) / 2);
        ReadOnlySpan<Vector2> outline =
            cut > 0
                ?
                [
                    min,
                    new(max.X - cut, min.Y),
                    new(max.X, min.Y + cut),
                    max,
                    new(min.X + cut, max.Y),
                    new(min.X, max.Y - cut),
                ]
                : [min, new(max.X, min.Y), max, new(min.X, max.Y)];

        if (Glow > 0)
        {
            var faint = Line with { A = Line.A * 0.08f };
            list.Band(outline, 0, Line with { A = Line.A * 0.3f }, Glow / 3, faint);
            list.Band(outline, Glow / 3, faint, Glow, Line with { A = 0 });
        }
        list.Fill(outline, Fill, TopFill ?? Fill);
        list.Stroke(outline, LineWidth, Line);
    }
}
