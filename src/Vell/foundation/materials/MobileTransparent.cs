namespace Vell;

/// <summary>Fades one object, such as an afterimage, without touching others of its material.</summary>
public sealed class MobileTransparent : Component
{
    public const string ParamAlpha = "_Alpha";

    Material _Material => field ??= this.OwnMaterial();

    public float GetAlpha() => _Material.GetFloat(ParamAlpha);

    public void SetAlpha(float alpha) => _Material.SetFloat(ParamAlpha, alpha);
}
