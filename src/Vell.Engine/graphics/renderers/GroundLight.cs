/*
 * Draws one flat soft-glow quad in the xz plane, its alpha scaled by Intensity.
 */
namespace Vell.Engine;

/// <summary>A pool of light on the ground below its object.</summary>
public sealed class GroundLight : Renderer
{
    /// <summary>
    /// Replaces the object's own height, so the pool stays at world y 0.03 however high the object
    /// is.
    /// </summary>
    const float Lift = 0.03f;

    public Color Color { get; set; } = Color.White;
    public float Radius { get; set; } = 1.2f;
    public float Intensity { get; set; } = 0.4f;

    public override void Draw(ViewPainter view) =>
        view.Quad(
            Material.SoftGlow,
            Transform.Position with
            {
                Y = Lift,
            },
            Vector3.UnitX * Radius,
            Vector3.UnitZ * Radius,
            Color with
            {
                A = Color.A * Intensity,
            }
        );
}
