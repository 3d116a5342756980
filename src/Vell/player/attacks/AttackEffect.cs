/*
 * Links the root object of an attack to its AttackBase and drives the child particle systems.
 * OnStart starts them along the object's heading, then sets up the optional clean-up and the
 * restart in each frame. IsPlay records that there were children to start.
 */
namespace Vell;

/// <summary>The root of an attack template: it names the attack and its sound, and looks after its particles.</summary>
public sealed class AttackEffect : DisposeBase
{
    public required AttackBase AttackBaseObject { get; init; }
    public EnumSeType SeType { get; init; }

    /// <summary>With <see cref="Kill"/>, the object goes when this has stopped.</summary>
    public ParticleSystem? Particle { get; init; }
    public bool Kill { get; init; }

    /// <summary>The particles that are started, turned to the heading and scaled.</summary>
    public ParticleSystem[] ChildrenParticle { get; init; } = [];
    public bool LoopEffect { get; init; }
    public bool RealTimeUpdate { get; init; }

    public bool IsPlay { get; private set; }
    public AttackBase AttackBase => AttackBaseObject;
    public bool IsLoop => LoopEffect;

    /// <summary>
    /// Takes over all three angles, in radians, whereas PlayAlongHeading uses the yaw alone.
    /// </summary>
    public void UpdateParticleRotate()
    {
        foreach (var particles in ChildrenParticle)
            particles.StartRotation = Transform.EulerAngles * MathX.DegToRad;
    }

    /// <summary>
    /// Multiplies the present size, so calls add up: 2 and then .5 restores the start.
    /// </summary>
    public void CorrScale(float corr)
    {
        foreach (var particles in ChildrenParticle)
            particles.StartSize *= corr;
    }

    /// <summary>
    /// Hides the particles for two frames and turns them in between, so that none is seen at the
    /// old angle.
    /// </summary>
    public Steps UpdateParticleRotateCoroutine()
    {
        foreach (var particles in ChildrenParticle)
        {
            particles.Stop();
            particles.Owner.SetActive(false);
        }
        yield return Wait.Frame;
        UpdateParticleRotate();
        yield return Wait.Frame;
        foreach (var particles in ChildrenParticle)
        {
            particles.Owner.SetActive(true);
            particles.Play();
        }
    }

    protected override void OnStart()
    {
        PlayAlongHeading();
        // IsPlay keeps the object from going before anything has started. It stays false without
        // child particles, so Kill then does nothing.
        if (Kill && Particle is not null)
            Listen(Frames.Where(_ => IsPlay && Particle.IsStopped), _ => Owner.Destroy());
        if (RealTimeUpdate)
            Listen(AfterFrames, _ => PlayAlongHeading());
    }

    void PlayAlongHeading()
    {
        foreach (var particles in ChildrenParticle)
        {
            if (IsPlay)
                particles.Stop();
            // A yaw of 90 degrees becomes about 1.57. It is set before Play so that the new
            // particles start with it.
            particles.StartRotation = new(0, Transform.EulerAngles.Y * MathX.DegToRad, 0);
            particles.Play();
        }
        IsPlay = ChildrenParticle.Length > 0;
    }
}
