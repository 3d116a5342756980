using static Vell.DefinedMapObjects.EnumObjectType;

namespace Vell;

/// <summary>Where a machine that cannot cross water gets to on a grid.</summary>
public static class FloorReach
{
    static readonly EnumDirection[] Sides = Enum.GetValues<EnumDirection>();

    /// <summary>Whether a machine drives over a kind without shooting, opening or being hurt by anything.</summary>
    public static bool IsOpen(EnumObjectType kind) =>
        kind is >= Wall04 and <= Wall07 // These slide out of the way.
        || (
            MapGenerator.CheckSetupSilver(kind)
            && kind is not (Floor02 or SwitchGate01 or TreasureChest01)
            && !IsStandingInTheWay(kind)
        );

    /// <summary>Whether a machine gets over a kind at all.</summary>
    public static bool IsPassable(EnumObjectType kind) =>
        IsOpen(kind)
        || IsStandingInTheWay(kind)
        || kind is Floor02 or Wall02 or SwitchGate01 or Gate02 or TreasureChest01 or EnumObjectType.MimicryWall;

    /// <summary>A generator fills its cell until it is shot down, and is shot from a cell beside it.</summary>
    public static bool IsStandingInTheWay(EnumObjectType kind) => kind == Generator01;

    /// <summary>
    /// Whether a kind that stands in the way may fill a cell: the machine must still reach every cell, goal and generator
    /// that it reached before. A cell that it never reached cuts nothing, nor does any cell of a grid without a start.
    /// </summary>
    public static Func<Int2, bool> KeepsTheWay(EnumObjectType[,] grid, EnumObjectType kind)
    {
        if (grid.CellsOf(StartPosition).Take(1).ToList() is not [var start])
            return _ => true;

        var before = From(grid, start, IsOpen);
        return cell =>
        {
            if (!before.Contains(cell) || HasWayRound(grid, cell))
                return true;
            var was = grid.At(cell);
            grid.Put(cell, kind);
            var after = From(grid, start, IsOpen);
            grid.Put(cell, was);
            return after.Count == before.Count;
        };
    }

    /// <summary>
    /// Whether the open cells beside a cell stay joined to each other around it, through the open corners between them,
    /// so that filling it cuts no way. A generator beside it may be reached through it alone, so then it cannot be told
    /// from here.
    /// </summary>
    static bool HasWayRound(EnumObjectType[,] grid, Int2 cell)
    {
        var (open, joins) = (0, 0);
        for (var side = 0; side < Sides.Length; side++)
        {
            var step = MapGrid.Towards(Sides[side]);
            var nextStep = MapGrid.Towards(Sides[(side + 1) % Sides.Length]);
            var kind = grid.At(cell + step);
            if (IsStandingInTheWay(kind))
                return false;
            if (!IsOpen(kind))
                continue;
            open++;
            if (IsOpen(grid.At(cell + nextStep)) && IsOpen(grid.At(cell + step + nextStep)))
                joins++;
        }
        var groups = open == Sides.Length && joins == Sides.Length ? 1 : open - joins;
        return groups <= 1;
    }

    /// <summary>
    /// The cells that a machine enters from a start, with the generators that it comes up to on the way, which it
    /// reaches but cannot drive through.
    /// </summary>
    public static HashSet<Int2> From(EnumObjectType[,] grid, Int2 start, Func<EnumObjectType, bool> canEnter)
    {
        var reached = new HashSet<Int2> { start };
        var frontier = new Queue<Int2>(reached);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var side in Sides)
            {
                var next = cell + MapGrid.Towards(side);
                var kind = grid.At(next);
                if (canEnter(kind) && reached.Add(next))
                    frontier.Enqueue(next);
                else if (IsStandingInTheWay(kind))
                    reached.Add(next);
            }
        }
        return reached;
    }
}
