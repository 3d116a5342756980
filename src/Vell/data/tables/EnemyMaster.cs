/*
 * Answers questions about enemies from three tables: the base rows, the factors for each floor,
 * and what an enemy calls up. The constructor copies the base rows into a list and indexes them by
 * ID; lookups by id go through that index, while spawn lists and sorting scan the list. HP,
 * attack, score and silver are the base value times the floor's factor. Replacing a row by
 * position rebuilds the index, so both views stay in step.
 */
namespace Vell;

/// <summary>The enemy table with its floor factors. An id or a floor without a row reads as 0.</summary>
public sealed class EnemyMaster
{
    /// <summary>Asks <see cref="GetSpawnList"/> for only the enemies that ordinary generators make.</summary>
    public const int OrdinaryGeneratorsOnly = 1;

    const string OrdinaryGenerator = "Generator01";

    /// <summary>
    /// A copy of the rows in Info, so a row replaced through the int indexer changes here but not
    /// in Info.Datas.
    /// </summary>
    readonly List<EnemyInfo> rows;
    readonly Dictionary<int, EnemyRevisionInfo> factorsByFloor;
    Dictionary<EnumEnemyId, EnemyInfo> byId;

    EnemyMaster()
    {
        rows = [.. Info.Datas];
        // When an ID occurs twice, the first row answers lookups by id, yet Count and the list
        // scans still see both.
        byId = rows.IndexBy(row => row.ID);
        factorsByFloor = RivisionInfo.Datas.IndexBy(row => row.Floor);
    }

    public enum EnumSortMode
    {
        Id,
        Abc,
    }

    public static EnemyMaster GetInstance() => Game.Current.Singleton(() => new EnemyMaster());

    public EnemyInfos Info { get; } = new();
    public EnemyRevisionInfos RivisionInfo { get; } = new();
    public EnemyTriggerGenerateInfos TriggerInfo { get; } = new();

    public int Count => rows.Count;

    public EnemyInfo this[int index]
    {
        get => rows[index];
        set
        {
            rows[index] = value;
            // Without this rebuild, lookups by id would go on returning the old row.
            byId = rows.IndexBy(row => row.ID);
        }
    }

    public EnemyInfo this[EnumEnemyId id] => byId.GetValueOrDefault(id, EnemyInfo.Zero);

    /// <summary>
    /// The cast drops the fraction, so a product of 22.5 gives 22. A floor without factors gives 0,
    /// not the base HP.
    /// </summary>
    public int GetHp(EnumEnemyId id, int floor) => (int)(this[id].HP * Factors(floor).HP);

    public int GetAttack(EnumEnemyId id, int floor) => (int)(this[id].Attack * Factors(floor).Attack);

    public int GetScore(EnumEnemyId id, int floor) => (int)(this[id].Score * Factors(floor).Score);

    public int GetSilver(EnumEnemyId id, int floor) => (int)(this[id].Silver * Factors(floor).Silver);

    public IReadOnlyList<string> GetWeaponKeys(EnumEnemyId id) => this[id].WeaponKeys;

    public float GetSpeed(EnumEnemyId id) => this[id].Speed;

    public float GetWeight(EnumEnemyId id) => this[id].Weight;

    public float GetSearchRange(EnumEnemyId id) => this[id].SearchRange;

    public int GetGenerateMax(EnumEnemyId id) => this[id].GenerateMax;

    public float GetGenerateInterval(EnumEnemyId id) => this[id].GenerateInterval;

    public int GetNormalAlgorithm(EnumEnemyId id) => this[id].NormalAlgorithmId;

    public int GetTriggerCondition(EnumEnemyId id) => this[id].TriggerConditionId;

    public int GetTriggerAlgorithm(EnumEnemyId id) => this[id].TriggerAlgorithmId;

    public int GetAttackAlgorithm(EnumEnemyId id) => this[id].AttackAlgorithmId;

    public int GetAttackFrameMotion1(EnumEnemyId id) => this[id].AttackTimingFrameOfMotion1;

    public int GetAttackFrameMotion2(EnumEnemyId id) => this[id].AttackTimingFrameOfMotion2;

    public IReadOnlyList<RangeIntStructure> GetSpawnFloor(EnumEnemyId id) => this[id].SpawnFloorRange;

    /// <summary>
    /// IsDefined accepts only the exact name of a member, so a misspelling, another casing or a
    /// numeric string gives an empty list instead of an exception from Parse.
    /// </summary>
    public IReadOnlyList<RangeIntStructure> GetSpawnFloor(string name) =>
        Enum.IsDefined(typeof(EnumEnemyId), name) ? GetSpawnFloor(Enum.Parse<EnumEnemyId>(name)) : [];

    public string GetExplain(EnumEnemyId id) => LanguageManager.GetText(this[id].Explain_Key);

    public Resist GetAttackResist(EnumEnemyId id)
    {
        var row = this[id];
        return new(row.PhysicsAttackResist, row.BeamAttackResist, row.MissileAttackResist, row.FireAttackResist);
    }

    /// <summary>The enemy that this one calls up; the zero member when it calls up none.</summary>
    public EnumEnemyId GetGenerateId(EnumEnemyId id) =>
        TriggerInfo.Datas.FirstOrDefault(row => row.ID == id)?.GenerateID ?? default;

    /// <summary>
    /// A spawnGenerator other than OrdinaryGeneratorsOnly lets every generator type through.
    /// </summary>
    public List<EnemyInfo> GetSpawnList(int floor, int spawnGenerator) =>
        rows.FindAll(row =>
            row.SpawnsOn(floor) && (spawnGenerator != OrdinaryGeneratorsOnly || row.GeneratorType == OrdinaryGenerator)
        );

    public List<EnemyInfo> GetSpawnListTrapRoom(int floor) =>
        rows.FindAll(row => row.SpawnTrapRoom && row.SpawnsOn(floor));

    /// <summary>
    /// The result is a new list, so its positions need not match the int indexer. Abc goes by the
    /// enum member's name, not the displayed one.
    /// </summary>
    public List<EnemyInfo> Sort(EnumSortMode mode) =>
        mode switch
        {
            EnumSortMode.Id => [.. rows.OrderBy(row => row.ID)],
            EnumSortMode.Abc => [.. rows.OrderBy(row => row.ID.ToString(), StringComparer.OrdinalIgnoreCase)],
            _ => [.. rows],
        };

    EnemyRevisionInfo Factors(int floor) => factorsByFloor.GetValueOrDefault(floor, EnemyRevisionInfo.Zero);
}
