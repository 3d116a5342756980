/*
 * Does nothing until a subclass calls SendTo, which subscribes the chase, the watch on the target
 * and the arrival. Arrive then hands the receiver to the subclass's Deliver and destroys the
 * object.
 */
namespace Vell;

/// <summary>A gift that one enemy sends to another. It is no attack: only its target can receive it.</summary>
public abstract class SupportBullet : DisposeBase
{
    public float _MoveSpeed { get; init; } = 1;

    /// <summary>Radians a second.</summary>
    public float _RotateSpeed { get; init; } = 1;

    protected abstract void Deliver(EnemyBase receiver);

    protected void SendTo(Transform target)
    {
        var (body, gameData) = (Owner.Require<RigidBody>(), GameData.GetInstance());
        Listen(PhysicsSteps, _ => Chase());
        // A target that dies on the way takes the gift with it, so Chase is not left following a
        // dead object.
        Listen(AfterFrames.Where(_ => !target.Owner.IsAlive()), _ => Owner.Destroy());
        Listen(
            this.TriggerEnters.Where(other => other.Owner == target.Owner && other.Owner.HasTag(Tags.Enemy)).Take(1),
            Arrive
        );

        void Chase()
        {
            // Either freeze flag stops both turning and moving; the velocity is zeroed because the
            // body would otherwise coast on.
            var isHeld = gameData.IsEnemyFrieze || gameData.IsMoveFrieze;
            if (!isHeld)
                Transform.SteerTowards(target.Owner.Middle(), _RotateSpeed);
            body.Velocity = isHeld ? Vector3.Zero : Transform.Forward * _MoveSpeed;
        }
    }

    void Arrive(Collider target)
    {
        if (target.Owner.Get<EnemyBase>() is { } receiver)
            Deliver(receiver);
        Owner.Destroy();
    }
}
