/*
 * Steers an enemy's homing shot: each chase asks FindAim for a point on a nearby player object,
 * and only a freeze stops the movement.
 */
namespace Vell;

/// <summary>An enemy's shot that turns towards the machine.</summary>
public class EnemyHoming : Homing
{
    protected override void AwakeFunction() => MoveUnless(() => IsFrozen, Chase);

    protected override Vector3? FindAim()
    {
        Physics.OverlapSphere(Transform.Position, DetectionRange, into: _Nearby);
        // _Nearby is reused between searches, and what lacks the player tag is dropped before
        // sorting.
        _Nearby.RemoveAll(static collider => !collider.Owner.HasTag(Tags.Player));
        // The first collider after sorting from the shot's position wins; with none left the
        // pattern fails and the answer is null.
        return PhysicsLib.SortInPlace(Transform.Position, _Nearby) is [var machine, ..]
            ? machine.Transform.Position + Targeting.BodyHeight
            : null;
    }
}
