namespace Vell;

/// <summary>The three tables that steer map building. They load when this is constructed.</summary>
public sealed class MapTables
{
    public MapGenerator.SmallMapParameter Pieces { get; } = new();
    public MapGenerator.StageParameters Stages { get; } = new();
    public FloorColors Colors { get; } = new();

    public FloorPlanner Planner => new(Pieces, Stages);

    /// <exception cref="MapGenerateException">The floor's band has no row.</exception>
    public FloorColorRow ColorsOf(int floor) =>
        Colors.Table.ElementAtOrDefault((floor - 1) / FloorColors.FloorsPerRow)
        ?? throw new MapGenerateException($"{Colors.Path} has no row for floor {floor}.");
}
