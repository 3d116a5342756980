namespace Vell;

/// <summary>
/// The stamps that a run of this account can have: from the first up to a little past the account's own count of
/// stamps begun (<see cref="SaveData.SavingData.LastRunStamp"/>). One beyond, such as an edit of the plain score
/// file can leave, is damage: it is told on the title and set aside, and a run that has it is numbered anew before
/// it is booked. So a new run is always numbered past everything the books hold, and numbering never runs out. So is
/// a banked stamp past the account's own count, and a book's mark of the run under way: the run goes on, and is
/// booked once it ends.
/// </summary>
public static class StampReach
{
    /// <summary>
    /// How far the other books and the runs may be ahead of the account's count on disk: by the runs begun or booked
    /// while the account could not be written, or since the copy before its last write, when that copy was read.
    /// </summary>
    const int UncountedRuns = 1000;

    /// <summary>
    /// More runs than any account can begin: one every second for over thirty years. An account that has begun no
    /// run, being new or started afresh, counts on from the other books up to here.
    /// </summary>
    const int MostRuns = 1 << 30;

    /// <summary>The highest stamp that a run of an account with this count of stamps begun can have.</summary>
    public static int Of(int count) => count == RunStamps.None ? MostRuns : count + UncountedRuns;

    /// <summary>Whether an account can have begun this many stamps, counting on from books at their reach at most.</summary>
    public static bool IsCount(int count) => count is >= RunStamps.None and <= MostRuns + UncountedRuns;

    /// <summary>The highest stamp that a run of the account can have.</summary>
    public static int Current => Of(SaveData.GetInstance().Data.LastRunStamp);

    /// <summary>Whether a run of the account can have had this stamp.</summary>
    public static bool Holds(int stamp) => stamp > RunStamps.None && stamp <= Current;

    /// <summary>
    /// Sets aside the stamps of the account and the system save that no run can have had, before anything asks whether
    /// they hold the run record. The account counts each run in the write that banks it, so it can hold none past its
    /// own count; the other books may be ahead of it, by runs booked while it could not be written.
    /// </summary>
    /// <param name="record">The run of the record, if any; it may not be booked yet.</param>
    public static void SetBooksRight(CaptureTowerSaveData? record)
    {
        var count = SaveData.GetInstance().Data.LastRunStamp;
        var banked = SaveData.GetInstance().Data.BankedRuns;
        SetAsideBeyond(banked, SaveData.FileName, record, count == RunStamps.None ? Current : count);
        SetRight(SystemData.GetInstance().Data.BookedRuns, SystemData.FileName, record);
    }

    /// <summary>
    /// Sets aside the stamps of a book that lie past the reach, or that claim the run under way, and tells of them.
    /// </summary>
    /// <param name="file">The book's file, as the player is told of it.</param>
    /// <param name="record">The run of the record, if any; it may not be booked yet.</param>
    /// <returns>Whether anything was set aside, so that the book differs from its file.</returns>
    public static bool SetRight(RunStamps book, string file, CaptureTowerSaveData? record) =>
        SetAsideBeyond(book, file, record, Current) | SetAsideUnended(book, file, record);

    /// <summary>
    /// Sets aside the stamps of a book past the reach given. A stretch held through one beyond is cut back to just
    /// before the first run still to be booked, which the book may lack: every run before it has been booked, and a
    /// run whose number was set aside comes to no book again.
    /// </summary>
    static bool SetAsideBeyond(RunStamps book, string file, CaptureTowerSaveData? record, int reach)
    {
        if (
            book.SetAsideBeyond(reach, Math.Min(reach, FirstToCome(record) - 1))
            is not (var beyond and not RunStamps.None)
        )
            return false;
        Tell(file, beyond);
        return true;
    }

    /// <summary>
    /// Sets aside the stamps of a book from the run of the record on, when the book holds that run though the record
    /// says it has not ended, no file of its own waits with it, and the account has not banked it. A run is booked only
    /// once a file on disk says it has ended, and no run after it can have begun while its record is under way.
    /// </summary>
    static bool SetAsideUnended(RunStamps book, string file, CaptureTowerSaveData? record)
    {
        if (
            record is not { IsEnded: false } run
            || !Holds(run.Stamp)
            || !book.Holds(run)
            || WaitingRuns.GetInstance().Holds(run.Stamp)
            || SaveData.GetInstance().HasBanked(run)
        )
            return false;
        book.SetAsideBeyond(run.Stamp - 1, FirstToCome(run) - 1);
        SaveDamage.GetInstance().Add(new BookedUnendedRun(Path.GetFileName(file), run.Stamp));
        return true;
    }

    /// <summary>The first stamp of the runs still to be booked: the record's, or one that waits, or the next one begun.</summary>
    static int FirstToCome(CaptureTowerSaveData? record) =>
        new[] { record?.Stamp ?? RunStamps.None, WaitingRuns.GetInstance().OldestStamp }
            .Where(Holds)
            .DefaultIfEmpty(SaveData.GetInstance().Data.LastRunStamp + 1)
            .Min();

    /// <summary>Tells of a run that has a stamp beyond the reach, which it keeps until it is numbered anew.</summary>
    public static void Check(CaptureTowerSaveData run, string file)
    {
        if (run.Stamp != RunStamps.None && !Holds(run.Stamp))
            Tell(file, run.Stamp);
    }

    static void Tell(string file, int stamp) =>
        SaveDamage.GetInstance().Add(new SaveDamage.UnreachedStamp(Path.GetFileName(file), stamp));
}
