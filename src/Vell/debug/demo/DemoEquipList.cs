/*
 * Fills a panel with one row for each item of a loadout when it is created, then writes the total
 * weight below.
 */
namespace Vell;

/// <summary>An item of a loadout, and how many.</summary>
public sealed record ItemPareData(EnumItemId Id, int Num);

/// <summary>Shows one loadout and its weight.</summary>
public sealed class DemoEquipList : DisposeBase
{
    public required Template _ItemPrefab { get; init; }
    public required SceneObject _ItemParent { get; init; }
    public required UiText _WeightText { get; init; }
    public required IReadOnlyList<ItemPareData> EquipList { get; init; }

    /// <summary>
    /// Each item's unit weight counts as often as the item is carried: 2 of weight 1.5 and 3 of
    /// weight 1 make 6.
    /// </summary>
    public float Weight => EquipList.Sum(item => item.Num * ItemDatas.GetInstance()[item.Id].Weight);

    protected override void OnCreate()
    {
        foreach (var (id, count) in EquipList)
        {
            var name = LanguageManager.GetText(ItemDatas.GetInstance()[id].LanguageKey);
            _ItemPrefab
                .Instantiate(_ItemParent)
                .Require<DemoEquipItem>()
                .InitData(count, name, CommonMethods.LoadItemTexture(id));
        }
        // At most three decimals are shown, without trailing zeros.
        _WeightText.Text = LanguageManager.GetText("Txt_Storage_EquipWeight", "white", $"{Weight:0.###}");
    }
}
