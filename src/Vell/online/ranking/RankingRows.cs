/*
 * Puts the values of one ranking entry into its texts, for the world list and for the player's
 * own. The shared base formats rank, floor, score and date; RankingItem adds the name, and
 * RankingLocalItem adds the sent mark and the send button. RankingList calls InitData once it has
 * instantiated a row, and for local rows it also listens to SendScoreEvent, which carries the
 * row's id.
 */
namespace Vell;

/// <summary>What the rows of both rankings show.</summary>
public abstract class RankingRow : DisposeBase
{
    public required UiText _RankText { get; init; }
    public required UiText _FloorText { get; init; }
    public required UiText _ScoreText { get; init; }
    public required UiText _DateText { get; init; }

    protected void Show(int rank, int floor, int score, DateTime date)
    {
        // PlaceKey turns a tens digit of 1 into the general key: 111 gives 11 / 10 = 1 and so 0,
        // while 21 gives 2 and so its last digit, 1.
        _RankText.Text = LanguageManager.GetText(PlaceKey(rank), rank);
        _FloorText.Text = $"{floor}F";
        // The final 0 in the format makes a score of zero print as 0 instead of nothing.
        _ScoreText.Text = $"{score:#,0}";
        _DateText.Text = $"{date:yy/MM/dd HH:mm:ss}";
    }

    // English picks its suffix by the last digits (1st, 12th, 22nd); Japanese says every place alike.
    static string PlaceKey(int rank) =>
        (rank % 100 / 10 == 1 ? 0 : rank % 10) switch
        {
            1 => "Txt_Ranking_Place_1",
            2 => "Txt_Ranking_Place_2",
            3 => "Txt_Ranking_Place_3",
            _ => "Txt_Ranking_Place",
        };
}

/// <summary>A row of the world ranking.</summary>
public sealed class RankingItem : RankingRow
{
    public required UiText _NameText { get; init; }

    public void InitData(int rank, string name, int floor, int score, DateTime date)
    {
        Show(rank, floor, score, date);
        _NameText.Text = name;
    }
}

/// <summary>One of the player's own runs, with the button that publishes it.</summary>
public sealed class RankingLocalItem : RankingRow
{
    long _Id;

    public required SceneObject _SentText { get; init; }
    public required FixedButton _SendButton { get; init; }

    /// <summary>
    /// The id is read at the click, not at the subscription, so it is the one that InitData stored
    /// last.
    /// </summary>
    public Observable<long> SendScoreEvent => _SendButton.ClickEvent.Select(_ => _Id);

    public void InitData(int rank, int floor, int score, DateTime date, EnumScoreStatus status, long id)
    {
        _Id = id;
        Show(rank, floor, score, date);
        ShowStatus(status);
    }

    public void SendScoreCallback(bool success)
    {
        // A failure changes nothing, so the button stays for another try.
        if (success)
            ShowStatus(EnumScoreStatus.Sent);
    }

    public void Flash() => Owner.GetAllInChildren<Flashing>().ForEach(text => text.StartFlash());

    void ShowStatus(EnumScoreStatus status)
    {
        _SentText.SetActive(status == EnumScoreStatus.Sent);
        // The mark and the button exclude each other, and a status that is neither Sent nor
        // NotSend shows neither. Offline mode hides the button even for an unsent run.
        _SendButton.Owner.SetActive(status == EnumScoreStatus.NotSend && !GameData.GetInstance().IsOfflineMode);
    }
}
