namespace Vell;

/// <summary>Who posted a payload, which decides what it may carry.</summary>
public enum PayloadSender
{
    /// <summary>A player, whose send window puts one thing from a run in it.</summary>
    Player,

    /// <summary>The official account, whose gifts may also carry money.</summary>
    Official,
}

/// <summary>
/// What a received payload may carry. The cipher ships with the game, so anybody can make a picture that holds anything:
/// a payload is taken only when its sender could have put it there.
/// </summary>
public static class AssistRules
{
    /// <summary>More than any gift gives, and far from overflowing a purse or a stock.</summary>
    const int LargestGift = 1_000_000;

    public static bool Allows(SupportItemData payload, PayloadSender sender) =>
        sender == PayloadSender.Official ? IsGift(payload) : IsPlayerAssist(payload);

    static bool IsGift(SupportItemData gift) =>
        gift is { Type: EnumReliefSuppliesType.Item, Id: not EnumItemId.None, Num: >= 1 and <= LargestGift }
        && Enum.IsDefined(gift.Id);

    /// <summary>What the send window lets a player post: an item of the run, or a floor reward.</summary>
    static bool IsPlayerAssist(SupportItemData assist) =>
        assist switch
        {
            { Type: EnumReliefSuppliesType.Item, Id: EnumItemId.BoostCore } => assist.Num
                == CaptureTowerData.CoresPerItemReward,
            { Type: EnumReliefSuppliesType.Item } => IsCarriedItem(assist.Id)
                && assist.Num >= 1
                && assist.Num <= (IsAmmunition(assist.Id) ? MostRounds(assist.Id) : 1),
            { Type: EnumReliefSuppliesType.DropHp or EnumReliefSuppliesType.DropSpawn } => assist
                is { Id: EnumItemId.None, Num: 0, Value: >= TowerFloors.First and <= TowerFloors.Last },
            _ => false,
        };

    /// <summary>An item that a run's inventory holds and the send window offers. Money is never carried.</summary>
    static bool IsCarriedItem(EnumItemId id) =>
        id is not (EnumItemId.None or EnumItemId.Silver or EnumItemId.Gold)
        && ItemDatas.GetInstance()[id].Id == id
        && TwitterSelectItemWindow.CheckSendItem(id);

    static bool IsAmmunition(EnumItemId id) => ItemDatas.GetInstance()[id].Type == EnumItemType.Ammunition;

    /// <summary>The most rounds of a weapon that one run can hold: as many as the roomiest machine can carry.</summary>
    static int MostRounds(EnumItemId weapon) =>
        ItemDatas.GetInstance()[weapon].Weight is var weight and > 0
            ? (int)Math.Min(LargestCapacity() / weight, LargestGift)
            : LargestGift;

    static float LargestCapacity()
    {
        var machines = MachineData.GetInstance();
        return Enumerable
            .Range(0, (int)EnumMachineType.Max)
            .Select(kind => (EnumMachineType)kind)
            .Max(kind => machines.GetCapacity(kind, machines.GetMaxLevel(kind, EnumParameterType.Capacity)));
    }
}
