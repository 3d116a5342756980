namespace Vell;

/// <summary>The record with which a run begins.</summary>
public static class NewRun
{
    /// <summary>The order in which the level-up window lists the parameters.</summary>
    static readonly EnumParameterType[] Parameters =
    [
        EnumParameterType.Hp,
        EnumParameterType.Capacity,
        EnumParameterType.ShotAttack,
        EnumParameterType.BeamAttack,
        EnumParameterType.MissileAttack,
        EnumParameterType.SpAttack,
        EnumParameterType.ResistShot,
        EnumParameterType.ResistBeam,
        EnumParameterType.ResistMissile,
        EnumParameterType.ResistSp,
    ];

    /// <summary>The account's levels of a machine, but for those that a developer's level file sets.</summary>
    public static Func<EnumParameterType, int> Levels(EnumMachineType machine, DebugLevelSave? developer)
    {
        var account = SaveData.GetInstance().Data.MachineDatas[(int)machine];
        return type =>
            developer is not null && developer.LevelTable.TryGetValue(type, out int level)
                ? Math.Clamp(level, 1, MachineData.GetInstance().GetMaxLevel(machine, type))
                : account.GetLevel(type);
    }

    /// <summary>A run at full HP on the first floor, with the machine's own weapon and the first carried one equipped.</summary>
    public static CaptureTowerSaveData Create(
        EnumTowerMode mode,
        EnumMachineType machine,
        Func<EnumParameterType, int> levelOf,
        IEnumerable<ItemPossessionData> carried
    )
    {
        var run = new CaptureTowerSaveData
        {
            TowerMode = mode,
            Machine = machine,
            Floor = TowerFloors.First,
            Hp = MachineData.GetInstance().GetHP(machine, levelOf(EnumParameterType.Hp)),
            Timer = mode == EnumTowerMode.Minutes ? TimeAttack.Limit : TimeSpan.Zero,
        };
        foreach (var type in Parameters)
            run.LevelTable[type] = levelOf(type);
        foreach (var item in carried)
        {
            bool isFree =
                mode == EnumTowerMode.TestTower && ItemDatas.GetInstance()[item.Id].Type == EnumItemType.Ammunition;
            run.InventoryTable[item.Id] = isFree ? RunInventory.Unlimited : item.Num;
        }

        run.EquipWeapon1 = OwnWeapon(machine);
        run.InventoryTable[run.EquipWeapon1] = RunInventory.Unlimited;
        run.EquipWeapon2 = run.InventoryTable.Keys.FirstOrDefault(id =>
            id != run.EquipWeapon1 && RunInventory.IsWeapon(id)
        );
        return run;
    }

    static EnumItemId OwnWeapon(EnumMachineType machine) => (EnumItemId)(500 + (int)machine);
}
