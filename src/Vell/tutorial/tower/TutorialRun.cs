namespace Vell;

/// <summary>The record with which the tutorial tower begins, from the title and from the guide alike.</summary>
public static class TutorialRun
{
    const float Hp = 700;

    public static CaptureTowerSaveData Create()
    {
        var run = new CaptureTowerSaveData
        {
            TowerMode = EnumTowerMode.Tutorial,
            Machine = EnumMachineType.Normal,
            Hp = Hp,
            EquipWeapon1 = EnumItemId.AutoShot,
            InventoryTable =
            {
                [EnumItemId.AutoShot] = RunInventory.Unlimited,
                [EnumItemId.Beam] = RunInventory.Unlimited,
                [EnumItemId.TrenchMortar] = RunInventory.Unlimited,
                [EnumItemId.GAS_Small] = 1,
            },
        };
        for (var type = EnumParameterType.Hp; type < EnumParameterType.All; type++)
            run.LevelTable[type] = 1;
        return run;
    }
}
