using static Vell.Kit;

namespace Vell;

/// <summary>The few pieces that the online screens share.</summary>
static class OnlineKit
{
    /// <summary>Lies over everything built before it and takes the pointer.</summary>
    public static UiImage Cover(string name, Color color) =>
        Node(name, new UiImage { Color = color, IsHitTarget = true }).Fill();

    public static UiImage Dimmer(string name) => Cover(name, Palette.Backdrop.WithAlpha(0.7f));

    public static UiRow Busy() =>
        Row(Label("Txt_Online_Busy", 20).Colored(Palette.Cyan))
            .Named("Busy")
            .Skinned(Skins.Window)
            .Padded((32, 16))
            .At(Anchor.Center);

    /// <summary>A hidden line in the middle of a list that has nothing to show.</summary>
    public static UiText Remark(string key) =>
        Paragraph(key).Colored(Palette.Quiet).Aligned(Anchor.Center).Fill(16).Hidden();
}
