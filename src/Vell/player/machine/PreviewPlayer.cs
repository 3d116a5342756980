/*
 * AttackStart fires one shot and opens a stream that repeats it, and AttackStop disposes that
 * stream, also when the object is destroyed. The machine turns to its target after each frame and
 * again just before a shot, so the shot leaves in the current direction.
 */
namespace Vell;

/// <summary>The machine of the weapon preview: it faces its target and fires one template over and over.</summary>
public sealed class PreviewPlayer : DisposeBase
{
    const float MuzzleHeight = 0.5f;

    IDisposable? AttackObservable;

    public required Transform Target { get; init; }
    public required Transform _AttackParent { get; init; }
    public Template? AttackPrefab { get; set; }

    /// <summary>Fires at once, and then every <paramref name="interval"/> seconds.</summary>
    public void AttackStart(double interval, float speed, float life)
    {
        // Without this a second start would leave the earlier stream firing beside the new one.
        AttackStop();
        Fire(speed, life);
        // The interval is raised to at least one physics step, so zero or a negative value is
        // accepted.
        AttackObservable = Observable
            .Interval(TimeSpan.FromSeconds(Math.Max(interval, Time.PhysicsDelta)), Time.World)
            .Subscribe(_ => Fire(speed, life));
    }

    public void AttackStop() => AttackObservable?.Dispose();

    protected override void OnCreate() => Listen(AfterFrames, _ => FaceTarget());

    protected override void OnDestroyFunction() => AttackStop();

    void FaceTarget() => Transform.LookAlong((Target.Position - Transform.Position).Flat);

    void Fire(float speed, float life)
    {
        FaceTarget();
        var muzzle = Transform.Position with { Y = MuzzleHeight };
        // With no prefab set, shot is null and nothing is fired.
        var shot = AttackPrefab?.Instantiate(muzzle, Transform.Rotation, _AttackParent.Owner);
        if (shot?.Get<AttackEffect>()?.AttackBase is { } attack)
            (attack.Range, attack.Speed) = (life, speed);
    }
}
