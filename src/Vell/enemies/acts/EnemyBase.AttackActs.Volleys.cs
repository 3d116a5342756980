/*
 * Holds attacks that are timed by ActTimer clocks or by a span of motion frames. Each act is
 * called to set up its subscriptions, and its timers and flags live on as captured locals,
 * separate for each enemy. The acts meet in _IsAttack, which marks an attack under way and closes
 * the gates of other steps.
 */
namespace Vell;

// The attack acts that use the weapon by their own clock instead of at one frame of a motion.
public partial class EnemyBase
{
    const float SlowFireSeconds = 10;
    const float DriftSeconds = 0.5f;
    const float FuseSeconds = 5;
    const float AlarmBurstSeconds = 1;
    const float AlarmBurstInterval = 0.1f;

    /// <summary>The frames of the attack motion between which a burst fires.</summary>
    public RangeIntStructure _BurstAttackFlameRange { get; set; }
    public float _BurstAttackInterval { get; set; } = 0.1f;

    void AttackAct006()
    {
        var timer = new ActTimer();
        // The timer stands still while IsAttackAction is false, since && then skips Reaches. The
        // first shot comes after 10 seconds of open steps.
        EveryStep(() => IsAttackAction && timer.Reaches(SlowFireSeconds), Attack);
    }

    void AttackAct009()
    {
        var (drift, pause) = (new ActTimer(), new ActTimer());
        // The pause is drawn once and kept for later rounds, while the course is drawn again after
        // each pause. A round is thus half a second of drifting, one shot, and a fixed wait of 1
        // to 2 seconds.
        var (isDrifting, pauseSeconds, course) = (true, Rng.Range(1f, 2), DrawCourse());
        EveryStep(() => IsTriggerAction && isDrifting, () => Velocity = course * Speed);
        EveryStep(() => IsTriggerAttack && drift.Reaches(DriftSeconds), StopAndShoot);
        EveryStep(() => IsTriggerAction && _IsAttack && pause.Reaches(pauseSeconds), DriftOn);
        EveryStep(() => IsTriggerAction, FacePlayer);

        void StopAndShoot()
        {
            (_IsAttack, isDrifting) = (true, false);
            Halt();
            Attack();
        }

        void DriftOn() => (_IsAttack, isDrifting, course) = (false, true, DrawCourse());

        Vector3 DrawCourse() => RandomOffset(1) with { Y = Transform.Position.Y };
    }

    void AttackAct010()
    {
        var fuse = new ActTimer();
        // Lighting sets _IsAttack, which makes IsFreeToAttack false, so further triggers do not
        // light a burning fuse again.
        Listen(TriggerOnEvent.Where(_ => IsFreeToAttack), _ => Light());
        EveryStep(() => _IsUpdate && _IsAttack && !_IsGravity, Burn);

        void Light()
        {
            _IsAttack = true;
            PlayIdleAnimation();
        }

        void Burn()
        {
            fuse.Tick();
            Halt();
            if (fuse.Seconds >= FuseSeconds)
                Attack();
        }
    }

    void AttackAct017()
    {
        var (burst, shot, cooling) = (new ActTimer(), new ActTimer(), new ActTimer());
        var isPending = false;
        // The event only leaves a note, because it may come while _IsUpdate is false. Begin picks
        // it up in the next open step.
        Listen(TriggerOnEvent, _ => isPending = true);
        EveryStep(() => _IsUpdate && isPending, Begin);
        _AttackStream = StepsWhile(() => _IsUpdate && _IsAttack && !_IsGravity, Fire);

        void Begin()
        {
            // The timers are set back here because End leaves them where they stopped.
            burst.Reset();
            shot.Reset();
            cooling.Reset();
            (_IsAttack, isPending) = (true, false);
            PlayAttackAnimation(Motion_Attack1, null);
        }

        void Fire()
        {
            Halt();
            // The shot comes before the clocks move, so the first step of a burst fires at once.
            // The step that finds 1 second gone may still fire before it ends the burst.
            if (shot.IsAtZero)
                Attack();
            if (burst.Seconds >= AlarmBurstSeconds)
                End();
            burst.Tick();
            // Called to move the clock on and bring it back to zero every 0.1 seconds; the answer
            // is not needed, as IsAtZero is asked above.
            shot.Reaches(AlarmBurstInterval);
        }

        void End()
        {
            _IsAttack = false;
            // IsTrigger is held through the cooldown and only then cleared.
            Replace(
                ref _AttackCallbackStream,
                StepsWhile(() => _IsUpdate && IsTrigger && cooling.Reaches(AttackCooltime), () => IsTrigger = false)
            );
        }
    }

    void AttackAct018()
    {
        var isBursting = false;
        OnTheBeat(() => IsTriggerAttack, Begin);
        // The interval is passed as a function, so a value set after this act has started still
        // counts. This clock runs only during bursts and goes on from where it stood.
        OnTheBeat(() => _IsUpdate && isBursting, Attack, () => _BurstAttackInterval);

        void Begin()
        {
            // A burst that the next attack cuts short ends with it.
            isBursting = false;
            AttackSequence(
                Motion_Attack1,
                CommonMethods.ColMotionFrameCount(_BurstAttackFlameRange.Min),
                CommonMethods.ColMotionFrameCount(_BurstAttackFlameRange.Max),
                start: () => isBursting = true,
                end: () => isBursting = false,
                callback: () => _IsAttack = false
            );
        }
    }
}
