using static Vell.Kit;

namespace Vell;

/// <summary>Pieces that several windows of a run have in common.</summary>
static class WindowParts
{
    /// <summary>Screens that fill the window lie over the HUD, and under every popup.</summary>
    public const int FullScreenOrder = Order.Popup - 10;

    public const float DialogWidth = 640;

    static readonly PanelSkin Socket = Skins.Well with { Line = Palette.Track };

    /// <summary>A picture in a sunken square.</summary>
    public static UiRect Framed(out UiImage picture, float size = 96, Sprite? sprite = null) =>
        Group("Framed", picture = Picture(sprite).Fill(6)).Skinned(Skins.Well).Sized(size, size);

    /// <summary>The operator's face beside what they say.</summary>
    public static UiRow Speech(out UiText line, float size = 80, Sprite? face = null) =>
        Row(
                Framed(out _, size, face ?? Portraits.OfficerSpeaking),
                line = Paragraph().Named("Serif").Aligned(Anchor.Left).Grow()
            )
            .Gap(Margin);

    /// <summary>Empty sockets that show where the cells of a grid go.</summary>
    public static UiGrid Sockets((float Width, float Height) cell, int columns, int rows)
    {
        var grid = Grid(cell, Enumerable.Range(0, columns * rows).Select(_ => Shape(Socket)));
        grid.Columns = columns;
        return grid.Named("Sockets").At(Anchor.TopLeft);
    }

    /// <summary>A row that takes the pointer and lights under the mouse.</summary>
    public static UiRow Tile(string name, UiSkin skin, params IEnumerable<Component> contents) =>
        Row(contents)
            .Named(name)
            .Gap(8)
            .Padded((8, 0))
            .With(
                new UiImage
                {
                    Skin = skin,
                    Tinting = Tinting.Light,
                    Color = Color.Black,
                    IsHitTarget = true,
                }
            );

    /// <summary>The mark of a weapon that an enemy has remodelled.</summary>
    public static UiImage RemodelMark() =>
        Shape(Skins.Diamond, Palette.Violet).Named("Remodelled").Sized(14, 14).At(Anchor.TopLeft, 6, 6).Hidden();

    public static UiColumn TrashArea() =>
        Column(
                Label("Txt_Trash_Area").Colored(Palette.Red).Aligned(Anchor.Center),
                Note("Txt_Trash_Hint").Aligned(Anchor.Center)
            )
            .Named("Trash")
            .Gap(2)
            .Padded(8)
            .Aligned(Anchor.Center)
            .Skinned(Skins.Well with { Line = Palette.Red.WithAlpha(0.6f) });

    /// <summary>A bright arrow that the tutorial points with.</summary>
    public static UiImage GuideArrow(UiSkin direction) => Shape(direction, Palette.Amber).Sized(36, 36);
}
