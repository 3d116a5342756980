/*
 * Gives each numbered act its own condition for starting the usual attack, while StandardAttack or
 * ProximityAttackSequence carries it out. The act methods run once to subscribe; the gates they
 * pass are then tested in every step or at every event. Where an act needs a pause, it uses
 * OnTheBeat, a random interval, or a Cooldown that Keep must count down.
 */
namespace Vell;

// When an enemy makes its usual attack: the motion, with one use of the weapon at the row's frame.
public partial class EnemyBase
{
    const float MeleeRange = 1.5f;
    const float LongStrikeStart = 3;
    const float LongStrikeLength = 2;
    const float WindUpSeconds = 1.5f;

    void AttackAct001() => OnTheBeat(() => IsTriggerAttack, StandardAttack);

    void AttackAct003() =>
        EveryStep(
            () => IsAttackAction && IsPlayerWithin(MeleeRange) && CheckPlayerHitToForward(EnumCastMode.Sphere),
            ProximityAttackSequence
        );

    /// <summary>
    /// The sight line starts 3 units ahead of the eye and runs 2 further, so it looks for the
    /// machine at about 3 to 5 units, not right in front.
    /// </summary>
    void AttackAct004() =>
        EveryStep(
            () =>
                IsAttackAction
                && SeesPlayer(Eye + Forward * LongStrikeStart, ForwardSightRadius, Forward, LongStrikeLength),
            StandardAttack
        );

    void AttackAct005() => Listen(TriggerOnEvent.Where(_ => IsFreeToAttack), _ => ProximityAttackSequence());

    void AttackAct007()
    {
        var windUp = new ActTimer();
        var cooldown = new Cooldown();
        // The cooldown is tested before Reaches, so the wind-up of 1.5 seconds does not count
        // during the pause.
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

    /// <summary>
    /// The callback starts the pause but leaves _IsAttack alone, and Keep clears it when the pause
    /// is over. IsFreeToAttack therefore stays false until then, and the gate needs no test of the
    /// cooldown.
    /// </summary>
    void AttackAct008()
    {
        var cooldown = new Cooldown();
        EveryStep(
            () => IsFreeToAttack && CheckPlayerHitToForward(EnumCastMode.Ray),
            () => StandardAttack(cooldown.Start)
        );
        Keep(cooldown, () => _IsAttack = false);
    }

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

    void AttackAct013()
    {
        var cooldown = new Cooldown();
        // EndAttackAndStart clears _IsAttack at once, so the gate has to ask the cooldown itself.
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

    void AttackAct014() => AtRandomIntervals(() => true, StandardAttack);

    void AttackAct015()
    {
        // Range is tested only once the drawn 2 to 5 seconds are up, and the attack then waits
        // until the machine is near.
        AtRandomIntervals(CheckPlayerInSearchRange, TurnAndAttack);

        void TurnAndAttack()
        {
            FacePlayer();
            StopAndAttack();
        }
    }

    void AttackAct016() => OnTheBeat(() => IsAttackAction, StopAndAttack);

    void AttackAct019()
    {
        OnTheBeat(() => IsAttackAction && !IsTrigger, AttackInRange);

        void AttackInRange()
        {
            // The range is tested inside the beat, not in its gate. A beat that finds nobody is
            // spent, and the next look comes a full AttackCooltime later.
            if (CheckPlayerInSearchRange())
                StandardAttack();
        }
    }

    protected void StandardAttack() => StandardAttack(AttackMotionCallback);

    /// <summary>
    /// The callback decides what follows the motion, so an act that passes its own must see to it
    /// that _IsAttack is cleared.
    /// </summary>
    void StandardAttack(Action callback) =>
        AttackSequence(Motion_Attack1, _EnemyMaster.GetAttackFrameMotion1(Id), Attack, callback);

    void StopAndAttack()
    {
        Halt();
        StandardAttack();
    }
}
