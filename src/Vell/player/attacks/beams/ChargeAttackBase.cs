namespace Vell;

/// <summary>A shot whose size follows the level it was charged to. The floor does not stop it.</summary>
public class ChargeAttackBase : AttackBase
{
    /// <summary>A particle system with its size for each level, and its size when fully charged.</summary>
    public readonly record struct ChargeScaleParameter(ParticleSystem _Particle, float _BaseScale, float _MaxScale);

    public required ChargeScaleParameter[] _ChargeScaleDatas { get; init; }

    /// <summary>The collider's radius for each level.</summary>
    public required float _ColliderBaseScale { get; init; }
    public required int MaxChargeLevel { get; init; }
    public int ChargeLevel { get; set; }

    public override void ArmLike(AttackBase source)
    {
        base.ArmLike(source);
        if (source is ChargeAttackBase charged)
            ChargeLevel = charged.ChargeLevel;
    }

    protected override bool CanBeEndedBy(EnumObjectDestroyCall call) => call != EnumObjectDestroyCall.Floor;

    protected override void OnStart() => ChangeScale();

    protected virtual void ChangeScale()
    {
        ChargeLevel = Math.Max(ChargeLevel, 1);
        foreach (var (particles, perLevel, full) in _ChargeScaleDatas)
        {
            particles.StartSize = ChargeLevel < MaxChargeLevel ? perLevel * ChargeLevel : full;
            particles.Play();
        }
        Owner.Require<SphereCollider>().Radius = _ColliderBaseScale * ChargeLevel;
    }
}
