/*
 * Decides whether the time-attack tower may be entered today, and counts the entries.
 * TryMinutesTower compares today with the saved last login through CheckDay, then either enters at
 * once or opens the challenge window; a finished video leads through AdShowCallback to the same
 * EnterMinutesTower. WatchDailyEntry, called from OnCreate, keeps the used-today badge in step and
 * turns an OK to the retry question into another ShowAd.
 */
namespace Vell;

// The time-attack tower gives one entry a day, and a second for a rewarded video.
public sealed partial class DungeonSelect
{
    public enum EnumResultDateCompare
    {
        Eve,
        Same,
        Next,
    }

    const int EntriesPerDay = 2;

    readonly LoginData _LoginData = new();

    public required SceneObject _DisuseMinutesTower { get; init; }
    public required CheckMinutesTowerWindow _CheckMinutesTowerChallengeWindow { get; init; }
    public required CommonCheckWindow _CheckRetryWindow { get; init; }

    public void ShowAd()
    {
        if (RewardedVideo.GetInstance().IsReady())
            RewardedVideo.GetInstance().Show(AdShowCallback);
    }

    void WatchDailyEntry()
    {
        this.AfterEachFrame(() =>
        {
            // Eve, when the clock stands before the last login's day, leaves the badge as it was.
            if (CheckDay() is not EnumResultDateCompare.Eve and var day)
                _DisuseMinutesTower.SetActive(day == EnumResultDateCompare.Same);
        });
        Listen(
            _CheckRetryWindow.ResultEvent.Where(answer => Owner.IsActive && answer == CommonCheckWindow.EnumResult.OK),
            _ => ShowAd()
        );
    }

    EnumResultDateCompare CheckDay() =>
        Time.LocalNow.Date.CompareTo(_LoginData.FileData.LastLogin.Date) switch
        {
            < 0 => EnumResultDateCompare.Eve,
            0 => EnumResultDateCompare.Same,
            _ => EnumResultDateCompare.Next,
        };

    void TryMinutesTower()
    {
        var (day, login) = (CheckDay(), _LoginData.FileData);
        if (day == EnumResultDateCompare.Next)
        {
            EnterMinutesTower();
            return;
        }
        _CheckMinutesTowerChallengeWindow.Owner.SetActive(true);
        // After one entry today disp is true; after two, or on Eve, it is false. The last day a
        // DateTime can hold is not advanced, because AddDays would throw.
        _CheckMinutesTowerChallengeWindow.InitData(
            disp: day == EnumResultDateCompare.Same && login.InvadedCount < EntriesPerDay,
            next: login.LastLogin.Date < DateTime.MaxValue.Date ? login.LastLogin.AddDays(1) : login.LastLogin
        );
    }

    void AdShowCallback(VideoResult result)
    {
        // Any other result leaves the challenge window as it stands.
        if (result == VideoResult.Failed)
            _CheckRetryWindow.Owner.SetActive(true);
        else if (result == VideoResult.Finished)
        {
            _CheckMinutesTowerChallengeWindow.Owner.SetActive(false);
            EnterMinutesTower();
        }
    }

    void EnterMinutesTower()
    {
        Login();
        GoTower(EnumTowerMode.Minutes);
    }

    /// <summary>
    /// A second entry on the same day stores 2; an entry on any other day starts again at 1.
    /// </summary>
    void Login() =>
        _LoginData.SetLastLogin(
            Time.LocalNow.Date,
            CheckDay() == EnumResultDateCompare.Same ? _LoginData.FileData.InvadedCount + 1 : 1
        );
}
