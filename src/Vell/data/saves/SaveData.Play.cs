namespace Vell;

public sealed partial class SaveData
{
    /// <summary>
    /// Notes that the test tower is tried from this account. A try-out is booked nowhere else, so without this a player
    /// who has tried only the test tower would show no play beside a lost system save, and be sent to the tutorial.
    /// </summary>
    public void NoteTryOut()
    {
        if (Data.TriedOut)
            return;
        Data.TriedOut = true;
        Save();
    }

    /// <summary>
    /// Whether the account on disk notes every reward it has had, as a write that gives one must leave behind a copy
    /// that does: else that copy, read in its place, could not tell that the reward went back with it.
    /// </summary>
    public bool NotesEveryRewardOnDisk { get; private set; }

    /// <summary>
    /// Whether the account holds anything that a fresh one does not: every reward adds silver or items, so an account
    /// that holds none of them can have had none that it kept.
    /// </summary>
    public bool HoldsMoreThanAFreshOne =>
        Data.Silver != StartingSilver
        || Data.Gold != 0
        || Data.Storage.Any(item => item.Num != 0)
        || Data.Inventory.Count > 0
        || Data.MachineDatas.Any(machine => machine.Level != MachineParameterLevel.Uniform(1));
}
