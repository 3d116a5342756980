namespace Vell;

public sealed partial class SaveData
{
    /// <summary>Sets aside a count of stamps begun that no account can have reached, so that it counts on from the other books.</summary>
    void SetCountRight()
    {
        if (!StampReach.IsCount(Data.LastRunStamp))
        {
            SaveDamage.GetInstance().Add(new SaveDamage.UnreachedStamp(FileName, Data.LastRunStamp));
            Data.LastRunStamp = RunStamps.None;
        }
        // An earlier version handed runs their part without counting them, so that a later run could be numbered alike.
        var reach = StampReach.Of(Data.LastRunStamp);
        Data.LastRunStamp = Data
            .Handovers.Select(handover => handover.Stamp)
            .Where(stamp => stamp <= reach)
            .Append(Data.LastRunStamp)
            .Max();
    }
}
