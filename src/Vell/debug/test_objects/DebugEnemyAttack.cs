/*
 * Adds up world time on each frame and, once the interval is reached, creates an attack at its own
 * position and rotation. The first shot therefore comes after a full interval.
 */
namespace Vell;

/// <summary>Fires an attack straight ahead at a steady pace.</summary>
public sealed class DebugEnemyAttack : DisposeBase
{
    float _Timer;

    public required Template _AttackPrefab { get; init; }
    public required float _Interval { get; init; }
    public required float _Range { get; init; }
    public required float _Speed { get; init; }

    protected override void OnCreate() => Listen(Frames, FireWhenDue);

    void FireWhenDue()
    {
        _Timer += Time.Delta;
        if (_Timer < _Interval)
            return;
        // Time beyond the interval is dropped, not carried over to the next shot.
        _Timer = 0;
        var attack = AttackBase.Of(_AttackPrefab.Instantiate(Transform.Position, Transform.Rotation));
        (attack.Range, attack.Speed) = (_Range, _Speed);
    }
}
