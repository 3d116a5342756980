/*
 * Drives both the collider and the end from one timer that counts unfrozen physics steps, and
 * advances the particles by hand each frame so that a freeze holds the flame's look and its timing
 * together.
 */
namespace Vell;

/// <summary>A flame that flickers up harmlessly, burns, and dies down. It stands still while enemies are frozen.</summary>
public sealed class PillarOfFire : EnemyAttackBase
{
    public const float IgnitesAt = .5f;
    public const float DiesDownAt = 5;
    const float EndsAt = 6;

    float _DestoryTimer;

    public required Collider _Collider { get; init; }
    public required ParticleSystem _Particle { get; init; }

    protected override bool CanBeEndedBy(EnumObjectDestroyCall call) => call == EnumObjectDestroyCall.Self;

    protected override void AwakeFunction()
    {
        EachStep(Burn);
        EachFrame(() => _Particle.Simulate(IsFrozen ? 0 : Time.Delta));
    }

    void Burn()
    {
        if (IsFrozen)
            return;
        _DestoryTimer += Time.PhysicsDelta;
        // The lower bound is exclusive: at exactly 0.5 the collider is still off, at 5 still on,
        // and from there to 6 the pillar stands without hurting.
        _Collider.Enabled = _DestoryTimer is > IgnitesAt and <= DiesDownAt;
        if (_DestoryTimer > EndsAt)
            End();
    }
}
