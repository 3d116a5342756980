namespace Vell;

/// <summary>A standing beam that is harmless while it charges.</summary>
public sealed class DeathBeam : AttackBase
{
    bool _IsAttackActive;
    float _AttackActiveTimer;

    /// <summary>The warning. Its life is the length of the charge.</summary>
    public required ParticleSystem _ScalingBeam { get; init; }
    public required Collider _AttackCollider { get; init; }

    /// <summary>Shown once the beam hurts.</summary>
    public required SceneObject BeamObject { get; init; }

    protected override bool CanBeEndedBy(EnumObjectDestroyCall call) => call == EnumObjectDestroyCall.Self;

    protected override void MonitoringRange() => AgeWhile(() => _IsAttackActive && !IsFrozen, End);

    protected override void AwakeFunction()
    {
        _AttackCollider.Enabled = false;
        EachStep(Charge);
    }

    void Charge()
    {
        if (IsFrozen || _IsAttackActive || (_AttackActiveTimer += Time.PhysicsDelta) < _ScalingBeam.StartLifetime)
            return;
        _AttackCollider.Enabled = _IsAttackActive = true;
        BeamObject.SetActive(true);
    }
}
