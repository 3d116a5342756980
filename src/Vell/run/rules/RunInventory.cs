namespace Vell;

/// <summary>The bookkeeping of what a run carries. A weapon's count is its ammunition.</summary>
public static class RunInventory
{
    /// <summary>The count of a weapon that never runs out.</summary>
    public const int Unlimited = -1;

    public static int CountOf(this CaptureTowerSaveData run, EnumItemId id) =>
        run.InventoryTable.TryGetValue(id, out int count) ? count : 0;

    /// <summary>Adds to a count, or takes from it. An unlimited count stays unlimited.</summary>
    public static void AddItem(this CaptureTowerSaveData run, EnumItemId id, int amount)
    {
        int count = run.CountOf(id);
        if (count >= 0)
            run.InventoryTable[id] = count + amount;
    }

    public static bool IsWeapon(EnumItemId id) => !string.IsNullOrEmpty(WeaponDatas.GetInstance()[id].Key);

    public static float Load(this CaptureTowerSaveData run)
    {
        var items = ItemDatas.GetInstance();
        float load = 0;
        for (int i = 0; i < run.InventoryTable.Count; i++)
            load += items[run.InventoryTable.GetKeyAtIndex(i)].Weight * run.InventoryTable.GetValueAtIndex(i);
        return load;
    }

    /// <summary>Gives up what a thief gets: a green amulet if there is one, else anything that is not equipped.</summary>
    /// <returns><c>None</c> when there is nothing to take.</returns>
    public static (EnumItemId Id, int Count) LoseToThief(this CaptureTowerSaveData run)
    {
        var id = run.CountOf(EnumItemId.GreenAmulet) > 0 ? EnumItemId.GreenAmulet : run.DrawLooseItem();
        if (id == EnumItemId.None)
            return (id, 1);

        bool isWeapon = WeaponDatas.GetInstance().PlayerWeaponList.Any(weapon => weapon.Id == id);
        int count = isWeapon ? run.CountOf(id) : 1;
        run.AddItem(id, -count);
        return (id, count);
    }

    /// <summary>The equipped weapon that a remodel takes, or <c>None</c>: a machine's own weapon is safe.</summary>
    public static EnumItemId DrawWeaponToRemodel(this CaptureTowerSaveData run)
    {
        bool first = !CommonMethods.CheckDefaultWeapon(run.EquipWeapon1);
        bool second = !CommonMethods.CheckDefaultWeapon(run.EquipWeapon2);
        if (first && (!second || Lottery.DetectHalf()))
            return run.EquipWeapon1;
        return second ? run.EquipWeapon2 : EnumItemId.None;
    }

    /// <summary>A player weapon that the run has never held, or <c>None</c>.</summary>
    public static EnumItemId DrawUnknownWeapon(this CaptureTowerSaveData run) =>
        DrawOrNone(
            WeaponDatas
                .GetInstance()
                .PlayerWeaponList.Select(weapon => weapon.Id)
                .Where(id => !run.InventoryTable.ContainsKey(id))
        );

    /// <summary>Puts another weapon in an equipped one's slot and hands it the ammunition.</summary>
    public static void ReplaceWeapon(this CaptureTowerSaveData run, EnumItemId before, EnumItemId after)
    {
        if (run.EquipWeapon1 == before)
            run.EquipWeapon1 = after;
        else
            run.EquipWeapon2 = after;
        run.InventoryTable[after] = run.CountOf(before);
        run.InventoryTable.Remove(before);
    }

    static EnumItemId DrawLooseItem(this CaptureTowerSaveData run) =>
        DrawOrNone(
            run.InventoryTable.Keys.Where(id => run.CountOf(id) > 0 && id != run.EquipWeapon1 && id != run.EquipWeapon2)
        );

    static EnumItemId DrawOrNone(IEnumerable<EnumItemId> ids) =>
        ids.ToList() is { Count: > 0 } candidates ? Lottery.DetermineFromList(candidates) : EnumItemId.None;
}
