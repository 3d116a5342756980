using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vell.Engine;

/// <summary>How two shapes stand to each other.</summary>
/// <param name="Distance">The space between them; negative by the depth when they overlap.</param>
/// <param name="Normal">The way the first shape must move to get away from the second.</param>
/// <param name="Point">The nearest point on the second shape's surface.</param>
readonly record struct Gap(float Distance, Vector3 Normal, Vector3 Point)
{
    const float Tiny = 1e-5f;
    const float SweepTolerance = 1e-3f;
    const int MaxSweepIterations = 24;

    public static Gap Between(in Convex a, in Convex b)
    {
        if (a.IsSphere)
            return FromSphere(a, b);
        return b.IsSphere ? FromSphere(b, a).Reversed() : BetweenCores(a, b);
    }

    /// <summary>Finds how much of <paramref name="motion"/> (0 to 1) takes <paramref name="a"/> to the other.</summary>
    public static bool Sweep(in Convex a, Vector3 motion, in Convex b, out float fraction, out Gap gap)
    {
        // The distance between convex shapes is a convex function of time, so Newton's method never overshoots.
        fraction = 0;
        gap = Between(a, b);
        for (var i = 0; i < MaxSweepIterations && gap.Distance > SweepTolerance; i++)
        {
            var closing = -Vector3.Dot(motion, gap.Normal);
            if (closing <= Tiny)
                return false;

            // Stopping just short keeps the normal on the face that was approached.
            fraction += (gap.Distance - SweepTolerance / 2) / closing;
            if (fraction > 1)
                return false;
            gap = Between(a.Moved(motion * fraction), b);
        }
        return gap.Distance <= SweepTolerance;
    }

    public Gap Reversed() => new(Distance, -Normal, Point + Normal * Distance);

    static Gap FromSphere(in Convex sphere, in Convex other)
    {
        var local = Vector3.Transform(sphere.Center - other.Center, Quaternion.Conjugate(other.Rotation));
        var outside = local - Vector3.Clamp(local, -other.HalfExtents, other.HalfExtents);
        var length = outside.Length();
        var (toCore, localNormal) = length > Tiny ? (length, outside / length) : NearestFace(local, other.HalfExtents);

        var normal = Vector3.Transform(localNormal, other.Rotation);
        var toSurface = toCore - other.Radius;
        return new(toSurface - sphere.Radius, normal, sphere.Center - normal * toSurface);
    }

    static (float Distance, Vector3 Normal) NearestFace(Vector3 inside, Vector3 halfExtents)
    {
        var depths = halfExtents - Vector3.Abs(inside);
        var axis = depths.X <= depths.Z ? 0 : 2;
        if (depths.Y < depths[axis])
            axis = 1;

        var normal = Vector3.Zero;
        normal[axis] = inside[axis] < 0 ? -1 : 1;
        return (-depths[axis], normal);
    }

    static Gap BetweenCores(in Convex a, in Convex b)
    {
        // Working around the first shape's centre keeps full precision far from the world's origin.
        var (coreA, coreB) = (new Support(a.HalfExtents, 0), new Support(b.HalfExtents, 0));
        JQuaternion turnA = a.Rotation;
        JQuaternion turnB = b.Rotation;
        JVector offset = b.Center - a.Center;

        var apart = NarrowPhase.Distance(
            coreA,
            coreB,
            turnA,
            turnB,
            JVector.Zero,
            offset,
            out _,
            out var onB,
            out var towardsB,
            out var distance
        );
        if (apart && distance > Tiny)
            return new(distance - a.Radius - b.Radius, -towardsB, a.Center + (Vector3)(onB - towardsB * b.Radius));

        var (wholeA, wholeB) = (new Support(a.HalfExtents, a.Radius), new Support(b.HalfExtents, b.Radius));
        var overlapping = NarrowPhase.MprEpa(
            wholeA,
            wholeB,
            turnA,
            turnB,
            JVector.Zero,
            offset,
            out _,
            out onB,
            out towardsB,
            out var depth
        );
        if (overlapping && towardsB.LengthSquared() > Tiny)
            return new(-depth, -towardsB, a.Center + (Vector3)onB);

        // The surfaces just touch, which leaves the direction to the centres.
        return FromSphere(Convex.Sphere(a.Center, 0), b) with
        {
            Distance = 0,
        };
    }

    readonly struct Support(Vector3 halfExtents, float radius) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            result = Vector3.CopySign(halfExtents, direction);
            if (radius > 0)
                result += JVector.NormalizeSafe(direction) * radius;
        }

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
