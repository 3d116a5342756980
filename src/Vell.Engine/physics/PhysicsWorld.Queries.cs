/*
 * Answers overlap and cast queries in two passes: the grid narrows the shapes by bounding box and
 * layer, then Gap tests each one exactly. Near first places stale colliders, so a query sees moves
 * made since the last step. The candidates land in the shared _nearby list, so no other query may
 * run while one is looping over it.
 */
namespace Vell.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>How far an unlimited cast goes: well beyond any map.</summary>
    const float Horizon = 500;

    readonly List<PlacedShape> _nearby = [];
    readonly List<RaycastHit> _hits = [];

    internal List<Collider> Overlap(in Convex probe, int layers, List<Collider> into)
    {
        into.Clear();
        foreach (var shape in Near(probe.ComputeBounds(), layers))
        {
            // The boxes of one collider come one after another.
            var isListed = into.Count > 0 && into[^1] == shape.Collider;
            if (!isListed && IsOn(layers, shape) && Gap.Between(probe, shape.Convex).Distance <= 0)
                into.Add(shape.Collider);
        }
        return into;
    }

    internal bool CastFirst(in Convex probe, Vector3 direction, float distance, int layers, out RaycastHit hit)
    {
        Cast(probe, direction, distance, layers, reportsStart: false, _hits);
        hit = _hits.Count > 0 ? _hits[0] : default;
        return _hits.Count > 0;
    }

    /// <summary>Lists the first meeting with each collider, nearest first.</summary>
    internal List<RaycastHit> Cast(
        in Convex probe,
        Vector3 direction,
        float distance,
        int layers,
        bool reportsStart,
        List<RaycastHit> into
    )
    {
        into.Clear();
        // Written as a negation so that a NaN direction is turned away along with a zero one.
        if (!(direction.LengthSquared() > 0))
            return into;

        // An infinite distance times a zero component of the direction would give NaN.
        distance = MathF.Min(distance, Horizon);
        var motion = Vector3.Normalize(direction) * distance;
        foreach (var shape in Near(probe.ComputeBounds().Swept(motion), layers))
        {
            if (!IsOn(layers, shape) || !Gap.Sweep(probe, motion, shape.Convex, out var fraction, out var gap))
                continue;
            // A cast that starts just touching a surface still hits it when heading into it,
            // against the normal.
            if (fraction == 0 && !reportsStart && (gap.Distance < 0 || Vector3.Dot(gap.Normal, motion) >= 0))
                continue;

            // Fraction is the share of the motion covered: 0.25 of 20 gives distance 5.
            var hit = new RaycastHit(shape.Collider, gap.Point, gap.Normal, fraction * distance);
            // Keeps one hit per collider, which relies on its shapes arriving in a row.
            if (into.Count == 0 || into[^1].Collider != shape.Collider)
                into.Add(hit);
            else if (hit.Distance < into[^1].Distance)
                into[^1] = hit;
        }
        into.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return into;
    }

    List<PlacedShape> Near(Aabb box, int layers)
    {
        Refresh();
        return Grid.Near(box, _nearby, layers);
    }

    static bool IsOn(int layers, PlacedShape shape) => (layers & 1 << shape.Collider.Owner.Layer) != 0;
}
