using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vell.Engine;

/// <summary>Finds the shapes near a place without looking at all of them.</summary>
sealed class ShapeTree
{
    const float Slack = 0.15f;
    const float StepsAhead = 6;
    const float MaxLookAhead = 2;

    /// <summary>
    /// A box longer than this on any side, such as a whole arena's floor, overlaps nearly every other. Filed in a tree, it
    /// makes every branch beside it a place that any query may have to search, and in a crowd of shots a query walked
    /// nearly twice the nodes, more the larger the crowd.
    /// </summary>
    const float WideSide = 64;

    /// <summary>Every layer that an object may be on.</summary>
    const int LayerCount = 32;

    // Every shape is filed in one tree, and again in the tree of its layer, so that a query for some layers never walks
    // through a crowd on the others, while one for all of them walks a single tree. Pairs come from queries, so the trees
    // are told to collect none of their own. The few very wide shapes stay out of the trees, in a list of their own.
    readonly DynamicTree _all = NewTree();
    readonly DynamicTree?[] _layers = new DynamicTree?[LayerCount];
    readonly List<IDynamicTreeProxy> _found = [];
    readonly List<PlacedShape> _wide = [];
    int _layersFiled;

    public static JBoundingBox Convert(Aabb box) => new(box.Min, box.Max);

    public void Place(PlacedShape shape, in Convex convex, Vector3 motion)
    {
        shape.Convex = convex;
        shape.Bounds = convex.ComputeBounds().Swept(-motion);
        var (filed, layer) = (shape.Filed, shape.Collider.Owner.Layer);
        if (filed?.Contains(shape.Bounds) == true && shape.Layer == layer)
            return;

        var ahead = Vector3.Clamp(motion * StepsAhead, new(-MaxLookAhead), new(MaxLookAhead));
        var box = shape.Bounds.Grown(Slack).Swept(ahead);
        if (filed is not null && IsWide(box) != shape.IsWide)
        {
            Remove(shape);
            filed = null;
        }
        shape.Filed = box;
        if (shape.IsWide = IsWide(box))
        {
            if (filed is null)
                _wide.Add(shape);
            shape.Layer = layer;
            return;
        }
        if (filed is null)
        {
            _all.AddProxy(shape, active: false);
            FileInLayer(shape, layer);
            return;
        }
        _all.Update(shape);
        if (shape.Layer == layer)
            _layers[layer]!.Update(shape.InLayer);
        else
        {
            _layers[shape.Layer]!.RemoveProxy(shape.InLayer);
            FileInLayer(shape, layer);
        }
    }

    public void Remove(PlacedShape shape)
    {
        if (shape.Filed is null)
            return;
        if (shape.IsWide)
            _wide.Remove(shape);
        else
        {
            _all.RemoveProxy(shape);
            _layers[shape.Layer]!.RemoveProxy(shape.InLayer);
        }
        shape.Filed = null;
    }

    /// <summary>Fills <paramref name="into"/> with the shapes on those layers whose bounds meet the box, oldest first.</summary>
    public List<PlacedShape> Near(Aabb box, List<PlacedShape> into, int layers = Physics.AllLayers)
    {
        into.Clear();
        if ((layers & _layersFiled) == _layersFiled)
            Collect(_all, box, into);
        else
            for (var layer = 0; layer < LayerCount; layer++)
                if ((layers & _layersFiled & 1 << layer) != 0)
                    Collect(_layers[layer]!, box, into);
        foreach (var shape in _wide)
        {
            if ((layers & 1 << shape.Layer) != 0 && shape.Bounds.Intersects(box))
                into.Add(shape);
        }
        into.Sort(static (a, b) => a.Id - b.Id);
        return into;
    }

    /// <summary>
    /// How many nodes a query for each filed shape's own box looks at, on average, with the wide shapes that every query
    /// looks at: in a tree whose branches stay apart, a few more for each doubling of the crowd.
    /// </summary>
    public double NodesPerQuery()
    {
        var (queries, looked) = (0, 0L);
        foreach (var proxy in _all.Proxies)
        {
            queries++;
            looked += NodesLookedAt(_all, Convert(((PlacedShape)proxy).Bounds)) + _wide.Count;
        }
        return queries == 0 ? 0 : (double)looked / queries;
    }

    /// <summary>The nodes that the tree's own query for the box tests: its root, and the children of each branch met.</summary>
    static int NodesLookedAt(DynamicTree tree, in JBoundingBox box)
    {
        if (tree.Root == DynamicTree.NullNode)
            return 0;
        var nodes = tree.Nodes;
        var open = ListPool<int>.Rent();
        open.Add(tree.Root);
        var looked = 0;
        while (open.Count > 0)
        {
            var node = nodes[open[^1]];
            open.RemoveAt(open.Count - 1);
            looked++;
            if (node.IsLeaf || node.ExpandedBox.Disjoint(box))
                continue;
            open.Add(node.Left);
            open.Add(node.Right);
        }
        ListPool<int>.Return(open);
        return looked;
    }

    static bool IsWide(Aabb box) => !Vector3.LessThanOrEqualAll(box.Size, new(WideSide));

    static DynamicTree NewTree() => new((_, _) => false);

    void FileInLayer(PlacedShape shape, int layer)
    {
        shape.Layer = layer;
        (_layers[layer] ??= NewTree()).AddProxy(shape.InLayer, active: false);
        _layersFiled |= 1 << layer;
    }

    void Collect(DynamicTree tree, Aabb box, List<PlacedShape> into)
    {
        _found.Clear();
        tree.Query(_found, Convert(box));
        foreach (var proxy in _found)
        {
            var shape = proxy as PlacedShape ?? ((LayerEntry)proxy).Shape;
            if (shape.Bounds.Intersects(box))
                into.Add(shape);
        }
    }
}
