/*
 * Shows how a failed run ended and carries out what the player picks next. OnEnable resets the
 * buttons, fills the part for time attack or for the main tower, and starts the music and the
 * screenshot. Continue and a finished video end in GameMain.ReStart, and home raises GoHomeEvent;
 * all three first switch Choices off, and only the next OnEnable switches them on again. Posting
 * leaves the choices usable.
 */
namespace Vell;

/// <summary>The result of a failed run, and the ways on: continue for gold, retry after a video, post, or go home.</summary>
public sealed class GameOverWindow : DisposeBase
{
    /// <summary>
    /// Multiplied by the number of bands begun: floor 10 gives (9 / 10 + 1) * 10 = 10 and floor 11
    /// gives (10 / 10 + 1) * 10 = 20. A floor outside First to Last costs 0.
    /// </summary>
    const int GoldPerBand = 10;
    /// <summary>
    /// Retry is offered while InvadedCount is 0 or 1 and withheld from 2 on.
    /// </summary>
    const int EntriesPerDay = 2;

    readonly SaveData _SaveData = SaveData.GetInstance();

    [Inject]
    GameMain _GameMain = null!;

    [Inject]
    BgmManager _BgmManager = null!;

    [Inject]
    CaptureManager _CaptureManager = null!;

    /// <summary>
    /// One instance serves both the check in DispMinutesTowerResult and the count written in
    /// AdShowCallback, so both work on the same FileData.
    /// </summary>
    LoginData _LoginData = null!;

    public required UiText _HeaderText { get; init; }
    public required FixedButton _HomeButton { get; init; }
    public required SceneObject _DispMainTowerObjects { get; init; }
    public required UiText _FloorText { get; init; }
    public required UiText _ScoreText { get; init; }
    public required SceneObject _ContinueGrp { get; init; }
    public required UiText _ContinueGoldText { get; init; }
    public required FixedButton _ContinueButton { get; init; }
    public required SceneObject _DispMinutesTowerObjects { get; init; }
    public required UiText _SilverText { get; init; }
    public required FixedButton _ShowAdButton { get; init; }
    public required CommonCheckWindow _CheckRetryWindow { get; init; }
    public required FixedButton _TweetButton { get; init; }
    public required CommonCheckWindow _CheckSendScoreWindow { get; init; }
    public required CommonActivateWindow _NotBought { get; init; }
    public required ScorePost _Post { get; init; }
    public required AudioClip? _GameOverBgm { get; init; }

    /// <summary>All the buttons. They take one way out for each showing, however long the window then stays up.</summary>
    public required UiRect Choices { get; init; }

    static CaptureTowerSaveData Run => CaptureTowerData.GetInstance().Run;

    /// <summary>Ten gold for each started band of ten floors.</summary>
    public static int ColContinueGold(int floor) =>
        floor is >= TowerFloors.First and <= TowerFloors.Last ? ((floor - 1) / TowerFloors.Band + 1) * GoldPerBand : 0;

    protected override void OnCreate()
    {
        _LoginData = new LoginData();
        Listen(_ContinueButton.ClickEvent, Continue);
        Listen(_HomeButton.ClickEvent, GoHome);
        Listen(_ShowAdButton.ClickEvent, ShowAd);
        // Agreeing to try again runs ShowAd anew, so another failure brings the same question
        // back.
        Listen(Confirmed(_CheckRetryWindow), ShowAd);
        Listen(_TweetButton.ClickEvent, () => _CheckSendScoreWindow.Owner.SetActive(true));
        Listen(Confirmed(_CheckSendScoreWindow), () => _Post.SendScore(Run.TowerMode, Run.Floor, Run.Score));
    }

    protected override void OnEnable()
    {
        // The way out taken at an earlier showing left the buttons switched off.
        Choices.Usable(true);
        _TweetButton.Owner.SetActive(!string.IsNullOrEmpty(SystemData.GetInstance().TwitterData.AccessToken));

        bool isTimeAttack = Run.TowerMode == EnumTowerMode.Minutes;
        _DispMainTowerObjects.SetActive(!isTimeAttack);
        _DispMinutesTowerObjects.SetActive(isTimeAttack);
        // Each result method switches on only the button of its own mode. Without this reset, a
        // retry button from an earlier time attack would stay beside a main tower result.
        _ContinueButton.Owner.SetActive(false);
        _ShowAdButton.Owner.SetActive(false);
        if (isTimeAttack)
            DispMinutesTowerResult();
        else
            DispMainTowerResult();

        _BgmManager.Play(_GameOverBgm, false);
        StartSequence(CaptureOnNextFrame());
    }

    static Observable<CommonCheckWindow.EnumResult> Confirmed(CommonCheckWindow question) =>
        question.ResultEvent.Where(answer => answer == CommonCheckWindow.EnumResult.OK);

    void DispMainTowerResult()
    {
        int price = ColContinueGold(Run.Floor);
        bool mayContinue = !GameData.GetInstance().IsEject;
        _HeaderText.Text = LanguageManager.GetText("Txt_GameOver_Failed");
        _FloorText.Text = LanguageManager.GetText("Txt_GameOver_Floor", Run.Floor);
        _ScoreText.Text = LanguageManager.GetText("Txt_GameOver_Score", Run.Score);
        _ContinueGoldText.Text = LanguageManager.GetText("Txt_GameOver_ContinuePrice", price);
        // The price stays visible when the gold falls short; only the button below is withheld
        // then. After an eject both are hidden.
        _ContinueGrp.SetActive(mayContinue);
        _ContinueButton.Owner.SetActive(mayContinue && _SaveData.Data.Gold >= price);
    }

    void DispMinutesTowerResult()
    {
        // A run that failed with time left gets the general header.
        _HeaderText.Text = LanguageManager.GetText(
            Run.Timer <= TimeSpan.Zero ? "Txt_GameOver_TimeUp" : "Txt_GameOver_Failed"
        );
        _SilverText.Text = LanguageManager.GetText("Txt_GameOver_SilverGot", Run.Silver);
        _ShowAdButton.Owner.SetActive(_LoginData.FileData.InvadedCount < EntriesPerDay);
    }

    Steps CaptureOnNextFrame()
    {
        // The texts were set in this same frame, so the picture waits for the next one. ScorePost
        // waits in turn until the capture is no longer being taken.
        yield return Wait.Frame;
        _CaptureManager.Capture(CaptureManager.ScoreCapture);
    }

    /// <summary>Continues for gold; a continue that cannot be saved is refused, and the window stays.</summary>
    void Continue()
    {
        var (floor, price) = (Run.Floor, ColContinueGold(Run.Floor));
        if (!Purchases.ForRun(Coin.Gold, price, _GameMain.GoOn, SaveData.ContinueBought(floor, price)))
        {
            _NotBought.Owner.SetActive(true);
            return;
        }
        // Reached only once the purchase has gone through; a refusal returns above with the
        // choices still usable, so the player can pick another way.
        Choices.Usable(false);
        _GameMain.ReStart();
    }

    void GoHome()
    {
        Choices.Usable(false);
        _GameMain.GoHomeEvent.OnNext(true);
    }

    void ShowAd()
    {
        var video = RewardedVideo.GetInstance();
        if (video.IsReady())
            video.Show(AdShowCallback);
    }

    /// <summary>
    /// Failed leads to the retry question and Finished to the restart. Any other result changes
    /// nothing, and the choices stay usable.
    /// </summary>
    void AdShowCallback(VideoResult result)
    {
        if (result == VideoResult.Failed)
            _CheckRetryWindow.Owner.SetActive(true);
        else if (result == VideoResult.Finished)
        {
            Choices.Usable(false);
            // Counted before the restart, and only for a finished video. A count of 1 becomes 2
            // here, which withholds the retry at the next check against EntriesPerDay.
            _LoginData.SetLastLogin(Time.LocalNow.Date, _LoginData.FileData.InvadedCount + 1);
            _GameMain.ReStart();
        }
    }
}
