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
    /// Holds as banked each run that the system save holds and no file on disk keeps any more. Only a write of the
    /// account lost since leaves one out, as when the account is read from the copy before the write that banked it:
    /// the silver that the run kept is lost with that write, and what the account handed it is let go, so that
    /// neither list keeps the run for good.
    /// </summary>
    /// <param name="booked">The runs of the system save, which takes a run only once a file says it has ended.</param>
    /// <param name="onDisk">The stamps of the runs whose files are on disk, which are banked from those files.</param>
    public void LetGoOfEndedRuns(RunStamps booked, IReadOnlySet<int> onDisk)
    {
        if (!Data.BankedRuns.TakeFrom(booked, onDisk))
            return;
        Data.Handovers.RemoveAll(handover => Data.BankedRuns.Holds(handover.Stamp));
        // The account counts each run that it holds, so that no stamp of its books lies past its count.
        Data.LastRunStamp = Math.Max(Data.LastRunStamp, Data.BankedRuns.Newest);
        Log.Info(
            $"The account holds as banked the runs that the system save has booked and no file keeps: {Data.BankedRunStamp}."
        );
        Save();
    }
}
