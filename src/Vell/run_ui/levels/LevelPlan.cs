namespace Vell;

/// <summary>Level-up points being shared out among the parameters, before anything is committed.</summary>
public sealed class LevelPlan(
    IReadOnlyDictionary<EnumParameterType, int> runLevels,
    int points,
    Func<EnumParameterType, int> maxLevelOf
)
{
    readonly Dictionary<EnumParameterType, int> _TempLevelTable = new(runLevels);

    /// <summary>The points not yet spent.</summary>
    public int Points { get; private set; } = points;

    public int this[EnumParameterType type] => _TempLevelTable.GetValueOrDefault(type);

    /// <summary>The machine's level: the mean of its parameters, rounded down.</summary>
    public int ColTotalLevel()
    {
        int sum = 0;
        foreach (var (type, level) in _TempLevelTable)
            sum += ParameterLooks.IsParameter(type) ? level : 0;
        return sum / ParameterLooks.Listed.Count;
    }

    public int PointsIn(EnumParameterType type) => this[type] - runLevels.GetValueOrDefault(type);

    public bool CanRaise(EnumParameterType type) => Points > 0 && this[type] < maxLevelOf(type);

    public bool CanLower(EnumParameterType type) => PointsIn(type) > 0;

    /// <summary>Spends or takes back one point, where that is possible.</summary>
    public void Change(EnumParameterType type, bool raises)
    {
        if (!(raises ? CanRaise(type) : CanLower(type)))
            return;
        int step = raises ? 1 : -1;
        _TempLevelTable[type] = this[type] + step;
        Points -= step;
    }

    /// <summary>Gives each point to the lowest parameter; among equals, to the first in the run's table.</summary>
    public void AutoAllot()
    {
        while (_TempLevelTable.Keys.Where(CanRaise).ToList() is { Count: > 0 } open)
            Change(open.MinBy(type => this[type]), raises: true);
    }
}
