namespace Vell;

/// <summary>A blade held at the muzzle for one swing. Nothing stops or deflects it.</summary>
public sealed class BeamSaber : AttackBase
{
    const float BladeStartDegrees = -90;
    const float SlashStartDegrees = -180;

    /// <summary>Its life is the length of the swing.</summary>
    public required ParticleSystem _BaseParticle { get; init; }
    public required ParticleSystem _SaberParticle { get; init; }
    public required ParticleSystem _SlashParticle { get; init; }

    public override void BounceBullet(SceneObject hitObject) { }

    protected override bool CanBeEndedBy(EnumObjectDestroyCall call) => false;

    protected override void MonitoringRange() { }

    protected override void AwakeFunction()
    {
        var yaw = Transform.EulerAngles.Y;
        _SaberParticle.StartRotation = new(0, (yaw + BladeStartDegrees) * MathX.DegToRad, 0);
        _SlashParticle.StartRotation = new(0, (yaw + SlashStartDegrees) * MathX.DegToRad, 0);
        _BaseParticle.Play();
        Listen(Observable.Timer(TimeSpan.FromSeconds(_BaseParticle.StartLifetime), Time.World), _ => Vanish());
    }
}
