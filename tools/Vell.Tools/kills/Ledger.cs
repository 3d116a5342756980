namespace Vell.Tools;

/// <summary>
/// The books of one account kept by hand from what its saves showed between launches, and checked against them: each
/// run begun is booked once, and money and storage change by what the runs kept and spent and nothing else. Items
/// packed for a run leave the storage only into its record, and each assist taken is marked once in the account and
/// the table of taken posts and held by one run.
/// </summary>
public sealed class Ledger(Books start)
{
    // A run given up on a floor keeps a quarter of its silver; these rounds never eject nor clear the tower.
    const float SilverKeptAfterRetiring = 0.25f;

    readonly Dictionary<int, CaptureTowerSaveData> _lastSeen = [];
    readonly int _startingSilver = start.Account!.Silver;
    int _lastSilver = start.Account!.Silver;

    /// <summary>The assists that the account marked when last checked, which a launch writes into the table too.</summary>
    List<string> _markedInAccount = [.. start.AssistsTaken];

    /// <summary>The kills of the runs booked, as their records last showed them.</summary>
    public int KillsInRuns { get; private set; }

    /// <summary>The silver that the account should hold: what it began with and what the paid runs kept.</summary>
    public int SilverKept { get; private set; }

    /// <summary>The gold that the runs have spent, which the account pays once each.</summary>
    public int GoldSpent { get; private set; }

    /// <summary>The packed items that the runs took from the storage, as their records last showed them.</summary>
    /// <remarks>
    /// What a run carries is no measure of it: enemies drop the stone that the rounds pack, and a machine picks it up.
    /// </remarks>
    public int PackedInRuns { get; private set; }

    /// <summary>The assists that the runs hold the marks of, as their records last showed them.</summary>
    /// <remarks>Not the items of the assists, which enemies drop too: a run takes an assist's item with its mark.</remarks>
    public int AssistsInRuns { get; private set; }

    /// <summary>Notes a run record as it stands on disk; the latest one seen of each run is the one booked.</summary>
    public void See(CaptureTowerSaveData? run)
    {
        if (run is { Stamp: > RunStamps.None })
            _lastSeen[run.Stamp] = run;
    }

    /// <summary>The stamps of the runs seen.</summary>
    public IEnumerable<int> Seen => _lastSeen.Keys;

    /// <summary>Notes the runs that the books hold on disk: the record, and those that wait in files of their own.</summary>
    public void See(Books books)
    {
        foreach (var run in books.OnDisk)
            See(run);
    }

    /// <summary>What is wrong with the books; nothing when they hold.</summary>
    /// <param name="settled">No booking may be left unfinished, as after a launch that reached the hub.</param>
    /// <param name="isTableRead">The launch has read the table of taken posts, and caught it up with the account.</param>
    public List<string> Check(Books books, bool settled, bool isTableRead = true)
    {
        List<string> faults = [];
        if (books.Account is not { } account || books.System is not { } system || !books.RunReads)
            return ["a save does not read"];
        if (books.Damaged.Length > 0)
            faults.Add($"damaged saves were set aside: {string.Join(", ", books.Damaged)}");
        See(books);

        var (booked, made) = (system.BookedRuns.Through, books.RunsMade);
        if (books.PlaysOfMainTower != booked)
            faults.Add($"{books.PlaysOfMainTower} plays counted for {booked} runs booked");
        if (books.ScoreRows != books.Scores!.BookedRuns.Through)
            faults.Add($"{books.ScoreRows} score rows for {books.Scores.BookedRuns.Through} runs");
        foreach (
            var (book, stamp) in new[]
            {
                ("score file", books.Scores.BookedRuns.Through),
                ("account", account.BankedRuns.Through),
            }
        )
        {
            if (stamp != booked && !(stamp == booked - 1 && books.Keeps(booked)))
                faults.Add($"the {book} has run {stamp} and the system save run {booked}, with no record to finish it");
        }
        if (made - booked is not (0 or 1) || (made > booked && !books.Keeps(made)))
            faults.Add($"{made} runs begun, {booked} booked, and {books.RunsOnDisk} runs on disk");
        if (settled && (made != booked || books.RunsOnDisk > 0 || account.BankedRuns.Through != booked))
            faults.Add($"after the hub: {made} runs begun, {booked} booked, {account.BankedRuns.Through} paid");

        var unseen = Enumerable.Range(1, booked).Where(stamp => !_lastSeen.ContainsKey(stamp)).ToList();
        if (unseen.Count > 0)
            faults.Add(
                $"runs {string.Join(", ", unseen)} were booked without being seen, so kills and silver go unchecked, "
                    + "and what those runs spent or carried is not counted below"
            );
        else
            faults.AddRange(KillAndSilverFaults(books, account, booked));
        // A kill between the record's write and the account's leaves the gold owed, which the next launch pays.
        GoldSpent = _lastSeen.Values.Sum(run => run.GoldSpent);
        var owed = settled || books.Run is not { } owing ? 0 : account.GoldOwedBy(owing);
        if (account.Gold != start.Account!.Gold - GoldSpent + owed)
            faults.Add(
                $"gold {account.Gold}, where it began at {start.Account.Gold} and the runs spent {GoldSpent}, {owed} of it not yet paid"
            );
        faults.AddRange(ItemFaults(books, settled));
        faults.AddRange(AssistFaults(books, settled, isTableRead));
        _markedInAccount = books.AssistsTaken;
        return faults;
    }

    /// <summary>What is wrong with the kills and the silver, which every booked run must have been seen to count.</summary>
    IEnumerable<string> KillAndSilverFaults(Books books, SaveData.SavingData account, int booked)
    {
        KillsInRuns = Enumerable.Range(1, booked).Sum(stamp => Books.KillsOf(_lastSeen[stamp]));
        if (books.Kills != KillsInRuns)
            yield return $"{books.Kills} kills booked for {KillsInRuns} made in the runs";
        SilverKept =
            _startingSilver + Enumerable.Range(1, account.BankedRuns.Through).Sum(stamp => Kept(_lastSeen[stamp]));
        if (account.Silver != SilverKept)
            yield return $"{account.Silver} silver where the runs leave {SilverKept}";
        if (account.Silver < _lastSilver)
            yield return $"silver went back from {_lastSilver} to {account.Silver}";
        _lastSilver = account.Silver;
    }

    /// <summary>What is wrong with the items: only packing takes the packed item from the storage, and only into a run.</summary>
    /// <param name="settled">No run on disk may still wait for the account to let go of its packing.</param>
    IEnumerable<string> ItemFaults(Books books, bool settled)
    {
        var packed = KillScreens.PackedItem;
        PackedInRuns = _lastSeen.Values.Sum(run => Books.PackedBy(run, packed));
        // A kill between the record's write and the account's leaves the packing in both, until the next launch.
        var stillStored = settled ? 0 : books.NotHandedOver.Sum(run => Books.PackedBy(run, packed));
        var (stored, storedAtStart) = (books.Stored(packed), start.Stored(packed));
        if (stored - stillStored + PackedInRuns != storedAtStart)
            yield return $"{stored} {packed} stored, {stillStored} of them still packed in a run, and {PackedInRuns} "
                + $"in the runs, where {storedAtStart} were stored";
        if (books.Packed(packed) > stored)
            yield return $"{books.Packed(packed)} {packed} packed, where the storage holds {stored}";
        if (books.StorageBut(packed) != start.StorageBut(packed))
            yield return $"storage {books.StorageBut(packed)}, where it was {start.StorageBut(packed)}";
    }

    /// <summary>What is wrong with the assists: each one taken is marked once in each book, and held by one run.</summary>
    /// <param name="settled">The account and the table of taken posts must have caught up with the runs.</param>
    /// <param name="isTableRead">
    /// The table must hold what the account held before the launch. A kill between the account's write of a mark and
    /// the table's leaves the table without it, which the account's mark guards until the next launch catches up.
    /// </param>
    IEnumerable<string> AssistFaults(Books books, bool settled, bool isTableRead)
    {
        var (account, table) = (books.AssistsTaken, books.AssistsInTable);
        AssistsInRuns = _lastSeen.Values.Sum(run => run.TakenAssists.Count);
        // A kill between the record's write and the account's leaves an assist's mark in the record alone.
        var marked = settled ? books.AssistsMarked : books.AssistsMarkedOrHeld;
        if (AssistsInRuns != marked)
            yield return $"{marked} assists taken, and {AssistsInRuns} of them held by the runs";
        foreach (var (book, marks) in new[] { ("account", account), ("table of taken posts", table) })
        {
            if (marks.Count != marks.Distinct().Count())
                yield return $"the {book} holds an assist twice: {string.Join(", ", marks)}";
        }
        if (settled && !account.ToHashSet().SetEquals(table))
            yield return $"the account marks {account.Count} assists taken, and the table of taken posts {table.Count}";
        if (isTableRead && _markedInAccount.Except(table).Count() is > 0 and var behind)
            yield return $"the table of taken posts lacks {behind} assists that the account marked before this launch";
    }

    static int Kept(CaptureTowerSaveData run) => (int)(run.Silver * SilverKeptAfterRetiring);
}
