using System.Xml.Serialization;

namespace Vell;

public sealed class MainTowerScoreRow
{
    public long Id { get; set; }
    public int Floor { get; set; }
    public int Score { get; set; }
    public DateTime Date { get; set; }
    public EnumScoreStatus Status { get; set; }
}

public sealed class MainTowerScoreTable
{
    public List<MainTowerScoreRow> Rows { get; set; } = [];

    /// <summary>The runs booked here, whether or not a row of theirs stayed, and those of towers that keep no score.</summary>
    [XmlIgnore]
    public RunStamps BookedRuns { get; private set; } = new();

    /// <summary>The file's form of <see cref="BookedRuns"/>.</summary>
    public string BookedRunStamp
    {
        get => BookedRuns.Text;
        set => BookedRuns = RunStamps.Parse(value);
    }

    public bool ShouldSerializeBookedRunStamp() => BookedRuns.Newest != RunStamps.None;
}

/// <summary>
/// The file of the player's own main-tower runs, best first. It is kept as a save: a damaged one is set aside, the
/// copy before its last write goes on, and the title says so.
/// </summary>
public sealed class MainTowerScore : IDisposable
{
    public const int RowMax = 200;

    /// <summary>The file's path within the data folder.</summary>
    public const string Name = "/LocalScore/MainTowerScore.xml";

    readonly RecordFile<MainTowerScoreTable> _file = new(
        Name,
        isSave: true,
        showsPlay: table => table.Rows.Count > 0 || table.BookedRuns.Newest != RunStamps.None
    );
    readonly SentMarks _sentMarks = SentMarks.GetInstance();

    /// <summary>Whether the file holds nothing that a read of it sets aside.</summary>
    readonly bool _isFileSetRight;

    public MainTowerScore()
        : this(CaptureTowerData.GetInstance().Data, isFirstRead: false) { }

    /// <param name="record">The run of the record, as the record that is being read holds it.</param>
    /// <param name="isFirstRead">Whether this is the launch's first read, made as the record is read.</param>
    internal MainTowerScore(CaptureTowerSaveData? record, bool isFirstRead)
    {
        Table = _file.Read() ?? new MainTowerScoreTable();
        Table.Rows.RemoveAll(row => row is null);
        _sentMarks.PutOn(Table);
        // The file is read anew for each use, so what is set aside must reach it: a mark of the run under way would
        // be back once the run had ended, and keep the run out of this book.
        _isFileSetRight =
            !(StampReach.SetRight(Table.BookedRuns, Name, record) | TakeEndedRuns(record, isFirstRead))
            || Save(retry: WriteSetRight);
    }

    /// <summary>
    /// Holds as booked each run that the other books hold and no file keeps any more (<see cref="BookLists"/>). A
    /// file gone with its copy that lacks such a run at the launch's first read had taken it: the title says so. Only
    /// that read tells, before the account holds as banked the runs lost at this launch, which no book had taken.
    /// </summary>
    bool TakeEndedRuns(CaptureTowerSaveData? record, bool isFirstRead)
    {
        var (system, account) = (SystemData.GetInstance(), SaveData.GetInstance());
        var isTaken = BookLists.Settle(
            Table.BookedRuns,
            BookLists.StillToCome(record),
            BookLists.Written((system.Data.BookedRuns, system.IsBehind), (account.Data.BankedRuns, account.IsBehind))
        );
        if (isTaken && isFirstRead && _file.FoundNothing)
            SaveDamage.GetInstance().Add(new ScoresBegunAfresh(System.IO.Path.GetFileName(Name)));
        return isTaken;
    }

    /// <summary>Whether the last write of the file failed, so that the disk lacks a change.</summary>
    public bool IsBehind => _file.IsBehind;

    /// <summary>Reads the file again, which writes it should it still hold what is set aside.</summary>
    static bool WriteSetRight()
    {
        using var scores = new MainTowerScore();
        return scores._isFileSetRight;
    }

    public MainTowerScoreTable Table { get; }

    /// <summary>An id that no row has.</summary>
    public long NextId => Table.Rows.Count == 0 ? 0 : Table.Rows.Max(row => row.Id) + 1;

    /// <summary>Puts a row in its place, and says whether it was good enough to stay.</summary>
    public bool AddRow(MainTowerScoreRow row)
    {
        Table.Rows =
        [
            .. Table
                .Rows.Append(row)
                .OrderByDescending(each => (each.Floor, each.Score, each.Date.Ticks / TimeSpan.TicksPerSecond)),
        ];
        if (Table.Rows.Count > RowMax)
            Table.Rows.RemoveAt(Table.Rows.Count - 1);
        return Table.Rows.Exists(each => each.Id == row.Id);
    }

    /// <summary>Writes the table.</summary>
    /// <param name="retry">
    /// Makes the write again should it fail; none where the caller's own retry makes it, as the booking's of ended runs.
    /// </param>
    /// <returns>Whether the table reached the file.</returns>
    public bool Save(Func<bool>? retry = null) => Landed(_file.Write(Table, retry));

    /// <summary>
    /// Marks a row as published to the world ranking, in a write of the file that is made again until it lands; a
    /// write of the file by anything else meanwhile holds the mark too.
    /// </summary>
    public static void MarkSent(long id)
    {
        SentMarks.GetInstance().Add(id);
        WriteSentMarks();
    }

    static bool WriteSentMarks()
    {
        using var scores = new MainTowerScore();
        return scores.Save(retry: WriteSentMarks);
    }

    /// <summary>Lets go of the sent marks that a write which landed took to the file.</summary>
    bool Landed(bool isWritten)
    {
        if (isWritten)
            _sentMarks.Written(Table);
        return isWritten;
    }

    public void Dispose() => Table.Rows.Clear();
}
