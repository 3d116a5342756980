namespace Vell;

public sealed partial class SaveData
{
    /// <summary>Sets aside a count of stamps begun that no account can have reached, so that it counts on from the other books.</summary>
    void SetCountRight()
    {
        if (StampReach.IsCount(Data.LastRunStamp))
            return;
        SaveDamage.GetInstance().Add(new SaveDamage.UnreachedStamp(FileName, Data.LastRunStamp));
        Data.LastRunStamp = RunStamps.None;
    }
}
