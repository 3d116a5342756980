using static Vell.DefinedMapObjects;

namespace Vell.Tools;

/// <summary>Proves that a planned floor can be finished by a machine that cannot cross water.</summary>
public static class FloorProof
{
    /// <summary>What is wrong with the floor; none when it is sound.</summary>
    public static string? FaultIn(EnumObjectType[,] grid)
    {
        var starts = grid.CellsOf(EnumObjectType.StartPosition).ToList();
        var goals = grid.CellsOf(EnumObjectType.GoalPosition).Count();
        if (starts.Count != 1 || goals != 1)
            return $"{starts.Count} starts and {goals} goals";

        // A mimicry wall is an enemy, and falls like any other.
        var open = FloorReach.From(
            grid,
            starts[0],
            kind => FloorReach.IsOpen(kind) || kind == EnumObjectType.MimicryWall
        );
        var passable = FloorReach.From(grid, starts[0], FloorReach.IsPassable);
        foreach (var (cell, kind) in grid.Filled())
        {
            // A jump stone may land on any floor cell, so there must be a way back from each.
            var isReached = IsNeeded(kind)
                ? open.Contains(cell)
                : kind != EnumObjectType.Floor01 || passable.Contains(cell);
            if (!isReached)
                return $"{kind} at column {cell.X}, row {cell.Y} is out of reach";
            if (passable.Contains(cell) && IsAtTheEdge(grid, cell))
                return $"the wall is open at column {cell.X}, row {cell.Y}";
        }
        return null;
    }

    static bool IsAtTheEdge(EnumObjectType[,] grid, Int2 cell) =>
        grid.At(cell + new Int2(1, 0)) == EnumObjectType.None
        || grid.At(cell - new Int2(1, 0)) == EnumObjectType.None
        || grid.At(cell + new Int2(0, 1)) == EnumObjectType.None
        || grid.At(cell - new Int2(0, 1)) == EnumObjectType.None;

    static bool IsNeeded(EnumObjectType kind) =>
        kind
            is EnumObjectType.GoalPosition
                or EnumObjectType.Generator01
                or EnumObjectType.Shop
                or (>= EnumObjectType.FloorGuardPosition01 and <= EnumObjectType.FloorGuardPosition03);
}
