using System.Security.Cryptography;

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

    /// <summary>Hexadecimal digits in a mark: 128 random bits, which no two assists share by chance.</summary>
    const int MarkLength = 32;

    /// <summary>
    /// A new mark for an assist that is being sent. A copy of the picture carries the same mark, and a player takes a
    /// mark once. Not the game's random source: two games with one seed would make the same marks.
    /// </summary>
    public static string NewMark() => RandomNumberGenerator.GetHexString(MarkLength, lowercase: true);

    public static bool Allows(SupportItemData payload, PayloadSender sender) =>
        sender == PayloadSender.Official ? IsGift(payload) : IsPlayerAssist(payload);

    static bool IsGift(SupportItemData gift) =>
        gift is { Type: EnumReliefSuppliesType.Item, Id: not EnumItemId.None, Num: >= 1 and <= LargestGift }
        && Enum.IsDefined(gift.Id);

    /// <summary>What the send window lets a player post: an item of the run, or a floor reward, under a mark of its own.</summary>
    static bool IsPlayerAssist(SupportItemData assist) =>
        IsMark(assist.Mark)
        && assist switch
        {
            { Type: EnumReliefSuppliesType.Item, Id: EnumItemId.BoostCore } => assist.Num
                == CaptureTowerData.CoresPerItemReward,
            { Type: EnumReliefSuppliesType.Item } => TwitterSelectItemWindow.CheckSendItem(assist.Id)
                && assist.Num >= 1
                && assist.Num <= (IsAmmunition(assist.Id) ? MostRounds(assist.Id) : 1),
            { Type: EnumReliefSuppliesType.DropHp or EnumReliefSuppliesType.DropSpawn } => assist
                is { Id: EnumItemId.None, Num: 0, Value: >= TowerFloors.First and <= TowerFloors.Last },
            _ => false,
        };

    // Only marks as they are made: whatever else a payload claims as its mark would be kept in the table of those taken.
    static bool IsMark(string? mark) => mark is { Length: MarkLength } && mark.All(char.IsAsciiHexDigitLower);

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
