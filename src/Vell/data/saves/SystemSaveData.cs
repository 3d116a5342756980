using System.Xml.Serialization;

namespace Vell;

/// <summary>What belongs to the installation, as its file holds it.</summary>
[XmlRoot("SystemData")]
public sealed class SystemSaveData
{
    public bool FirstBoot { get; set; }
    public bool EndTutorial { get; set; }

    [XmlArray("EnemyList"), XmlArrayItem("Data")]
    public List<SystemDataEnemy> Enemys { get; set; } = [];

    [XmlArray("RelicList"), XmlArrayItem("ID")]
    public List<int> RelicId { get; set; } = [];

    [XmlArray("RecordStatusList"), XmlArrayItem("Data")]
    public List<SystemDataRecordStatus> RecordStatus { get; set; } = [];

    [XmlArray("RecordAchieveList"), XmlArrayItem("Data")]
    public List<SystemDataRecordAchieve> RecordAchieve { get; set; } = [];

    [XmlArray("UnlockWeapon"), XmlArrayItem("Data")]
    public List<EnumItemId> UnlockWeapons { get; set; } = [];
    public SystemDataTwitter Twitter { get; set; } = new();
    public EnumMachineType PlayingMachine { get; set; }
    public SystemDataSettings Settings { get; set; } = SystemDataSettings.Default;
    public PlayRecords PlayRecord { get; set; }

    /// <summary>The last boss has been met, so its name is no longer hidden.</summary>
    public bool DiscoveryPeacekeeper { get; set; }

    /// <summary>The runs whose kills, achievements and statistics are in this record.</summary>
    [XmlIgnore]
    public RunStamps BookedRuns { get; private set; } = new();

    /// <summary>The file's form of <see cref="BookedRuns"/>.</summary>
    public string BookedRunStamp
    {
        get => BookedRuns.Text;
        set => BookedRuns = RunStamps.Parse(value);
    }

    public bool ShouldSerializeBookedRunStamp() => BookedRuns.Newest != RunStamps.None;

    [XmlArrayItem("Data")]
    public List<KeyConfigStructure> KeyConfigList { get; set; } = [];

    [XmlArray("KeyConfigStickList"), XmlArrayItem("Data")]
    public List<KeyConfigStickStructure> StickConfigList { get; set; } = [];

    [XmlArray("CheckedHelpList"), XmlArrayItem("Data")]
    public List<InGameHelpStructure> InGameHelpList { get; set; } = [];

    // The game works with these tables; the three lists above only carry them through the file.
    [XmlIgnore]
    public Dictionary<EnumKeyConfigType, Key> KeyConfigTable { get; } = [];

    [XmlIgnore]
    public Dictionary<EnumStickType, KeyConfigStickDataStructure> StickConfigTable { get; } = [];

    /// <summary>True for the topics that the player no longer wants to see.</summary>
    [XmlIgnore]
    public Dictionary<EnumInGameHelpType, bool> InGameHelpTable { get; } = [];

    internal void PackTables()
    {
        KeyConfigList = [.. KeyConfigTable.Select(entry => new KeyConfigStructure(entry.Key, entry.Value))];
        StickConfigList = [.. StickConfigTable.Select(entry => new KeyConfigStickStructure(entry.Key, entry.Value))];
        InGameHelpList = [.. InGameHelpTable.Select(entry => new InGameHelpStructure(entry.Key, entry.Value))];
    }

    internal void UnpackTables()
    {
        foreach (var (type, button) in KeyConfigList)
            KeyConfigTable[type] = button;
        foreach (var (type, axes) in StickConfigList)
            StickConfigTable[type] = axes;
        foreach (var (topic, seen) in InGameHelpList)
            InGameHelpTable[topic] = seen;
    }
}
