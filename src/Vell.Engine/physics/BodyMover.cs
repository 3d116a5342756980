namespace Vell.Engine;

/// <summary>
/// Moves bodies and keeps solids apart. Scenery always has the last word, so no crowd can press a body through a wall.
/// </summary>
sealed class BodyMover(PhysicsWorld world)
{
    /// <summary>A stride this short leaves a shape's centre on the near side of whatever it runs into.</summary>
    const float StrideInRadii = 0.5f;
    const float MinStride = 0.02f;
    const int MaxStrides = 512;
    const int MaxPushesPerStride = 4;
    const float AllowedOverlap = 1e-4f;

    /// <summary>A contact whose normal lies almost along a locked axis would fling the body sideways.</summary>
    const float MinLeverage = 0.1f;

    readonly List<PlacedShape> _nearby = [];
    readonly List<(PlacedShape Own, PlacedShape Other)> _obstacles = [];

    /// <summary>Moves a body, sliding along the scenery in its way.</summary>
    public void Travel(RigidBody body, Vector3 path)
    {
        var stride = FindObstacles(body, path);
        if (_obstacles.Count == 0)
        {
            body.Move(path);
            return;
        }

        var strides = Math.Clamp((int)MathF.Ceiling(path.Length() / stride), 1, MaxStrides);
        var step = path / strides;
        var offset = Vector3.Zero;
        for (var i = 0; i < strides; i++)
        {
            offset += step;

            // Leaving the deepest obstacle first also clears its neighbour's corner, so seams never catch.
            for (
                var push = 0;
                push < MaxPushesPerStride && FindDeepest(body, offset, out var way, out var depth);
                push++
            )
            {
                offset += way * depth;
                step = Slide(step, way);
                body.Velocity = Slide(body.Velocity, way);
            }
        }
        body.Move(offset);
    }

    /// <summary>Shares out, by mass, the overlap and the closing speed of a body and the bodies it has run into.</summary>
    public void Jostle(RigidBody body)
    {
        foreach (var own in body.Solids)
        foreach (var other in world.Grid.Near(own.Bounds, _nearby))
        {
            if (other.Id > own.Id && PushableBody(other) is { } rival && Blocks(own, other))
                Separate(body, rival, Gap.Between(own.Convex, other.Convex));
        }
    }

    static void Separate(RigidBody a, RigidBody b, Gap gap)
    {
        var (freeA, freeB) = (gap.Normal * a.FreeAxes, gap.Normal * b.FreeAxes);
        if (gap.Distance >= 0 || (freeA + freeB).Length() < MinLeverage)
            return;

        var (yieldA, yieldB) = (freeA / a.Mass, freeB / b.Mass);
        var yield = Vector3.Dot(yieldA + yieldB, gap.Normal);
        var leverage = MathF.Max(freeA.Length(), freeB.Length());
        var push = -gap.Distance * leverage / yield;
        a.Shove += yieldA * push;
        b.Shove -= yieldB * push;

        var impulse = MathF.Max(0, Vector3.Dot(b.Velocity - a.Velocity, gap.Normal)) / yield;
        a.Velocity += yieldA * impulse;
        b.Velocity -= yieldB * impulse;
    }

    /// <summary>Lists the scenery the body may meet, and tells how far it can safely go at a time.</summary>
    float FindObstacles(RigidBody body, Vector3 path)
    {
        _obstacles.Clear();
        var thinnest = float.MaxValue;
        foreach (var own in body.Solids)
        {
            thinnest = MathF.Min(thinnest, own.Convex.InnerRadius);

            // Sliding may take it off the straight path, though never farther than that path is long.
            var reach = own.Bounds.Grown(path.Length() + MinStride);
            foreach (var other in world.Grid.Near(reach, _nearby))
            {
                if (PushableBody(other) is null && Blocks(own, other) && !IsUnderfoot(body, own, other))
                    _obstacles.Add((own, other));
            }
        }
        return MathF.Max(MinStride, thinnest * StrideInRadii);
    }

    bool FindDeepest(RigidBody body, Vector3 offset, out Vector3 wayOut, out float depth)
    {
        (wayOut, depth) = (Vector3.Zero, AllowedOverlap);
        foreach (var (own, other) in _obstacles)
        {
            var gap = Gap.Between(own.Convex.Moved(offset), other.Convex);
            if (-gap.Distance <= depth)
                continue;

            var free = gap.Normal * body.FreeAxes;
            if (free.Length() >= MinLeverage)
                (wayOut, depth) = (Vector3.Normalize(free), -gap.Distance);
            else if (Sideways(body, own.Convex.Moved(offset), other.Convex) is { } flat && -flat.Distance > depth)
                (wayOut, depth) = (flat.Normal, -flat.Distance);
        }
        return depth > AllowedOverlap;
    }

    /// <summary>The way out of a box for a body held at its height, when the shortest way would be up or down.</summary>
    static Gap? Sideways(RigidBody body, in Convex own, in Convex box)
    {
        const float Towering = 100;
        var isLevelWithIt = MathF.Abs(own.Center.Y - box.Center.Y) < box.HalfExtents.Y;
        if ((body.Locks & BodyLocks.Position) != BodyLocks.Y || !isLevelWithIt)
            return null;

        var gap = Gap.Between(own, box with { HalfExtents = box.HalfExtents with { Y = Towering } });
        return MathF.Abs(gap.Normal.Y) < MinLeverage ? gap with { Normal = gap.Normal * body.FreeAxes } : null;
    }

    /// <summary>A body held at its height passes over whatever does not reach above its middle.</summary>
    static bool IsUnderfoot(RigidBody body, PlacedShape own, PlacedShape other) =>
        (body.Locks & BodyLocks.Y) != 0 && other.Bounds.Max.Y <= own.Convex.Center.Y + AllowedOverlap;

    static RigidBody? PushableBody(PlacedShape shape) =>
        shape.Collider.Presence!.Body is { IsPushable: true } body ? body : null;

    bool Blocks(PlacedShape own, PlacedShape other) =>
        !other.Collider.IsTrigger && world.CanMeet(own.Collider.Presence!, other.Collider.Presence!);

    static Vector3 Slide(Vector3 motion, Vector3 normal) => motion - normal * MathF.Min(0, Vector3.Dot(motion, normal));
}
