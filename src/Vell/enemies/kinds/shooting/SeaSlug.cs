namespace Vell;

/// <summary>An enemy that lays mines, as long as the floor has a slot for another.</summary>
public sealed class SeaSlug : EnemyBase
{
    protected override void Attack()
    {
        if (_FloorManager?.GetCanSetupMineIndex() is not (>= 0 and var slot))
            return;
        if (SpawnWeaponObject(MuzzleHeading)?.Get<Mine>() is not { } mine)
            return;
        mine.Power = _Power;
        _FloorManager.SetupMine(mine, slot);
    }
}
