namespace Vell;

// The timing of an attack: its motion, and the frames of that motion at which something happens.
public partial class EnemyBase
{
    protected IDisposable? _AttackStream;
    protected IDisposable? _AttackCallbackStream;
    protected IDisposable? _AttackAnimationWaitStream;
    protected Sequence? _CoroutineTriggerOffTimer;

    /// <summary>Plays a motion and acts at one frame of it. The count goes on while the update gate is closed.</summary>
    protected virtual void AttackSequence(string motion, int waitFrame, Action? attack, Action? callback)
    {
        BeginAttack(motion, callback);
        if (attack is null)
            return;
        if (waitFrame <= 0)
        {
            attack();
            return;
        }

        ShowWarningAtMuzzle(_AttackPosition.Owner);
        var (frame, hasFired) = (0, false);
        _AttackStream = FramesWhile(() => !hasFired, Count);

        void Count()
        {
            hasFired = frame >= waitFrame;
            frame += WorldStep;
            if (!hasFired)
                return;
            HideWarning();
            attack();
        }
    }

    /// <summary>Plays a motion and acts at both ends of a window of its frames.</summary>
    protected virtual void AttackSequence(
        string motion,
        int startFrame,
        int endFrame,
        Action? start,
        Action? end,
        Action? callback
    )
    {
        if (startFrame >= endFrame)
            return;
        BeginAttack(motion, callback);
        try
        {
            ShowWarningAtMuzzle(Owner);
        }
        catch (Exception fault)
        {
            ErrorLog.Log("予兆エフェクト", fault.ToString());
        }

        var (frame, hasStarted, hasEnded) = (0, false, false);
        _AttackStream = FramesWhile(() => _IsUpdate && !hasEnded, Count);

        void Count()
        {
            if (!hasStarted && frame >= startFrame)
            {
                hasStarted = true;
                HideWarning();
                start?.Invoke();
            }
            hasEnded = frame >= endFrame;
            if (hasEnded)
                end?.Invoke();
            frame += WorldStep;
        }
    }

    /// <summary>The strike of a melee kind.</summary>
    protected virtual void ProximityAttackSequence() { }

    protected virtual void PlayIdleAnimation() => _AnimationManager?.CrossFade(Motion_Idle);

    protected virtual void PlayMoveAnimation() => _AnimationManager?.CrossFade(Motion_Move);

    protected virtual void PlayAttackAnimation(int number, Action? callback) =>
        PlayAttackAnimation($"Attack{number}", callback);

    /// <summary>
    /// The callback comes when the motion is over: at once, if it is missing or was playing already. A motion that has
    /// played to its end, as one does when no idle motion follows, plays again.
    /// </summary>
    protected virtual void PlayAttackAnimation(string motion, Action? callback)
    {
        var length = HasPlayedOut(motion)
            ? _AnimationManager!.Replay(motion)
            : _AnimationManager?.CrossFade(motion) ?? 0;
        if (callback is null)
            return;
        if (length <= 0)
            callback();
        else
            Replace(ref _AttackAnimationWaitStream, AfterUnfrozen(length, callback));
    }

    bool HasPlayedOut(string motion) =>
        _AnimationManager?.Animator is { Clip: { Loops: false } clip, NormalizedTime: >= 1 } && clip.Name == motion;

    protected virtual void StopAnimation() => _AnimationManager?.ChangePlaySpeed(0);

    protected virtual void AttackMotionCallback()
    {
        PlayIdleAnimation();
        _IsAttack = false;
    }

    protected Steps WaitIdleMotion(float seconds, Action? callback)
    {
        yield return Wait.Seconds(seconds);
        _AnimationManager?.CrossFade(Motion_Idle);
        callback?.Invoke();
    }

    protected Steps WaitMoveMotion(float seconds, Action? callback)
    {
        yield return Wait.Seconds(seconds);
        if (_AnimationManager?.CrossFade(Motion_Move) < 0)
            _AnimationManager.CrossFade(Motion_Idle);
        callback?.Invoke();
    }

    protected Steps TriggerOffTimer(float seconds)
    {
        yield return Wait.Seconds(seconds);
        IsTrigger = false;
    }

    /// <summary>Acts once, after so many seconds of physics steps in which enemies are not frozen.</summary>
    protected IDisposable AfterUnfrozen(float seconds, Action action)
    {
        var (timer, isOver) = (new ActTimer(), false);
        return StepsWhile(() => !isOver && !_GameData.IsEnemyFrieze, Count);

        void Count()
        {
            isOver = timer.Reaches(seconds);
            if (isOver)
                action();
        }
    }

    protected void DisposeAttackStreams()
    {
        Stop(ref _AttackStream);
        Stop(ref _AttackCallbackStream);
        Stop(ref _AttackAnimationWaitStream);
        Stop(ref _UpdateFriezeStream);
    }

    void BeginAttack(string motion, Action? callback)
    {
        Stop(ref _AttackStream);
        _IsAttack = true;
        PlayAttackAnimation(motion, callback);
    }
}
