/*
 * While the machine is in range, physics steps are counted and every _AttackInterval steps Spray
 * fires one shot, turned 10 degrees from the last. A full ring starts a rest of two seconds, which
 * runs down whether the machine is near or not.
 */
namespace Vell;

/// <summary>Sprays rings of fire while the machine is near, resting between them.</summary>
public sealed class FireFountain : DisposeBase
{
    const int TickAngle = 10;
    const float RestSeconds = 2;
    const float NozzleHeight = 0.5f;

    [Inject(Optional = true)]
    PlayerBase? _PlayerBase = null;

    bool _IsRest;
    int _Countor;
    int _Tick;
    float _RestTimer;

    public required TrapShot Shot { get; init; }
    public float _UpdateRange { get; init; } = 15;

    /// <summary>Physics steps between shots.</summary>
    public int _AttackInterval { get; init; } = 2;

    protected override void OnCreate()
    {
        var gameData = GameData.GetInstance();
        Listen(PhysicsSteps.Where(_ => !gameData.IsEnemyFrieze && !gameData.IsMoveFrieze), _ => Step());
    }

    void Step()
    {
        // The counter rises only outside a rest and in range, so leaving the range holds it. The
        // test is for equality, so the interval must be at least 1.
        if (!_IsRest && this.IsWithin(_UpdateRange, _PlayerBase) && ++_Countor == _AttackInterval)
            Spray();
        if (_IsRest && (_RestTimer += Time.PhysicsDelta) >= RestSeconds)
            _IsRest = false;
    }

    void Spray()
    {
        _Countor = 0;
        var heading = Quaternion.Euler(0, _Tick * TickAngle, 0);
        Shot.Fire(Owner, Transform.Position + Vector3.UnitY * NozzleHeight, heading);
        // The 36th shot raises _Tick to 36, and 36 * 10 = 360 ends the ring.
        if (++_Tick * TickAngle >= 360)
            (_IsRest, _RestTimer, _Tick) = (true, 0, 0);
    }
}
