namespace Vell;

/// <summary>The record with which the tutorial tower begins, from the title and from the guide alike.</summary>
public static class TutorialRun
{
    const EnumMachineType Machine = EnumMachineType.Normal;

    /// <summary>The level of each of the machine's parameters, at which it begins with its full HP.</summary>
    const int Level = 1;

    public static CaptureTowerSaveData Create()
    {
        var run = new CaptureTowerSaveData
        {
            TowerMode = EnumTowerMode.Tutorial,
            Machine = Machine,
            Hp = MachineData.GetInstance().GetHP(Machine, Level),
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
            run.LevelTable[type] = Level;
        return run;
    }
}
