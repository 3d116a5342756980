using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vell.Engine;

/// <summary>Finds the shapes near a place without looking at all of them.</summary>
sealed class ShapeTree
{
    const float Slack = 0.15f;
    const float StepsAhead = 6;
    const float MaxLookAhead = 2;

    // Pairs come from queries, so the tree is told to collect none of its own.
    readonly DynamicTree _tree = new((_, _) => false);
    readonly List<IDynamicTreeProxy> _found = [];

    public static JBoundingBox Convert(Aabb box) => new(box.Min, box.Max);

    public void Place(PlacedShape shape, in Convex convex, Vector3 motion)
    {
        shape.Convex = convex;
        shape.Bounds = convex.ComputeBounds().Swept(-motion);
        var filed = shape.Filed;
        if (filed?.Contains(shape.Bounds) == true)
            return;

        var ahead = Vector3.Clamp(motion * StepsAhead, new(-MaxLookAhead), new(MaxLookAhead));
        shape.Filed = shape.Bounds.Grown(Slack).Swept(ahead);
        if (filed is null)
            _tree.AddProxy(shape, active: false);
        else
            _tree.Update(shape);
    }

    public void Remove(PlacedShape shape)
    {
        if (shape.Filed is not null)
            _tree.RemoveProxy(shape);
        shape.Filed = null;
    }

    /// <summary>Fills <paramref name="into"/> with the shapes whose bounds meet the box, oldest first.</summary>
    public List<PlacedShape> Near(Aabb box, List<PlacedShape> into)
    {
        into.Clear();
        _found.Clear();
        _tree.Query(_found, Convert(box));
        foreach (var proxy in _found)
        {
            var shape = (PlacedShape)proxy;
            if (shape.Bounds.Intersects(box))
                into.Add(shape);
        }
        into.Sort(static (a, b) => a.Id - b.Id);
        return into;
    }
}
