using static Vell.Kit;

namespace Vell;

/// <summary>
/// Says, over whatever screen is up, that no browser took a web address, and shows the address so that the player can
/// open it by hand. It lasts from screen to screen, as the links do that lead out of every one of them.
/// </summary>
public sealed class BrowserNotice : DisposeBase
{
    public required CommonActivateWindow Window { get; init; }
    public required UiText Address { get; init; }

    public static SceneObject Build()
    {
        var window = Notice(
            "NoBrowserWindow",
            "Txt_Link_Title",
            Column(Paragraph("Txt_Link_NoBrowser"), Paragraph(size: 18).Colored(Palette.Cyan).As(out var address))
                .Gap(8)
        );
        var holder = new SceneObject("Links");
        holder.AddChild(window.Owner);
        return holder.Add(new BrowserNotice { Window = window, Address = address.Literal() }).Owner;
    }

    protected override void OnCreate() =>
        Listen(
            Game.Current.UnopenedAddresses,
            address =>
            {
                Address.Text = address;
                Window.Owner.SetActive(true);
            }
        );
}
