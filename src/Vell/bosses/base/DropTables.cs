/*
 * Draws the pickups for a fall as lazy sequences of id and value. PreparedDrops walks them one
 * item a frame, so most draws happen then, and walking a sequence twice gives different items.
 */
using static Vell.Constant.EnumItemId;

namespace Vell;

/// <summary>What bosses and floor guards leave behind. A value of 0 leaves the amount to the pickup.</summary>
public static class DropTables
{
    /// <summary>
    /// The weights add up to 100, so each reads as a percentage.
    /// </summary>
    static readonly Dictionary<EnumItemId, int> RepairGasWeights = new()
    {
        [GAS_Small] = 70,
        [GAS_Medium] = 26,
        [GAS_Large] = 3,
        [GAS_Full] = 1,
    };

    /// <summary>
    /// Gives 12 + 3 + 5 + 2 = 22 pickups, or 17 when no weapon can drop.
    /// </summary>
    public static IEnumerable<(EnumItemId Id, int Value)> OfBoss() =>
        Times(12, () => LevelUp)
            .Concat(Times(3, () => Lottery.DetermineFromDict(RepairGasWeights)))
            .Select(id => (id, 1))
            .Concat(Weapons(5).Select(id => (id, HalfPack(id))))
            .Concat(Stones().Select(id => (id, 1)));

    /// <summary>
    /// Gives 9 to 14 pickups, two fewer without weapons. The coin tosses fall at the call, not
    /// during the walk.
    /// </summary>
    public static IEnumerable<(EnumItemId Id, int Value)> OfGuard() =>
        Times(Lottery.DetectHalf() ? 7 : 6, () => LevelUp)
            .Concat(Weapons(2))
            .Append(GAS_Small)
            .Concat(Perhaps([GAS_Medium]))
            .Concat(Perhaps([LevelUp]))
            .Concat(Perhaps(Stones()))
            .Select(id => (id, 0));

    /// <summary>
    /// A default of 1 halves to 0, which would leave the amount to the pickup, hence the minimum of
    /// 1.
    /// </summary>
    static int HalfPack(EnumItemId weapon) => Math.Max(1, WeaponDatas.GetInstance()[weapon].DefaultAmmount / 2);

    static IEnumerable<EnumItemId> Weapons(int count) =>
        CommonMethods.GetDropWeaponList() is { Count: > 0 } weapons
            ? Times(count, () => Lottery.DetermineFromList(weapons).Id)
            : [];

    static IEnumerable<EnumItemId> Stones() => Times(2, () => CommonMethods.RandomStone(unknown: true));

    static IEnumerable<EnumItemId> Perhaps(IEnumerable<EnumItemId> items) => Lottery.DetectHalf() ? items : [];

    static IEnumerable<EnumItemId> Times(int count, Func<EnumItemId> draw) =>
        Enumerable.Range(0, count).Select(_ => draw());
}
