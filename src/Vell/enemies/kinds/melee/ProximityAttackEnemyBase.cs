/*
 * Runs a melee strike as a series of stages. BeginStrike resets the counters, plays the motion and
 * starts a count that calls a schedule every frame; the schedule moves the stage on and arms the
 * hit boxes. Four rules, built once in AwakeFunction, each act only in their own stage: stand,
 * turn, lunge, rest. The end of the motion calls ProximityAttackEnd, which starts the rest, and
 * only after the rest does _IsAttack become false. Subclasses swap the schedule or a single rule.
 */
namespace Vell;

/// <summary>
/// An enemy that strikes with hit boxes on its body. Counting the frames of its motion, it winds up, turns to the
/// machine and lunges; then it rests.
/// </summary>
public class ProximityAttackEnemyBase : EnemyBase
{
    public const float BlowKnockBack = 10;

    const float WarningReach = 0.5f;

    protected int _AttackFrame;
    /// <summary>
    /// Index of the next entry in the active frames, and so the number already taken in this
    /// strike.
    /// </summary>
    protected int _AttackActiveIndex;
    protected float _AttackRestTimer;
    protected EnumAttackSequence _AttackSequence;
    protected IDisposable? _AttackIdleStream;
    protected IDisposable? _DecudeDicStream;
    protected IDisposable? _AttackMoveStream;
    protected IDisposable? _AttackRestStream;

    public enum EnumAttackSequence
    {
        Idle,
        DecideDic,
        Move,
        Rest,
    }

    public IReadOnlyList<ProximityAttackBase> _ProximityAttacks { get; set; } = [];

    /// <summary>The frame at which it starts turning to the machine; 0 for never.</summary>
    public int _AttackMoveDicFrame { get; set; }

    /// <summary>The frame at which it starts to lunge; 0 for never.</summary>
    public int _AttackMoveStartFrame { get; set; }

    /// <summary>The frames at which the hit boxes come on, ascending.</summary>
    public int[] _AttackActiveFrame { get; set; } = [];
    public float _AttackMoveSpeed { get; set; }

    /// <summary>Radians a second.</summary>
    public float _AttackHomingSpeed { get; set; }
    public float _AttackRestTime { get; set; } = 3;

    protected bool UpdateAttackIdleStream => IsInStage(EnumAttackSequence.Idle);
    protected bool UpdateDecidedDicStream => IsInStage(EnumAttackSequence.DecideDic);
    protected bool UpdateAttackMoveStream => IsInStage(EnumAttackSequence.Move);
    protected bool UpdateAttackRestStream => IsInStage(EnumAttackSequence.Rest);

    protected virtual EnumChargeEffect Warning => EnumChargeEffect.Normal_Forward;

    protected override bool IsLunging => UpdateAttackMoveStream;

    public int GetAttackDecudeDicFrame() => _AttackMoveDicFrame;

    public int GetAttackMoveStartFrame() => _AttackMoveStartFrame;

    /// <summary>
    /// The index must lie within _AttackActiveFrame, or this throws.
    /// </summary>
    public int GetAttackActiveFrame(int index) => _AttackActiveFrame[index];

    protected override void AwakeFunction()
    {
        // A blow that lands switches every box off, so it hits once; the next active frame can arm
        // them again.
        OnBlowLanded(() => SwitchHitBoxes(false));
        BuildStageRules();
    }

    protected override void StartFunction()
    {
        // Copied once, so a later change of _Power does not reach the boxes.
        foreach (var box in _ProximityAttacks)
            (box.AttackPoint, box.KnockBack) = (_Power, BlowKnockBack);
        StartSequence(LoadChargeEffectCoroutine(Warning));
    }

    protected override void OnDestroyFunction()
    {
        base.OnDestroyFunction();
        Stop(ref _AttackIdleStream);
        Stop(ref _DecudeDicStream);
        Stop(ref _AttackMoveStream);
        Stop(ref _AttackRestStream);
    }

    protected override void ProximityAttackSequence() => BeginStrike(Motion_Attack1, LungeAndStrike);

    /// <summary>
    /// An override of one of these four must still assign its field, because OnDestroyFunction
    /// stops the rule through it.
    /// </summary>
    protected virtual void AttackIdleStream() => _AttackIdleStream = StepsWhile(() => UpdateAttackIdleStream, Halt);

    protected virtual void AttackDecudeDicStream() =>
        _DecudeDicStream = StepsWhile(() => UpdateDecidedDicStream, LookAtPlayer);

    protected virtual void AttackMoveStream() => _AttackMoveStream = StepsWhile(() => UpdateAttackMoveStream, Lunge);

    /// <summary>
    /// The rest also ends the alarm, so the enemy has to be alarmed anew before IsTrigger holds
    /// again.
    /// </summary>
    protected virtual void AttackRestStream() =>
        _AttackRestStream = RestThen(() => (IsTrigger, _IsAttack) = (false, false));

    /// <summary>The motion has played through.</summary>
    protected virtual void ProximityAttackEnd()
    {
        SwitchHitBoxes(false);
        PlayIdleAnimation();
        (_AttackRestTimer, _AttackSequence) = (0, EnumAttackSequence.Rest);
    }

    /// <summary>
    /// Call it once, from AwakeFunction; an override that does not call the base has to do so
    /// itself. The rules outlive each strike and wait for their stage to come round again.
    /// </summary>
    protected void BuildStageRules()
    {
        AttackIdleStream();
        AttackDecudeDicStream();
        AttackMoveStream();
        AttackRestStream();
    }

    /// <summary>
    /// Covers just the boxes present at the time of the call, so _ProximityAttacks must be filled
    /// before.
    /// </summary>
    protected void OnBlowLanded(Action rule)
    {
        foreach (var box in _ProximityAttacks)
            OnPlayerTouched(box.Hit, rule);
    }

    /// <summary>Starts an attack from its first frame. The schedule runs once a frame, after the frame is counted.</summary>
    protected void BeginStrike(string motion, Action schedule)
    {
        (_IsAttack, _AttackFrame, _AttackActiveIndex, _AttackSequence) = (true, 0, 0, EnumAttackSequence.Idle);
        PlayAttackAnimation(motion, ProximityAttackEnd);
        ShowWarning(Transform.Position + Vector3.Up * BodyHeight + Forward * WarningReach, Transform.Rotation, Owner);
        // The condition also holds during the rest, since _IsAttack is still true then.
        // AdvanceStage leaves Rest alone because it moves on only from Idle and DecideDic.
        Replace(ref _AttackStream, FramesWhile(() => _IsUpdate && _IsAttack, Count));

        void Count()
        {
            _AttackFrame += WorldStep;
            schedule();
        }
    }

    /// <summary>The usual schedule.</summary>
    protected void LungeAndStrike()
    {
        AdvanceStage();
        if (TakeActiveFrame(_AttackActiveFrame))
            SwitchHitBoxes(true);
    }

    /// <summary>
    /// With turning at frame 10 and lunging at 20, the enemy stands up to frame 9, turns from 10 to
    /// 19 and lunges from 20 until the motion ends. If both are 10, one call passes through both
    /// stages. A turning frame of 0 also rules out the lunge, which can only follow DecideDic.
    /// </summary>
    protected void AdvanceStage()
    {
        if (_AttackSequence == EnumAttackSequence.Idle && HasReached(GetAttackDecudeDicFrame()))
            _AttackSequence = EnumAttackSequence.DecideDic;
        if (_AttackSequence == EnumAttackSequence.DecideDic && HasReached(GetAttackMoveStartFrame()))
            _AttackSequence = EnumAttackSequence.Move;
    }

    /// <summary>True once for each of the frames, as the count reaches it. The warning ends with the first.</summary>
    protected bool TakeActiveFrame(params ReadOnlySpan<int> frames)
    {
        // With frames 12 and 30 it is true on the first call at 12 or later and once more at 30 or
        // later. The comparison allows for a count that skips a frame; an empty list gives false
        // throughout.
        if (_AttackActiveIndex >= frames.Length || _AttackFrame < frames[_AttackActiveIndex])
            return false;
        _AttackActiveIndex++;
        HideWarning();
        return true;
    }

    protected void SwitchHitBoxes(bool isOn)
    {
        foreach (var box in _ProximityAttacks)
            box.IsEnabled = isOn;
    }

    /// <summary>
    /// Calls recover after _AttackRestTime seconds of standing still. The recover action has to
    /// clear _IsAttack or leave the stage, or it is called again on every step.
    /// </summary>
    protected IDisposable RestThen(Action recover)
    {
        return StepsWhile(() => UpdateAttackRestStream, Rest);

        void Rest()
        {
            Halt();
            _AttackRestTimer += Time.PhysicsDelta;
            if (_AttackRestTimer >= _AttackRestTime)
                recover();
        }
    }

    /// <summary>
    /// Needs _IsUpdate too, so an enemy that is held back neither moves nor uses up its rest.
    /// </summary>
    bool IsInStage(EnumAttackSequence stage) => _IsUpdate && _IsAttack && _AttackSequence == stage;

    /// <summary>
    /// The test for more than 0 is what makes a frame of 0 mean never.
    /// </summary>
    bool HasReached(int frame) => frame > 0 && _AttackFrame >= frame;

    void Lunge()
    {
        // Turning before the step makes the lunge curve after the machine, as tightly as the
        // homing speed allows.
        HomeOnPlayer(_AttackHomingSpeed);
        Advance(_AttackMoveSpeed);
    }
}
