namespace Vell;

// How an enemy finds the machine and the walls. These run in every step, so they allocate nothing.
public partial class EnemyBase
{
    protected const int CastMaxDistance = 15;

    const float WallProbeRadius = 0.45f;
    const float WallProbeDistance = 0.1f;
    const float ForwardSightRadius = 0.5f;
    const float LineSightRadius = 0.4f;
    protected const float FreeSpotRadius = 0.3f;

    /// <summary>No machine reaches farther from its middle than this.</summary>
    const float MachineReach = 1;

    /// <summary>A wall in touch counts as ahead when its normal opposes the look at least this much.</summary>
    const float LeastOpposition = 0.1f;

    static readonly (EnumTriggerLine Line, Vector3 Direction)[] SightLines =
    [
        (EnumTriggerLine.Horizon, Vector3.Left),
        (EnumTriggerLine.Horizon, Vector3.Right),
        (EnumTriggerLine.Vertical, Vector3.Forward),
        (EnumTriggerLine.Vertical, Vector3.Back),
        (EnumTriggerLine.Slanting, new Vector3(1, 0, 1).Normalized),
        (EnumTriggerLine.Slanting, new Vector3(1, 0, -1).Normalized),
        (EnumTriggerLine.Slanting, new Vector3(-1, 0, 1).Normalized),
        (EnumTriggerLine.Slanting, new Vector3(-1, 0, -1).Normalized),
    ];

    readonly List<RaycastHit> _Hits = [];
    readonly List<Collider> _Overlaps = [];

    public enum EnumCastMode
    {
        Ray,
        Sphere,
    }

    [Flags]
    public enum EnumTriggerLine
    {
        Horizon = 1,
        Vertical = 2,
        Slanting = 4,
    }

    /// <summary>In a scene without a machine, the enemy's own place: it then neither sleeps nor turns.</summary>
    protected Vector3 PlayerPosition => (_PlayerBase ?? _DebugPlayer ?? this).Transform.Position;
    protected Vector3 ToPlayer => PlayerPosition - Transform.Position;

    /// <summary>Where the enemy looks from, however high it flies.</summary>
    protected Vector3 Eye => Transform.Position with { Y = BodyHeight };

    protected bool IsPlayerWithin(float distance) => ToPlayer.LengthSquared() <= distance * distance;

    protected bool CheckPlayerInSearchRange() => IsPlayerWithin(_EnemyMaster.GetSearchRange(Id));

    protected bool CheckWallHitToForward(float distance) =>
        Cast(Transform.Position, WallProbeRadius, Forward, distance, Physics.Mask(Layers.Wall)).Count > 0;

    protected bool CheckPlayerHitToForward(EnumCastMode mode) =>
        SeesPlayer(Eye, mode == EnumCastMode.Sphere ? ForwardSightRadius : 0, Forward, CastMaxDistance);

    /// <summary>Looks along fixed lines of the world, whichever way the enemy faces.</summary>
    protected bool CheckPlayerIsLine(EnumTriggerLine lines)
    {
        foreach (var (line, direction) in SightLines)
            if ((lines & line) != 0 && SeesPlayer(Eye, LineSightRadius, direction, CastMaxDistance))
                return true;
        return false;
    }

    /// <param name="hits">Nearest first.</param>
    protected static bool CheckPlayerInRay(List<RaycastHit> hits, bool checkWall)
    {
        foreach (var hit in hits)
        {
            if (checkWall && hit.Object.Layer == Layers.Wall)
                return false;
            if (hit.Object.HasTag(Tags.Player))
                return true;
        }
        return false;
    }

    /// <summary>The list is good until the enemy's next query.</summary>
    protected List<Collider> CollidersWithin(Vector3 center, float radius) =>
        Physics.OverlapSphere(center, radius, into: _Overlaps);

    protected bool IsTaggedWithin(Vector3 center, float radius, string tag)
    {
        foreach (var other in CollidersWithin(center, radius))
            if (other.Owner.HasTag(tag))
                return true;
        return false;
    }

    /// <summary>Whether there is floor and no wall at a spot.</summary>
    protected bool IsFreeSpot(Vector3 spot) =>
        Physics.OverlapSphere(spot, FreeSpotRadius, Physics.Mask(Layers.Wall), _Overlaps).Count == 0
        && Physics.OverlapSphere(spot, FreeSpotRadius, Physics.Mask(Layers.Floor), _Overlaps).Count > 0;

    bool SeesPlayer(Vector3 origin, float radius, Vector3 direction, float distance, bool checkWall = true)
    {
        // Most looks pass far from the machine, and a little arithmetic saves the cast.
        var toPlayer = PlayerPosition with { Y = origin.Y } - origin;
        var nearest = direction * Math.Clamp(Vector3.Dot(toPlayer, direction), 0, distance);
        return Vector3.Distance(nearest, toPlayer) <= radius + MachineReach
            && CheckPlayerInRay(Cast(origin, radius, direction, distance, Physics.AllLayers), checkWall);
    }

    /// <summary>Leaves out a wall that the enemy only brushes, which would otherwise blind it in every corridor.</summary>
    List<RaycastHit> Cast(Vector3 origin, float radius, Vector3 direction, float distance, int layers)
    {
        Physics.SphereCastAll(origin, radius, direction, distance, layers, _Hits);
        for (var i = _Hits.Count - 1; i >= 0; i--)
            if (
                _Hits[i] is { Distance: 0, Object.Layer: Layers.Wall } wall
                && Vector3.Dot(wall.Normal, direction) > -LeastOpposition
            )
                _Hits.RemoveAt(i);
        return _Hits;
    }
}
