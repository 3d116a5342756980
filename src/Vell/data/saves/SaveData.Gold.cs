namespace Vell;

// Every change of gold is logged once the account that holds it is saved. Callers check that the gold suffices.
// Gold that a run spends is owed by the run's record before it leaves the account (SettleWith).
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

    /// <summary>Notes a change of gold that the account on disk now holds.</summary>
    internal static void LogGold(int before, int after, FormattableString what) =>
        VaryGoldLog
            .GetInstance()
            .AddLog(new VaryGoldLogRow(Time.LocalNow, before, after, FormattableString.Invariant(what)));

    void ChangeGold(int change, FormattableString info)
    {
        var before = Data.Gold;
        if (change < 0)
            TakeGold(-change);
        else
            Data.Gold += change;
        Save();
        LogGold(before, Data.Gold, info);
    }

    /// <summary>
    /// Takes gold that is owed, as far as the account holds it. An account begun afresh, its file and the copy before
    /// it lost, owes nothing for what a run spent from the one lost: gold never goes below none.
    /// </summary>
    /// <returns>The gold taken.</returns>
    int TakeGold(int owed)
    {
        var taken = Math.Clamp(owed, 0, Math.Max(Data.Gold, 0));
        Data.Gold -= taken;
        return taken;
    }
}
