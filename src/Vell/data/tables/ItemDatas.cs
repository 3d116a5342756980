using System.Xml.Serialization;

namespace Vell;

/// <summary>One item: its category, prices, texts and weight. Ammunition is priced by the pack, weighed by the round.</summary>
public sealed record ItemDataInfo
{
    public static readonly ItemDataInfo Zero = new();

    [XmlElement("ID")]
    public EnumItemId Id { get; init; }
    public EnumItemType Type { get; init; }
    public bool TowerShop { get; init; }
    public int Silver { get; init; }
    public int Gold { get; init; }
    public string LanguageKey { get; init; } = "";
    public string InfomationKey { get; init; } = "";
    public float Weight { get; init; }

    /// <summary>The item is used from the item window, rather than working while carried.</summary>
    public bool Use { get; init; }

    /// <summary>The weapon is not sold until an achievement unlocks it.</summary>
    public bool DefaultLock { get; init; }
}

/// <summary>The rows of the item table.</summary>
public sealed class ItemInfo() : Table<ItemDataInfo>("Parameters/EquipData/ItemData", "ItemData");

/// <summary>The item table. An id without a row gives the zero row.</summary>
public sealed class ItemDatas
{
    readonly Dictionary<EnumItemId, ItemDataInfo> byId;

    ItemDatas() => byId = Info.Datas.IndexBy(row => row.Id);

    public static ItemDatas GetInstance() => Game.Current.Singleton(() => new ItemDatas());

    public ItemInfo Info { get; } = new();
    public int Count => Info.Datas.Count;

    public ItemDataInfo this[EnumItemId id] => byId.GetValueOrDefault(id, ItemDataInfo.Zero);

    public List<ItemDataInfo> GetCategoryItems(EnumItemType type) => [.. Info.Datas.Where(row => row.Type == type)];

    /// <summary>The goods, weapons aside, that the shop inside the tower sells.</summary>
    public List<ItemDataInfo> GetTowerShopItemList() =>
        [
            .. Info.Datas.Where(row =>
                row is { TowerShop: true, Type: not (EnumItemType.Ammunition or EnumItemType.EVKey) }
            ),
        ];

    /// <summary>The unlocked weapons that the shop inside the tower sells.</summary>
    public List<ItemDataInfo> GetTowerShowWeapon() =>
        [.. Info.Datas.Where(row => row is { TowerShop: true, Type: EnumItemType.Ammunition } && IsUnlocked(row))];

    static bool IsUnlocked(ItemDataInfo weapon) =>
        !weapon.DefaultLock || SystemData.GetInstance().CheckUnlockWeapon(weapon.Id);
}
