/*
 * Serves the traits of each machine kind and its parameters by level. Fixed traits sit in one
 * table, found by a string key; values and prices that depend on the level sit in four tables, one
 * for each kind. The level getters go through LevelTableOf to choose the table, then look up
 * parameter type and level in it. A miss at either step ends in a zero row, not an exception.
 */
namespace Vell;

/// <summary>The four machine kinds and their level tables. Whatever has no row reads as 0.</summary>
public sealed class MachineData
{
    readonly Dictionary<string, MachineDataInfo> byKey;

    MachineData() => byKey = Info.Datas.IndexBy(row => row.Key);

    public static MachineData GetInstance() => Game.Current.Singleton(() => new MachineData());

    public MachinesInfo Info { get; } = new();
    public MachinesLevelTableInfo LevelTableNormal { get; } = new("Normal");
    public MachinesLevelTableInfo LevelTableMulti { get; } = new("Multileg");
    public MachinesLevelTableInfo LevelTableTank { get; } = new("Tank");
    public MachinesLevelTableInfo LevelTableHover { get; } = new("Hover");

    public int Count => Info.Datas.Count;

    /// <summary>
    /// Goes by position in the table, so an index out of range throws, unlike a key without a row.
    /// </summary>
    public MachineDataInfo this[int index] => Info.Datas[index];
    /// <summary>
    /// Relies on each row's Key being spelt like its enum member; a member renamed without its row
    /// would read as zeros.
    /// </summary>
    public MachineDataInfo this[EnumMachineType machine] => Row(machine.ToString());

    public string GetNameKey(string key) => Row(key).NameKey;

    public string GetTypeKey(string key) => Row(key).TypeKey;

    public float GetSpeed(string key) => Row(key).Speed;

    public float GetFuelConsumption(string key) => Row(key).FuelConsumption;

    public bool GetMoveWater(string key) => Row(key).MoveWater;

    public float GetAcceleration(string key) => Row(key).Acceleration;

    public float GetShootRange(string key) => Row(key).ShootRange;

    public float GetBurstSpeed(string key) => Row(key).BurstSpeed;

    public int GetKnockBackFrame(string key) => Row(key).KnockBackFrame;

    /// <summary>
    /// Hit points are whole: the cast drops the fraction, so 120.9 gives 120.
    /// </summary>
    public int GetHP(EnumMachineType machine, int level) => (int)GetValue(machine, level, EnumParameterType.Hp);

    public int GetCapacity(EnumMachineType machine, int level) =>
        (int)GetValue(machine, level, EnumParameterType.Capacity);

    public float GetAttackBeam(EnumMachineType machine, int level) =>
        GetValue(machine, level, EnumParameterType.BeamAttack);

    public float GetAttackShot(EnumMachineType machine, int level) =>
        GetValue(machine, level, EnumParameterType.ShotAttack);

    public float GetAttackMissile(EnumMachineType machine, int level) =>
        GetValue(machine, level, EnumParameterType.MissileAttack);

    public float GetAttackSp(EnumMachineType machine, int level) =>
        GetValue(machine, level, EnumParameterType.SpAttack);

    /// <summary>
    /// Resistance multiplies the damage taken, so 1 means full damage and the 0 of a missing row
    /// means none.
    /// </summary>
    public float GetShieldBeam(EnumMachineType machine, int level) =>
        GetValue(machine, level, EnumParameterType.ResistBeam);

    public float GetShieldShot(EnumMachineType machine, int level) =>
        GetValue(machine, level, EnumParameterType.ResistShot);

    public float GetShieldMissile(EnumMachineType machine, int level) =>
        GetValue(machine, level, EnumParameterType.ResistMissile);

    public float GetShieldSp(EnumMachineType machine, int level) =>
        GetValue(machine, level, EnumParameterType.ResistSp);

    /// <summary>Any parameter at a level. Attack values multiply damage dealt, resistance values damage taken.</summary>
    public float GetValue(EnumMachineType machine, int level, EnumParameterType type) =>
        Row(machine, level, type).Value;

    /// <summary>
    /// The price of the next level stands on the current level's row, so pass the level already
    /// reached. A 0 can mean the last level or a missing row; compare with GetMaxLevel to tell them
    /// apart.
    /// </summary>
    public int GetNextSilver(EnumMachineType machine, int level, EnumParameterType type) =>
        Row(machine, level, type).NextSilver;

    public int GetNextGold(EnumMachineType machine, int level, EnumParameterType type) =>
        Row(machine, level, type).Gold;

    public int GetMaxLevel(EnumMachineType machine, EnumParameterType type) =>
        LevelTableOf(machine)?.GetMaxLevel(type) ?? 0;

    /// <summary>
    /// Tachikoma reads the Multileg table. A new kind needs its own arm here, or its level values
    /// all read as 0.
    /// </summary>
    public MachinesLevelTableInfo? LevelTableOf(EnumMachineType machine) =>
        machine switch
        {
            EnumMachineType.Normal => LevelTableNormal,
            EnumMachineType.Tachikoma => LevelTableMulti,
            EnumMachineType.Tank => LevelTableTank,
            EnumMachineType.Hover => LevelTableHover,
            _ => null,
        };

    MachineDataInfo Row(string key) => byKey.GetValueOrDefault(key, MachineDataInfo.Zero);

    /// <summary>
    /// The fallback covers a kind without a level table; a missing level already comes back from
    /// the table as the zero row.
    /// </summary>
    MachineLevelTable Row(EnumMachineType machine, int level, EnumParameterType type) =>
        LevelTableOf(machine)?[type, level] ?? MachineLevelTable.Zero;
}
