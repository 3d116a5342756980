namespace Vell;

/// <summary>What stands in each cell of a map, decided before any object is made.</summary>
public sealed class FloorPlan(EnumObjectType[,] grid)
{
    public EnumObjectType[,] Grid { get; } = grid;

    /// <summary>The enemy that each generator sends out.</summary>
    public Dictionary<Int2, EnumEnemyId> NormalGeneratorTable { get; } = [];

    /// <summary>The enemy that each field generator sends out.</summary>
    public Dictionary<Int2, EnumEnemyId> FieldGeneratorTable { get; } = [];

    /// <summary>The names of the drawn pieces, each followed by a comma, for reports.</summary>
    public string LoadedMapFile { get; init; } = "";

    /// <summary>The drawn pieces' names or the fixed pieces' numbers; empty on a floor guard's floor.</summary>
    public string[] Pieces { get; init; } = [];

    /// <summary>The percent chance that an enemy already stands on a plain floor cell.</summary>
    public float FieldEnemyProbability { get; init; }

    /// <summary>
    /// Turns a random plain floor cell into a kind, and returns it; none when the floor is full. A kind that stands in
    /// the way takes no cell that the machine must pass.
    /// </summary>
    public Int2? Place(EnumObjectType kind)
    {
        var keepsTheWay = FloorReach.IsStandingInTheWay(kind) ? FloorReach.KeepsTheWay(Grid, kind) : _ => true;
        var cell = Grid.DrawCell((found, kindThere) => kindThere == EnumObjectType.Floor01 && keepsTheWay(found));
        if (cell is { } free)
            Grid.Put(free, kind);
        return cell;
    }
}
