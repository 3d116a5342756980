namespace Vell;

/// <summary>An enemy inside a ring of lightning that is always on.</summary>
public sealed class ThunderProbe : EnemyBase
{
    public required ProximityAttackBase _GirthThunder { get; init; }

    protected override void AwakeFunction() => _GirthThunder.IsEnabled = true;

    protected override void StartFunction()
    {
        base.StartFunction();
        _GirthThunder.AttackPoint = _Power;
        _GirthThunder.KnockBack = ProximityAttackEnemyBase.BlowKnockBack;
    }
}
