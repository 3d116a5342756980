namespace Vell.Engine;

/// <summary>
/// Asks the current game's physics world what is where. Queries see triggers too, and see every move at once, even
/// while time stands still. Those that list things refill the list <c>into</c> when given one, and then allocate nothing.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;
    public const float Unlimited = float.PositiveInfinity;

    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    internal static PhysicsWorld World => Game.Current.Physics;

    /// <summary>The mask that limits a query to these layers.</summary>
    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>Finds the first collider along a ray, passing over any that it starts inside.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RaycastHit hit,
        float distance = Unlimited,
        int layers = AllLayers
    ) => SphereCast(origin, 0, direction, out hit, distance, layers);

    /// <summary>Lists the colliders along a ray, nearest first, passing over any that it starts inside.</summary>
    public static List<RaycastHit> RaycastAll(
        Vector3 origin,
        Vector3 direction,
        float distance = Unlimited,
        int layers = AllLayers,
        List<RaycastHit>? into = null
    ) => World.Cast(Convex.Sphere(origin, 0), direction, distance, layers, reportsStart: false, into ?? []);

    /// <summary>Finds the first collider that a moving sphere meets, passing over any that it starts in.</summary>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RaycastHit hit,
        float distance = Unlimited,
        int layers = AllLayers
    ) => World.CastFirst(Convex.Sphere(origin, radius), direction, distance, layers, out hit);

    /// <summary>Lists what a moving sphere meets, nearest first. What it starts in comes at distance 0.</summary>
    public static List<RaycastHit> SphereCastAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float distance = Unlimited,
        int layers = AllLayers,
        List<RaycastHit>? into = null
    ) => World.Cast(Convex.Sphere(origin, radius), direction, distance, layers, reportsStart: true, into ?? []);

    public static List<Collider> OverlapSphere(
        Vector3 center,
        float radius,
        int layers = AllLayers,
        List<Collider>? into = null
    ) => World.Overlap(Convex.Sphere(center, radius), layers, into ?? []);

    public static List<Collider> OverlapCapsule(
        Vector3 start,
        Vector3 end,
        float radius,
        int layers = AllLayers,
        List<Collider>? into = null
    ) => World.Overlap(Convex.Capsule(start, end, radius), layers, into ?? []);

    /// <summary>Makes two colliders pass through each other unnoticed, or meet again.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        if (ignore)
        {
            (a.Ignored ??= []).Add(b);
            (b.Ignored ??= []).Add(a);
            return;
        }
        a.Ignored?.Remove(b);
        b.Ignored?.Remove(a);
    }

    /// <summary>Makes everything on two layers pass through each other unnoticed, or meet again.</summary>
    public static void IgnoreLayers(int a, int b, bool ignore = true) => World.IgnoreLayers(a, b, ignore);
}
