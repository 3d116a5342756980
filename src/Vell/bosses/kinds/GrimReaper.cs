/*
 * Decides when the reaper attacks, heals, walks and warps. BeginFight registers two sets of rules:
 * healing and facing, which go by _IsUpdate, and the attack rules, which also wait until no attack
 * or warp is under way. The attack rules count how long the machine has stayed in a distance band,
 * or how long since the last summon or ring, and then start an AttackSequence whose last step is
 * AttackMotionCallback. StopFighting ends the spells and undoes a half-done warp.
 */
namespace Vell;

/// <summary>A reaper that steals levels, summons, heals when it is left alone, and slips away when it is hurt.</summary>
public sealed partial class GrimReaper : BossEnemyBase
{
    public const int SwingFrame = 74;
    public const int SpellFrame = 50;
    public const int SummonFrame = 24;

    const float NearRange = 3;
    const float NearStayMaxTime = 3;
    const float MiddleRange = 6;
    const float MiddleStayMaxTime = 3;
    const float AfarStayMaxTime = 5;
    const float HealStartMaxTime = 3;
    const float HealSharePerFrame = .001f;
    const float SecondsBetweenSummons = 8;
    const float SecondsBetweenRings = 12;

    readonly ActTimer _NearRangeTimer = new();
    readonly ActTimer _MiddleRangeTimer = new();
    readonly ActTimer _AfarRangeTimer = new();
    readonly ActTimer _NonRangeTimer1 = new();
    readonly ActTimer _NonRangeTimer2 = new();
    float _HealStartTimer;

    public required ProximityAttackBase[] _Attack1s { get; init; }
    public required Template _ChargeForwardPrefab { get; init; }
    public required Transform _ChargeForwardParent { get; init; }
    public required Template _ChargeAllPrefab { get; init; }
    public required Transform _ChargeAllParent { get; init; }
    public float _KnockBackAttack1 { get; init; } = 25;

    /// <summary>
    /// A warp blocks new attacks just as a running attack does, so no spell is started while the
    /// reaper is faded out.
    /// </summary>
    bool IsAttackUpdateStream => IsFighting && !_IsAttack && !_IsWarp;

    Band PlayerIs => PlayerBand(NearRange, MiddleRange);

    public override void InitData(
        EnumEnemyId id,
        int floor,
        FloorManager? manager,
        ISendDestroyToGenerator? generator,
        bool entryAlgorithmStart
    )
    {
        // The base call goes first because the boxes are loaded with _Power as it stands
        // afterwards.
        base.InitData(id, floor, manager, generator, entryAlgorithmStart);
        Array.ForEach(_Attack1s, box => box.Load(_Power, _KnockBackAttack1));
    }

    protected override void BeginFight()
    {
        NormalAlgorithm();
        AttackAlgorithm();
    }

    protected override void StopFighting()
    {
        base.StopFighting();
        StopSpells();
        // StopSpells may have cut a warp short, before Reappear could switch the collider back on.
        EndWarp();
    }

    protected override void OnDestroyFunction()
    {
        base.OnDestroyFunction();
        StopSpells();
    }

    /// <summary>Only hits put off the healing; napalm and mines do not.</summary>
    protected override void Damage(AttackBase attack)
    {
        _HealStartTimer = 0;
        base.Damage(attack);
    }

    protected override void AttackMotionCallback()
    {
        // Spells finish here too, not just swings; disarming the boxes at every finish keeps them
        // from hurting once the swing is over.
        Array.ForEach(_Attack1s, Combat.Disarm);
        base.AttackMotionCallback();
    }

    void NormalAlgorithm()
    {
        _BossStreams.Add(FramesWhile(() => _IsUpdate && Time.Scale > 0, Heal));
        // Facing stops during an attack, so the reaper keeps the heading it had when the attack
        // began.
        During(() => _IsUpdate && !_IsAttack, FacePlayer);
    }

    void AttackAlgorithm()
    {
        foreach (var rule in new[] { CastPeriodically, FightNear, FightAtMiddle, ApproachFromAfar })
            During(() => IsAttackUpdateStream, rule);
    }

    void Heal()
    {
        // The count runs on past three seconds, and healing goes on each frame until Damage sets
        // it back to zero. With _MaxHp at 1000 a frame gives back 1, and MathF.Min stops the sum
        // at the maximum.
        _HealStartTimer += Time.Delta * Time.Scale;
        if (_HealStartTimer >= HealStartMaxTime)
            _Hp = MathF.Min(_MaxHp, _Hp + HealSharePerFrame * _MaxHp);
    }

    void CastPeriodically()
    {
        // This timer ticks ahead of the branch, so a summon does not cost the ring any time. If
        // both fall due in one step the summon goes first, and the ring, whose count is kept,
        // follows at a later free step.
        _NonRangeTimer2.Tick();
        if (_NonRangeTimer1.Reaches(SecondsBetweenSummons))
            AttackSequence(Motion_Attack3, Frame(SummonFrame), Attack03, AttackMotionCallback);
        else if (_NonRangeTimer2.Seconds >= SecondsBetweenRings)
        {
            _NonRangeTimer2.Reset();
            CastSpell(Attack02_LevelDrain, _ChargeAllPrefab, _ChargeAllParent);
        }
    }

    /// <summary>A swing does not start the count over: they follow one another until the machine leaves.</summary>
    void FightNear()
    {
        if (!HasStayed(Band.Near, _NearRangeTimer, NearStayMaxTime))
            return;
        if (IsBelowHalfHp && Lottery.DetectHalf())
            Warp();
        else
            AttackSequence(Motion_Attack1, Frame(SwingFrame), Attack01_Normal, AttackMotionCallback);
    }

    void FightAtMiddle()
    {
        if (!HasStayed(Band.Middle, _MiddleRangeTimer, MiddleStayMaxTime))
            return;
        // Unlike the near count, this one starts over, so the machine must stay three more seconds
        // in the middle band before the next spell.
        _MiddleRangeTimer.Reset();
        if (IsBelowHalfHp)
            CastSpell(Attack02_HomingBeam, _ChargeForwardPrefab, _ChargeForwardParent);
        else
            CastSpell(Attack02_LevelDrainSingle, _ChargeAllPrefab, _ChargeAllParent);
    }

    void ApproachFromAfar()
    {
        // During the first five seconds in the afar band neither branch runs, and the reaper goes
        // on with what it was doing.
        if (HasStayed(Band.Afar, _AfarRangeTimer, AfarStayMaxTime))
            Walk(Forward, Speed);
        else if (PlayerIs != Band.Afar)
        {
            Halt();
            PlayIdleAnimation();
        }
    }

    /// <summary>
    /// Measures one unbroken stay: a single step outside the band sets the count back to zero. It
    /// has to be called each step, as the timer ticks nowhere else.
    /// </summary>
    bool HasStayed(Band band, ActTimer timer, float seconds)
    {
        if (PlayerIs == band)
            timer.Tick();
        else
            timer.Reset();
        return timer.Seconds >= seconds;
    }

    void CastSpell(Action spell, Template charge, Transform at) =>
        AttackSequence(Motion_Attack2, Frame(SpellFrame), spell, AttackMotionCallback, charge, at);

    void Attack01_Normal() => Array.ForEach(_Attack1s, Combat.Arm);
}
