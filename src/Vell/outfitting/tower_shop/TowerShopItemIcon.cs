namespace Vell;

/// <summary>One item in the tower shop, at a price that grows with the floor.</summary>
public sealed class TowerShopItemIcon : ItemCell
{
    const float SilverRisePerFloor = 0.17f;
    const float GoldRisePerFloor = 0.05f;

    [Inject]
    SeManager _SeManager = null!;

    public EnumItemId Id { get; private set; }
    public int PriceSilver { get; private set; }
    public int PriceGold { get; private set; }
    public Observable<EnumItemId> Click => Owner.Pointer.Click.Select(_ => Id);

    public void InitData(EnumItemId id)
    {
        ShowItem(Id = id);
        DispText(id);
    }

    public void UpdatePrice() => DispText(Id);

    public void DispText(EnumItemId id)
    {
        var (item, floor) = (ItemDatas.GetInstance()[id], CaptureTowerData.GetInstance().Run.Floor);
        PriceSilver = (int)(item.Silver * (floor * SilverRisePerFloor + 1));
        PriceGold = (int)(item.Gold * (floor * GoldRisePerFloor + 1));
        // Silver prices read as in the hangar's shop; the rare gold price names its currency.
        NumText.Text =
            PriceSilver >= 1 ? $"{PriceSilver:#,0}" : LanguageManager.GetText("Txt_TowerShop_GoldPrice", PriceGold);
    }

    protected override void OnCreate() => Listen(Click, () => _SeManager.Play(EnumSeType.ButtonTapDicsion, false));
}
