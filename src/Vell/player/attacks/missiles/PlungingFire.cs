/*
 * Gets its whole flight from a single push in AwakeFunction, after which Swell only resizes it on
 * each step. Scale and particle sizes both follow the height gained since launch, so they shrink
 * again as the shell falls.
 */
namespace Vell;

/// <summary>A lobbed shell that swells as it rises, and falls through the floor.</summary>
public sealed class PlungingFire : AttackBase
{
    const float LaunchSpeed = 7.5f;
    const float SpreadDegrees = 15;
    const float AheadShare = .4f;
    const float UpShare = .6f;
    const float LaunchScale = .5f;

    float[] _SizeParticles = [];

    public ParticleSystem[] _ParticleSystems { get; init; } = [];

    /// <summary>
    /// Touching the floor does not end the shell; the height check in SetRequirementExtinction
    /// does, once it has sunk below UnderFloor.
    /// </summary>
    protected override bool CanBeEndedBy(EnumObjectDestroyCall call) => call != EnumObjectDestroyCall.Floor;

    protected override void SetRequirementExtinction() => AfterFrameWhen(() => Height < UnderFloor, End);

    protected override void MonitoringRange() { }

    protected override void AwakeFunction()
    {
        _SizeParticles = Array.ConvertAll(_ParticleSystems, particles => particles.StartSize);
        // Without scatter, a level shot leaves at about 56 degrees, since .6 / .4 = 1.5: roughly
        // 4.2 ahead and 6.2 up.
        var direction = Scattered(Transform.Forward, SpreadDegrees) * AheadShare + Transform.Up * UpShare;
        _Rigidbody.AddForce(direction.Normalized * LaunchSpeed, ForceMode.VelocityChange);
        EachStep(Swell);
    }

    void Swell()
    {
        var risen = Height - _StartPosition.Y;
        Transform.LocalScale = new(risen + LaunchScale);
        for (var i = 0; i < _ParticleSystems.Length; i++)
            _ParticleSystems[i].StartSize = _SizeParticles[i] + risen;
    }
}
