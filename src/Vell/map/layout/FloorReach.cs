using static Vell.DefinedMapObjects.EnumObjectType;

namespace Vell;

/// <summary>Where a machine that cannot cross water gets to on a grid.</summary>
public static class FloorReach
{
    /// <summary>Whether a machine drives over a kind without shooting, opening or being hurt by anything.</summary>
    public static bool IsOpen(EnumObjectType kind) =>
        kind is >= Wall04 and <= Wall07 // These slide out of the way.
        || (MapGenerator.CheckSetupSilver(kind) && kind is not (Floor02 or SwitchGate01 or TreasureChest01));

    /// <summary>Whether a machine gets over a kind at all.</summary>
    public static bool IsPassable(EnumObjectType kind) =>
        IsOpen(kind)
        || kind is Floor02 or Wall02 or SwitchGate01 or Gate02 or TreasureChest01 or EnumObjectType.MimicryWall;

    public static HashSet<Int2> From(EnumObjectType[,] grid, Int2 start, Func<EnumObjectType, bool> canEnter)
    {
        var sides = Enum.GetValues<EnumDirection>();
        var reached = new HashSet<Int2> { start };
        var frontier = new Queue<Int2>(reached);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var side in sides)
            {
                var next = cell + MapGrid.Towards(side);
                if (canEnter(grid.At(next)) && reached.Add(next))
                    frontier.Enqueue(next);
            }
        }
        return reached;
    }
}
