namespace Vell;

/// <summary>The account as a book: the silver that a run keeps. It comes last, once the other books hold the run.</summary>
/// <remarks>So a record that outlives the payout can be deleted when it is next read, and the money shown is never more than the disk holds.</remarks>
public sealed class AccountBook : IRunBook
{
    const float SilverKeptAfterFall = 0.25f;

    public bool Holds(CaptureTowerSaveData run) => SaveData.GetInstance().HasBanked(run);

    public bool Take(CaptureTowerSaveData run)
    {
        var account = SaveData.GetInstance();
        if (account.HasBanked(run))
            return !account.IsBehind || account.Save();
        return account.Bank(run, Kept(run));
    }

    /// <summary>A cleared tower, the minutes tower and an ejected run keep all their silver; a fall in the main tower a quarter; others none.</summary>
    static int Kept(CaptureTowerSaveData run) =>
        run switch
        {
            { IsCleared: true } or { TowerMode: EnumTowerMode.Minutes } => run.Silver,
            { TowerMode: EnumTowerMode.Main, IsEjected: true } => run.Silver,
            { TowerMode: EnumTowerMode.Main } => (int)(run.Silver * SilverKeptAfterFall),
            _ => 0,
        };
}
