namespace Vell.Tools;

/// <summary>Something near the machine that hurts, and how it moves.</summary>
readonly record struct Threat(Vector3 Position, Vector3 Velocity, float Radius, bool IsShot);

/// <summary>What a player would see around the machine.</summary>
sealed class Senses
{
    const float SightRadius = 14;
    const float ShotHeight = 0.5f;
    const float ShotRadius = 0.25f;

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

    /// <summary>The first wall, crate or chest that a shot would meet on its way to a point.</summary>
    public SceneObject? Obstacle(Vector3 from, Vector3 to)
    {
        var line = (to - from).Flat;
        foreach (
            var hit in Physics.SphereCastAll(
                from.Flat + Vector3.Up * ShotHeight,
                ShotRadius,
                line.Normalized,
                line.Length(),
                into: _hits
            )
        )
            if (!hit.Collider.IsTrigger && (hit.Object.Layer == Layers.Wall || Terrain.IsBreakable(hit.Object)))
                return hit.Object;
        return null;
    }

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
