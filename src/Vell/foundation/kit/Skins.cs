/*
 * Builds the shared skins once, when the class is first used, so screens that name the same field
 * get the same instance. Their colours come from Palette or are shades written here. Accented
 * makes a new skin on each call, and Selected keeps its result for cyan.
 */
namespace Vell;

/// <summary>The shapes that all screens share. The white ones take their image's colour.</summary>
public static class Skins
{
    /// <summary>
    /// Shared by Button, MainButton, Frame and the accented skins, so that laying one over another
    /// keeps their outlines matching.
    /// </summary>
    const float ControlCut = 10;

    public static readonly PanelSkin Panel = new(Palette.Panel.WithAlpha(0.92f), Palette.Line)
    {
        TopFill = Color.Hex(0x0d182b, 0.92f),
    };

    public static readonly PanelSkin Window = new(Palette.Panel, Palette.Cyan, Cut: 20)
    {
        TopFill = Color.Hex(0x0e1b31),
        Glow = 18,
    };

    /// <summary>A sunken area, for icons, pictures and fields.</summary>
    public static readonly PanelSkin Well = new(Color.Hex(0x070d19), Palette.Line, Cut: 8);

    public static readonly PanelSkin Button = new(Palette.Control, Color.Hex(0x355a88), ControlCut)
    {
        TopFill = Color.Hex(0x172844),
    };

    public static readonly PanelSkin MainButton = new(Color.Hex(0x22c8ee), Palette.Cyan, ControlCut)
    {
        TopFill = Color.Hex(0x5ceaff),
        Glow = 12,
    };

    /// <summary>
    /// Accented runs while these fields are still being set, so it can read Palette and constants,
    /// but not a skin declared further down.
    /// </summary>
    public static readonly PanelSkin Selected = Accented(Palette.Cyan);
    public static readonly PanelSkin Marker = new(Color.Clear, Palette.Cyan, Cut: 12, LineWidth: 2) { Glow = 8 };
    /// <summary>
    /// White throughout, so an image's colour gives a solid line around a 14% fill of the same hue.
    /// </summary>
    public static readonly PanelSkin Frame = new(Color.White.WithAlpha(0.14f), Color.White, ControlCut);
    public static readonly PanelSkin Chip = new(Color.White, Cut: 4);
    public static readonly CircleSkin Disc = new();
    public static readonly PolygonSkin Diamond = new(Outlines.Diamond);
    public static readonly PolygonSkin Star = new(Outlines.Star);
    public static readonly PolygonSkin ArrowLeft = new(Outlines.Left);
    public static readonly PolygonSkin ArrowRight = new(Outlines.Right);
    public static readonly PolygonSkin ArrowUp = new(Outlines.Up);
    public static readonly PolygonSkin ArrowDown = new(Outlines.Down);

    /// <summary>A dark control with its line, and a breath of its fill, in one colour.</summary>
    public static PanelSkin Accented(Color accent) =>
        new(Color.Lerp(Palette.Panel, accent, 0.12f), accent, ControlCut)
        {
            TopFill = Color.Lerp(Palette.Panel, accent, 0.2f),
        };
}
