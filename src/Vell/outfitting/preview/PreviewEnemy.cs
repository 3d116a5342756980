/*
 * Moves the preview's target around a ring of way points and removes the shots that reach it.
 * AttackStart and AttackStop set the state that the physics listener reads at each step, while the
 * sensor's trigger advances the index.
 */
namespace Vell;

/// <summary>The preview's target, which walks from one way point to the next and stops shots as a wall does.</summary>
public sealed class PreviewEnemy : DisposeBase
{
    public static readonly Vector3 Home = new(5.5f, 0, 0);

    bool _IsMove;
    int _OrderIndex;

    public required SceneObject _Trigger { get; init; }
    public required SceneObject[] _TargetsOrder { get; init; }

    RigidBody _Rigidbody => Owner.Require<RigidBody>();

    /// <summary>
    /// Starting and stopping both return to Home and way point 0, so each preview begins alike.
    /// </summary>
    public void AttackStart() => (_IsMove, _OrderIndex, _Rigidbody.Position) = (true, 0, Home);

    public void AttackStop() => (_IsMove, _OrderIndex, _Rigidbody.Position) = (false, 0, Home);

    public void HitAttackObject(AttackBase attack)
    {
        if (!attack.IsPierceWall)
            attack.ObjectDestroy(AttackBase.EnumObjectDestroyCall.Wall);
    }

    protected override void OnCreate()
    {
        // The direction is normalized, so the speed is one unit per second however far the way
        // point is.
        Listen(
            PhysicsSteps,
            () =>
                _Rigidbody.Velocity = _IsMove
                    ? (WayPoint.Transform.Position - Transform.Position).Normalized
                    : Vector3.Zero
        );
        // Touching any but the current way point is ignored. The remainder closes the ring: with
        // two points the index runs 0, 1, 0.
        Listen(
            _Trigger.TriggerEnters.Where(other => other.Owner == WayPoint),
            () => _OrderIndex = (_OrderIndex + 1) % _TargetsOrder.Length
        );
        Listen(
            this.TriggerEnters.Where(other => other.Owner.HasTag(Tags.Attack))
                .Select(other => other.Owner.Get<AttackBase>())
                .WhereNotNull(),
            attack => HitAttackObject(attack)
        );
    }

    SceneObject WayPoint => _TargetsOrder[_OrderIndex];
}
