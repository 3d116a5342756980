/*
 * Fills the world list from the backend and the local list from the player's score table, and
 * sends local rows to the backend on request. OnCreate starts both loads as separate sequences,
 * and IsLoaded reports when the two are done. A send runs from a row's button through SendScore to
 * OnSent, which opens the result window; closing that window either sends again or ends the send.
 * The id and callback of the latest send are shared state, needed by OnSent and by a resend.
 */
using System.Globalization;

namespace Vell;

/// <summary>The world list and the player's own list of the main tower, and publishing from the one to the other.</summary>
public sealed class RankingList : DisposeBase
{
    /// <summary>
    /// Spreads the building of rows over frames: a full reply of 200 rows pauses after rows 25, 50
    /// and so on, 8 times in all.
    /// </summary>
    const int RowsPerFrame = 25;

    readonly Subject<bool> _StartSendScore = new();
    /// <summary>
    /// Raised as soon as the reply is in, successful or not, whereas _CompleteSendScore waits until
    /// the player closes the result window without resending.
    /// </summary>
    readonly Subject<bool> _EndSendScore = new();
    readonly Subject<bool> _CompleteSendScore = new();
    readonly GameData _GameData = GameData.GetInstance();
    Sequence? _worldLoad;
    Sequence? _localLoad;
    (long Id, Action<bool> Callback) _lastSend;

    public EnumTowerMode _RankingType { get; init; } = EnumTowerMode.Main;
    public required Template _MainRankingItemPrefab { get; init; }
    public required Template _MainLocalRankingItemPrefab { get; init; }
    public required SceneObject _WorldRankingParent { get; init; }
    public required ScrollController _LocalRankingParent { get; init; }
    public required SceneObject _WorldRankingList { get; init; }
    public required SceneObject _LocalRankingList { get; init; }
    public required ToggleButton _WorldButton { get; init; }
    public required ToggleButton _LocalButton { get; init; }
    public required TwitterResultSendWindow _ResultWindow { get; init; }
    public required SceneObject _OfflineText { get; init; }
    public required SceneObject WorldEmptyText { get; init; }
    public required SceneObject LocalEmptyText { get; init; }

    /// <summary>
    /// False until OnCreate has started both loads, and false again while the world list reloads
    /// after a send. An offline or failed world load still runs to its end, so it counts as loaded.
    /// </summary>
    public bool IsLoaded => _worldLoad is { IsDone: true } && _localLoad is { IsDone: true };
    public Observable<bool> StartSendScore => _StartSendScore;
    public Observable<bool> EndSendScore => _EndSendScore;
    public Observable<bool> CompleteSendScore => _CompleteSendScore;

    public void GetWorldRanking()
    {
        // A load still under way would go on adding its rows beside those of the new one.
        _worldLoad?.Stop();
        _worldLoad = StartSequence(LoadWorld());
    }

    /// <summary>Publishes a row of the local table. The callback hears only of success.</summary>
    public void SendScore(long id, Action<bool> callback)
    {
        // Kept before the lookup because the reply arrives after this method has returned. There
        // is room for one send, so a later call replaces the id and callback.
        _lastSend = (id, callback);
        using var scores = new MainTowerScore();
        if (scores.Table.Rows.Find(row => row.Id == id) is not { } row)
            return;
        // Raised only once the row is found: for a missing row no reply would come, and so no
        // result window to lift the cover.
        _StartSendScore.OnNext(true);
        StartSequence(NCMBUtil.SendMainTowerScore(row.Floor, row.Score, row.Date, OnSent));
    }

    /// <summary>Sends again the row whose sending failed.</summary>
    public void SendScore() => SendScore(_lastSend.Id, _lastSend.Callback);

    protected override void OnCreate()
    {
        GetWorldRanking();
        _localLoad = StartSequence(LoadLocal());
        Listen(_WorldButton.SingleClickEvent, _ => ShowTab(isWorld: true));
        Listen(_LocalButton.SingleClickEvent, _ => ShowTab(isWorld: false));
        Listen(_ResultWindow.CloseEvent, OnResultClosed);
    }

    void ShowTab(bool isWorld)
    {
        (_WorldButton.Value, _LocalButton.Value) = (isWorld, !isWorld);
        _WorldRankingList.SetActive(isWorld);
        _LocalRankingList.SetActive(!isWorld);
    }

    Steps LoadWorld()
    {
        // Null means no answer, from offline mode or a failed request, and shows the offline text;
        // an empty list is an answer without rows and shows the other text.
        List<Dictionary<string, string>>? scores = null;
        if (!_GameData.IsOfflineMode)
            yield return Wait.For(NCMBUtil.GetScoreRanking(_RankingType, (_, found) => scores = found));
        _OfflineText.SetActive(scores is null);
        WorldEmptyText.SetActive(scores is []);
        // Emptied only after the reply, so a reload keeps the old rows up while it waits.
        _WorldRankingParent.Rect.Emptied();
        foreach (var (index, score) in (scores ?? []).Index())
        {
            // The rank is the position in the reply, so a rejected row leaves a gap: if the second
            // cannot be read, places 1 and 3 are shown.
            AddWorldRow(index + 1, score);
            if ((index + 1) % RowsPerFrame == 0)
                yield return Wait.Frame;
        }
    }

    void AddWorldRow(int rank, Dictionary<string, string> fields)
    {
        // A missing date, floor or score gives null, which fails to parse and drops the row with a
        // warning. A missing name is accepted and shown as empty text.
        var dateText = fields.GetValueOrDefault("Date");
        if (
            DateTime.TryParseExact(
                dateText,
                NCMBUtil.DateFormat,
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var date
            )
            && int.TryParse(fields.GetValueOrDefault("Floor"), out var floor)
            && int.TryParse(fields.GetValueOrDefault("Score"), out var score)
        )
            _MainRankingItemPrefab
                .Instantiate(_WorldRankingParent)
                .Require<RankingItem>()
                .InitData(rank, fields.GetValueOrDefault("Name", ""), floor, score, date);
        else
            Log.Warning("Format Error Date : " + dateText);
    }

    Steps LoadLocal()
    {
        using var scores = new MainTowerScore();
        var rows = scores.Table.Rows;
        LocalEmptyText.SetActive(rows.Count == 0);
        yield return Wait.Frame;
        foreach (var (index, row) in rows.Index())
        {
            var item = _MainLocalRankingItemPrefab.Instantiate(_LocalRankingParent.Owner).Require<RankingLocalItem>();
            item.InitData(index + 1, row.Floor, row.Score, row.Date, row.Status, row.Id);
            // The row's own callback goes along, so a success changes the status of the row that
            // was clicked.
            Listen(item.SendScoreEvent, id => SendScore(id, item.SendScoreCallback));
            if (row.Id == _GameData.LastMainScoreId)
                item.Flash();
            if ((index + 1) % RowsPerFrame == 0)
                yield return Wait.Frame;
        }

        ShowTab(isWorld: _GameData.LastMainScoreId < 0);
        // Done after the loop, when the items exist. They were added in table order, so the row's
        // index in the table is also the item's place in the list.
        if (_GameData.LastMainScoreId >= 0)
            _LocalRankingParent.SetCenterItem(rows.FindIndex(row => row.Id == _GameData.LastMainScoreId));
    }

    void OnSent(bool success)
    {
        _ResultWindow.Owner.SetActive(true);
        _ResultWindow.InitData(success);
        _EndSendScore.OnNext(true);
        if (!success)
            return;
        GetWorldRanking();
        // The callback below changes only the row on screen; the status that LoadLocal shows next
        // time comes from the table.
        MainTowerScore.MarkSent(_lastSend.Id);
        _lastSend.Callback(true);
    }

    void OnResultClosed(bool isResend)
    {
        // A resend raises StartSendScore again and leaves _CompleteSendScore unraised, so the
        // scene stays covered between the attempts.
        if (isResend)
            SendScore();
        else
            _CompleteSendScore.OnNext(true);
    }
}
