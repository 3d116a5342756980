using System.Globalization;
using System.Xml.Serialization;

namespace Vell;

/// <summary>One enemy kind: its strength before the floor's factors, its behaviour and where it appears.</summary>
public sealed record EnemyInfo
{
    public static readonly EnemyInfo Zero = new();

    public EnumEnemyId ID { get; init; }
    public EnumEnemyGenealogical Type { get; init; }
    public float HP { get; init; }
    public float Attack { get; init; }

    /// <summary>Keys of the weapon table; the first arms the enemy.</summary>
    [XmlArray("WeaponKey"), XmlArrayItem("Data")]
    public string[] WeaponKeys
    {
        get;
        init => field = value ?? [];
    } = [];
    public float Speed { get; init; }
    public float Weight { get; init; }
    public float SearchRange { get; init; }
    public int Score { get; init; }
    public int Silver { get; init; }

    /// <summary>The floors on which it appears, each entry "7" or "3-5".</summary>
    [XmlArrayItem("Data")]
    public string[] SpawnFloor
    {
        get;
        init
        {
            field = value ?? [];
            SpawnFloorRange = Array.ConvertAll(field, ParseFloors);
        }
    } = [];

    [XmlIgnore]
    public IReadOnlyList<RangeIntStructure> SpawnFloorRange { get; private init; } = [];
    public bool SpawnTrapRoom { get; init; }

    /// <summary>The name of the map object that spawns it.</summary>
    public string GeneratorType { get; init; } = "";
    public int GenerateMax { get; init; }
    public float GenerateInterval { get; init; }
    public int AttackTimingFrameOfMotion1 { get; init; }
    public int AttackTimingFrameOfMotion2 { get; init; }
    public int NormalAlgorithmId { get; init; }
    public int TriggerConditionId { get; init; }
    public int TriggerAlgorithmId { get; init; }
    public int AttackAlgorithmId { get; init; }
    public float PhysicsAttackResist { get; init; }
    public float BeamAttackResist { get; init; }
    public float MissileAttackResist { get; init; }
    public float FireAttackResist { get; init; }
    public string Explain_Key { get; init; } = "";

    public bool SpawnsOn(int floor) => SpawnFloorRange.Any(range => range.CheckRange(floor));

    static RangeIntStructure ParseFloors(string text)
    {
        var ends = text.Split('-');
        var first = int.Parse(ends[0], CultureInfo.InvariantCulture);
        return new(first, ends.Length > 1 ? int.Parse(ends[1], CultureInfo.InvariantCulture) : first);
    }
}

/// <summary>The factors by which one floor multiplies its enemies' numbers.</summary>
public sealed record EnemyRevisionInfo
{
    public static readonly EnemyRevisionInfo Zero = new();

    public int Floor { get; init; }
    public float HP { get; init; }
    public float Attack { get; init; }
    public float Score { get; init; }
    public float Silver { get; init; }
}

/// <summary>Which enemy an enemy calls up.</summary>
public sealed record EnemyTriggerGenerateInfo
{
    public EnumEnemyId ID { get; init; }
    public EnumEnemyId GenerateID { get; init; }
}

/// <summary>The rows of the enemy table.</summary>
public sealed class EnemyInfos() : Table<EnemyInfo>("Parameters/Enemy/EnemyData", "EnemyData");

/// <summary>The rows of the floor factors.</summary>
public sealed class EnemyRevisionInfos()
    : Table<EnemyRevisionInfo>("Parameters/Enemy/EnemyRevisionParameter", "EnemyRevisionParameter");

/// <summary>The rows of the list of who calls up whom.</summary>
public sealed class EnemyTriggerGenerateInfos()
    : Table<EnemyTriggerGenerateInfo>("Parameters/Enemy/TriggerGenerateList", "TriggerGenerateList");
