/*
 * Shows one relic's picture, name and story in a popup that is reused for each relic.
 * KeyCoinArchive calls Show with finished texts, and the click wired in OnCreate hides the popup
 * again without destroying it.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The story of one relic. A click anywhere closes it.</summary>
public sealed class KeyCoinArchiveInfo : DisposeBase
{
    public required UiImage KeyCoinImage { get; init; }
    public required UiText KeyCoinName { get; init; }
    public required UiText KeyCoinInfo { get; init; }

    public static KeyCoinArchiveInfo Build() =>
        Popup(
            "RelicWindow",
            width: 720,
            Title("").As(out var name),
            Row(Picture().Sized(160, 160).As(out var image), Paragraph().Grow().As(out var info)).Gap(24)
        )
            .Root.Rect.OnKey(Key.Escape, Key.Return)
            .Owner.Add(
                new KeyCoinArchiveInfo
                {
                    KeyCoinImage = image,
                    KeyCoinName = name.Caption,
                    KeyCoinInfo = info,
                }
            );

    /// <summary>
    /// Replaces all three contents before activating the popup, so the relic shown last time
    /// doesn't appear first.
    /// </summary>
    public void Show(Texture? image, string name, string info)
    {
        (KeyCoinImage.Texture, KeyCoinName.Text, KeyCoinInfo.Text) = (image, name, info);
        Owner.SetActive(true);
    }

    protected override void OnCreate() => Listen(Owner.Pointer.Click, _ => Owner.SetActive(false));
}
