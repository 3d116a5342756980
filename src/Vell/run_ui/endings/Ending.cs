/*
 * OnCreate takes the mode and score from the captured tower, deletes that capture, fills the texts
 * and wires the buttons. OnStart then runs Roll, which lowers the scroll bar to zero and copies
 * its value to the credits each frame. Both buttons stay unusable until the roll is over and the
 * score picture has been captured.
 */
namespace Vell;

/// <summary>Closes a cleared tower: the score and the credits, and after them a post or the way home.</summary>
public sealed class Ending : DisposeBase
{
    /// <summary>The roll passes one length of the scroll bar's handle in this time.</summary>
    const float SecondsPerHandle = 10;

    [Inject]
    BgmManager _BgmManager = null!;

    [Inject]
    CaptureManager _CaptureManager = null!;

    public required UiScrollbar _EndrollScrollbar { get; init; }
    public required UiScroll _Credits { get; init; }
    public required UiText _FloorText { get; init; }
    public required UiText _ScoreText { get; init; }
    public required FixedButton _HomeButton { get; init; }
    public required FixedButton _SendTweetButton { get; init; }
    public required ScorePost _Post { get; init; }
    public required AudioClip? _Bgm { get; init; }

    protected override void OnCreate()
    {
        Time.Scale = 1;
        _BgmManager.Play(_Bgm, true);

        var tower = CaptureTowerData.GetInstance();
        // Read before Delete, because the post button's handler still needs both values later.
        // With no captured data they fall back to the main mode and a score of 0.
        var (mode, score) = (tower.Data?.TowerMode ?? EnumTowerMode.Main, tower.Data?.Score ?? 0);
        tower.Delete();
        _FloorText.Text = LanguageManager.GetText("Txt_Ending_Floor", TowerFloors.Last);
        _ScoreText.Text = LanguageManager.GetText("Txt_Ending_Score", score);

        // Without an access token the post button is hidden altogether, whereas OfferButtons only
        // changes whether it can be used.
        _SendTweetButton.Owner.SetActive(!string.IsNullOrEmpty(TwitterClient.AccessToken));
        Listen(_SendTweetButton.ClickEvent, () => _Post.SendScore(mode, TowerFloors.Last, score));
        Listen(_HomeButton.ClickEvent, () => StartSequence(SceneLoader.LoadScene(GameMain.HubScene)));
    }

    protected override void OnStart() => StartSequence(Roll());

    Steps Roll()
    {
        OfferButtons(false);
        while (_EndrollScrollbar.Value > 0)
        {
            // A handle of 0.25 moves 0.25 / 10 = 0.025 a second, so the way from 1 to 0 takes 40
            // seconds at any frame rate.
            _EndrollScrollbar.Value -= _EndrollScrollbar.Size / SecondsPerHandle * Time.Delta;
            _Credits.Position = _EndrollScrollbar.Value;
            yield return Wait.Frame;
        }
        _CaptureManager.Capture(CaptureManager.ScoreCapture);
        OfferButtons(true);
    }

    void OfferButtons(bool areUsable)
    {
        _HomeButton.Usable(areUsable);
        _SendTweetButton.Usable(areUsable);
    }
}
