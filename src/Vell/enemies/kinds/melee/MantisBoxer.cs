namespace Vell;

/// <summary>A melee enemy with two punches: a rushing combination, and a single jab from where it stands.</summary>
public sealed class MantisBoxer : ProximityAttackEnemyBase
{
    /// <summary>The frame at which the jab lands.</summary>
    public required int _AttackActiveFrame2 { get; init; }

    protected override void ProximityAttackSequence()
    {
        if (Lottery.DetectHalf())
            BeginStrike(Motion_Attack2, LungeAndStrike);
        else
            BeginStrike(Motion_Attack1, Jab);
    }

    void Jab()
    {
        if (TakeActiveFrame(_AttackActiveFrame2))
            SwitchHitBoxes(true);
    }
}
