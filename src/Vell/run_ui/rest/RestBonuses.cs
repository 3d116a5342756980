using static Vell.Constant.EnumBonusItem;

namespace Vell;

/// <summary>What a rest offers for watching a video.</summary>
public static class RestBonuses
{
    public const int Slots = 3;

    const int ShortcutFloor = 7;

    static readonly RestWindow.RewardItem Nothing = new(EnumItemId.None, 1);

    /// <summary>The rest after such a floor always offers a way past the next one.</summary>
    public static bool OffersShortcut(int floor) => floor % TowerFloors.Band == ShortcutFloor;

    /// <summary>Three different kinds, of which up to two may be blanks.</summary>
    public static IEnumerable<EnumBonusItem> Draw(int floor)
    {
        var candidates = Enum.GetValues<EnumBonusItem>().Where(kind => kind != FloorUp).ToList();
        for (int slot = 0; slot < Slots; slot++)
        {
            var kind = slot == 0 && OffersShortcut(floor) ? FloorUp : Lottery.DetermineFromList(candidates);
            candidates.Remove(kind);
            yield return kind;
        }
    }

    /// <summary>The item that a kind stands for. The weapon of an ammunition bonus is drawn anew each time.</summary>
    public static RestWindow.RewardItem CheckBounusItems(EnumBonusItem kind) =>
        kind switch
        {
            Ammo1 => Ammunition(0.2f),
            Ammo2 => Ammunition(0.3f),
            Ammo3 => Ammunition(0.4f),
            Ammo4 => Ammunition(0.5f),
            Ammo5 => Ammunition(0.6f),
            Core1 => new(EnumItemId.BoostCore, 2),
            Core2 => new(EnumItemId.BoostCore, 3),
            Gas_S => new(EnumItemId.GAS_Small, 1),
            Gas_M => new(EnumItemId.GAS_Medium, 1),
            Gas_L => new(EnumItemId.GAS_Large, 1),
            LvUp1 => new(EnumItemId.LevelUp, 2),
            LvUp2 => new(EnumItemId.LevelUp, 3),
            FuelStone2 => new(EnumItemId.FuelStone, 3),
            CrushingEvil1 => new(EnumItemId.CrushingEvil, 1),
            BlastingStone1 => new(EnumItemId.BlastingStone, 1),
            Sonar1 => new(EnumItemId.Sonar, 2),
            TimeFriezer1 => new(EnumItemId.TimeFriezer, 1),
            FriendShield => new(EnumItemId.FriendShield, 1),
            FiveGold => new(EnumItemId.Gold, 5),
            Napalm => new(EnumItemId.Napalm, 1),
            FloorUp => new(EnumItemId.FloorUp, 1),
            _ => Nothing,
        };

    static RestWindow.RewardItem Ammunition(float shareOfPack)
    {
        var weapons = CommonMethods.GetDropWeaponList();
        if (weapons.Count == 0)
        {
            DebugMethods.DispErrorLog(new InvalidOperationException("No weapon can be dropped."), "Rest bonus");
            return Nothing;
        }
        var id = Lottery.DetermineFromList(weapons).Id;
        return new(id, (int)(WeaponDatas.GetInstance()[id].DefaultAmmount * shareOfPack));
    }
}
