namespace Vell;

// Every change of gold is logged and saved at once. Callers check that the gold suffices.
public sealed partial class SaveData
{
    public void GainGoldAd(int value) => ChangeGold(value, $"Gain : Ad : {value:#,0}");

    public void GainGoldDistribution(int value) => ChangeGold(value, $"Gain : Distribution : {value:#,0}");

    public void LossGoldItem(int value, EnumItemId id) => ChangeGold(-value, $"Loss : Item : {id} : {value:#,0}");

    public void LossGoldUpgrade(int value, EnumMachineType machine, EnumParameterType para) =>
        ChangeGold(-value, $"Loss : Upgrade : {machine} : {para} : {value:#,0}");

    public void LossGoldContinue(int value, int floor) =>
        ChangeGold(-value, $"Loss : Continue : Floor({floor}) : {value:#,0}");

    void ChangeGold(int change, FormattableString info)
    {
        var row = new VaryGoldLogRow(Time.LocalNow, Data.Gold, Data.Gold + change, FormattableString.Invariant(info));
        VaryGoldLog.GetInstance().AddLog(row);
        Data.Gold = row.After;
        Save();
    }
}
