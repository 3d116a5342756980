using static Vell.Kit;

namespace Vell;

public enum VideoResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>How the video service answers. Tests and developers change it to see how the game copes.</summary>
public enum VideoSupply
{
    Ready,
    NotReady,
    Failing,
}

/// <summary>The videos that earn a reward. They are the game's own short interludes, so they need no network.</summary>
public sealed class RewardedVideo
{
    public const string Placement = "rewardedVideo";
    public const string GameIdSetting = "RewardedVideo:GameId";

    string? _GameId;
    VideoInterlude? _Interlude;
    int _Showings;

    public VideoSupply Supply { get; set; }
    public bool IsShowing => _Interlude.IsAlive();

    public static RewardedVideo GetInstance() => Game.Current.Singleton(() => new RewardedVideo());

    /// <summary>The question that follows a video which could not be played: OK tries again.</summary>
    public static CommonCheckWindow RetryQuestion() =>
        Confirm("VideoRetry", "Txt_Video_FailedTitle", Paragraph("Txt_Video_Retry"));

    /// <summary>Takes the game's identifier from the settings. An empty one switches the videos off.</summary>
    public void Initialize() => _GameId = Game.Current.Settings[GameIdSetting] ?? "";

    public bool IsReady(string placement = Placement)
    {
        if (_GameId is null)
            Initialize();
        return placement == Placement && _GameId != "" && Supply != VideoSupply.NotReady && !IsShowing;
    }

    /// <summary>Plays one video over the whole screen and reports once. A call during another video is ignored.</summary>
    public void Show(Action<VideoResult> ended, string placement = Placement)
    {
        if (IsShowing)
            return;
        bool fails = !IsReady(placement) || Supply == VideoSupply.Failing;
        _Interlude = VideoInterlude.Build(_Showings++, fails, ended);
        _Interlude.Owner.Spawn();
    }
}
