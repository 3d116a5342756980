namespace Vell;

/// <summary>What an ended run leaves in the system save, the score file and the account.</summary>
/// <remarks>
/// An ended run waits in a file of its own (<see cref="WaitingRuns"/>) until every book holds it, and each book takes
/// it only where its stamp is missing. So every run is booked once, whatever order its retries, later runs,
/// relaunches and crashes come in.
/// </remarks>
public static class RunBooking
{
    /// <summary>The books in the order they take a run: the account last, once the others hold it.</summary>
    static IReadOnlyList<IRunBook> Books => [new SystemBook(), new ScoreBook(), new AccountBook()];

    /// <summary>Ends the run under way and books it; its record goes once the run waits in a file of its own.</summary>
    public static void FinishRun(bool clear)
    {
        var tower = CaptureTowerData.GetInstance();
        if (tower.Data is not { } run)
            return;
        run.IsEnded = true;
        run.IsCleared = clear;
        run.IsEjected |= GameData.GetInstance().IsEject;
        if (run.Stamp == RunStamps.None)
        {
            // A run from before the stamps cannot be told apart when booked again, so it is booked once only.
            foreach (var book in Books)
                book.Take(run);
            tower.Delete();
            return;
        }
        // Where the run cannot have its own file, its record says how it ended, for a launch after a crash.
        if (!WaitingRuns.GetInstance().Add(run))
            tower.Save();
        tower.Delete();
        BookWaiting();
    }

    /// <summary>Books every run that waits, and has what cannot land yet tried again until it does.</summary>
    /// <returns>Whether no run waits any more.</returns>
    public static bool BookWaiting()
    {
        // The record is read first, so that the books are set right before they take a run.
        var tower = CaptureTowerData.GetInstance();
        var waiting = WaitingRuns.GetInstance();
        if (waiting.Count == 0)
            return true;
        waiting.Renumber(() => SaveData.GetInstance().NewRunStamp(LastBookedRunStamp()));
        var isDone = waiting.Book(Books);
        tower.DeleteEndedRecord();
        if (!isDone)
            Rewrites.GetInstance().KeepTrying("the booking of the runs that wait", BookWaiting);
        return isDone;
    }

    /// <summary>Whether the run's booking has begun, so that it has ended and may not be resumed.</summary>
    public static bool IsBookingBegun(CaptureTowerSaveData run) =>
        WaitingRuns.GetInstance().Holds(run.Stamp) || Books.Any(book => book.Holds(run));

    /// <summary>The newest stamp that a book holds or a waiting run has, for numbering a new run past it.</summary>
    public static int LastBookedRunStamp()
    {
        using var scores = new MainTowerScore();
        return new[]
        {
            SystemData.GetInstance().Data.BookedRuns.Newest,
            scores.Table.BookedRuns.Newest,
            WaitingRuns.GetInstance().NewestStamp,
        }.Max();
    }
}
