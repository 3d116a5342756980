namespace Vell;

/// <summary>The materials of a map's surfaces. They are frozen; whoever tints or scrolls one takes a copy.</summary>
public static class MapMaterials
{
    const int PatternSize = 64;

    /// <summary>A water panel's clock runs at a tenth of real time, and a belt carries one cell a second.</summary>
    const float BeltScroll = 10;

    public static Material Floor { get; } = Tinted(nameof(Floor));
    public static Material Wall { get; } = Tinted(nameof(Wall));
    public static Material Water { get; } = new Material(nameof(Water)) { Shimmer = 0.7f }.Freeze();
    public static Material Embers { get; } = new Material(nameof(Embers)) { Shimmer = 0.9f }.Freeze();

    public static Material Belt { get; } =
        new Material(nameof(Belt))
        {
            Texture = Texture.Paint(PatternSize, PatternSize, BeltPattern),
            Scroll = new Vector2(BeltScroll, 0),
        }.Freeze();

    /// <summary>Maps without a floor colour keep this cold blue.</summary>
    static Material Tinted(string name) =>
        new Material(name) { Color = new Color(0.62f, 0.78f, 1), EmissionColor = new Color(0.15f, 0.75f, 1) }.Freeze();

    /// <summary>Two chevrons that point towards lesser u, on ribbed rubber between rails.</summary>
    static Color BeltPattern(float u, float v)
    {
        var offCentre = MathF.Abs(v - 0.5f);
        if (offCentre > 0.45f)
            return Color.Hex(0x4a566e);
        if (offCentre < 0.24f && MathX.Repeat(u - offCentre, 0.5f) < 0.13f)
            return Color.Hex(0xb9ab5a);
        return Color.Hex(MathX.Repeat(u, 0.125f) < 0.03f ? 0x10141c : 0x1d2330);
    }
}
