/*
 * Turns item ids and counts into display text, taking names, weights and types from ItemDatas and
 * wording from LanguageManager.
 */
namespace Vell;

/// <summary>How the windows of a run name and count items.</summary>
static class ItemTexts
{
    public static string EmptySlot => LanguageManager.GetText("Txt_EmptySlot");

    const int ShownForUnlimited = 999;

    public static string Name(EnumItemId id) => LanguageManager.GetText(ItemDatas.GetInstance()[id].LanguageKey);

    /// <summary>
    /// A negative count stands for unlimited: -1 is shown as 999, while a real 1500 stays 1500.
    /// </summary>
    public static int Shown(int count) => count < 0 ? ShownForUnlimited : count;

    public static string Times(int count) => $"x{Shown(count):#,0}";

    /// <summary>
    /// Gives the weight of the whole stack: 20 pieces of weight 0.5 make 10.
    /// </summary>
    public static string CountAndWeight(EnumItemId id, int count) =>
        LanguageManager.GetText("Txt_CheckTrashWeapon_Info", count, ItemDatas.GetInstance()[id].Weight * count);

    public static string Unit(EnumItemId id) =>
        LanguageManager.GetText(IsAmmunition(id) ? "Txt_Interval_Bonus_Unit_Weapon" : "Txt_Interval_Bonus_Unit_Item");

    public static bool IsAmmunition(EnumItemId id) => ItemDatas.GetInstance()[id].Type == EnumItemType.Ammunition;
}
