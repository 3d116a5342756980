/*
 * Turns outlines into coloured four-cornered pieces, handed to Add. Polygon and Line prepare
 * points for Fill or Stroke; Stroke is three calls of Band, and Fill makes a fan around the centre
 * with a fading rim. Both Fill and Band rely on Offset to move corners in or out, and Offset on
 * Outward, whose directions hold only for anticlockwise outlines.
 */
namespace Vell.Engine;

// Outlines run anticlockwise. Edges fade out over one pixel, which smooths them without multisampling.
public sealed partial class UiDrawList
{
    const float LongestMitre = 3;

    float HalfPixel => 0.5f / PixelsPerUnit;

    /// <summary>Fills an outline that can be seen whole from its centre, shading it from bottom to top.</summary>
    public void Fill(ReadOnlySpan<Vector2> outline, Color bottom, Color top)
    {
        if (bottom.A <= 0 && top.A <= 0)
            return;
        var (low, high, centre) = (float.MaxValue, float.MinValue, Vector2.Zero);
        foreach (var point in outline)
            (low, high, centre) = (Math.Min(low, point.Y), Math.Max(high, point.Y), centre + point / outline.Length);
        // A flat or empty outline stops here, since Shade divides by the height.
        if (high <= low)
            return;

        Color Shade(Vector2 point) => Color.Lerp(bottom, top, (point.Y - low) / (high - low));

        var middle = Vertex(centre, Shade(centre));
        for (var index = 0; index < outline.Length; index++)
        {
            var next = (index + 1) % outline.Length;
            var (here, there) = (Shade(outline[index]), Shade(outline[next]));
            var innerFrom = Vertex(Offset(outline, index, -HalfPixel), here);
            var innerTo = Vertex(Offset(outline, next, -HalfPixel), there);
            var outerFrom = Vertex(Offset(outline, index, HalfPixel), here with { A = 0 });
            var outerTo = Vertex(Offset(outline, next, HalfPixel), there with { A = 0 });
            // The repeated corner makes a triangle of a four-cornered piece.
            Add(middle, innerFrom, innerTo, innerTo);
            Add(innerFrom, outerFrom, outerTo, innerTo);
        }
    }

    /// <summary>A line along the inside of an outline.</summary>
    public void Stroke(ReadOnlySpan<Vector2> outline, float width, Color color, bool isClosed = true)
    {
        if (width <= 0 || color.A <= 0)
            return;
        var half = HalfPixel;
        // Rounded to whole pixels, at least one. At 2 pixels per unit a width of 1.4 becomes 3
        // pixels, so inner is -1.5 and the bands run from 0.25 to -0.25, on to -1.25 and out at
        // -1.75.
        var inner = -Math.Max(1, MathF.Round(width * PixelsPerUnit)) / PixelsPerUnit;
        var clear = color with { A = 0 };
        Band(outline, half, clear, -half, color, isClosed);
        Band(outline, -half, color, inner + half, color, isClosed);
        Band(outline, inner + half, color, inner - half, clear, isClosed);
    }

    /// <summary>A strip between two distances from an outline; distances above 0 lie outside.</summary>
    public void Band(
        ReadOnlySpan<Vector2> outline,
        float from,
        Color fromColor,
        float to,
        Color toColor,
        bool isClosed = true
    )
    {
        // An open outline has no edge from its last point back to its first, so 48 points give 47
        // strips.
        for (var index = 0; index < outline.Length - (isClosed ? 0 : 1); index++)
        {
            var next = (index + 1) % outline.Length;
            Add(
                Vertex(Offset(outline, index, from, isClosed), fromColor),
                Vertex(Offset(outline, next, from, isClosed), fromColor),
                Vertex(Offset(outline, next, to, isClosed), toColor),
                Vertex(Offset(outline, index, to, isClosed), toColor)
            );
        }
    }

    /// <summary>An outline of the unit square stretched over a box: filled, or with a line width, hollow.</summary>
    public void Polygon(ReadOnlySpan<Vector2> unitOutline, UiBox box, Color color, float lineWidth = 0)
    {
        // This takes stack space for each corner, so outlines must stay small.
        Span<Vector2> outline = stackalloc Vector2[unitOutline.Length];
        for (var index = 0; index < outline.Length; index++)
            outline[index] = box.Min + unitOutline[index] * box.Size;
        if (lineWidth > 0)
            Stroke(outline, lineWidth, color);
        else
            Fill(outline, color, color);
    }

    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        // Stroke draws on the inner side of its path, so the path moves outward by half the width
        // to centre the line on the given points.
        var side = Outward(from, to) * width / 2;
        Stroke([from + side, to + side], width, color, isClosed: false);
    }

    static Vector2 Offset(ReadOnlySpan<Vector2> outline, int index, float distance, bool isClosed = true)
    {
        var point = outline[index];
        var before = Outward(outline[(index + outline.Length - 1) % outline.Length], point);
        var after = Outward(point, outline[(index + 1) % outline.Length]);
        // The ends of an open outline have one real edge each, and its direction serves for both,
        // which cuts the ends square.
        if (!isClosed && index == 0)
            before = after;
        if (!isClosed && index == outline.Length - 1)
            after = before;
        // Moves a corner so that both its edges shift by the distance: at a right angle the dot
        // product is 0, and a distance of 1 moves it by 1 along each normal. The divisor stops at
        // 1/3, so that sharp corners do not shoot far out.
        return point + (before + after) / Math.Max(1 + Vector2.Dot(before, after), 1 / LongestMitre) * distance;
    }

    /// <summary>
    /// For an edge running right this points down, which is outside when y grows upward. Equal
    /// points give zero, as normalizing would give NaN.
    /// </summary>
    static Vector2 Outward(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
}
