using System.Globalization;
using System.Xml.Serialization;

namespace Vell;

/// <summary>A floor reward that the player holds and may pass on.</summary>
public record struct RewardClear(EnumReliefSuppliesType Type, int Value, int Floor);

/// <summary>The state of a run, as its file holds it.</summary>
[XmlRoot("CaptureTowerData")]
public sealed class CaptureTowerSaveData
{
    public EnumTowerMode TowerMode { get; set; }

    /// <summary>Numbers the run within its account, which so knows whether it has banked it; 0 for none.</summary>
    public int Stamp { get; set; }

    public bool ShouldSerializeStamp() => Stamp != 0;

    public int Floor { get; set; }

    /// <summary>The run stands in the rest between two floors.</summary>
    [XmlElement("Interval")]
    public bool IsInterval { get; set; }
    public bool IsBoss { get; set; }

    /// <summary>The run was continued after a game over.</summary>
    public bool IsContinue { get; set; }

    /// <summary>The ejector ended the run: it may not be resumed, and keeps all its silver when booked.</summary>
    /// <remarks>Left out of the file while false, so that records from before it stay as they were.</remarks>
    public bool IsEjected { get; set; }

    public bool ShouldSerializeIsEjected() => IsEjected;

    /// <summary>The run is over: its game-over window is up, or it is being booked. It may not be resumed.</summary>
    public bool IsEnded { get; set; }

    public bool ShouldSerializeIsEnded() => IsEnded;

    /// <summary>The run ended with the tower cleared, and keeps all its silver when booked.</summary>
    public bool IsCleared { get; set; }

    public bool ShouldSerializeIsCleared() => IsCleared;

    public int Score { get; set; }
    public int Silver { get; set; }

    /// <summary>The account's gold that the run has spent, which the account pays once this record holds it.</summary>
    public int GoldSpent { get; set; }

    public bool ShouldSerializeGoldSpent() => GoldSpent != 0;

    public float Hp { get; set; }
    public EnumMachineType Machine { get; set; }

    [XmlArrayItem("Data")]
    public List<SystemDataEnemy> DestroyEnemyList { get; set; } = [];

    [XmlElement("Timer")]
    public string TimerString
    {
        get => Timer.ToString("c");
        set => Timer = TimeSpan.Parse(value, CultureInfo.InvariantCulture);
    }

    [XmlArrayItem("Data")]
    public List<LevelTableRow> LevelList { get; set; } = [];

    [XmlArrayItem("Item")]
    public List<ItemPossessionData> Inventory { get; set; } = [];

    /// <summary>What the run took from the account's storage as it began, which the account lets go once this record holds it.</summary>
    [XmlArrayItem("Item")]
    public List<ItemPossessionData> Packed { get; set; } = [];

    public bool ShouldSerializePacked() => Packed.Count > 0;

    /// <summary>The marks of the friends' assists that the run has taken, which the account takes once this record holds them.</summary>
    [XmlArrayItem("Mark")]
    public List<string> TakenAssists { get; set; } = [];

    public bool ShouldSerializeTakenAssists() => TakenAssists.Count > 0;

    public EnumItemId EquipWeapon1 { get; set; }
    public EnumItemId EquipWeapon2 { get; set; }

    [XmlArray("RewardClearedList"), XmlArrayItem("Data")]
    public List<RewardClear> RewardCleared { get; set; } = [];

    [XmlArrayItem("Data")]
    public List<RemodelWeaponSaveRow> RemodelWeapons { get; set; } = [];

    [XmlElement("AdReward")]
    public List<EnumBonusItem> RewardItems { get; set; } = [];

    [XmlElement]
    public List<EnumInGameHelpType> DisplayedHelp { get; set; } = [];

    [XmlIgnore]
    public TimeSpan Timer { get; set; }

    // The game works with these tables; their lists above only carry them through the file.
    [XmlIgnore]
    public Dictionary<EnumParameterType, int> LevelTable { get; } = [];

    [XmlIgnore]
    public Dictionary<EnumEnemyId, int> DestroyEnemyTable { get; } = [];

    /// <summary>Counts in ascending order of id; a weapon's count is its ammunition, negative for unlimited.</summary>
    /// <remarks>Walking <c>Keys</c> and <c>Values</c> by index allocates nothing.</remarks>
    [XmlIgnore]
    public SortedList<EnumItemId, int> InventoryTable { get; } = [];

    [XmlIgnore]
    public SortedList<EnumItemId, RemodelWeaponTableRow> RemodeledWeaponTable { get; } = [];

    /// <summary>Fills the tables from the lists that a file gave.</summary>
    internal void UnpackTables()
    {
        foreach (var (type, level) in LevelList)
            LevelTable[type] = level;
        foreach (var (enemy, count) in DestroyEnemyList)
            DestroyEnemyTable[enemy] = count;
        InventoryTable.Clear();
        foreach (var (id, num) in Inventory)
            InventoryTable[id] = num;
        RemodeledWeaponTable.Clear();
        foreach (var (id, row) in RemodelWeapons)
            RemodeledWeaponTable[id] = row;
    }

    internal void PackTables()
    {
        LevelList = [.. LevelTable.Select(entry => new LevelTableRow(entry.Key, entry.Value))];
        DestroyEnemyList = [.. DestroyEnemyTable.Select(entry => new SystemDataEnemy(entry.Key, entry.Value))];
        Inventory = [.. InventoryTable.Select(entry => new ItemPossessionData(entry.Key, entry.Value))];
        RemodelWeapons = [.. RemodeledWeaponTable.Select(entry => new RemodelWeaponSaveRow(entry.Key, entry.Value))];
    }
}
