namespace Vell;

// A run's silver is banked in the same write that marks the run as banked. Its record is deleted in a second write,
// so a record that outlives its payout is known by its stamp and is never paid again.
public sealed partial class SaveData
{
    const int NoStamp = 0;

    /// <summary>A stamp that no earlier run of this account has had.</summary>
    public int NewRunStamp() => ++Data.LastRunStamp;

    /// <summary>Whether the run's silver is already in the account. A run without a stamp never is.</summary>
    public bool HasBanked(CaptureTowerSaveData run) => run.Stamp != NoStamp && run.Stamp == Data.BankedRunStamp;

    /// <summary>Adds what a run keeps, marks the run as banked, and saves the account.</summary>
    public void Bank(CaptureTowerSaveData run, int silver)
    {
        Data.Silver += silver;
        Data.BankedRunStamp = run.Stamp;

        // A run begun just before a crash may have its stamp on disk, but not the account's count of stamps.
        Data.LastRunStamp = Math.Max(Data.LastRunStamp, run.Stamp);
        Save();
    }
}
