namespace Vell;

/// <summary>A shot that turns towards the nearest enemy, without climbing or diving.</summary>
public class Homing : AttackBase
{
    protected readonly List<Collider> _Nearby = [];

    /// <summary>Radians a second.</summary>
    public float RotateSpeed { get; init; }
    public float DetectionRange { get; init; }

    protected override void AwakeFunction() => EachStep(Chase);

    protected virtual Vector3? FindAim() =>
        Targeting.EnemiesNear(Transform.Position, DetectionRange, _Nearby) is [var nearest, ..]
            ? nearest.Transform.Position with
            {
                Y = Height,
            }
            : null;

    protected void Chase()
    {
        if (FindAim() is { } aim)
            Steer(aim, RotateSpeed);
        Fly();
    }
}
