using System.Runtime.InteropServices;

namespace Vell.Engine;

/// <summary>
/// Finds the shapes near a place by the cells of a flat grid that it covers, so that a query costs the same however many
/// shapes the world holds, as long as they are no more crowded.
/// </summary>
/// <remarks>
/// A tree of boxes, filed once for all layers and again for each, took a level more for each doubling of a crowd, and
/// its queries and its upkeep met nodes spread through memory: crowds of 400 and 800 shots took two fifths longer a
/// frame with it than they do here.
/// </remarks>
sealed class ShapeGrid
{
    const float Slack = 0.15f;
    const float StepsAhead = 6;
    const float MaxLookAhead = 2;

    /// <summary>
    /// Four of the map's cells a side: a crowd of shots meets one or two shapes in a cell, a floor's walls and tiles some
    /// thirty, and a query of a body or a shot covers one to four cells.
    /// </summary>
    const float CellSide = 4;

    /// <summary>Keeps a box far out in the world to cells that the loops over a range can count to.</summary>
    const float FarthestCell = 1 << 30;

    /// <summary>
    /// A box longer than this on any side, such as a whole arena's floor, would be filed in hundreds of cells and met by
    /// nearly every query. The few very wide shapes stay out of the cells, in a list of their own.
    /// </summary>
    const float WideSide = 64;

    /// <summary>The first entry of each cell that holds any.</summary>
    readonly Dictionary<long, int> _cells = new(new CellKey.Mixer());
    readonly GridEntries _entries = new();
    readonly List<PlacedShape> _wide = [];

    // The cells that have ever held a shape lie between these. A cast's box can reach the horizon, hundreds of cells
    // beyond the map in both directions when it runs aslant, and only the cells in here can hold what it meets.
    (int X, int Z) _lowest = (int.MaxValue, int.MaxValue);
    (int X, int Z) _highest = (int.MinValue, int.MinValue);

    public void Place(PlacedShape shape, in Convex convex, Vector3 motion)
    {
        shape.Convex = convex;
        shape.Bounds = convex.ComputeBounds().Swept(-motion);
        var layer = shape.Collider.Owner.Layer;
        if (shape.Filed?.Contains(shape.Bounds) == true && shape.Layer == layer)
            return;

        Remove(shape);
        var ahead = Vector3.Clamp(motion * StepsAhead, new(-MaxLookAhead), new(MaxLookAhead));
        var filed = shape.Bounds.Grown(Slack).Swept(ahead);
        (shape.Filed, shape.Layer) = (filed, layer);
        if (shape.IsWide = IsWide(filed))
        {
            _wide.Add(shape);
            return;
        }
        var (from, to) = (CellOf(filed.Min), CellOf(filed.Max));
        _lowest = (Math.Min(_lowest.X, from.X), Math.Min(_lowest.Z, from.Z));
        _highest = (Math.Max(_highest.X, to.X), Math.Max(_highest.Z, to.Z));
        for (var x = from.X; x <= to.X; x++)
        for (var z = from.Z; z <= to.Z; z++)
        {
            ref var head = ref CollectionsMarshal.GetValueRefOrAddDefault(_cells, CellKey.Of(x, z), out var isHeld);
            head = _entries.Add(shape, filed, layer, isHeld ? head : GridEntries.End);
        }
    }

    public void Remove(PlacedShape shape)
    {
        if (shape.Filed is not { } filed)
            return;
        shape.Filed = null;
        if (shape.IsWide)
        {
            _wide.Remove(shape);
            return;
        }
        var (from, to) = (CellOf(filed.Min), CellOf(filed.Max));
        for (var x = from.X; x <= to.X; x++)
        for (var z = from.Z; z <= to.Z; z++)
        {
            var key = CellKey.Of(x, z);
            ref var head = ref CollectionsMarshal.GetValueRefOrNullRef(_cells, key);
            head = _entries.Remove(shape, head);
            if (head == GridEntries.End)
                _cells.Remove(key);
        }
    }

    /// <summary>Fills <paramref name="into"/> with the shapes on those layers whose bounds meet the box, oldest first.</summary>
    public List<PlacedShape> Near(Aabb box, List<PlacedShape> into, int layers = Physics.AllLayers)
    {
        into.Clear();
        var (from, to) = HeldCellsUnder(box);
        for (var x = from.X; x <= to.X; x++)
        for (var z = from.Z; z <= to.Z; z++)
            if (_cells.TryGetValue(CellKey.Of(x, z), out var head))
                Collect(head, x, z, box, layers, into);
        foreach (var shape in _wide)
        {
            if ((layers & 1 << shape.Layer) != 0 && shape.Bounds.Intersects(box))
                into.Add(shape);
        }
        into.Sort(static (a, b) => a.Id - b.Id);
        return into;
    }

    /// <summary>
    /// How many entries a query for each filed shape's own box looks at, on average, with the wide shapes that every
    /// query looks at: the same in a crowd of any size that is as dense, and more the more shapes share each cell.
    /// </summary>
    public double EntriesPerQuery()
    {
        var (queries, looked) = (0, 0L);
        foreach (var (key, head) in _cells)
            for (var i = head; i != GridEntries.End; i = _entries[i].Next)
            {
                var shape = _entries[i].Shape!;
                if (CellKey.Of(CellOf(shape.Filed!.Value.Min)) != key)
                    continue;
                queries++;
                looked += EntriesLookedAt(shape.Bounds) + _wide.Count;
            }
        return queries == 0 ? 0 : (double)looked / queries;
    }

    /// <summary>
    /// Adds the entries of the cell that meet the box. A shape filed in several cells that the box covers is added from
    /// the one that holds the corner where the two boxes begin to overlap, and so only once.
    /// </summary>
    void Collect(int head, int x, int z, Aabb box, int layers, List<PlacedShape> into)
    {
        for (var i = head; i != GridEntries.End; i = _entries[i].Next)
        {
            ref readonly var entry = ref _entries[i];
            if ((entry.LayerBit & layers) == 0 || !entry.Filed.Intersects(box))
                continue;
            if (CellOf(Vector3.Max(entry.Filed.Min, box.Min)) != (x, z))
                continue;
            if (entry.Shape!.Bounds.Intersects(box))
                into.Add(entry.Shape);
        }
    }

    long EntriesLookedAt(Aabb box)
    {
        var looked = 0L;
        var (from, to) = HeldCellsUnder(box);
        for (var x = from.X; x <= to.X; x++)
        for (var z = from.Z; z <= to.Z; z++)
        {
            if (!_cells.TryGetValue(CellKey.Of(x, z), out var head))
                continue;
            for (var i = head; i != GridEntries.End; i = _entries[i].Next)
                looked++;
        }
        return looked;
    }

    ((int X, int Z) From, (int X, int Z) To) HeldCellsUnder(Aabb box)
    {
        var (from, to) = (CellOf(box.Min), CellOf(box.Max));
        return (
            (Math.Max(from.X, _lowest.X), Math.Max(from.Z, _lowest.Z)),
            (Math.Min(to.X, _highest.X), Math.Min(to.Z, _highest.Z))
        );
    }

    static (int X, int Z) CellOf(Vector3 point) => (CellOf(point.X), CellOf(point.Z));

    static int CellOf(float coordinate) =>
        (int)Math.Clamp(MathF.Floor(coordinate / CellSide), -FarthestCell, FarthestCell);

    static bool IsWide(Aabb box) => !Vector3.LessThanOrEqualAll(box.Size, new(WideSide));
}
