namespace Vell.Tools;

/// <summary>Something near the machine that hurts, and how it moves.</summary>
readonly record struct Threat(Vector3 Position, Vector3 Velocity, float Radius, bool IsShot);

/// <summary>What a player would see around the machine, whose gun fires from this place on it.</summary>
sealed class Senses(Vector3 gun)
{
    public const float SightRadius = 14;

    /// <summary>As wide as the gun's round.</summary>
    const float RoundRadius = 0.15f;

    /// <summary>Wider than the round, for an aim that is near enough but not exact.</summary>
    const float LineRadius = 0.25f;

    /// <summary>How far the machine turns away from an enemy to find a muzzle position with a clear line, and in what steps.
    /// A round that aims itself looks no further aside than this.</summary>
    const float LargestSwing = 40;
    const float SwingStep = 5;

    /// <summary>The room that a round's line keeps from a wall, for the steps in which it flies.</summary>
    const float AimMargin = 0.05f;

    readonly List<Collider> _near = [];
    readonly List<RaycastHit> _hits = [];

    public List<Threat> Threats { get; } = [];
    public List<EnemyBase> Enemies { get; } = [];

    public void Look(Vector3 from)
    {
        Threats.Clear();
        Enemies.Clear();
        foreach (var collider in Physics.OverlapSphere(from, SightRadius, into: _near))
        {
            var thing = collider.Owner;
            var isShot = thing.HasTag(Tags.Attack) && thing.Layer != Layers.Player;
            if (isShot || thing.Tag is Tags.Enemy or Tags.MoveWall or Tags.DamageWall)
                AddThreat(collider, from, isShot);
            if (
                thing.Tag is Tags.Enemy or Tags.Generator
                && thing.Get<EnemyBase>() is { Hp: > 0 } enemy and not FieldGenerator
                && !Enemies.Contains(enemy)
            )
                Enemies.Add(enemy);
        }
        if (Enemies.Find(enemy => enemy is Cherenkov)?.Owner.Find("UltraCharge") is { IsActive: true } charge)
            FearTheLineOf(charge, from);
    }

    /// <summary>A beam that kills outright is announced by its charge. Its line is then no place to be.</summary>
    void FearTheLineOf(SceneObject charge, Vector3 from)
    {
        var (muzzle, ahead) = (
            charge.Transform.Position.Flat,
            charge.GetInParents<EnemyBase>()?.Transform.Forward ?? charge.Transform.Forward
        );
        var nearest = muzzle + ahead * MathF.Max(0, Vector3.Dot(from - muzzle, ahead));
        Threats.Add(new Threat(nearest, Vector3.Zero, Radius: 1.5f, IsShot: true));
    }

    /// <summary>
    /// The first wall, crate or chest that a shot would meet on its way to a point. The round leaves from the muzzle, ahead
    /// of the machine's middle: a wall that the machine's side touches stops it only if the round begins inside it, and a
    /// wall that merely grazes the wider line at the muzzle does not stop it. Seen from the middle, a machine pressed into
    /// a corner would find every enemy behind that corner, the one knocking it into the corner too.
    /// </summary>
    public SceneObject? Obstacle(Vector3 from, Vector3 to)
    {
        var line = (to - from).Flat;
        var ahead = MathF.Min(gun.Z, line.Length());
        var start = from.Flat + line.Normalized * ahead + Vector3.Up * gun.Y;
        // A cast names each collider once, where it first meets it. The walls of a map are one collider, so a wall that
        // the wider line grazes at the muzzle would hide one that the round itself meets further on.
        return FirstInTheWay(start, RoundRadius, line.Normalized, line.Length() - ahead, countsStart: true)
            ?? FirstInTheWay(start, LineRadius, line.Normalized, line.Length() - ahead, countsStart: false);
    }

    /// <summary>
    /// A way to face for a round from the muzzle to reach an enemy's middle past every wall, the nearest to facing it
    /// straight. Rounds steer towards an enemy's middle, so only where the muzzle stands changes their line; an enemy
    /// that clings to the machine round a corner is reached by turning the muzzle out from behind the corner.
    /// </summary>
    public Vector3? FacingToHit(Vector3 from, Vector3 target)
    {
        var straight = (target - from).Flat.Normalized;
        for (var degrees = 0f; degrees <= LargestSwing; degrees += SwingStep)
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
                if (Quaternion.Euler(0, side * degrees, 0) * straight is var facing && IsOpen(from, facing, target))
                    return facing;
        return null;
    }

    bool IsOpen(Vector3 from, Vector3 facing, Vector3 target)
    {
        var muzzle = from.Flat + facing * gun.Z + Vector3.Up * gun.Y;
        var line = target.Flat + Vector3.Up * gun.Y - muzzle;
        return FirstInTheWay(muzzle, RoundRadius + AimMargin, line.Normalized, line.Length(), countsStart: true)
            is null;
    }

    SceneObject? FirstInTheWay(Vector3 start, float radius, Vector3 direction, float length, bool countsStart)
    {
        foreach (var hit in Physics.SphereCastAll(start, radius, direction, length, into: _hits))
            if ((countsStart || hit.Distance > 0) && IsInTheWay(hit.Collider))
                return hit.Object;
        return null;
    }

    static bool IsInTheWay(Collider collider) =>
        !collider.IsTrigger && (collider.Owner.Layer == Layers.Wall || Terrain.IsBreakable(collider.Owner));

    // A long thing, such as a beam, counts as a small one at the point of its box that is nearest.
    void AddThreat(Collider collider, Vector3 from, bool isShot)
    {
        var box = collider.Bounds;
        var radius = MathF.Min(box.Size.X, box.Size.Z) / 2;
        var slack = box.Size / 2 - new Vector3(radius);
        var nearest = Vector3.Clamp(
            from,
            box.Center - Vector3.Max(slack, Vector3.Zero),
            box.Center + Vector3.Max(slack, Vector3.Zero)
        );
        Threats.Add(new Threat(nearest.Flat, collider.Body?.Velocity.Flat ?? Vector3.Zero, radius, isShot));
    }
}
