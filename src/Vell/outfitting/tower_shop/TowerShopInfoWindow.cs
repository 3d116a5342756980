/*
 * Shows one offered item and carries its purchase through. Offer copies the item and both prices
 * from the clicked cell; a till button then passes the money at hand and a callback to its till,
 * and a positive result leads to Buy. FuncEnd reports every ending, bought or not, and the shop
 * window uses it to refresh the load.
 */
namespace Vell;

/// <summary>Describes an item of the tower shop and sells one pack of it, for the run's silver or the account's gold.</summary>
public sealed class TowerShopInfoWindow : ActivateWindow
{
    readonly Subject<bool> _FuncEnd = new();
    readonly SaveData _SaveData = SaveData.GetInstance();
    readonly CaptureTowerData _TowerData = CaptureTowerData.GetInstance();

    [Inject]
    GameMain _GameMain = null!;

    public required UiImage _IconImage { get; init; }
    public required UiText _NameText { get; init; }
    public required UiText _InfoText { get; init; }
    public required UiText _NumText { get; init; }
    public required UiText _WeightText { get; init; }
    public required UiText _PossessionText { get; init; }
    public required Till _Silver { get; init; }
    public required Till _Gold { get; init; }
    public required FixedButton _CloseButton { get; init; }

    public EnumItemId Id { get; private set; }

    /// <summary>True after a purchase, false when the window is closed without one.</summary>
    public Observable<bool> FuncEnd => _FuncEnd;

    public void Offer(TowerShopItemIcon item)
    {
        Owner.SetActive(true);
        (Id, _IconImage.Sprite, _NameText.Text) = (item.Id, item.IconImage.Sprite, item.NameText.Text);
        _InfoText.Text = LanguageManager.GetText(ItemDatas.GetInstance()[Id].InfomationKey);
        (_NumText.Text, _WeightText.Text) = Shelves.Describe(Id);
        _PossessionText.Text = LanguageManager.GetText("Txt_Storage_Place_Inventory") + _TowerData.Run.CountOf(Id);
        (_Silver.Price, _Gold.Price) = (item.PriceSilver, item.PriceGold);
    }

    /// <summary>
    /// A negative result changes nothing and leaves the window open for another choice.
    /// </summary>
    public void CheckSilverCallback(bool result)
    {
        if (result)
            Buy(_Silver);
    }

    public void CheckGoldCallback(bool result)
    {
        if (result)
            Buy(_Gold);
    }

    protected override void OnCreate()
    {
        // The balance is read at the click, not when the item was offered, so silver gained or
        // spent meanwhile counts.
        Listen(_Silver.Button.ClickEvent, () => _Silver.Charge(_TowerData.Run.Silver, CheckSilverCallback));
        Listen(_Gold.Button.ClickEvent, () => _Gold.Charge(_SaveData.Data.Gold, CheckGoldCallback));
        Listen(_CloseButton.ClickEvent, () => End(hasBought: false));
    }

    /// <summary>One pack, paid for in the till's money; a purchase that cannot be saved is refused.</summary>
    void Buy(Till till)
    {
        // The count is in single units, so a pack of 30 rounds adds 30 to the run for one price.
        var (id, count, price) = (Id, Packs.SizeOf(Id), till.Price);
        if (!Purchases.ForRun(till.Coin, price, run => run.AddItem(id, count), SaveData.ItemBought(id, price)))
        {
            // The window stays open and FuncEnd is not sent, so listeners see no purchase.
            till.Refuse();
            return;
        }
        // Reached only when the purchase went through, so the game does not take in an item that
        // was refused.
        _GameMain.TakeBought(id);
        End(hasBought: true);
    }

    void End(bool hasBought)
    {
        _FuncEnd.OnNext(hasBought);
        Owner.SetActive(false);
    }
}
