namespace Vell;

/// <summary>A melee enemy that stands rooted while it strikes. Its blow turns one of the machine's weapons into another.</summary>
public sealed class AlartMan : ProximityAttackEnemyBase
{
    protected override EnumChargeEffect Warning => EnumChargeEffect.Danger_Forward;

    protected override void AwakeFunction()
    {
        OnBlowLanded(Remodel);
        base.AwakeFunction();
    }

    /// <summary>It has no weapon, whatever its row says.</summary>
    protected override void LoadWeaponObject(EnumEnemyId id) { }

    protected override void ProximityAttackSequence()
    {
        Lock(BodyLocks.All);
        base.ProximityAttackSequence();
    }

    protected override void ProximityAttackEnd()
    {
        Lock(BodyLocks.Grounded);
        base.ProximityAttackEnd();
    }

    void Remodel()
    {
        PlayAttackAnimation(Motion_Attack2, ProximityAttackEnd);
        _GameMain?.RemodelWeapon();
    }
}
