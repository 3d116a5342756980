/*
 * Holds the level rows of one machine kind and answers by parameter type and level. The base class
 * loads the rows first, and the constructor then builds both indexes from them once.
 */
namespace Vell;

/// <summary>One parameter at one level, with the price of the next level (0 on the last).</summary>
public sealed record MachineLevelTable
{
    public static readonly MachineLevelTable Zero = new();

    public string Key { get; init; } = "";
    public EnumParameterType Type { get; init; }
    public int Level { get; init; }
    public float Value { get; init; }
    public int NextSilver { get; init; }
    public int Gold { get; init; }
}

/// <summary>The level table of one machine kind.</summary>
public sealed class MachinesLevelTableInfo : Table<MachineLevelTable>
{
    readonly Dictionary<(EnumParameterType, int), MachineLevelTable> byLevel;
    readonly Dictionary<EnumParameterType, int> maxLevels;

    public MachinesLevelTableInfo(string kind)
        : base("Parameters/MachineData/LevelTable" + kind, "MachineLevelTable")
    {
        byLevel = Datas.IndexBy(row => (row.Type, row.Level));
        // Keeps the highest level number, not the count of rows: levels 1, 2 and 5 give 5, while
        // level 3 reads as the zero row.
        maxLevels = Datas.GroupBy(row => row.Type).ToDictionary(rows => rows.Key, rows => rows.Max(row => row.Level));
    }

    public IReadOnlyList<MachineLevelTable> LevelTable => Datas;

    public MachineLevelTable this[EnumParameterType type, int level] =>
        byLevel.GetValueOrDefault((type, level), MachineLevelTable.Zero);

    /// <summary>
    /// A type without rows gives 0, the default of int.
    /// </summary>
    public int GetMaxLevel(EnumParameterType type) => maxLevels.GetValueOrDefault(type);
}
