/*
 * Shows the picture that the preview scene renders and steers that scene through
 * WeaponPreviewParameter. The opener sets Id before calling PreviewStart, because WeaponPreview
 * looks up the weapon by PreviewId when the start event arrives.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>Shows a weapon being fired, live from the preview scene.</summary>
public sealed class ShopPreviewWindow : DisposeBase
{
    public required UiImage PreviewImage { get; init; }
    public required UiText NameText { get; init; }
    public required FixedButton CloseButton { get; init; }

    public EnumItemId Id
    {
        get;
        // Assigns from right to left: the field, then the shared PreviewId, whose change makes
        // WeaponPreview load the attack, and last the name shown.
        set => NameText.Text = Packs.NameOf(WeaponPreviewParameter.PreviewId = field = value);
    }

    public static ShopPreviewWindow Build() =>
        Popup(
            "PreviewWindow",
            936,
            Title("").As(out var title),
            Picture().Sized(880, 440).As(out var picture),
            Buttons(DismissButton().As(out var close))
        )
            .Root.Add(
                new ShopPreviewWindow
                {
                    PreviewImage = picture,
                    NameText = title.Caption,
                    CloseButton = close,
                }
            );

    public void PreviewStart() => WeaponPreviewParameter.PreviewStartEvent.OnNext(true);

    protected override void OnCreate()
    {
        Game.Current.Scenes.Add(WeaponPreviewScene.Name);
        PreviewImage.Texture = WeaponPreviewParameter.Picture;
        Listen(
            CloseButton.ClickEvent,
            () =>
            {
                // The firing runs in another scene, so hiding this window would not end it; the
                // event switches off the camera and clears the shots.
                WeaponPreviewParameter.PreviewStopEvent.OnNext(true);
                Owner.SetActive(false);
            }
        );
    }
}
