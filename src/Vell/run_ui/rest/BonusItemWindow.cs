/*
 * Lets the player pick a bonus, plays a video for it, and sends the bonus through GetItemEvent
 * only if the video finishes. If none is ready or the video fails, a separate question offers
 * another try: OK goes back to ShowAd, and any other answer closes the window.
 */
namespace Vell;

/// <summary>The choice of a bonus, which is reported once its video has been watched to the end.</summary>
public sealed class BonusItemWindow : ActivateWindow
{
    readonly Subject<RestWindow.RewardItem> _GetItemEvent = new();
    /// <summary>
    /// Kept across retries, so a later video still pays out the bonus first clicked.
    /// </summary>
    RestWindow.RewardItem _Chosen;

    public required FixedButton _CloseButton { get; init; }
    public required IReadOnlyList<BonusItemIcon> _BonusItemIcons { get; init; }
    public required CommonCheckWindow _CheckRetryWindow { get; init; }

    public Observable<RestWindow.RewardItem> GetItemEvent => _GetItemEvent;

    public void InitData(IReadOnlyList<RestWindow.RewardItem> bonuses)
    {
        // Zip stops at the shorter list, so icons beyond the given bonuses keep what they showed
        // before.
        foreach (var (icon, bonus) in _BonusItemIcons.Zip(bonuses))
            icon.InitData(bonus.Id, bonus.Num);
    }

    protected override void OnCreate()
    {
        foreach (var icon in _BonusItemIcons)
            Listen(icon._Button.ClickEvent, () => Choose(icon.Reward));
        Listen(_CloseButton.ClickEvent, Close);
        // Answers count only while this window is open.
        Listen(_CheckRetryWindow.ResultEvent.Where(_ => Owner.IsActive), AnswerRetry);
    }

    void Choose(RestWindow.RewardItem bonus)
    {
        // Without this, a click during the video would swap the bonus it pays for.
        if (RewardedVideo.GetInstance().IsShowing)
            return;
        _Chosen = bonus;
        ShowAd();
    }

    void ShowAd()
    {
        var video = RewardedVideo.GetInstance();
        if (video.IsReady())
            video.Show(AdShowCallback);
        else
            StartSequence(AskToRetry());
    }

    void AdShowCallback(VideoResult result)
    {
        // A result other than Failed or Finished does nothing, and the cards stay open for another
        // choice.
        if (result == VideoResult.Failed)
            StartSequence(AskToRetry());
        else if (result == VideoResult.Finished)
        {
            _GetItemEvent.OnNext(_Chosen);
            Close();
        }
    }

    Steps AskToRetry()
    {
        // The question gives its answer just before it hides, and would hide again if it were opened now.
        yield return Wait.Until(() => !_CheckRetryWindow.Owner.IsActiveSelf);
        _CheckRetryWindow.Owner.SetActive(true);
    }

    void AnswerRetry(CommonCheckWindow.EnumResult answer)
    {
        if (answer == CommonCheckWindow.EnumResult.OK)
            ShowAd();
        else
            Close();
    }
}
