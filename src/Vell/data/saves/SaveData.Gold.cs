namespace Vell;

// Every change of gold is logged once the account that holds it is saved. Callers check that the gold suffices.
// Gold that a run spends is owed by the run's record before it leaves the account, so that a crash in between is
// made good at the next launch, and nothing is paid twice.
public sealed partial class SaveData
{
    public void GainGoldAd(int value) => ChangeGold(value, $"Gain : Ad : {value:#,0}");

    public void GainGoldDistribution(int value) => ChangeGold(value, $"Gain : Distribution : {value:#,0}");

    /// <summary>What the gold log says of a purchase.</summary>
    public static FormattableString ItemBought(EnumItemId id, int price) => $"Loss : Item : {id} : {price:#,0}";

    public static FormattableString LevelBought(EnumMachineType machine, EnumParameterType para, int price) =>
        $"Loss : Upgrade : {machine} : {para} : {price:#,0}";

    public static FormattableString ContinueBought(int floor, int price) =>
        $"Loss : Continue : Floor({floor}) : {price:#,0}";

    /// <summary>Pays gold from the account and saves; the write is made again until it lands.</summary>
    public void PayGold(int price, FormattableString what) => ChangeGold(-price, what);

    /// <summary>The gold that a run's record has spent and this account has not yet paid.</summary>
    /// <remarks>A later run has paid from an account that already held everything an earlier one spent.</remarks>
    public int GoldOwedBy(CaptureTowerSaveData run) =>
        run.Stamp == RunStamps.None || run.Stamp < Data.GoldRunStamp
            ? 0
            : Math.Max(0, run.GoldSpent - (run.Stamp == Data.GoldRunStamp ? Data.GoldPaidToRun : 0));

    /// <summary>Pays what a run has spent and the account still owes, and saves; the write is made again until it lands.</summary>
    public void PayGoldSpentBy(CaptureTowerSaveData run, FormattableString? what = null)
    {
        var (before, owed) = (Data.Gold, GoldOwedBy(run));
        if (owed == 0)
            return;
        TakeGoldOwedBy(run);
        Save();
        LogGold(before, Data.Gold, what ?? $"Loss : Run {run.Stamp} : {owed:#,0}");
    }

    /// <summary>Takes from the wallet in memory what a run still owes, and notes that the run is paid.</summary>
    void TakeGoldOwedBy(CaptureTowerSaveData run)
    {
        var owed = GoldOwedBy(run);
        if (owed == 0)
            return;
        Data.Gold -= owed;
        (Data.GoldRunStamp, Data.GoldPaidToRun) = (run.Stamp, run.GoldSpent);
    }

    /// <summary>Notes a change of gold that the account on disk now holds.</summary>
    internal static void LogGold(int before, int after, FormattableString what) =>
        VaryGoldLog
            .GetInstance()
            .AddLog(new VaryGoldLogRow(Time.LocalNow, before, after, FormattableString.Invariant(what)));

    void ChangeGold(int change, FormattableString info)
    {
        var before = Data.Gold;
        Data.Gold += change;
        Save();
        LogGold(before, Data.Gold, info);
    }
}
