/*
 * Runs the lizard by rules that BeginFight registers: it faces the player and walks on, lunges or
 * raises a ring of fire according to the distance, spits at intervals, and runs when the player is
 * far off. The rules are silent while _IsAttack is set, so one attack does not start inside
 * another. Each attack hands AttackSequence an action for its striking frame and
 * AttackMotionCallback for its end. Helpers are called by the first fan of balls and during the
 * run.
 */
namespace Vell;

/// <summary>A lizard that stalks the machine: it lunges from close by, rings itself with fire, and spits between times.</summary>
public sealed class FlameLizard : BossEnemyBase
{
    public const int BiteFrame = 30;
    public const int SpitFrame = 40;
    public const int SweepFrame = 20;
    public const int RingFrame = 64;
    /// <summary>
    /// The two radii fit into the middle band of 3 to 6, where the player stands when the ring is
    /// begun.
    /// </summary>
    public const float RingInnerRadius = 3.5f;
    public const float RingOuterRadius = 6;

    const string Motion_Attack4 = "Attack4";
    const float NearRange = 3;
    const float NearStayMaxTime = 3;
    const float MiddleRange = 6;
    const float MiddleStayMaxTime = 4;
    const float AfarStayMaxTime = 1;
    const float AutoMaxTime = 5;
    const float MoveMaxTime = 5;
    const float HomingMaxTime = 1.5f;
    const float LungeSpeedFactor = 2;
    const float RunSpeedFactor = 3;
    const float MeleeKnockBack = 50;
    const int BitePercent = 70;
    const int WoundedBitePercent = 30;
    const float FanHalfAngle = 20;
    const int RingSpots = 12;
    const float RingJitterDegrees = 5;

    static readonly ShotNumbers FirstFormBall = new(Speed: 15, Range: 5, KnockBack: 20);
    static readonly ShotNumbers SecondFormBall = FirstFormBall with { Speed = 20 };
    static readonly ShotNumbers Wisp = new(Speed: 5, Range: 2.5f, KnockBack: 10);
    static readonly ShotNumbers FireSpot = new(KnockBack: 20);

    readonly ActTimer _NearRangeTimer = new();
    readonly ActTimer _MiddleRangeTimer = new();
    readonly ActTimer _AfarRangeTimer = new();
    readonly ActTimer _AutoTimer = new();
    readonly ActTimer _HomingTimer = new();
    readonly ActTimer _MoveTimer = new();
    AudioSource _AudioSource = null!;
    /// <summary>
    /// False until the first fan has been begun, and true from then on; only that first one calls
    /// helpers.
    /// </summary>
    bool _IsFirstGenerate;
    int _AssistEnemyIndex;

    public required ProximityAttackBase _Attack1 { get; init; }
    public required List<ProximityAttackBase> _Attack3 { get; init; }
    public required Template _Attack2_Slug { get; init; }
    public required Template _Attack2_Homing { get; init; }
    public required Template _Attack4 { get; init; }
    public required Template _DangerForwardPrefab { get; init; }
    public required Transform _DangerForwardParent { get; init; }
    public required Template _DangerAllPrefab { get; init; }
    public required Transform _DangerAllParent { get; init; }
    public required AudioClip? _AttackSe { get; init; }

    bool IsAttackUpdateStream => IsFighting && !_IsAttack;

    protected override void AwakeFunction()
    {
        base.AwakeFunction();
        _AudioSource = Owner.Require<AudioSource>();
    }

    protected override void StartFunction()
    {
        base.StartFunction();
        _Attack1.Load(_Power, MeleeKnockBack);
        _Attack3.ForEach(box => box.Load(_Power, MeleeKnockBack));
    }

    protected override void BeginFight()
    {
        DefaultAlgorithm();
        AttackAlgorithm();
    }

    protected override void AttackMotionCallback()
    {
        // Which attack is ending is not known here, so the boxes of both are switched off.
        _Attack1.Disarm();
        _Attack3.ForEach(Combat.Disarm);
        base.AttackMotionCallback();
    }

    void DefaultAlgorithm() =>
        During(
            () => IsAttackUpdateStream,
            () =>
            {
                FacePlayer();
                Advance(Speed);
            }
        );

    void AttackAlgorithm()
    {
        Every(NearStayMaxTime, _NearRangeTimer, () => IsFreeIn(Band.Near), Lunge);
        Every(MiddleStayMaxTime, _MiddleRangeTimer, () => IsFreeIn(Band.Middle), RaiseFireRing);
        During(() => IsAttackUpdateStream, RunFromAfar);
        Every(AutoMaxTime, _AutoTimer, () => IsAttackUpdateStream, SpitFan);
        Every(HomingMaxTime, _HomingTimer, () => IsAttackUpdateStream, () => Spit(Attack02_Homing));
    }

    bool IsFreeIn(Band band) => IsAttackUpdateStream && PlayerBand(NearRange, MiddleRange) == band;

    void Lunge()
    {
        Advance(Speed * LungeSpeedFactor);
        // The bite has a chance of 70 percent, which falls to 30 below half HP; the sweep takes
        // the remainder, so it grows from 30 to 70.
        if (Lottery.DetectFromPercent(IsBelowHalfHp ? WoundedBitePercent : BitePercent))
            AttackSequence(Motion_Attack1, Frame(BiteFrame), Attack01, AttackMotionCallback);
        else
            AttackSequence(Motion_Attack3, Frame(SweepFrame), Attack03, AttackMotionCallback);
    }

    void RaiseFireRing()
    {
        Halt();
        AttackSequence(
            Motion_Attack4,
            Frame(RingFrame),
            Attack04,
            AttackMotionCallback,
            _DangerAllPrefab,
            _DangerAllParent
        );
    }

    void RunFromAfar()
    {
        // Coming within 6 ends the run and clears both timers, so the next run again needs a full
        // second of distance first.
        if (IsPlayerWithin(MiddleRange))
        {
            StopRunning();
            return;
        }
        PlayMoveAnimation();
        _AfarRangeTimer.Tick();
        if (_AfarRangeTimer.Seconds < AfarStayMaxTime)
            return;
        // Reached in each step of the run: a group that is already full gets nothing, and the turn
        // passes on to the next group.
        GenerateAssist();
        Advance(Speed * RunSpeedFactor);
        _MoveTimer.Tick();
        // After more than 5 seconds both timers go back to zero, so the lizard has to wait out the
        // 1 second again before it runs on.
        if (_MoveTimer.Seconds > MoveMaxTime)
            StopRunning();
    }

    void StopRunning()
    {
        _AfarRangeTimer.Reset();
        _MoveTimer.Reset();
        Halt();
        PlayIdleAnimation();
    }

    void SpitFan()
    {
        Spit(Attack02_Slug);
        if (!_IsFirstGenerate)
            GenerateAssist();
        _IsFirstGenerate = true;
    }

    void Spit(Action attack)
    {
        Halt();
        AttackSequence(
            Motion_Attack2,
            Frame(SpitFrame),
            attack,
            AttackMotionCallback,
            _DangerForwardPrefab,
            _DangerForwardParent
        );
    }

    void Attack01() => _Attack1.Arm();

    void Attack03() => _Attack3.ForEach(Combat.Arm);

    /// <summary>A ball for each tenth of the HP that is gone, and one at least.</summary>
    void Attack02_Slug()
    {
        // With 1000 HP and 650 left, 0.35 times 10 is cut to 3 balls; at full HP the 0 is raised
        // to 1, and near 0 HP the count approaches 10.
        var balls = Math.Max(1, (int)((_MaxHp - _Hp) / _MaxHp * 10));
        var numbers = Id == EnumEnemyId.FlameLizard_01 ? FirstFormBall : SecondFormBall;
        var mouth = _AttackPosition.Position;
        // Each ball draws its own angle within 20 degrees to either side of the player, so the
        // balls can bunch up or leave gaps.
        for (var i = 0; i < balls; i++)
            FireAlong(
                (PlayerBody - mouth).Yawed(Rng.Range(-FanHalfAngle, FanHalfAngle)),
                mouth,
                _Attack2_Slug,
                numbers
            );
    }

    void Attack02_Homing()
    {
        FireAt(PlayerPosition, _Attack2_Homing, Wisp);
        if (_Hp <= _MaxHp / 2)
            FireAt(PlayerPosition, _Attack2_Homing, Wisp);
    }

    void Attack04()
    {
        for (var i = 0; i < RingSpots; i++)
        {
            // The spots stand 30 degrees apart and shift by up to 5, so spot 3 lands between 85
            // and 95 degrees, and two neighbours keep at least 20 between them.
            var way = Forward.Yawed(i * 360f / RingSpots + Rng.Range(-RingJitterDegrees, RingJitterDegrees));
            FireAlong(
                Forward,
                Transform.Position + way * Rng.Range(RingInnerRadius, RingOuterRadius),
                _Attack4,
                FireSpot
            );
        }
        _AudioSource.PlayOneShot(_AttackSe);
    }

    /// <summary>Each call fills one group, and the groups take turns.</summary>
    void GenerateAssist()
    {
        // Without groups, the list access and the remainder below would both fail.
        if (_AssistEnemyObjects.Count == 0)
            return;
        while (_GeneratedEnemys[_AssistEnemyIndex].Count < AssistMax(_AssistEnemyIndex))
            CreateAssist(_AssistEnemyIndex);
        // With two groups the index goes 0, 1, 0.
        _AssistEnemyIndex = (_AssistEnemyIndex + 1) % _AssistEnemyObjects.Count;
    }
}
