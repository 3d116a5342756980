namespace Vell;

/// <summary>Ammunition is counted in rounds but bought, shown and moved in packs. Any other item is a pack of one.</summary>
public static class Packs
{
    /// <summary>The most that two digits can show.</summary>
    public const int Most = 99;

    public static bool IsAmmunition(EnumItemId id) => ItemDatas.GetInstance()[id].Type == EnumItemType.Ammunition;

    public static int SizeOf(EnumItemId id) => IsAmmunition(id) ? WeaponDatas.GetInstance()[id].DefaultAmmount : 1;

    /// <summary>The whole packs in a count.</summary>
    public static int In(EnumItemId id, int count) => SizeOf(id) is > 0 and var size ? count / size : 0;

    public static float WeightOf(EnumItemId id) => ItemDatas.GetInstance()[id].Weight * SizeOf(id);

    public static string NameOf(EnumItemId id) => LanguageManager.GetText(ItemDatas.GetInstance()[id].LanguageKey);

    /// <summary>What is owned and not carried.</summary>
    public static int Stock(this SaveData save, EnumItemId id) => save.CountInStorage(id) - save.CountInInventory(id);
}
