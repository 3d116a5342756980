/*
 * Keeps one hit box on the enemy's body switched on whenever the enemy may act, with no attack
 * motion involved. InitData gives the box its strength, and a rule run after every frame sets its
 * state.
 */
namespace Vell;

/// <summary>An enemy whose body hurts for as long as it is free to act.</summary>
public sealed class MaverickWheel : EnemyBase
{
    public required ProximityAttackBase _ProximityAttack { get; init; }

    public override void InitData(
        EnumEnemyId id,
        int floor,
        FloorManager? manager,
        ISendDestroyToGenerator? generator,
        bool entryAlgorithmStart
    )
    {
        // Must come first, as _Power is read from it below.
        base.InitData(id, floor, manager, generator, entryAlgorithmStart);
        _ProximityAttack.IsEnabled = true;
        _ProximityAttack.AttackPoint = _Power;
        _ProximityAttack.KnockBack = ProximityAttackEnemyBase.BlowKnockBack;
    }

    protected override void AwakeFunction() => AfterEveryFrame(() => _ProximityAttack.IsEnabled = _IsUpdate);
}
