namespace Vell;

public sealed class TweetNumberRow
{
    public string Number { get; set; } = "";
    public DateTime Date { get; set; }
}

public sealed class TweetNumberTable
{
    public List<TweetNumberRow> Rows { get; set; } = [];
}

/// <summary>The posts whose assist or gift has been taken, so that none is taken twice.</summary>
public sealed class TweetNumberSave
{
    readonly RecordFile<TweetNumberTable> _file = new("/ReceiveTweetTable.xml");

    TweetNumberSave() => Load();

    public TweetNumberTable Table { get; private set; } = new();

    public static TweetNumberSave GetInstance() => Game.Current.Singleton(static () => new TweetNumberSave());

    public void Init() => Table = new TweetNumberTable();

    public void Load() => Table = _file.Read() ?? new TweetNumberTable();

    /// <returns>Whether the table reached the file; should it not, the write is made again until it lands.</returns>
    public bool Save() => _file.Write(Table, retry: Save);

    public bool IsTaken(string postId) => Table.Rows.Exists(row => row?.Number == postId);

    /// <summary>Records a post and saves at once.</summary>
    /// <returns>Whether the record reached the file. The post counts as taken in this launch either way.</returns>
    public bool MarkTaken(string postId)
    {
        Table.Rows.Add(new TweetNumberRow { Number = postId, Date = Time.LocalNow });
        return Save();
    }
}
