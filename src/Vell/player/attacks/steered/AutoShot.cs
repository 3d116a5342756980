/*
 * Turns to its target before the base class's AwakeFunction runs. Candidates come nearest first,
 * so Find returns the closest within 45 degrees of straight ahead, or null, which leaves the
 * heading alone.
 */
namespace Vell;

/// <summary>A shot that aims itself, once, at the nearest enemy ahead.</summary>
public sealed class AutoShot : AttackBase
{
    const float SightRange = 5;
    const float SightDegrees = 45;

    protected override void AwakeFunction()
    {
        if (CheckEnemy() is { } target)
            Transform.LookAt(target.Bounds.Center);
        base.AwakeFunction();
    }

    Collider? CheckEnemy() =>
        Targeting
            .EnemiesNear(Transform.Position, SightRange, [])
            .Find(enemy => Vector3.Angle(Transform.Forward, enemy.Bounds.Center - Transform.Position) <= SightDegrees);
}
