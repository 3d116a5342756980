namespace Vell.Engine;

/// <summary>The scene's key light, shining along its forward direction. Without one a studio light follows the camera.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public bool CastsShadows { get; set; } = true;

    protected override void OnEnable() => RenderWorld.Current.Lights.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Lights.Remove(this);
}
