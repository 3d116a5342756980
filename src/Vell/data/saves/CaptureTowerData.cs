namespace Vell;

/// <summary>The run under way, kept on disk so that it can be suspended and resumed.</summary>
public sealed class CaptureTowerData
{
    public const string FileName = "CaptureTowerData.xml";

    const int RewardsKept = 3;
    public const int CoresPerItemReward = 5;

    readonly RecordFile<CaptureTowerSaveData> file = new(FileName, CryptographyHelper.ForTowerSave, isSave: true);

    CaptureTowerData() => Load();

    public static CaptureTowerData GetInstance() => Game.Current.Singleton(() => new CaptureTowerData());

    /// <summary>The run; null when there is none.</summary>
    public CaptureTowerSaveData? Data { get; set; }

    /// <summary>The run, for code that only works during one.</summary>
    public CaptureTowerSaveData Run => Data ?? throw new InvalidOperationException("No run is under way.");
    public string Path => file.Path;

    public void Load()
    {
        Data = file.Read();
        if (Data is null)
            return;
        if (SaveData.GetInstance().HasBanked(Data))
        {
            Log.Info($"Run {Data.Stamp} was paid out before its record could be deleted; deleting it now.");
            Delete();
            return;
        }

        Data.UnpackTables();
        SaveData.GetInstance().PayGoldSpentBy(Data);
    }

    /// <summary>Writes the run; does nothing when there is none.</summary>
    /// <returns>Whether the record on disk is the one in memory.</returns>
    public bool Save()
    {
        if (Data is null)
            return true;

        Data.PackTables();
        return file.Write(Data);
    }

    /// <summary>Makes a change of the run in one write, or not at all.</summary>
    /// <param name="change">Changes the record's data alone; it is made on a copy first, and in memory once that copy is on disk.</param>
    /// <returns>Whether the record on disk holds the change; when it does not, neither does memory.</returns>
    public bool TryChange(Action<CaptureTowerSaveData> change)
    {
        Run.PackTables();
        var copy = XmlText.Read<CaptureTowerSaveData>(XmlText.Write(Run));
        copy.UnpackTables();
        change(copy);
        copy.PackTables();
        if (!file.Write(copy))
            return false;
        change(Run);
        return true;
    }

    /// <summary>Whether the last write of the record failed, so that the disk lacks a change.</summary>
    public bool IsBehind => file.IsBehind;

    public void Delete()
    {
        file.Delete();
        Data = null;
    }

    /// <summary>Lets the run go from memory and leaves its record on disk, for a booking still to be finished.</summary>
    public void Forget() => Data = null;

    public void AddDestroy(EnumEnemyId id) =>
        Run.DestroyEnemyTable[id] = Run.DestroyEnemyTable.GetValueOrDefault(id) + 1;

    public void SetInventory(IEnumerable<ItemPossessionData> inventory)
    {
        Run.InventoryTable.Clear();
        foreach (var (id, num) in inventory)
            Run.InventoryTable[id] = num;
    }

    public void SetRemodeledTable(IEnumerable<RemodelWeaponSaveRow> datas)
    {
        Run.RemodeledWeaponTable.Clear();
        foreach (var (id, row) in datas)
            Run.RemodeledWeaponTable[id] = row;
    }

    /// <summary>Records a floor's reward; only the newest three are kept.</summary>
    public void SetTraverseReward(TraverseRewardRow row)
    {
        var value = row.Reward == EnumReliefSuppliesType.Item ? CoresPerItemReward : 0;
        Run.RewardCleared.Add(new(row.Reward, value, row.Floor));
        if (Run.RewardCleared.Count > RewardsKept)
            Run.RewardCleared.RemoveAt(0);
    }
}
