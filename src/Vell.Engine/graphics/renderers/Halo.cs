namespace Vell.Engine;

/// <summary>A soft glow around its object, which shows at every quality.</summary>
public sealed class Halo : Renderer
{
    public Color Color { get; set; } = Color.White;
    public float Radius { get; set; } = 0.4f;

    public override void Draw(ViewPainter view) =>
        view.Billboard(Material.SoftGlow, Transform.Position, 2 * Radius, Color);
}
