/*
 * Adds a firing loop on physics steps to the hit points of BreakWall, and an explosion to its
 * rubble.
 */
namespace Vell;

/// <summary>A breakable wall that fires straight ahead while the machine is near.</summary>
public sealed class TurretObject : BreakWall
{
    [Inject(Optional = true)]
    PlayerBase? _PlayerBase = null;

    [Inject]
    ExplosionEffect.Factory _ExplosionFactory = null!;

    float _Timer;

    public required TrapShot Shot { get; init; }
    public required Transform _AttackPosition { get; init; }
    public float _Interval { get; init; } = 0.1f;
    public float _UpdateRange { get; init; } = 15;

    protected override void AwakeFunction()
    {
        var gameData = GameData.GetInstance();
        Listen(
            PhysicsSteps.Where(_ => !gameData.IsEnemyFrieze && this.IsWithin(_UpdateRange, _PlayerBase)),
            _ => KeepFiring()
        );
        // Fills the hit points. Without this call they would stay at 0, and BreakWall would ignore
        // the player's attacks.
        base.AwakeFunction();
    }

    protected override void DestroyObject()
    {
        _ExplosionFactory.Create().Transform.Position = Transform.Position;
        base.DestroyObject();
    }

    void KeepFiring()
    {
        // Zero means ready, so the first step in range fires at once. The timer then has to reach
        // _Interval and fall back to 0 before the next shot, and it keeps its value while the
        // machine is out of range.
        if (_Timer == 0)
            Shot.Fire(Owner, _AttackPosition.Position, _AttackPosition.Rotation);
        _Timer += Time.PhysicsDelta;
        if (_Timer >= _Interval)
            _Timer = 0;
    }
}
