namespace Vell;

// A run's silver is banked in the same write that marks the run as banked. Its record is deleted in a second write,
// so a record that outlives its payout is known by its stamp and is never paid again.
public sealed partial class SaveData
{
    /// <summary>A stamp that no earlier run has had, in this account or in the other books.</summary>
    /// <param name="lastBookedStamp">The newest stamp that the other books hold: an account begun afresh counts on from it.</param>
    /// <remarks>No stamp beyond the reach of the count is counted on from, so the count grows by one a run.</remarks>
    public int NewRunStamp(int lastBookedStamp) =>
        Data.LastRunStamp = checked(
            Math.Max(Data.LastRunStamp, Math.Min(lastBookedStamp, StampReach.Of(Data.LastRunStamp))) + 1
        );

    /// <summary>Whether the run's silver is already in the account. A run without a stamp never is.</summary>
    public bool HasBanked(CaptureTowerSaveData run) => Data.BankedRuns.Holds(run);

    /// <summary>
    /// Adds what a run keeps, takes what it holds of the account and the account has not handed over yet, marks the
    /// run as banked, and saves the account.
    /// </summary>
    /// <returns>Whether the account on disk holds the run; when it does not, neither does the one in memory.</returns>
    public bool Bank(CaptureTowerSaveData run, int silver)
    {
        var gold = Data.Gold;
        // The wallet never shows more than the disk holds: the payout waits for a write that lands.
        var landed = TryChange(() =>
        {
            TakeHandedOver(run);
            Data.Silver += silver;
            Data.BankedRuns.Add(run);
            Data.Handovers.RemoveAll(handover => Data.BankedRuns.Holds(handover.Stamp));
            // A run begun just before a crash may have its stamp on disk, but not the account's count of stamps.
            Data.LastRunStamp = Math.Max(Data.LastRunStamp, run.Stamp);
        });
        if (landed && Data.Gold != gold)
            LogGold(gold, Data.Gold, $"Loss : Run {run.Stamp} : {gold - Data.Gold:#,0}");
        return landed;
    }

    /// <summary>
    /// Holds as banked each run that another book holds and no file on disk keeps any more. Only a write of the account
    /// lost since leaves one out, as when the account is read from the copy before the write that banked it: the
    /// silver that the run kept is lost with that write, and what the account handed it is let go, so that neither
    /// list keeps the run for good. A run that the account handed its part to and that no file or book holds is lost
    /// with its files: that part comes back (<see cref="GiveBackToLostRun"/>).
    /// </summary>
    /// <param name="stillToCome">The runs whose files are on disk, which are banked or settled from those files.</param>
    /// <param name="others">The runs of the other books, which take a run only once a file says it has ended.</param>
    public void LetGoOfEndedRuns(IReadOnlySet<int> stillToCome, params IEnumerable<RunStamps> others)
    {
        var isTaken = BookLists.Settle(Data.BankedRuns, stillToCome, others);
        var lost = Data
            .Handovers.Where(handover =>
                !stillToCome.Contains(handover.Stamp) && !Data.BankedRuns.Holds(handover.Stamp)
            )
            .ToList();
        if (!isTaken && lost.Count == 0)
            return;
        Data.Handovers.RemoveAll(handover => Data.BankedRuns.Holds(handover.Stamp));
        var gold = Data.Gold;
        lost.ForEach(GiveBackToLostRun);
        // The account counts each run that it holds, so that no stamp of its books lies past its count.
        Data.LastRunStamp = Math.Max(Data.LastRunStamp, Data.BankedRuns.Newest);
        Log.Info($"The account holds as banked the runs that no file keeps any more: {Data.BankedRunStamp}.");
        Save();
        if (Data.Gold != gold)
            LogGold(gold, Data.Gold, $"Gain : Lost runs : {Data.Gold - gold:#,0}");
    }

    /// <summary>
    /// Puts back into the account what it handed to a run whose every file is gone, and holds the run as banked: it
    /// kept no silver, and a file of it found again takes nothing more. The player finds the account as it stood
    /// before that run, and is told that the run is lost; in the same write, so that a kill leaves it to the next launch.
    /// </summary>
    void GiveBackToLostRun(RunHandover handover)
    {
        var packed = handover.Packed ?? [];
        foreach (var (id, num) in packed)
            AddStorage(id, num);
        Data.Gold += handover.GoldTaken;
        Data.BankedRuns.Add(handover.Stamp);
        Data.Handovers.RemoveAll(each => each.Stamp == handover.Stamp);
        SaveDamage.GetInstance().Add(new LostRun(handover.Stamp, packed.Sum(item => item.Num), handover.GoldTaken));
    }
}
