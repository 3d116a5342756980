/*
 * Registers the reactor's weapons as timed rules in AttackAlgorithm, gated by IsAttackUpdateStream
 * and, except for the ring, picked by the player's distance. The spin and the laser run through
 * AttackSequence, whose callbacks switch a hit box or a flag at set frames. The burst and the
 * ultra beam raise a flag themselves, and a rule that runs in each step carries them on until it
 * clears that flag. The laser and the ultra beam end in Rest, which EndRest closes when its own
 * timer is up.
 */
namespace Vell;

// The reactor's weapons: a ring of beams, a spin or a burst close by, a laser at middle range, the ultra beam afar.
public sealed partial class Cherenkov
{
    public const int WindUpFrames = 50;
    public const int SpinEndFrame = 84;
    public const int LaserEndFrame = 120;
    public const float ChargeSeconds = 3;

    const string Motion_Charge = "Charge";
    const int LaserAngle = 30;
    const float RingRadius = 2;
    const float NearRange = 4;
    const float MiddleRange = 7;
    const float AutoAttackTime = 8;
    const float NearMaxTime = 3;
    const float NearFireInterval = .1f;
    const float MiddleMaxTime = 3;
    const float MiddleFireInterval = .1f;
    const float MiddleStunMaxTime = 6;
    const float AfarMaxTime = 3;
    const float UltraBeamSeconds = 10;
    const float UltraBeamPowerFactor = 1000;

    static readonly ShotNumbers RingBeam = new(Speed: 8, Range: 15);
    static readonly ShotNumbers BurstShot = new(Speed: 15, Range: 10);
    static readonly ShotNumbers Segment = new(Speed: 0, Range: MiddleFireInterval);
    static readonly ShotNumbers UltraBeam = new(Range: 3);

    readonly ActTimer _AutoAttackTimer = new();
    readonly ActTimer _NearTimer = new();
    readonly ActTimer _NearFireTime = new();
    readonly ActTimer _MiddleTimer = new();
    readonly ActTimer _MiddleFireTime = new();
    readonly ActTimer _MiddleStunTimer = new();
    readonly ActTimer _AfarTimer = new();
    readonly ActTimer _ChargeTimer = new();
    bool _IsBeam;
    bool _IsBeamFire;
    bool _NearAttack;
    bool _MiddleAttack;
    bool _MiddleAttackNotice;
    bool _MiddleAttackStun;
    int _NearAttackCount;

    public required Transform _CannonHole { get; init; }
    public required Template _ReflectBeam { get; init; }
    public required ProximityAttackBase _AccelTurn { get; init; }
    public required Template _NearAttackPrefab { get; init; }
    public required Transform _NearAttackPosition { get; init; }
    public required Template _MiddleAttackPrefab { get; init; }
    public required Template _MiddleAttackNoticePrefab { get; init; }
    public required Template _UltraBeamPrefab { get; init; }
    public required Template _UltraChargeEffect { get; init; }
    public required SceneObject RingCue { get; init; }
    public required SceneObject NearCue { get; init; }
    public float _KnockBackAccelTurn { get; init; } = 50;
    public float _KnockBackReflecBeam { get; init; } = 20;
    public float _KnockBackBurstGun { get; init; } = 50;
    public float _KnockBackLaser { get; init; } = 50;

    int _NearAttackMax => Id == EnumEnemyId.Cherenkov_01 ? 4 : 5;

    void AttackAlgorithm()
    {
        Every(AutoAttackTime, _AutoAttackTimer, () => IsAttackUpdateStream, FireRing);
        Every(NearMaxTime, _NearTimer, () => IsFreeIn(Band.Near), AttackNear);
        During(() => _IsUpdate && _NearAttack, FireBurst);
        Every(MiddleMaxTime, _MiddleTimer, () => IsFreeIn(Band.Middle), AimLaser);
        // Both laser rules share one timer, which works because the notice flag and the laser flag
        // are not up together: Ignite swaps them in one go.
        Every(MiddleFireInterval, _MiddleFireTime, () => _IsUpdate && _MiddleAttackNotice, MarkLaser);
        Every(MiddleFireInterval, _MiddleFireTime, () => _IsUpdate && _MiddleAttack, FireLaser);
        Every(MiddleStunMaxTime, _MiddleStunTimer, () => _IsUpdate && _MiddleAttackStun, EndRest);
        Every(AfarMaxTime, _AfarTimer, () => IsFreeIn(Band.Afar), ChargeUltraBeam);
        During(() => _IsUpdate && _IsBeam, RunUltraBeam);
        // The cues repeat the condition, timer and interval of the ring and near rules above, so a
        // change there must be made here too.
        Foretell(RingCue, () => IsAttackUpdateStream && IsAboutTo(_AutoAttackTimer, AutoAttackTime));
        Foretell(NearCue, () => IsFreeIn(Band.Near) && IsAboutTo(_NearTimer, NearMaxTime));
    }

    bool IsFreeIn(Band band) => IsAttackUpdateStream && PlayerBand(NearRange, MiddleRange) == band;

    void FireRing()
    {
        // Steps of 30 degrees from 0 to 330 give twelve beams; 360 is left out, as it would double
        // the first.
        for (var angle = 0; angle < 360; angle += LaserAngle)
        {
            var way = Forward.Yawed(angle);
            FireAlong(way, Eye + way * RingRadius, _ReflectBeam, RingBeam with { KnockBack = _KnockBackReflecBeam });
        }
    }

    void AttackNear()
    {
        Halt();
        // An even chance picks the spin, whose hit box is armed from frame 50 to frame 84, or the
        // burst, which only sets its flags here and leaves the shots to FireBurst.
        if (Lottery.DetectHalf())
        {
            CutShortLastAttack();
            AttackSequence(
                Motion_Attack3,
                Frame(WindUpFrames),
                Frame(SpinEndFrame),
                _AccelTurn.Arm,
                _AccelTurn.Disarm,
                () => _IsAttack = false
            );
            return;
        }
        (_IsAttack, _NearAttack, _NearAttackCount) = (true, true, 0);
        CrossFade(Motion_Attack2);
    }

    void FireBurst()
    {
        // The count is checked before a shot, so a burst of 4 fires at counts 0 to 3 and ends in
        // the step after the last, which frees the reactor for its other rules.
        if (_NearAttackCount >= _NearAttackMax)
        {
            _NearAttack = _IsAttack = false;
            return;
        }
        Halt();
        LookAtPlayer();
        if (!_NearFireTime.Reaches(NearFireInterval))
            return;
        FireFrom(_NearAttackPosition, _NearAttackPrefab, BurstShot with { KnockBack = _KnockBackBurstGun });
        _NearAttackCount++;
    }

    void AimLaser()
    {
        // Has to come before the notice flag is raised, because it clears that flag as well.
        CutShortLastAttack();
        _MiddleAttackNotice = true;
        _MiddleFireTime.Reset();
        Halt();
        // The laser is aimed here alone: neither MarkLaser nor FireLaser turns the reactor, so the
        // warning shots and the laser keep to the heading taken now.
        LookAtPlayer();
        AttackSequence(
            Motion_Attack1,
            Frame(WindUpFrames),
            Frame(LaserEndFrame),
            Ignite,
            () => _MiddleAttack = false,
            Rest
        );

        void Ignite()
        {
            (_MiddleAttackNotice, _MiddleAttack) = (false, true);
            _MiddleFireTime.Reset();
            Owner.Get<AudioSource>()?.PlayOneShot(Sounds.Of(EnumSeType.Beam09));
        }
    }

    void MarkLaser() => FireFrom(_CannonHole, _MiddleAttackNoticePrefab, Segment);

    void FireLaser() => FireFrom(_CannonHole, _MiddleAttackPrefab, Segment with { KnockBack = _KnockBackLaser });

    /// <summary>A rest can run out in the middle of a later attack, whose end then never comes if a third replaces it.</summary>
    void CutShortLastAttack()
    {
        _MiddleAttack = _MiddleAttackNotice = false;
        _AccelTurn.Disarm();
    }

    void Rest()
    {
        _MiddleAttackStun = true;
        _MiddleStunTimer.Reset();
        PlayIdleAnimation();
    }

    /// <summary>
    /// The laser's sequence ends in Rest, which leaves _IsAttack as it is; the flag is cleared
    /// here, once the 6 seconds are over.
    /// </summary>
    void EndRest() => _MiddleAttackStun = _IsAttack = false;

    /// <summary>
    /// Only _IsBeam is raised, which shuts IsAttackUpdateStream just as _IsAttack would;
    /// RunUltraBeam then carries the attack through.
    /// </summary>
    void ChargeUltraBeam()
    {
        (_IsBeam, _IsBeamFire) = (true, false);
        _ChargeTimer.Reset();
        Halt();
        LookAtPlayer();
        CrossFade(Motion_Charge);
        ShowChargeEffect(_UltraChargeEffect, _CannonHole);
    }

    void RunUltraBeam()
    {
        Lock(BodyLocks.All);
        _ChargeTimer.Tick();
        // The shot leaves once, at 3 seconds, and the flag stops it from leaving again in the
        // steps that follow. The timer runs on to 10, so the reactor stays locked in place for
        // about 7 seconds after firing.
        if (!_IsBeamFire && _ChargeTimer.Seconds >= ChargeSeconds)
        {
            _IsBeamFire = true;
            DestroyChargeEffect();
            this.Fire(
                _UltraBeamPrefab,
                Transform.Position,
                Transform.Rotation,
                _Power * UltraBeamPowerFactor,
                UltraBeam
            );
        }
        if (_ChargeTimer.Seconds < UltraBeamSeconds)
            return;
        _IsBeam = _IsBeamFire = false;
        Lock(BodyLocks.Grounded);
        Rest();
    }
}
