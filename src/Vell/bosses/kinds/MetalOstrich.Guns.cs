/*
 * Fires the bird's guns: lone missiles, the close-range burst, and the two middle-range attacks. A
 * burst is described by _NearAttack, which BeginBurst fills and EndBurst empties; in between,
 * RunBurst is called each step and goes from firing to pausing. The middle attacks go through
 * AttackSequence, one raising a flag that keeps the gatling firing, the other starting a stream of
 * missiles. StopGuns clears whatever is under way.
 */
namespace Vell;

// The bird's gatling and its missiles.
public sealed partial class MetalOstrich
{
    public const int MiddleAttackFrame = 20;

    const float AutoMaxTime = 2;
    const float NearAttackTime1 = 4;
    const float NearCooltime1 = 3;
    const float NearAttackTime2 = 6;
    const float NearCooltime2 = 2;
    const float MiddleMaxTime = 3;
    const float GatlingInterval = .1f;
    const int MiddleMissileMax = 6;

    static readonly ShotNumbers GatlingShot = new(Speed: 10, Range: 3, KnockBack: 10);
    static readonly ShotNumbers AutoMissile = new(Speed: 10, Range: 3, KnockBack: 20);
    static readonly ShotNumbers VolleyMissile = new(Speed: 10, KnockBack: 20);

    readonly ActTimer _AutoTimer = new();
    readonly ActTimer _NearAttackTimer = new();
    readonly ActTimer _NearCoolTimer = new();
    readonly ActTimer _MiddleTimer = new();
    /// <summary>
    /// Shared by the burst, the middle attack and the dash, so they all keep to one shot per
    /// GatlingInterval.
    /// </summary>
    readonly ActTimer _GatlingTimer = new();

    /// <summary>The seconds of fire and of pause of the close-range burst under way.</summary>
    (float Fire, float Pause)? _NearAttack;
    IDisposable? _MissileStream;
    bool _IsCooldown;
    bool _IsMiddleAttack1;
    int _MiddleMissileCount;

    public required Template _Attack_Gatling { get; init; }
    public required Template _Attack_Missile_Auto { get; init; }
    public required Template _Attack_Missile_Middle { get; init; }

    /// <summary>The missile launcher.</summary>
    public required Transform _AttackPosition2 { get; init; }

    /// <summary>
    /// With no burst under way the right side is null, and a comparison with null is false.
    /// </summary>
    bool IsBurstFiring => _NearAttackTimer.Seconds < _NearAttack?.Fire;

    bool IsBurstAboutToEnd => _NearAttack is var (_, pause) && _IsCooldown && IsAboutTo(_NearCoolTimer, pause);

    void FireAutoMissile() => FireFrom(_AttackPosition2, _Attack_Missile_Auto, AutoMissile);

    void FireGatlingAhead()
    {
        if (_GatlingTimer.Reaches(GatlingInterval))
            FireFrom(_AttackPosition, _Attack_Gatling, GatlingShot);
    }

    /// <summary>
    /// The pair is chosen once, so dropping below half health in mid-burst changes nothing until
    /// the next one. A burst lasts 4 + 3 seconds at first and 6 + 2 below half.
    /// </summary>
    void BeginBurst() =>
        _NearAttack = IsBelowHalfHp ? (NearAttackTime2, NearCooltime2) : (NearAttackTime1, NearCooltime1);

    void RunBurst()
    {
        _IsAttack = true;
        // Ticks through the pause as well, which keeps the count past the firing time until
        // EndBurst resets it.
        _NearAttackTimer.Tick();
        if (IsBurstFiring)
        {
            // Facing the machine first makes the negative speed a retreat from it, with the gun
            // still pointing its way.
            FacePlayer();
            Advance(-Speed);
            CrossFade(Motion_Attack1);
            FireGatlingAhead();
            return;
        }
        NearAttackCooldown();
        if (_NearCoolTimer.Reaches(_NearAttack!.Value.Pause))
            EndBurst();
    }

    void NearAttackCooldown()
    {
        _IsCooldown = true;
        Halt();
        PlayIdleAnimation();
    }

    void EndBurst()
    {
        _NearAttack = null;
        _IsCooldown = _IsAttack = false;
        _NearAttackTimer.Reset();
        _NearCoolTimer.Reset();
    }

    void AttackAtMiddle()
    {
        if (Lottery.DetectHalf())
            AttackSequence(Motion_Attack3, Frame(MiddleAttackFrame), () => _IsMiddleAttack1 = true, CeaseFire);
        else
            AttackSequence(Motion_Attack2, Frame(MiddleAttackFrame), Attack02, AttackMotionCallback);
        Halt();

        void CeaseFire()
        {
            // The flag goes down with the end of the motion; left up, it would keep the gatling
            // firing after the attack.
            _IsMiddleAttack1 = false;
            AttackMotionCallback();
        }
    }

    void Attack02()
    {
        // The count must be back at zero before the stream starts, since its condition is what
        // ends the volley: Launch runs with 0 to 5, and at 6 the stream stops.
        _MiddleMissileCount = 0;
        Replace(ref _MissileStream, StepsWhile(() => IsFighting && _MiddleMissileCount < MiddleMissileMax, Launch));

        void Launch()
        {
            FireAlong(Forward, _AttackPosition2.Position, _Attack_Missile_Middle, VolleyMissile);
            _MiddleMissileCount++;
        }
    }

    void StopGuns()
    {
        Stop(ref _MissileStream);
        _IsMiddleAttack1 = false;
        // Also lowers _IsAttack and _IsCooldown, which a burst cut short would leave set.
        EndBurst();
    }
}
