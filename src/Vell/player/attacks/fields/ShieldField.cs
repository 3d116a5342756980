/*
 * Flies out as a seed through the base class, and once open removes attacks from outside the
 * player's layer that enter the shield object. Two limits run side by side: Swallow counts shots
 * down, and MonitoringRange counts open time.
 */
namespace Vell;

/// <summary>A field that swallows enemy attacks until it is worn out or its time is up.</summary>
public sealed class ShieldField : FieldAttack
{
    const int WornCount = 5;
    const int FailingCount = 1;

    /// <summary>The shield's particles are this faint; they are many, and add up.</summary>
    public const float Opacity = .1f;

    static readonly Color Worn = new(1, 1, 0, Opacity);
    static readonly Color Failing = new(1, 0, 0, Opacity);

    float _Timer;

    public required SceneObject _ShieldObject { get; init; }
    public required ParticleSystem _ShieldParticle { get; init; }
    public int _ShieldCount { get; set; } = 10;
    public float _ActivateTime { get; init; } = 10;

    protected override float OpeningDistance => 2;
    protected override SceneObject Field => _ShieldObject;

    protected override void AwakeFunction()
    {
        // Sets up the flight and the opening; without it IsActive would stay false and neither
        // limit would run.
        base.AwakeFunction();
        Listen(
            _ShieldObject
                .TriggerEnters.Select(other => other.Owner)
                .Where(other => IsActive && !HasEnded && other.HasTag(Tags.Attack) && other.Layer != Layers.Player),
            Swallow
        );
    }

    protected override void MonitoringRange() =>
        EachStep(() =>
        {
            // The test of IsActive comes first, so time spent flying out is not counted.
            if (IsActive && (_Timer += Time.PhysicsDelta) >= _ActivateTime)
                End();
        });

    void Swallow(SceneObject shot)
    {
        shot.Get<AttackBase>()?.ObjectDestroy(EnumObjectDestroyCall.Player);
        if (--_ShieldCount == 0)
            End();
        // From a count of 10, the fifth shot leaves 5 and turns the particles yellow, and the
        // ninth leaves 1 and turns them red.
        if (_ShieldCount <= WornCount)
            _ShieldParticle.StartColor = _ShieldCount <= FailingCount ? Failing : Worn;
    }
}
