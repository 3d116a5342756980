namespace Vell;

// When an enemy makes its usual attack: the motion, with one use of the weapon at the row's frame.
public partial class EnemyBase
{
    const float MeleeRange = 1.5f;
    const float LongStrikeStart = 3;
    const float LongStrikeLength = 2;
    const float WindUpSeconds = 1.5f;

    /// <summary>Attacks once per cool-down while alarmed.</summary>
    void AttackAct001() => OnTheBeat(() => IsTriggerAttack, StandardAttack);

    /// <summary>Strikes a machine that is close ahead.</summary>
    void AttackAct003() =>
        EveryStep(
            () => IsAttackAction && IsPlayerWithin(MeleeRange) && CheckPlayerHitToForward(EnumCastMode.Sphere),
            ProximityAttackSequence
        );

    /// <summary>Attacks a machine that is some way ahead.</summary>
    void AttackAct004() =>
        EveryStep(
            () =>
                IsAttackAction
                && SeesPlayer(Eye + Forward * LongStrikeStart, ForwardSightRadius, Forward, LongStrikeLength),
            StandardAttack
        );

    /// <summary>Strikes once per alarm.</summary>
    void AttackAct005() => Listen(TriggerOnEvent.Where(_ => IsFreeToAttack), _ => ProximityAttackSequence());

    /// <summary>Attacks after a wind-up, turns to stone when it has stopped, and passes on its death.</summary>
    void AttackAct007()
    {
        var windUp = new ActTimer();
        var cooldown = new Cooldown();
        EveryStep(
            () => IsTriggerAttack && !cooldown.IsRunning && windUp.Reaches(WindUpSeconds),
            () => StandardAttack(EndAttack)
        );
        Keep(cooldown);
        EveryFrame(() => _IsStop, Petrify);
        Listen(Deth, DethTrigger.OnNext);

        void EndAttack()
        {
            cooldown.Start();
            AttackMotionCallback();
        }

        void Petrify()
        {
            StopAnimation();
            Lock(BodyLocks.All);
            Stop(ref _AttackAnimationWaitStream);
        }
    }

    /// <summary>Attacks whatever crosses its line of fire, and counts as attacking until it has cooled down.</summary>
    void AttackAct008()
    {
        var cooldown = new Cooldown();
        EveryStep(
            () => IsFreeToAttack && CheckPlayerHitToForward(EnumCastMode.Ray),
            () => StandardAttack(cooldown.Start)
        );
        Keep(cooldown, () => _IsAttack = false);
    }

    /// <summary>Raises its own alarm, and attacks as it flees.</summary>
    void AttackAct012()
    {
        EveryStep(() => IsNormalAction, () => IsTrigger = CheckPlayerInSearchRange());
        EveryStep(() => IsTriggerAction, RunOff);
        OnTheBeat(() => IsTriggerAttack, StandardAttack);

        void RunOff()
        {
            if (CheckPlayerInSearchRange())
                CallOffCalmingDown();
            else if (_CoroutineTriggerOffTimer is null)
                StartCalmingDown();
            Flee(Speed * FleeFactor);
        }
    }

    /// <summary>Stops and attacks at an alarm. An alarm during the cool-down is lost.</summary>
    void AttackAct013()
    {
        var cooldown = new Cooldown();
        Listen(
            TriggerOnEvent.Where(_ => _IsUpdate && !IsKnockBack && !_IsGravity && !cooldown.IsRunning),
            _ => Answer()
        );
        Keep(cooldown);

        void Answer()
        {
            Halt();
            StandardAttack(() => EndAttackAndStart(cooldown));
        }
    }

    /// <summary>Attacks at random intervals.</summary>
    void AttackAct014() => AtRandomIntervals(() => true, StandardAttack);

    /// <summary>At random intervals, turns on a machine in range and attacks.</summary>
    void AttackAct015()
    {
        AtRandomIntervals(CheckPlayerInSearchRange, TurnAndAttack);

        void TurnAndAttack()
        {
            FacePlayer();
            StopAndAttack();
        }
    }

    /// <summary>Stops and attacks once per cool-down, alarmed or not.</summary>
    void AttackAct016() => OnTheBeat(() => IsAttackAction, StopAndAttack);

    /// <summary>While calm, attacks once per cool-down if the machine is in range at that moment.</summary>
    void AttackAct019()
    {
        OnTheBeat(() => IsAttackAction && !IsTrigger, AttackInRange);

        void AttackInRange()
        {
            if (CheckPlayerInSearchRange())
                StandardAttack();
        }
    }

    protected void StandardAttack() => StandardAttack(AttackMotionCallback);

    void StandardAttack(Action callback) =>
        AttackSequence(Motion_Attack1, _EnemyMaster.GetAttackFrameMotion1(Id), Attack, callback);

    void StopAndAttack()
    {
        Halt();
        StandardAttack();
    }
}
