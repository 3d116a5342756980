/*
 * Chooses and runs the dragon's attacks from the ground. StateGroundAttacks registers rules of two
 * kinds: those that pick an attack by the machine's distance, and those that carry on a spit
 * already begun. BeginSpitting raises _IsAttack, and the Run method for that spit lowers it
 * together with its own flag at the last shot. From afar there is no such flag; HarassFromAfar
 * fires single seekers and after enough time starts the pursuit flight.
 */
namespace Vell;

// What the dragon does with its feet on the floor.
public partial class Wyvern
{
    public const int TailFrame = 20;

    const string Motion_Inhale = "Inhale";
    const string Motion_Spit = "Spit";
    const float NearMaxTime = 3;
    const float NearAttackInterval = .1f;
    const int FewestNearShots = 3;
    const int MostNearShots = 5;
    const float MiddleMaxTime = 3;
    const float MiddlePalsyAttackInterval = .5f;
    const float MiddleHomingAttackInterval = .1f;
    const int MiddleHomingAttackMax = 4;
    const float AfarMaxTime1 = 3;
    const float AfarMaxTimw2 = 10;
    const float SpreadDegrees = 5;
    const int SpShots = 8;
    const float SpRadius = 2;
    const float SpPower = 2000;

    static readonly ShotNumbers NormalShot = new(Speed: 10, Range: 5, KnockBack: 10);
    static readonly ShotNumbers VolleyHoming = new(Speed: 10, Range: 10, KnockBack: 10);
    static readonly ShotNumbers AfarHoming = new(Speed: 5, Range: 15, KnockBack: 10);
    static readonly ShotNumbers SpHoming = new(Speed: 10, Range: 100);

    readonly ActTimer _NearTimer = new();
    readonly ActTimer _NearAttackTimer = new();
    readonly ActTimer _MiddleTimer = new();
    readonly ActTimer _MiddlePalsyAttackTimer = new();
    readonly ActTimer _MiddleHomingAttackTimer = new();
    readonly ActTimer _AfarTimer1 = new();
    readonly ActTimer _AfarTimer2 = new();
    bool _IsNearAttack;
    bool _IsMiddlePalsyAttack;
    bool _IsMiddlePalsyFire;
    bool _IsMiddleHomingAttack;
    int _NearAttackMax;
    int _NearAttackCount;
    int _MiddleHomingAttackCount;

    /// <summary>
    /// Compares the timer of the band the machine is in now, since that one decides which attack
    /// comes next.
    /// </summary>
    bool IsDrawingBreath =>
        IsAttackUpdateStream
        && PlayerBand(NearRange, MiddleRange) switch
        {
            Band.Near => IsAboutTo(_NearTimer, NearMaxTime),
            Band.Middle => IsAboutTo(_MiddleTimer, MiddleMaxTime),
            _ => IsAboutTo(_AfarTimer1, AfarMaxTime1),
        };

    /// <summary>Eight seekers that no machine survives.</summary>
    protected void SpAttack()
    {
        for (var i = 0; i < SpShots; i++)
        {
            // Eight ways 45 degrees apart, from 0 to 315, counted from the world's +z and not from
            // the dragon's heading. Each shot starts two units out along its own way.
            var way = Vector3.Forward.Yawed(i * 360f / SpShots);
            var from = Transform.Position + way * SpRadius + Vector3.Up * BodyHeight;
            this.Fire(_SpHomingPrefab, from, Quaternion.LookRotation(way), SpPower, SpHoming);
        }
    }

    protected void AttackTail() =>
        AttackSequence(
            Motion_Attack1,
            Frame(TailFrame),
            () => _TailAttacks.ForEach(Combat.Arm),
            () =>
            {
                // The tail boxes are disarmed before the common ending, so they do not go on
                // hurting once the dragon is free again.
                _TailAttacks.ForEach(Combat.Disarm);
                AttackMotionCallback();
            }
        );

    void StateGroundAttacks()
    {
        Every(NearMaxTime, _NearTimer, () => IsFreeIn(Band.Near), AttackNear);
        // The carrying-on rules ask for _IsUpdate and the spit's flag alone; the band no longer
        // matters, so a volley goes on even if the machine moves away.
        During(() => _IsUpdate && _IsNearAttack, RunNearVolley);
        Every(MiddleMaxTime, _MiddleTimer, () => IsFreeIn(Band.Middle), AttackAtMiddle);
        During(() => _IsUpdate && _IsMiddlePalsyAttack, RunPalsyAttack);
        During(() => _IsUpdate && _IsMiddleHomingAttack, RunHomingVolley);
        During(() => IsFreeIn(Band.Afar), HarassFromAfar);
    }

    bool IsFreeIn(Band band) => IsAttackUpdateStream && PlayerBand(NearRange, MiddleRange) == band;

    void AttackNear()
    {
        if (Lottery.DetectHalf())
        {
            AttackTail();
            return;
        }
        BeginSpitting(_NearAttackTimer);
        (_IsNearAttack, _NearAttackCount, _NearAttackMax) = (true, 0, Rng.Range(FewestNearShots, MostNearShots + 1));
    }

    void RunNearVolley()
    {
        LookAtPlayer();
        if (!_NearAttackTimer.Reaches(NearAttackInterval))
            return;
        FireSpread(Transform.Rotation);
        // With a maximum of 3, the first two shots leave both flags up and the third lowers them
        // together, which ends the volley and frees the dragon.
        _IsAttack = _IsNearAttack = ++_NearAttackCount < _NearAttackMax;
    }

    void AttackAtMiddle()
    {
        // The two flags are opposites, so one of the two spits runs, and the matching timer is the
        // one reset below.
        _IsMiddlePalsyAttack = Lottery.DetectHalf();
        (_IsMiddleHomingAttack, _IsMiddlePalsyFire, _MiddleHomingAttackCount) = (!_IsMiddlePalsyAttack, false, 0);
        BeginSpitting(_IsMiddlePalsyAttack ? _MiddlePalsyAttackTimer : _MiddleHomingAttackTimer);
    }

    void RunPalsyAttack()
    {
        LookAtPlayer();
        // The palsy shot goes out on the first step and the flag holds it to one. Half a second
        // later the normal shot follows and ends the attack.
        if (!_IsMiddlePalsyFire)
            FirePalsy(_PalsyAttackPrefab, PlayerBody);
        _IsMiddlePalsyFire = true;
        if (!_MiddlePalsyAttackTimer.Reaches(MiddlePalsyAttackInterval))
            return;
        FireAt(PlayerBody, _AutoAttackPrefab, NormalShot);
        _IsAttack = _IsMiddlePalsyAttack = false;
    }

    void RunHomingVolley()
    {
        LookAtPlayer();
        if (!_MiddleHomingAttackTimer.Reaches(MiddleHomingAttackInterval))
            return;
        FireAlong(Forward, _AttackPosition.Position, _HomingAttackPrefab, VolleyHoming);
        // Shots leave a tenth of a second apart; the fourth makes the comparison false and closes
        // the volley.
        _IsAttack = _IsMiddleHomingAttack = ++_MiddleHomingAttackCount < MiddleHomingAttackMax;
    }

    void HarassFromAfar()
    {
        // Ticks on each call, whichever branch is taken, and is not reset here when the machine
        // comes closer, so separate stays afar add up towards the ten seconds. If a seeker falls
        // due in the same step it goes first, and the flight waits for the next call.
        _AfarTimer2.Tick();
        if (_AfarTimer1.Reaches(AfarMaxTime1))
            FireAlong(Forward, _AttackPosition.Position, _HomingAttackPrefab, AfarHoming);
        else if (_AfarTimer2.Seconds >= AfarMaxTimw2)
        {
            _AfarTimer2.Reset();
            StartFlySequence();
        }
    }

    void BeginSpitting(ActTimer cadence)
    {
        _IsAttack = true;
        // Time left over from an earlier volley would bring the first timed shot too soon.
        cadence.Reset();
        CrossFade(Motion_Spit);
    }

    void FireSpread(Quaternion aim)
    {
        // Pitch and yaw stray by up to five degrees each way, with no roll. Multiplied on the
        // right, the stray is measured from the aim itself and not from the world's axes.
        var spread = Quaternion.Euler(
            Rng.Range(-SpreadDegrees, SpreadDegrees),
            Rng.Range(-SpreadDegrees, SpreadDegrees),
            0
        );
        this.Fire(_AutoAttackPrefab, _AttackPosition.Position, aim * spread, _Power, NormalShot);
    }

    void FirePalsy(Template shot, Vector3 target)
    {
        // The heading is worked out from the mouth, where the shot starts, so that it points
        // straight at the target.
        var mouth = _AttackPosition.Position;
        this.Fire(shot, mouth, Quaternion.LookRotation(target - mouth), power: null, NormalShot);
    }
}
