/*
 * Drives the guard as a state machine: EntryLogic registers a rule for each logic, and a rule acts
 * only while _LogicType holds that logic. DrawLogic leaves None by a weighted draw, and the rule
 * it starts either sets None again itself or, for an attack, leaves that to EndAttack at the end
 * of the motion. _IsAttack keeps a rule from starting its motion twice, and _IsLockPlayer decides
 * whether the guard turns to the player. A down comes from Hit rather than the draw, and ends in
 * RiseAgain.
 */
namespace Vell;

// What the guard does in each physics step, by the logic that it has drawn.
public partial class FloorGuard
{
    const string Motion_Guard = "Guard";
    const string Motion_Down = "Down";
    const float DownSeconds = 5;
    const float SlashReach = 2;
    const float DashSpeedFactor = 2;
    const float TackleSpeedFactor = 2.5f;

    static readonly ShotNumbers FirearmA = new(Speed: 6, Range: 10, KnockBack: 10);
    static readonly ShotNumbers FirearmB = new(Speed: 9, Range: 10, KnockBack: 10);

    readonly ActTimer _ChangeLogicTimer = new();
    readonly ActTimer _GuardTimer = new();
    readonly ActTimer _MoveTimer = new();
    readonly ActTimer _DownTimer = new();
    EnumLogicType _LogicType;
    Vector3 _MoveWay;
    /// <summary>
    /// Read by Damage, which divides what a hit takes by 10 while this is set.
    /// </summary>
    bool _IsGuard;
    bool _IsLockPlayer = true;

    public EnumLogicType Logic => _LogicType;

    /// <summary>The rules run in this order, so a logic starts in the step that draws it.</summary>
    protected virtual void EntryLogic()
    {
        ExtractLogicRow();
        EveryStep(() => _IsUpdate && _LogicType != EnumLogicType.Down, DrawLogic);
        EveryStep(() => _IsUpdate && _IsLockPlayer, FacePlayer);
        While(EnumLogicType.None, Stand);
        While(EnumLogicType.Guard, HoldGuard);
        While(EnumLogicType.Dash, Dash);
        While(EnumLogicType.Tackle, Tackle);
        While(EnumLogicType.Move, Wander);
        While(EnumLogicType.Firearm_A, () => Cast(_FirearmPrefabA, FirearmA));
        While(EnumLogicType.Firearm_B, () => Cast(_FirearmPrefabB, FirearmB));
        While(EnumLogicType.Summon_A, () => Summon(_AssistEnemyA, _AssistEnemyPrefabA, _SummonA, _SummonMaxA));
        While(EnumLogicType.Summon_B, () => Summon(_AssistEnemyB, _AssistEnemyPrefabB, _SummonB, _SummonMaxB));
        While(EnumLogicType.Down, StayDown);

        void While(EnumLogicType logic, Action rule) => EveryStep(() => _IsUpdate && _LogicType == logic, rule);
    }

    void DrawLogic()
    {
        // The timer stands first so that it is asked in each step, even while a logic or an attack
        // is going on.
        if (!_ChangeLogicTimer.Reaches(_LogicRow.Time) || _LogicType != EnumLogicType.None || _IsAttack)
            return;
        _LogicType = Lottery.DetermineFromDict(_LogicLotteryTable);
        Log.Info(_LogicType.ToString());
    }

    void Stand()
    {
        _IsLockPlayer = true;
        Halt();
        PlayIdleAnimation();
    }

    void HoldGuard()
    {
        Halt();
        _AnimationManager?.CrossFade(Motion_Guard);
        _IsGuard = !_GuardTimer.Reaches(_LogicRow.GuardTime);
        if (!_IsGuard)
            _LogicType = EnumLogicType.None;
    }

    void Dash()
    {
        Halt();
        if (_IsAttack)
            return;
        PlayMoveAnimation();
        if (IsPlayerWithin(SlashReach))
            AttackSlash();
        else
            Advance(Speed * DashSpeedFactor);
    }

    void Tackle()
    {
        // RunTackle sets this flag once the ready motion has reached its active frame. Until then
        // the guard stands and keeps turning to the player; afterwards it rushes on without
        // turning.
        if (_IsTackle)
        {
            _IsLockPlayer = false;
            Advance(Speed * TackleSpeedFactor);
            return;
        }
        Halt();
        if (!_IsAttack)
            AttackTackle();
    }

    void Wander()
    {
        // A direction is picked once for each walk, so the timer has to be at zero when a walk
        // begins.
        if (_MoveTimer.IsAtZero)
            _MoveWay = new(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f));
        _IsLockPlayer = false;
        Walk(_MoveWay, Speed);
        if (!_MoveTimer.Reaches(_LogicRow.Time))
            return;
        Halt();
        (_IsLockPlayer, _LogicType) = (true, EnumLogicType.None);
    }

    void Cast(Template shot, ShotNumbers numbers)
    {
        if (_IsAttack)
            return;
        Halt();
        AttackFirearm(shot, numbers);
    }

    void StayDown()
    {
        if (_DownTimer.IsAtZero)
            _AnimationManager?.Play(Motion_Down);
        _IsLockPlayer = false;
        Halt();
        if (_DownTimer.Reaches(DownSeconds))
            RiseAgain();
    }

    void RiseAgain()
    {
        // StayDown plays the fall only at zero, so the timer is wound back for the next one.
        _DownTimer.Reset();
        (_LogicType, _HitCount, _IsLockPlayer) = (EnumLogicType.None, 0, true);
    }

    /// <summary>Drops whatever the guard is doing, so that nothing of it goes off later.</summary>
    void AbandonLogic()
    {
        DisposeAttackStreams();
        // This puts the logic back to None, so a caller that wants another, as Hit does with Down,
        // must set it after AbandonLogic.
        EndAttack();
        _IsGuard = false;
        _GuardTimer.Reset();
        _MoveTimer.Reset();
    }
}
