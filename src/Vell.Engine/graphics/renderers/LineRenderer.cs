/*
 * Turns Points into ribbon points on each draw, placing them by the object's matrix unless they
 * are already in world space, and hands them to the view from one reused list.
 */
using System.Runtime.InteropServices;

namespace Vell.Engine;

/// <summary>A band through points that always faces the camera: beams, sights and rings.</summary>
public sealed class LineRenderer : Renderer
{
    readonly List<RibbonPoint> _ribbon = [];

    public LineRenderer() => SharedMaterial = Material.Additive;

    public List<Vector3> Points { get; } = [];
    public bool UseWorldSpace { get; set; } = true;
    public bool Loop { get; set; }
    public float Width { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;

    /// <summary>The width at the last point, when it differs from the first.</summary>
    public float? EndWidth { get; set; }
    public Color? EndColor { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public override void Draw(ViewPainter view)
    {
        if (Points.Count < 2)
            return;
        var matrix = UseWorldSpace ? Matrix4x4.Identity : Transform.Matrix;
        // A loop needs one more segment to get back to its start: 4 points give 4 segments and 5
        // ribbon points, against 3 and 4 when open.
        var segments = Loop ? Points.Count : Points.Count - 1;
        _ribbon.Clear();
        for (var i = 0; i <= segments; i++)
        {
            // Counts points, not distance, so unevenly spaced points still change width and colour
            // in equal steps.
            var share = (float)i / segments;
            var position = Vector3.Transform(Points[i % Points.Count], matrix);
            _ribbon.Add(
                new RibbonPoint(
                    position,
                    float.Lerp(Width, EndWidth ?? Width, share),
                    Color.Lerp(Color, EndColor ?? Color, share)
                )
            );
        }
        // The span looks straight into the list's storage, so nothing may be added while it is in
        // use.
        view.Ribbon(SharedMaterial, CollectionsMarshal.AsSpan(_ribbon));
    }
}
