/*
 * Draws quads and ribbons in plain colour, tinted by the material and fogged but never lit.
 * Billboard and Streak only work out half axes and pass them to Quad, which culls and picks the
 * batch, while Ribbon chains its own quads without a visibility test. Each quad is committed
 * through AddQuad with its own depth.
 */
namespace Vell.Engine;

/// <summary>A point along a ribbon.</summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);

// Flat, unlit shapes: particles, beams and trails.
public sealed partial class ViewPainter
{
    /// <summary>A square that faces the camera, turned by an angle in radians.</summary>
    public void Billboard(Material material, Vector3 center, float size, Color color, float radians = 0)
    {
        var (sin, cos) = MathF.SinCos(radians);
        // Both axes turn together, so the square keeps its shape; at 0 radians they are Right and
        // Up.
        Quad(material, center, (Right * cos + Up * sin) * (size / 2), (Up * cos - Right * sin) * (size / 2), color);
    }

    /// <summary>A rectangle stretched between two points, turned towards the camera.</summary>
    public void Streak(Material material, Vector3 from, Vector3 to, float width, Color color)
    {
        var center = (from + to) / 2;
        // The texture's U runs from the first point to the second, and V across the width.
        Quad(material, center, (to - from) / 2, Across(center, to - from) * (width / 2), color);
    }

    public void Quad(Material material, Vector3 center, Vector3 halfRight, Vector3 halfUp, Color color)
    {
        // The two lengths together are at least the distance to a corner: half axes of 3 and 4 at
        // right angles put it at 5, within the radius of 7.
        if (color.A <= 0 || !Sees(center, halfRight.Length() + halfUp.Length()))
            return;
        var surface = new Surface(material, Color.White);
        AddQuad(
            _drawing.BatchFor(surface.Blend, material.Texture),
            FlatCorner(surface, center - halfRight - halfUp, color, new Vector2(0, 0)),
            FlatCorner(surface, center - halfRight + halfUp, color, new Vector2(0, 1)),
            FlatCorner(surface, center + halfRight + halfUp, color, new Vector2(1, 1)),
            FlatCorner(surface, center + halfRight - halfUp, color, new Vector2(1, 0))
        );
    }

    /// <summary>A band through the points, turned towards the camera. It shows the middle column of the texture.</summary>
    public void Ribbon(Material material, ReadOnlySpan<RibbonPoint> points)
    {
        var surface = new Surface(material, Color.White);
        var batch = _drawing.BatchFor(surface.Blend, material.Texture);
        DrawVertex lastLow = default;
        DrawVertex lastHigh = default;
        for (var i = 0; i < points.Length; i++)
        {
            var (position, width, color) = points[i];
            // An inner point takes the direction between its neighbours, which smooths the bend;
            // the clamped indices leave an end point with its only segment.
            var along = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var across = Across(position, along) * (width / 2);
            var low = FlatCorner(surface, position - across, color, new Vector2(0.5f, 0));
            var high = FlatCorner(surface, position + across, color, new Vector2(0.5f, 1));
            // Each section reuses the previous edge, so no gaps open at bends. A single point
            // draws nothing.
            if (i > 0)
                AddQuad(batch, lastLow, lastHigh, high, low);
            (lastLow, lastHigh) = (low, high);
        }
    }

    /// <summary>
    /// Square to both the given direction and the line of sight, which shows the band at its full
    /// width.
    /// </summary>
    Vector3 Across(Vector3 point, Vector3 along) => Directions.Unit(Vector3.Cross(along, _view.TowardsEye(point)));

    DrawVertex FlatCorner(in Surface surface, Vector3 position, Color color, Vector2 uv) =>
        new()
        {
            Position = position,
            Rgba = Fogged(surface.Tinted(color), position, surface.Blend),
            Uv = uv + surface.Slide,
        };
}
