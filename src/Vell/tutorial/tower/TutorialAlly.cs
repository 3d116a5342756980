/*
 * Steers a cadet that fights beside the player. On each physics step in which the player may
 * update, Act looks for the nearest target, turns to it, sets the velocity that keeps the
 * distance, and fires when the interval has passed. FindTarget and Face supply the place and the
 * pace, and Shoot resets the timer that Act counts up.
 */
namespace Vell;

/// <summary>A fellow cadet, who keeps a few cells from the nearest practice enemy or the boss and fires at it.</summary>
public sealed class TutorialAlly : DisposeBase
{
    const float SightRange = 25;
    const float NearestDistance = 3;
    const float FarthestDistance = 4;
    const float ShotHeight = 0.5f;
    const float ShotSpeed = 5;
    const float ShotRange = 3;

    readonly GameData _GameData = GameData.GetInstance();
    /// <summary>
    /// Kept between steps and refilled by each search, so a search needs no new list.
    /// </summary>
    readonly List<Collider> _Nearby = [];
    RigidBody _Body = null!;
    AnimationManager _Animation = null!;
    float AttackTimer;
    Vector3? TargetPosition;

    public float Speed { get; init; } = 1;
    public required Template WeaponPrefab { get; init; }
    public required float Interval { get; init; }

    protected override void OnCreate()
    {
        (_Body, _Animation) = (Owner.Require<RigidBody>(), Owner.Require<AnimationManager>());
        Listen(PhysicsSteps.Where(_ => _GameData.IsPlayerUpdate), Act);
    }

    void Act()
    {
        TargetPosition = FindTarget();
        var pace = TargetPosition is { } target ? Face(target) : 0;
        // Must follow Face, which has just turned the body: Forward now points at the target.
        _Body.Velocity = Transform.Forward * pace;
        _Animation.CrossFade(pace == 0 ? "Idle" : "Move");
        // The timer stands still without a target but keeps its value, so a part of the wait
        // already served counts for the next one.
        if (TargetPosition is not null && (AttackTimer += Time.UnscaledDelta) >= Interval)
            Shoot();
    }

    Vector3? FindTarget()
    {
        Physics.OverlapSphere(Transform.Position, SightRange, into: _Nearby, layers: Physics.Mask(Layers.Enemy));
        // The loop returns the first match, so it finds the nearest only because of this sort.
        PhysicsLib.SortInPlace(Transform.Position, _Nearby);
        foreach (var other in _Nearby)
        {
            if (other.Owner.Get<TutorialEnemy>() is not null || other.Owner.Get<TutorialBoss>() is not null)
                return other.Transform.Position;
        }
        return null;
    }

    /// <returns>The forward speed that keeps the distance.</returns>
    float Face(Vector3 target)
    {
        var toTarget = target - Transform.Position;
        Transform.LookAlong(toTarget.Flat);
        // At distance 5 it advances, at 2 it backs away still facing the target, and from 3 to 4
        // it stands, which keeps it from jittering about a single distance.
        return toTarget.Length() switch
        {
            > FarthestDistance => Speed,
            < NearestDistance => -Speed,
            _ => 0,
        };
    }

    void Shoot()
    {
        AttackTimer = 0;
        var muzzle = Transform.Position with { Y = ShotHeight };
        var shot = AttackBase.Of(WeaponPrefab.Instantiate(muzzle, Transform.Rotation, Owner.Parent));
        (shot.Speed, shot.Range) = (ShotSpeed, ShotRange);
    }
}
