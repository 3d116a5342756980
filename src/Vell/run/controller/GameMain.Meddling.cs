namespace Vell;

// What others do to a run: enemies that steal or remodel, and friends whose posts weaken the floor.
public partial class GameMain
{
    const float StealPercent = 80;

    /// <summary>Lets a thief try its luck. It gives the loot back through <see cref="GetItem"/> when it is destroyed.</summary>
    /// <returns>The item taken, or <c>None</c>.</returns>
    public EnumItemId StealItem(EnumEnemyId enemy, out int num)
    {
        (var item, num) = CheckStealItem() ? Run.LoseToThief() : (EnumItemId.None, 1);
        if (item != EnumItemId.None)
            _ChangeMessage.AddMessage(enemy, item);
        return item;
    }

    public bool CheckStealItem() =>
        _PlayerBase is not null
        && Lottery.DetectFromPercent(StealPercent - _PlayerBase.GetMachineResust(EnumWeaponType.Beam));

    /// <summary>Turns an equipped weapon into one that the run has never held, with wildly changed numbers.</summary>
    public void RemodelWeapon()
    {
        var before = Run.DrawWeaponToRemodel();
        var after = before == EnumItemId.None ? before : Run.DrawUnknownWeapon();
        if (after == EnumItemId.None)
            return;

        Run.RemodeledWeaponTable[after] = _AttackButtonArea.RemodelWeapon(before, after);
        Run.ReplaceWeapon(before, after);
    }

    public void GetDropHp(int percent) => ActiveFloor.DropHp(percent);

    public void GetDropSpawn(int percent) => ActiveFloor.DropSpawn(percent);
}
