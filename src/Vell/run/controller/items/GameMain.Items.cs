namespace Vell;

// Taking items in and using them.
public partial class GameMain
{
    const float SmallestFoundPack = 0.1f;
    const float LargestFoundPack = 0.8f;

    public bool CheckPossessItem(EnumItemId id) => _TowerData.Data?.CountOf(id) > 0;

    /// <param name="sprite">The icon of the pickup notice; without one the item arrives silently.</param>
    /// <param name="num">How many; 0 gives one item, or part of a pack of ammunition.</param>
    public void GetItem(EnumItemId id, Sprite? sprite, int num = 0)
    {
        int count = num == 0 ? 1 : num;
        if (ItemDatas.GetInstance()[id].Type == EnumItemType.Ammunition)
            GetAmmo(id, start: false, num);
        else if (id == EnumItemId.Gold)
            _SaveData.GainGoldAd(count);
        else
            Run.AddItem(id, count);

        if (sprite is not null)
            ShowNotice<GetItemIcon>(_GetItemIcon).DispStart(id, sprite);
        Welcome(id);
    }

    /// <summary>Takes in an item that a purchase has already put into the record: its button, its slot and its help.</summary>
    public void TakeBought(EnumItemId id)
    {
        if (ItemDatas.GetInstance()[id].Type == EnumItemType.Ammunition)
            Arm(id);
        Welcome(id);
    }

    void Welcome(EnumItemId id)
    {
        if (id == EnumItemId.BoostCore)
            CommonEvents.HelpEvents.TriggerEvent(EnumInGameHelpType.GetBoostCore);
        else if (id == EnumItemId.LevelUp)
            CommonEvents.HelpEvents.TriggerEvent(EnumInGameHelpType.GetLevelUp);
    }

    /// <param name="start">Only make the button, for a weapon that the run already holds.</param>
    public void GetAmmo(EnumItemId id, bool start, int num)
    {
        if (start)
        {
            _AttackButtonArea.AddAttackButton(id);
            return;
        }

        if (num == 0)
            num = (int)(WeaponDatas.GetInstance()[id].DefaultAmmount * Rng.Range(SmallestFoundPack, LargestFoundPack));
        Run.AddItem(id, num);
        Arm(id);
    }

    /// <summary>Gives a weapon that the run holds its button, and the second slot when that is free.</summary>
    void Arm(EnumItemId id)
    {
        _AttackButtonArea.GetItem(id);
        if (Run.EquipWeapon2 == EnumItemId.None && Run.EquipWeapon1 != id)
            Equip(Run.EquipWeapon1, id);
    }

    /// <summary>Uses one of an item. An item that the run does not hold does nothing.</summary>
    public void UseItem(EnumItemId id)
    {
        if (id == EnumItemId.NapalmDebug)
            UseNapalm(id);
        else if (!CheckPossessItem(id))
            return;
        else if (ItemStats.ElevatorFloor(id) is not null && !IsMainTower)
            ShowStoneMessage("Txt_Use_NoElevator");
        else
        {
            if (id == EnumItemId.FloorUp || ItemStats.ElevatorFloor(id) is not null)
                SaveBeforeRide();

            // Counted first: an effect may end the floor or the run, and save it.
            Run.AddItem(id, -1);
            ApplyItem(id);
        }
    }

    /// <summary>Uses a repair item until the machine is whole or the item runs out.</summary>
    public void AutoCharge(EnumItemId id) => _PlayerBase?.AutoRepair(id);

    public void UseRepair(EnumItemId id)
    {
        float share = ItemStats.RepairShare(id);
        Readouts._PlayerHpBar.Repair(HpRate + share);
        _PlayerBase?.Repair(share);
    }

    void ApplyItem(EnumItemId id)
    {
        switch (id)
        {
            case >= EnumItemId.GAS_Small and <= EnumItemId.GAS_Full:
                UseRepair(id);
                break;
            case EnumItemId.FuelStone:
                UseRepair(id);
                ShowStoneMessage("Txt_Use_FuelStone");
                break;
            case EnumItemId.BlastingStone or EnumItemId.Napalm or EnumItemId.Napalm3 or EnumItemId.Napalm6:
                UseNapalm(id);
                break;
            case EnumItemId.CrushingEvil:
                UseCrushingEvil();
                break;
            case EnumItemId.JumpStone:
                UseJumpStone();
                break;
            case EnumItemId.UnknownStone:
                UseUnknownStone();
                break;
            case >= EnumItemId.EVKey11 and <= EnumItemId.EVKey51:
                UseElevatorKey(id);
                break;
            case EnumItemId.Mine or EnumItemId.Mine_Strong:
                UseMine(id);
                break;
            case EnumItemId.HoverModule:
                _PlayerBase?.UseHoverModule(ItemStats.HoverSeconds);
                break;
            case EnumItemId.TimeFriezer:
                UseTimeFriezer();
                break;
            case EnumItemId.Sonar:
                UseSonar();
                break;
            case EnumItemId.Ejector:
                UseEjector();
                break;
            case EnumItemId.FriendShield:
                UseFriendShield();
                break;
            case EnumItemId.FloorUp:
                UseFloorUp();
                break;
        }
    }
}
