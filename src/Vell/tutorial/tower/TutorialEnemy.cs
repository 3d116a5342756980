/*
 * Moves a practice drone by turns of standing and moving, and destroys it when an attack touches
 * it. Wander runs on each physics step and lets ChangeMode pick the next mode, direction and
 * duration. Burst ends the drone through the injected explosion factory.
 */
namespace Vell;

/// <summary>A harmless drone that wanders about and bursts at the first shot.</summary>
public sealed class TutorialEnemy : DisposeBase
{
    [Inject]
    ExplosionEffect.Factory _ExplosionFactory = null!;

    RigidBody _Body = null!;
    float ChangeModeTimer;
    float ChangeModeTime = 1;
    Mode MoveMode;
    Vector3 MoveDic;

    enum Mode
    {
        Standing,
        Moving,
    }

    public float Speed { get; init; } = 1;

    protected override void OnCreate()
    {
        _Body = Owner.Require<RigidBody>();
        Listen(PhysicsSteps, Wander);
        // A drone already doomed is skipped, so two shots arriving together cause one explosion.
        Listen(this.TriggerEnters.Where(other => other.Owner.HasTag(Tags.Attack) && !Owner.IsDoomed), Burst);
    }

    void Wander()
    {
        // The drone starts out standing and first moves after 1 second; later turns last 1 to 2
        // seconds.
        if ((ChangeModeTimer += Time.UnscaledDelta) >= ChangeModeTime)
            ChangeMode();
        _Body.Velocity = MoveMode == Mode.Moving ? MoveDic * Speed : Vector3.Zero;
        if (MoveMode == Mode.Moving)
            _Body.Rotation = Quaternion.LookRotation(MoveDic);
    }

    void ChangeMode()
    {
        MoveMode = MoveMode == Mode.Moving ? Mode.Standing : Mode.Moving;
        // The direction is not normalised, so its length varies the pace: (0.5, 0, 0) moves at
        // half of Speed.
        if (MoveMode == Mode.Moving)
            MoveDic = new(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f));
        (ChangeModeTime, ChangeModeTimer) = (Rng.Range(1f, 2f), 0);
    }

    void Burst(Collider attack)
    {
        _ExplosionFactory.Create().Transform.Position = Transform.Position;
        attack.Owner.Get<AttackBase>()?.ObjectDestroy(AttackBase.EnumObjectDestroyCall.Enemy);
        Owner.Destroy();
    }
}
