/*
 * Holds the loading cover over the rankings until both lists of RankingList have loaded, then
 * fades it away. After that RankingList's events drive it: StartSendScore puts the cover back at
 * once, and CompleteSendScore, raised when the result window closes without a resend, lifts it.
 */
namespace Vell;

/// <summary>The rankings scene: it covers the lists while they load and while a score is sent.</summary>
public sealed class Ranking : DisposeBase
{
    const float RevealSeconds = 1f;

    static readonly Color SendingCover = Color.Black.WithAlpha(100 / 255f);

    public required FadeTimer _LoadingPanel { get; init; }
    public required SceneObject _LoadingObject { get; init; }
    public required RankingList _MainRanking { get; init; }
    public required FixedButton _HomeButton { get; init; }

    protected override void OnCreate()
    {
        StartSequence(RevealWhenLoaded());
        Listen(_HomeButton.ClickEvent, _ => GoHome());
        Listen(_MainRanking.StartSendScore, _ => Cover());
        Listen(_MainRanking.CompleteSendScore, _ => Uncover(0f));
    }

    Steps RevealWhenLoaded()
    {
        yield return Wait.Until(() => _MainRanking.IsLoaded);
        Uncover(RevealSeconds);
    }

    void Cover()
    {
        _LoadingPanel.Owner.SetActive(true);
        _LoadingPanel.FadeInImage(SendingCover, 0f);
        _LoadingObject.SetActive(true);
    }

    void Uncover(float seconds)
    {
        _LoadingObject.SetActive(false);
        // The panel is deactivated in the fade's callback, because doing it right away would hide
        // the fade.
        _LoadingPanel.FadeOutImage(seconds, () => _LoadingPanel.Owner.SetActive(false));
    }

    void GoHome()
    {
        // RankingList takes a negative id as no run to point out and opens on the world tab.
        GameData.GetInstance().LastMainScoreId = -1;
        StartSequence(SceneLoader.LoadScene("CharacterSelect"));
    }
}
