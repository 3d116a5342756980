/*
 * Registers the steps by which an alarmed enemy flees, backs off, blinks, phases out, scurries or
 * vanishes. The TriggerAct methods run once; gates and the alarm event then drive the steps. Acts
 * 004 and 010 share CalmDownOutOfRange, which keeps the timer that ends the alarm in
 * _CoroutineTriggerOffTimer, while Blink and PhaseOut lower IsTrigger themselves.
 */
namespace Vell;

// What an alarmed enemy does to get away.
public partial class EnemyBase
{
    const float FleeFactor = 3;
    const float BackOffFactor = 1f / 3;
    const float ScurryFactor = 2;
    const float ScurryTurnSeconds = 0.5f;
    const float CalmDownSeconds = 3;
    const float PhaseSeconds = 0.5f;
    const float BlinkReach = 4;
    const int MostBlinkDraws = 100;

    void TriggerAct004()
    {
        EveryStep(() => IsTriggerAction && !_IsAttack, CalmDownOutOfRange);
        EveryStep(() => IsTriggerAction && !_IsAttack, () => Flee(Speed * FleeFactor));
    }

    void TriggerAct005() => EveryStep(() => IsTriggerAction, Blink);

    void TriggerAct010()
    {
        EveryStep(() => IsTriggerAction && !_IsAttack, CalmDownOutOfRange);
        // The negative speed keeps the face to the machine: at a Speed of 3 the body moves back at
        // 1.
        EveryStep(() => IsTriggerAction && !_IsAttack, () => Walk(ToPlayer, -Speed * BackOffFactor));
        EveryStep(() => IsTriggerAction && _IsAttack, StandToAttack);
    }

    void TriggerAct011() => Listen(TriggerOnEvent.Where(_ => _IsUpdate), _ => StartSequence(PhaseOut()));

    void TriggerAct012()
    {
        var (turn, run, runSeconds) = (new ActTimer(), new ActTimer(), Rng.Range(2f, 4));
        EveryStep(() => IsTriggerAction && !_IsStop, Scurry);

        void Scurry()
        {
            Advance(Speed * ScurryFactor);
            if (turn.Reaches(ScurryTurnSeconds))
                Transform.LookAlong(RandomOffset(1));
            run.Tick();
            // The limit is drawn once per enemy and the timer ticks only in scurrying steps, so
            // alarms add up: 1 second in one and 2 in the next use up a run of 3.
            if (run.Seconds < runSeconds)
                return;
            _IsStop = true;
            FacePlayer();
            Halt();
        }
    }

    void TriggerAct014()
    {
        EveryStep(() => IsTrigger && _IsUpdate, Abscond);

        void Abscond()
        {
            if (!CheckPlayerInSearchRange())
                Owner.Destroy();
            Flee(Speed);
        }
    }

    static Vector3 RandomOffset(float reach) => new(Rng.Range(-reach, reach), 0, Rng.Range(-reach, reach));

    void Flee(float speed) => Walk(-ToPlayer.Flat, speed);

    /// <summary>Only the latest timer can be called off, so the alarm falls even if the machine comes back.</summary>
    void CalmDownOutOfRange()
    {
        if (CheckPlayerInSearchRange())
            CallOffCalmingDown();
        else
            StartCalmingDown();
    }

    void StartCalmingDown() => _CoroutineTriggerOffTimer = StartSequence(TriggerOffTimer(CalmDownSeconds));

    void CallOffCalmingDown()
    {
        _CoroutineTriggerOffTimer?.Stop();
        _CoroutineTriggerOffTimer = null;
    }

    /// <summary>
    /// Lowers the alarm before the search, so it falls even when all 100 draws fail and the enemy
    /// stays where it is. Each axis is drawn up to 4 either way, so a corner spot lies about 5.7
    /// away.
    /// </summary>
    void Blink()
    {
        IsTrigger = false;
        for (var draw = 0; draw < MostBlinkDraws; draw++)
        {
            var spot = Transform.Position.Flat + RandomOffset(BlinkReach);
            if (IsFreeSpot(spot))
            {
                Transform.Position = spot;
                return;
            }
        }
    }

    Steps PhaseOut()
    {
        _Collider?.Enabled = false;
        yield return Wait.Seconds(PhaseSeconds);
        IsTrigger = false;
        _Collider?.Enabled = true;
    }
}
