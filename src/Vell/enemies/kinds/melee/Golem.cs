namespace Vell;

/// <summary>A melee enemy that either lunges with its right fist or stands and brings down both, harder.</summary>
public sealed class Golem : ProximityAttackEnemyBase
{
    const float TwoHandedFactor = 1.5f;

    bool _IsAttackMove;

    public required ProximityAttackBase _LeftHand { get; init; }
    public required ProximityAttackBase _RightHand { get; init; }

    /// <summary>The last frame of the lunge.</summary>
    public required int _AttackMoveEndFrame { get; init; }

    protected override void AwakeFunction()
    {
        OnPlayerTouched(_LeftHand.Hit.Merge(_RightHand.Hit), LowerHands);
        base.AwakeFunction();
    }

    protected override void ProximityAttackSequence()
    {
        if (Lottery.DetectHalf())
            BeginStrike(Motion_Attack1, Punch);
        else
            BeginStrike(Motion_Attack2, Slam);
    }

    /// <summary>Its lunge goes straight.</summary>
    protected override void AttackMoveStream() =>
        _AttackMoveStream = StepsWhile(
            () => UpdateAttackMoveStream,
            () => Advance(_IsAttackMove ? _AttackMoveSpeed : 0)
        );

    protected override void ProximityAttackEnd()
    {
        base.ProximityAttackEnd();
        LowerHands();
    }

    // The hands are not among the hit boxes that the base arms at the start, so each swing arms its own.
    static void Swing(ProximityAttackBase hand, float power) =>
        (hand.IsEnabled, hand.AttackPoint, hand.KnockBack) = (true, power, BlowKnockBack);

    void Punch()
    {
        AdvanceStage();
        if (TakeActiveFrame(_AttackActiveFrame))
            Swing(_RightHand, _Power);
        _IsAttackMove = _AttackMoveStartFrame <= _AttackFrame && _AttackFrame <= _AttackMoveEndFrame;
    }

    void Slam()
    {
        if (!TakeActiveFrame(_EnemyMaster.GetAttackFrameMotion2(Id)))
            return;
        Swing(_LeftHand, _Power * TwoHandedFactor);
        Swing(_RightHand, _Power * TwoHandedFactor);
    }

    void LowerHands() => _LeftHand.IsEnabled = _RightHand.IsEnabled = false;
}
