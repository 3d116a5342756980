namespace Vell;

/// <summary>Which of a run's weapons could go into a slot.</summary>
public static class WeaponSlots
{
    /// <summary>The weapons that have rounds left and are in neither slot, by ascending id.</summary>
    public static IEnumerable<EnumItemId> SpareWeapons(this CaptureTowerSaveData run) =>
        run.InventoryTable.Keys.Where(run.IsSpareWeapon);

    public static bool IsSpareWeapon(this CaptureTowerSaveData run, EnumItemId id) =>
        ItemTexts.IsAmmunition(id) && run.CountOf(id) != 0 && id != run.EquipWeapon1 && id != run.EquipWeapon2;
}
