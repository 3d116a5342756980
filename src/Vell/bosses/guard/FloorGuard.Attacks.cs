namespace Vell;

// The guard's three attack motions, each with its own count of frames.
public partial class FloorGuard
{
    const string Motion_Slash = "Slash";
    const string Motion_TackleReady = "TackleReady";
    const string Motion_Tackle = "Tackle";
    const string Motion_Magic = "Magic";

    bool _IsSlash;
    bool _IsTackle;
    bool _IsFire;
    int _TackleFrameIndex;

    protected virtual void AttackSlash() =>
        BeginMotion(
            Motion_Slash,
            SlashMotionEnd,
            frame =>
            {
                if (!_IsSlash && frame >= _SlashActiveFrame.Min)
                    _IsSlash = _SlashAttack.IsEnabled = true;
                if (_IsSlash && frame >= _SlashActiveFrame.Max)
                    _SlashAttack.Disarm();
            }
        );

    protected virtual void AttackTackle()
    {
        _TackleFrameIndex = 0;
        BeginMotion(Motion_TackleReady, null, RunTackle);
    }

    protected virtual void AttackFirearm(Template shot, ShotNumbers numbers) =>
        BeginMotion(
            Motion_Magic,
            MagicMotionEnd,
            frame =>
            {
                if (_IsFire || frame < _EnemyMaster.GetAttackFrameMotion2(Id))
                    return;
                _IsFire = true;
                this.Fire(shot, _AttackPosition.Position, _AttackPosition.Rotation, _Power, numbers);
            }
        );

    protected virtual void SlashMotionEnd() => EndAttack();

    protected virtual void TackleMotionEnd() => EndAttack();

    protected virtual void MagicMotionEnd() => EndAttack();

    void BeginMotion(string motion, Action? atEnd, Action<int> eachFrame)
    {
        var frame = 0;
        _IsAttack = true;
        Replace(ref _AttackStream, FramesWhile(() => _IsUpdate && _IsAttack, () => eachFrame(frame += WorldStep)));
        PlayAttackAnimation(motion, atEnd);
    }

    /// <summary>The hit box goes off when it strikes, and is armed anew at each of the row's frames.</summary>
    void RunTackle(int frame)
    {
        if (!_IsTackle && frame >= _LogicRow.TackleActiveFrame)
        {
            _IsTackle = true;
            PlayAttackAnimation(Motion_Tackle, TackleMotionEnd);
        }
        if (
            !_IsTackle
            || _TackleFrameIndex >= _TackleActiveFrames.Length
            || frame < _TackleActiveFrames[_TackleFrameIndex]
        )
            return;
        _TackleAttack.Arm();
        _TackleFrameIndex++;
    }

    void EndAttack()
    {
        _SlashAttack.Disarm();
        _TackleAttack.Disarm();
        _IsAttack = _IsSlash = _IsTackle = _IsFire = false;
        // The next logic can be drawn before the guard has stood for a step, and a dash must not run blind.
        (_LogicType, _IsLockPlayer) = (EnumLogicType.None, true);
    }
}
