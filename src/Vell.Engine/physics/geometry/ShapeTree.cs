using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vell.Engine;

/// <summary>Finds the shapes near a place without looking at all of them.</summary>
sealed class ShapeTree
{
    const float Slack = 0.15f;
    const float StepsAhead = 6;
    const float MaxLookAhead = 2;

    /// <summary>Every layer that an object may be on.</summary>
    const int LayerCount = 32;

    // A tree for each layer, so that a query for enemies never walks through a crowd of shots. Pairs come from queries,
    // so the trees are told to collect none of their own.
    readonly DynamicTree?[] _trees = new DynamicTree?[LayerCount];
    readonly List<IDynamicTreeProxy> _found = [];

    public static JBoundingBox Convert(Aabb box) => new(box.Min, box.Max);

    public void Place(PlacedShape shape, in Convex convex, Vector3 motion)
    {
        shape.Convex = convex;
        shape.Bounds = convex.ComputeBounds().Swept(-motion);
        var (filed, layer) = (shape.Filed, shape.Collider.Owner.Layer);
        if (filed?.Contains(shape.Bounds) == true && shape.Layer == layer)
            return;

        var ahead = Vector3.Clamp(motion * StepsAhead, new(-MaxLookAhead), new(MaxLookAhead));
        shape.Filed = shape.Bounds.Grown(Slack).Swept(ahead);
        if (filed is not null && shape.Layer == layer)
        {
            _trees[layer]!.Update(shape);
            return;
        }
        if (filed is not null)
            _trees[shape.Layer]!.RemoveProxy(shape);
        shape.Layer = layer;
        (_trees[layer] ??= new((_, _) => false)).AddProxy(shape, active: false);
    }

    public void Remove(PlacedShape shape)
    {
        if (shape.Filed is not null)
            _trees[shape.Layer]!.RemoveProxy(shape);
        shape.Filed = null;
    }

    /// <summary>Fills <paramref name="into"/> with the shapes on those layers whose bounds meet the box, oldest first.</summary>
    public List<PlacedShape> Near(Aabb box, List<PlacedShape> into, int layers = Physics.AllLayers)
    {
        into.Clear();
        for (var layer = 0; layer < LayerCount; layer++)
        {
            if ((layers & 1 << layer) == 0 || _trees[layer] is not { } tree)
                continue;
            _found.Clear();
            tree.Query(_found, Convert(box));
            foreach (var proxy in _found)
            {
                var shape = (PlacedShape)proxy;
                if (shape.Bounds.Intersects(box))
                    into.Add(shape);
            }
        }
        into.Sort(static (a, b) => a.Id - b.Id);
        return into;
    }
}
