/*
 * Alternates a straight walk with a turn by a random angle, and lets the weapons break in.
 * BeginFight registers the patrol, the refill of helpers and the attacks. Patrol and refill run
 * only while IsAttackUpdateStream holds, so an attack or a beam suspends them, and the patrol then
 * goes on with the leg it was in.
 */
namespace Vell;

/// <summary>A walking reactor that keeps its patrol whatever happens, and has a weapon for every distance.</summary>
public sealed partial class Cherenkov : BossEnemyBase
{
    const string Motion_TurnL = "TurnL";
    const string Motion_TurnR = "TurnR";
    const float FillAssistTime = 10;
    const float WalkSeconds = 3;
    const float TurnSeconds = 1;

    readonly ActTimer _MoveTimer = new();
    readonly ActTimer _FillAssistTimer = new();
    MoveSequence _MoveSequence;
    float _RotateAngle;

    public enum MoveSequence
    {
        Move1,
        Move2,
        TurnL,
        TurnR,
    }

    protected override bool KeepsAssistsReady => true;

    bool IsAttackUpdateStream => IsFighting && !_IsAttack && !_IsBeam && DecidesByItself;

    bool IsWalking => _MoveSequence is MoveSequence.Move1 or MoveSequence.Move2;

    protected override void StartFunction()
    {
        base.StartFunction();
        _AccelTurn.Load(_Power, _KnockBackAccelTurn);
    }

    protected override void BeginFight()
    {
        NormalAlgorithm();
        AttackAlgorithm();
        ShowAssists();
    }

    protected override void StopFighting()
    {
        base.StopFighting();
        _MoveSequence = MoveSequence.Move1;
        // The rules behind these flags do not ask IsFighting, so a flag left up would keep its
        // attack going after the fight has stopped.
        _NearAttack = _MiddleAttack = _MiddleAttackNotice = _MiddleAttackStun = _IsBeam = _IsBeamFire = false;
    }

    void NormalAlgorithm()
    {
        During(() => IsAttackUpdateStream, Patrol);
        Every(FillAssistTime, _FillAssistTimer, () => IsAttackUpdateStream, () => RefillAssists(active: true));
    }

    void Patrol()
    {
        if (_MoveTimer.Reaches(IsWalking ? WalkSeconds : TurnSeconds))
            BeginNextLeg();
        if (IsWalking)
        {
            Walk(Forward, Speed);
            return;
        }
        Halt();
        // The angle is used as a rate per second; as a turn lasts 1 second, -90 ends about 90
        // degrees to the left.
        Transform.LookAlong(Forward.Yawed(_RotateAngle * Time.PhysicsDelta));
        CrossFade(_MoveSequence == MoveSequence.TurnL ? Motion_TurnL : Motion_TurnR);
    }

    void BeginNextLeg()
    {
        if (!IsWalking)
        {
            _MoveSequence = MoveSequence.Move1;
            return;
        }
        _RotateAngle = Rng.Range(-180f, 180f);
        _MoveSequence = _RotateAngle < 0 ? MoveSequence.TurnL : MoveSequence.TurnR;
    }
}
