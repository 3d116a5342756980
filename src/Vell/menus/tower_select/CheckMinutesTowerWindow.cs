/*
 * Builds and runs the window for a used-up entry to the time-attack tower. InitData sets the text
 * and the layout for each showing, while OnCreate connects the buttons: one closes the window, the
 * other passes the wish for a video to DungeonSelect.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>Says when the time-attack tower opens again, and may offer one more entry for a video.</summary>
public sealed class CheckMinutesTowerWindow : ActivateWindow
{
    /// <summary>
    /// The offset of the cancel button; the video button takes the mirrored x. At 264 wide they
    /// span 18 to 282 on either side, which leaves 36 between them.
    /// </summary>
    static readonly Vector2 BesideOffer = new(150, -150);
    static readonly Vector2 Alone = new(0, -150);

    [Inject]
    DungeonSelect _DungeonSelect = null!;

    public required UiText _NextChallengeDayText { get; init; }
    public required SceneObject _AdInfoText { get; init; }
    public required FixedButton _CancelButton { get; init; }
    public required FixedButton _AdButton { get; init; }

    public static CheckMinutesTowerWindow Build() =>
        Popup(
                "MinutesWindow",
                (640, 408),
                Title("Txt_TowerSelect_Minutes"),
                Paragraph("Txt_TowerSelect_UsedToday"),
                Readout(size: 22).Named("NextDay").Colored(Palette.Amber).As(out var next),
                Paragraph("Txt_TowerSelect_VideoOffer").As(out var offer),
                Button("Video", "Btn_TowerSelect_Video", Accent.Main)
                    .Sized(264)
                    .At(Anchor.Center, -BesideOffer.X, BesideOffer.Y)
                    .As(out var video),
                CancelButton("Cancel", "Btn_Kit_Close").Sized(264).At(Anchor.Center).As(out var cancel)
            )
            .Wire(
                new CheckMinutesTowerWindow
                {
                    _NextChallengeDayText = next,
                    _AdInfoText = offer.Owner,
                    _AdButton = video,
                    _CancelButton = cancel,
                }
            );

    /// <param name="disp">Whether the video is offered.</param>
    /// <param name="next">The day of the next free entry.</param>
    public void InitData(bool disp, DateTime next)
    {
        // The offer's text and button are switched together, and both ways, so that nothing
        // remains from an earlier call.
        _AdInfoText.SetActive(disp);
        _AdButton.Owner.SetActive(disp);
        // Build leaves this button at the centre, so InitData has to run before the window is
        // seen.
        _CancelButton.Rect.AnchoredPosition = disp ? BesideOffer : Alone;
        _NextChallengeDayText.Text = LanguageManager.GetText("Txt_TowerSelectNextChallengeDay", next);
    }

    protected override void OnCreate()
    {
        Listen(_CancelButton.ClickEvent, () => Owner.SetActive(false));
        // The field is read here, not at the click, so the injection must have happened by now.
        Listen(_AdButton.ClickEvent, _DungeonSelect.ShowAd);
    }
}
