/*
 * Runs as a chain of phases held in _Sequence. AwakeFunction pitches the missile up and sets
 * Ascent, and each physics step then climbs or dives according to the phase. Reaching the hover
 * height sets Stay, whose subscription halts the missile and starts a timer; neither branch of the
 * step runs meanwhile. When the timer fires, LockOn picks a target and sets Attack, and Dive flies
 * until the missile ends.
 */
namespace Vell;

/// <summary>A missile that climbs, hovers, and dives on the farthest enemy, a flying one if there is any.</summary>
public sealed class Onyx : MissileBase
{
    const float ClimbPitch = -75;
    const float HoverHeight = 3;
    const float HoverSeconds = .1f;
    const float Ceiling = 5;
    const float SearchRadius = 20;
    const float DiveTurnRate = 15;
    const float DiveSpeedFactor = 1.5f;

    readonly ReactiveProperty<EnumSequence> _Sequence = new(EnumSequence.Fire);
    List<ParticleSystem> _ChildrenParticle = [];
    SceneObject? _TargetObject;

    public enum EnumSequence
    {
        Fire,
        Ascent,
        Stay,
        Attack,
        Hit,
    }

    public required ParticleSystem _BaseParticle { get; init; }

    public EnumSequence Sequence
    {
        get => _Sequence.Value;
        set => _Sequence.Value = value;
    }

    /// <summary>
    /// Bounces count only during the dive; in the other phases the call is dropped.
    /// </summary>
    public override void BounceBullet(SceneObject hitObject)
    {
        if (Sequence == EnumSequence.Attack)
            base.BounceBullet(hitObject);
    }

    protected override void AwakeFunction()
    {
        _ChildrenParticle = _BaseParticle.Owner.GetAllInChildren<ParticleSystem>();
        Transform.EulerAngles = Transform.EulerAngles with { X = ClimbPitch };
        // Only a change to Stay gets through, and Climb stops running once it has set it, so one
        // climb starts one hover.
        Listen(_Sequence.Where(phase => phase == EnumSequence.Stay), _ => ActionStay());
        EachStep(() =>
        {
            if (Sequence == EnumSequence.Ascent)
                Climb();
            else if (Sequence == EnumSequence.Attack)
                Dive();
        });
        Sequence = EnumSequence.Ascent;
    }

    void Climb()
    {
        RotateVernier();
        Fly();
        if (Height >= HoverHeight)
            Sequence = EnumSequence.Stay;
    }

    void ActionStay()
    {
        Halt();
        Listen(Observable.Timer(TimeSpan.FromSeconds(HoverSeconds), Time.World), _ => LockOn());
    }

    void LockOn()
    {
        var enemies = Targeting.EnemiesNear(Transform.Position, SearchRadius, []).ConvertAll(enemy => enemy.Owner);
        var fliers = enemies.FindAll(enemy => enemy.Get<AeroType>() is not null);
        // The list runs from nearest to farthest, so the last match is the farthest. With walkers
        // at 4 and 12 and a flier at 7, the flier is chosen; without it, the walker at 12.
        _TargetObject = (fliers.Count > 0 ? fliers : enemies).FindLast(enemy => enemy != HitObject);

        if (_TargetObject is not null)
            Transform.LookAt(_TargetObject.Middle());
        else
            Transform.LookAlong(Quaternion.Euler(AnyAngle(), AnyAngle(), AnyAngle()) * Transform.Forward);
        Sequence = EnumSequence.Attack;

        static float AnyAngle() => Rng.Range(0f, 360f);
    }

    void Dive()
    {
        // Once the target is gone the steering stops and the missile keeps its last heading until
        // it hits something or leaves the height limits.
        if (_TargetObject.IsAlive())
            Steer(_TargetObject.Middle(), DiveTurnRate);
        RotateVernier();
        FlyAt(Speed * DiveSpeedFactor);
        if (Height is < UnderFloor or > Ceiling)
            Vanish();
    }

    void RotateVernier()
    {
        // EulerAngles are in degrees and StartRotation takes radians, hence the factor.
        foreach (var particles in _ChildrenParticle)
            particles.StartRotation = Transform.EulerAngles * MathX.DegToRad;
    }
}
