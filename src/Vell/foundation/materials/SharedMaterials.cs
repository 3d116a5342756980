namespace Vell;

/// <summary>The materials that the drivers and wire fades start from. They are frozen; every user takes a copy.</summary>
public static class SharedMaterials
{
    public static Material Wire { get; } =
        new Material(nameof(Wire))
        {
            Blend = BlendMode.Additive,
            IsLit = false,
            Color = Paints.Cyan.Shade(.75),
        }.Freeze();

    public static Material Transparent { get; } =
        new Material(nameof(Transparent)) { Blend = BlendMode.Transparent, Alpha = 0 }.Freeze();

    public static Material ColorFlash { get; } =
        new Material(nameof(ColorFlash)) { ShaderName = MobileColorFlash.ShaderName }.Freeze();
}
