/*
 * Finds the cheapest ways over a grid of cells with Dijkstra's algorithm, weighing the floor of
 * each cell against the colliders that stand on it. Survey must come first: it spreads out from
 * one point and leaves behind distances and links, which DistanceTo and WayTo then only read. Cell
 * costs are worked out when first asked for and kept until the next Survey, so CostAt and IsClear
 * judge by the same costs as the ways.
 */
using static Vell.DefinedMapObjects;

namespace Vell.Tools;

/// <summary>What each cell of the shown map costs to drive over, and the cheapest ways from one cell to all others.</summary>
sealed class Terrain(EnumObjectType[,] grid)
{
    public const float Blocked = float.PositiveInfinity;

    const float ShotHeight = 0.5f;
    const float ProbeRadius = 0.3f;
    /// <summary>
    /// Measured against plain floor at 1 a cell: a detour of twenty cells is cheaper than breaking
    /// through, and breaking through is cheaper than a harmful floor.
    /// </summary>
    const float BreakableCost = 25;
    const float HarmfulCost = 30;
    const float SlipperyCost = 12;

    /// <summary>A shut switched gate opens from a switch beside it; the pilot presses that on its way.</summary>
    const float SwitchedGateCost = 20;
    const float BesideWallCost = 0.4f;

    static readonly Int2[] Steps8 =
    [
        new(1, 0),
        new(-1, 0),
        new(0, 1),
        new(0, -1),
        new(1, 1),
        new(1, -1),
        new(-1, 1),
        new(-1, -1),
    ];

    /// <summary>
    /// Zero means not worked out yet, which no finished cost can be, since the cheapest surface
    /// costs 1.
    /// </summary>
    readonly float[,] _costs = new float[grid.GetLength(0), grid.GetLength(1)];
    readonly float[,] _distances = new float[grid.GetLength(0), grid.GetLength(1)];
    /// <summary>
    /// Survey leaves old links standing, so a link counts only where its cell's distance is below
    /// Blocked.
    /// </summary>
    readonly Int2[,] _cameFrom = new Int2[grid.GetLength(0), grid.GetLength(1)];
    readonly PriorityQueue<Int2, float> _frontier = new();
    readonly List<Collider> _touched = [];
    Int2 _origin;

    /// <summary>
    /// Rows run towards negative Z, so the sign turns here and again in CentreOf: the point (2.4,
    /// 0, -3.6) lies in cell (2, 4), whose centre is (2, 0, -4).
    /// </summary>
    public static Int2 CellOf(Vector3 point) => new((int)MathF.Round(point.X), (int)MathF.Round(-point.Z));

    public static Vector3 CentreOf(Int2 cell) => new(cell.X, 0, -cell.Y);

    /// <summary>
    /// Senses asks this too, for what stops a shot, so a tag added here changes aiming as well as
    /// driving.
    /// </summary>
    public static bool IsBreakable(SceneObject thing) => thing.Tag is Tags.BreakWall or Tags.TreasureChest;

    public static bool IsSwitched(SceneObject thing) => thing.Get<SwitchGate>() is not null;

    /// <summary>Forgets what was seen, since walls break and gates open, and finds the ways from a point anew.</summary>
    public void Survey(Vector3 from)
    {
        Array.Clear(_costs);
        for (var row = 0; row < grid.GetLength(0); row++)
        for (var column = 0; column < grid.GetLength(1); column++)
            _distances[row, column] = Blocked;

        _origin = CellOf(from);
        if (Holds(_origin))
            Reach(_origin, _origin, 0);
        // A cell reached again by a cheaper way is queued twice. The dearer entry no longer
        // matches the cell's distance and is dropped.
        while (_frontier.TryDequeue(out var cell, out var distance))
            if (distance == _distances[cell.Y, cell.X])
                Spread(cell, distance);
    }

    public float CostAt(Vector3 point) => Cost(CellOf(point));

    /// <summary>The cost of the way to a point or, where it lies in something solid, to the best cell beside it.</summary>
    public float DistanceTo(Vector3 point) => Distance(NearestReached(CellOf(point)));

    /// <summary>The cell centres from the surveyed point to another, the first of them last.</summary>
    public List<Vector3> WayTo(Vector3 point)
    {
        var way = new List<Vector3>();
        // The list is empty both when there is no way and when the point is in the surveyed cell;
        // DistanceTo tells the two apart.
        for (
            var cell = NearestReached(CellOf(point));
            Distance(cell) < Blocked && cell != _origin;
            cell = _cameFrom[cell.Y, cell.X]
        )
            way.Add(CentreOf(cell));
        return way;
    }

    /// <summary>Whether a machine drives straight from one point to another without touching anything costly.</summary>
    public bool IsClear(Vector3 from, Vector3 to, float halfWidth = 0.45f)
    {
        const float Stride = 0.3f;
        var length = Vector3.Distance(from, to);
        var along = (to - from).Normalized;
        var across = new Vector3(along.Z, 0, -along.X) * halfWidth;
        // Both flanks are probed at each stride and at the very end: over a length of 1, at 0.3,
        // 0.6, 0.9 and 1.
        for (var travelled = Stride; travelled < length + Stride; travelled += Stride)
        {
            var point = from + along * MathF.Min(travelled, length);
            if (MathF.Max(CostAt(point + across), CostAt(point - across)) >= SlipperyCost)
                return false;
        }
        return true;
    }

    bool Holds(Int2 cell) => cell.X >= 0 && cell.Y >= 0 && cell.Y < grid.GetLength(0) && cell.X < grid.GetLength(1);

    float Distance(Int2 cell) => Holds(cell) ? _distances[cell.Y, cell.X] : Blocked;

    /// <summary>
    /// Among equals the first of Steps8 wins, so a straight neighbour goes before a diagonal one.
    /// If none was reached, the result is itself a blocked cell.
    /// </summary>
    Int2 NearestReached(Int2 cell) =>
        Distance(cell) < Blocked ? cell : Steps8.Select(step => cell + step).MinBy(Distance);

    void Reach(Int2 cell, Int2 from, float distance)
    {
        (_distances[cell.Y, cell.X], _cameFrom[cell.Y, cell.X]) = (distance, from);
        _frontier.Enqueue(cell, distance);
    }

    void Spread(Int2 cell, float distance)
    {
        var hugsWall = false;
        foreach (var step in Steps8)
            hugsWall |= Cost(cell + step) >= BreakableCost;

        foreach (var step in Steps8)
        {
            var cost = Cost(cell + step) + (hugsWall ? BesideWallCost : 0);
            // A diagonal step costs as much as the worst of the cells it touches, so it cannot cut
            // the corner of a wall. On plain floor beside a wall it comes to (1 + 0.4) * 1.41,
            // about 1.98.
            if (step.X != 0 && step.Y != 0)
                cost =
                    MathF.Max(cost, MathF.Max(Cost(cell + step with { X = 0 }), Cost(cell + step with { Y = 0 })))
                    * MathF.Sqrt(2);
            if (distance + cost < Distance(cell + step))
                Reach(cell + step, cell, distance + cost);
        }
    }

    float Cost(Int2 cell)
    {
        if (!Holds(cell))
            return Blocked;
        ref var cost = ref _costs[cell.Y, cell.X];
        return cost != 0 ? cost : cost = MathF.Max(SurfaceCost(grid[cell.Y, cell.X]), ObstacleCost(cell));
    }

    static float SurfaceCost(EnumObjectType kind) =>
        kind switch
        {
            EnumObjectType.None or EnumObjectType.Wall01 or EnumObjectType.Water01 => Blocked,
            EnumObjectType.Floor02 or EnumObjectType.FireFountain => HarmfulCost,
            >= EnumObjectType.Floor05 and <= EnumObjectType.Floor08 => SlipperyCost,
            EnumObjectType.Floor03 => 2,
            _ => 1,
        };

    float ObstacleCost(Int2 cell)
    {
        var cost = 0f;
        if (grid[cell.Y, cell.X] is EnumObjectType.None or EnumObjectType.Wall01)
            return cost;
        // The probe spans heights 0.2 to 0.8 and stays inside the cell. The worst thing touched
        // decides: a crate together with something solid is Blocked, not 25.
        foreach (
            var collider in Physics.OverlapSphere(CentreOf(cell) + Vector3.Up * ShotHeight, ProbeRadius, into: _touched)
        )
            if (
                !collider.IsTrigger
                && collider.Owner.Tag is not (Tags.Player or Tags.Enemy or Tags.MoveWall or Tags.Attack)
            )
                cost = MathF.Max(
                    cost,
                    IsBreakable(collider.Owner) ? BreakableCost
                        : IsSwitched(collider.Owner) ? SwitchedGateCost
                        : collider.Owner.Layer == Layers.Player ? 0
                        : Blocked
                );
        return cost;
    }
}
