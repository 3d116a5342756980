namespace Vell;

public sealed class TweetNumberRow
{
    /// <summary>The post's id; none in a row caught up from the account, which keeps an assist's mark alone.</summary>
    public string Number { get; set; } = "";
    public DateTime Date { get; set; }

    /// <summary>The mark of the assist that the post carried; none for a gift, and in rows from before assists had one.</summary>
    public string? Mark { get; set; }
}

public sealed class TweetNumberTable
{
    public List<TweetNumberRow> Rows { get; set; } = [];
}

/// <summary>
/// The posts whose assist or gift has been taken, and the marks of those assists, so that none is taken twice. The
/// account holds the gifts' posts and the marks as well, in the write that takes each, so that losing this table gives
/// nothing again; a launch writes here what the account holds and the table lacks.
/// </summary>
public sealed class TweetNumberSave
{
    /// <summary>The file's path within the data folder.</summary>
    public const string Name = "/ReceiveTweetTable.xml";

    readonly RecordFile<TweetNumberTable> _file = new(Name, isSave: true, showsPlay: table => table.Rows.Count > 0);

    TweetNumberSave() => Load();

    public TweetNumberTable Table { get; private set; } = new();

    public static TweetNumberSave GetInstance() => Game.Current.Singleton(static () => new TweetNumberSave());

    public void Init() => Table = new TweetNumberTable();

    public void Load()
    {
        Table = _file.Read() ?? new TweetNumberTable();
        CatchUpWithAccount();
    }

    /// <summary>
    /// Adds a row for each gift's post and each assist's mark that the account holds and the table lacks, as a kill
    /// between the account's write and the table's leaves them. The account keeps an assist's mark without its post.
    /// </summary>
    void CatchUpWithAccount()
    {
        var account = SaveData.GetInstance().Data;
        var posts = account.TakenGifts.Where(post => !Table.Rows.Exists(row => row?.Number == post)).ToList();
        var marks = account.TakenAssists.Where(mark => !Table.Rows.Exists(row => row?.Mark == mark)).ToList();
        if (posts.Count + marks.Count == 0)
            return;
        Log.Info($"The table of taken posts takes from the account {posts.Count} gifts and {marks.Count} assists.");
        Table.Rows.AddRange(posts.Select(post => Row(post, mark: null)).Concat(marks.Select(mark => Row("", mark))));
        Save();
    }

    /// <returns>Whether the table reached the file; should it not, the write is made again until it lands.</returns>
    public bool Save() => _file.Write(Table, retry: Save);

    /// <summary>Whether the post has been taken, or another that carried the same assist, also by a run not yet booked.</summary>
    public bool IsTaken(string postId, string? mark = null) =>
        Table.Rows.Exists(row => row is not null && (row.Number == postId || mark is not null && row.Mark == mark))
        || mark is not null
            && (
                SaveData.GetInstance().Data.TakenAssists.Contains(mark)
                || CaptureTowerData.GetInstance().Data?.TakenAssists.Contains(mark) == true
                || WaitingRuns.GetInstance().HasTaken(mark)
            );

    /// <summary>
    /// Records a post whose assist the run under way has taken, once the account holds its mark: the account takes
    /// the mark from the run's record once that is on disk. Until then the write waits, and goes with this launch.
    /// </summary>
    public void MarkTakenByRun(string postId, string? mark)
    {
        if (!MarkOnceAccountHolds())
            Rewrites.GetInstance().KeepTrying($"the taken post {postId}", MarkOnceAccountHolds);

        bool MarkOnceAccountHolds()
        {
            if (mark is not null && !SaveData.GetInstance().Data.TakenAssists.Contains(mark))
                return false;
            AddRow(postId, mark);
            return true;
        }
    }

    /// <summary>Records a post, and the mark of its assist in the table and in the account, and saves both at once.</summary>
    /// <returns>Whether the record reached the table. The post counts as taken in this launch either way.</returns>
    public bool MarkTaken(string postId, string? mark = null)
    {
        if (mark is not null)
        {
            var account = SaveData.GetInstance();
            account.Data.TakenAssists.Add(mark);
            account.Save();
        }
        return AddRow(postId, mark);
    }

    bool AddRow(string postId, string? mark)
    {
        Table.Rows.Add(Row(postId, mark));
        return Save();
    }

    static TweetNumberRow Row(string postId, string? mark) =>
        new()
        {
            Number = postId,
            Date = Time.LocalNow,
            Mark = mark,
        };
}
