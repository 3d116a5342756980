namespace Vell;

/// <summary>The numbers that an attack is fired with. Those left out stay as its template has them.</summary>
/// <param name="Range">Its life, in seconds.</param>
public readonly record struct ShotNumbers(float? Speed = null, float? Range = null, float? KnockBack = null);

/// <summary>The moves that bosses and floor guards have in common.</summary>
public static class Combat
{
    public const string TemplateFolder = "Model/Enemy/";

    /// <summary>Nothing can push a body this heavy.</summary>
    public const float ImmovableMass = 100000;

    /// <summary>How far from their caller assists come in.</summary>
    public const float SummonDistance = 3;

    const float SummonHalfArc = 90;

    public static Vector3 Yawed(this Vector3 direction, float degrees) => Quaternion.Euler(0, degrees, 0) * direction;

    /// <summary>A random point on the half circle in front of a body.</summary>
    public static Vector3 SomewhereAhead(this Transform body, float distance) =>
        body.Position + body.Forward.Yawed(Rng.Range(-SummonHalfArc, SummonHalfArc)) * distance;

    /// <param name="power">Its attack points, or null for those of the template.</param>
    public static AttackBase Fire(
        this EnemyBase shooter,
        Template template,
        Vector3 position,
        Quaternion rotation,
        float? power,
        ShotNumbers numbers
    )
    {
        var shot = AttackBase.Of(template.Instantiate(position, rotation, shooter.Owner.Parent));
        shot.AttackPoint = power ?? shot.AttackPoint;
        shot.Speed = numbers.Speed ?? shot.Speed;
        shot.Range = numbers.Range ?? shot.Range;
        shot.KnockBack = numbers.KnockBack ?? shot.KnockBack;
        shot.EnemyId = shooter.Id;
        return shot;
    }

    public static void Arm(this ProximityAttackBase box) => box.IsEnabled = true;

    /// <summary>Takes effect at once, even if the box's owner sees no further frame.</summary>
    public static void Disarm(this ProximityAttackBase box) => box.IsEnabled = box.MyCollider.Enabled = false;

    public static void Load(this ProximityAttackBase box, float power, float knockBack) =>
        (box.AttackPoint, box.KnockBack) = (power, knockBack);

    public static void Jolt(this CameraImpulseSource source) =>
        source.GenerateImpulse(new(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)));

    public static void ShowAt(this SpawnEffect.Factory? effects, EnemyBase arrival) =>
        effects?.Create().Transform.Position = arrival.Transform.Position + Vector3.Up * .5f;
}
