namespace Vell;

/// <summary>
/// Keeps each book's list of runs as short as the runs still to come allow. A book takes a run only once a file on
/// disk says that it has ended, and that file goes only once every book holds the run; so a run that one book holds
/// and no file keeps any more is booked for good, and a book that lacks it went back to a copy or began afresh. That
/// book then holds it too, so that its list closes up rather than keep a gap that every later run would lengthen.
/// </summary>
public static class BookLists
{
    /// <summary>The runs that may still come to a book, as a file on disk keeps them: the record's, and those that wait.</summary>
    public static IReadOnlySet<int> StillToCome(CaptureTowerSaveData? record) =>
        WaitingRuns.GetInstance().Stamps.Append(record?.Stamp ?? RunStamps.None).ToHashSet();

    /// <summary>
    /// The lists of the books whose files hold them. One whose last write failed may hold a run that its file lacks,
    /// as the account's run lost at this launch, which no other book may take before it does: a kill would leave
    /// that run there as booked, and the account would take it from there as ended, giving nothing back.
    /// </summary>
    public static IEnumerable<RunStamps> Written(params (RunStamps Runs, bool IsBehind)[] books) =>
        books.Where(book => !book.IsBehind).Select(book => book.Runs);

    /// <summary>Has the book hold every run that one of the others holds and that is not still to come.</summary>
    /// <returns>Whether the book holds a run that it did not before.</returns>
    public static bool Settle(RunStamps book, IReadOnlySet<int> stillToCome, params IEnumerable<RunStamps> others) =>
        others.Aggregate(false, (taken, other) => book.TakeFrom(other, stillToCome) | taken);
}
