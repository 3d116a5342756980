namespace Vell;

/// <summary>Four bolts of lightning that leave in a cross. It lives as long as any of them.</summary>
public sealed class EnemyQuadLightning : EnemyAttackBase
{
    public required IReadOnlyList<EnemyAttackBase> _Attacks { get; init; }

    /// <summary>One for each bolt, in the same order.</summary>
    public required IReadOnlyList<ParticleSystem> _LightningEffects { get; init; }

    public override void BounceBullet(SceneObject hitObject) { }

    protected override bool CanBeEndedBy(EnumObjectDestroyCall call) => call == EnumObjectDestroyCall.Self;

    protected override void AwakeFunction() { }

    protected override void MonitoringRange() { }

    protected override void OnStart()
    {
        LeadGroup(_Attacks);
        foreach (var (bolt, effect) in _Attacks.Zip(_LightningEffects))
            effect.StartRotation = new(0, bolt.Transform.EulerAngles.Y * MathX.DegToRad, 0);
    }
}
