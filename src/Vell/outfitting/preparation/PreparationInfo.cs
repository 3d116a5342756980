/*
 * Leads a purchase from choosing the number of packs to storing them. InitData shows an item, the
 * picker's steps go through DispSelectNum, and Buy opens the stock window. That window answers
 * through StockOverCallback, which charges the account and opens the result window; its answer
 * reaches CheckBuyResultCallback, which may also carry the items, and closes. Both callbacks rely
 * on _Id and _EquipNum still describing the item being bought. Counts here are in packs, while the
 * save counts single rounds.
 */
namespace Vell;

/// <summary>The parts that both info windows have.</summary>
public sealed record PreparationInfoView(
    UiImage Icon,
    UiText Name,
    UiText Description,
    UiText Num,
    UiText Weight,
    UiText Stock,
    UiText PriceSilver,
    UiText PriceGold,
    CountPicker Picker,
    FixedButton Buy,
    FixedButton Close
);

/// <summary>Describes an item, takes how many packs are wanted, and leads through the purchase.</summary>
public abstract class PreparationInfo : ActivateWindow
{
    readonly SaveData _SaveData = SaveData.GetInstance();
    /// <summary>
    /// The packs wanted, from 1 to what still fits below Packs.Most, or 0 when nothing fits.
    /// Written by DispSelectNum alone, which keeps the picker and the prices in step with it.
    /// </summary>
    int _EquipNum = 1;

    public required PreparationInfoView View { get; init; }
    public required PreparationStockOver _StockOverWindow { get; init; }
    public required ShopBuyResult _ResultWindow { get; init; }

    protected EnumItemId _Id { get; private set; }

    ItemDataInfo Item => ItemDatas.GetInstance()[_Id];
    /// <summary>
    /// Whole packs in the storage, carried ones included. With packs of 30, 65 rounds count as 2.
    /// </summary>
    int PacksStored => Packs.In(_Id, _SaveData.CountInStorage(_Id));
    /// <summary>
    /// The same choice in the save's unit: 3 packs of 30 rounds are 90.
    /// </summary>
    int Amount => _EquipNum * Packs.SizeOf(_Id);

    public virtual void InitData(EnumItemId id, Sprite? sprite)
    {
        (_Id, View.Icon.Sprite) = (id, sprite);
        // The id has to be set before these calls, because the texts, the stock and the prices are
        // all looked up by it.
        DispItemText();
        DispSelectNum(1);
    }

    public override void Close()
    {
        // Saves on each close, whether or not something was bought, so a purchase is written
        // before the window goes.
        _SaveData.Save();
        base.Close();
    }

    /// <summary>
    /// A false result means the player backed out, and nothing changes. The gold flag picks both
    /// the till and the price.
    /// </summary>
    public void StockOverCallback(bool gold, bool result)
    {
        if (!result)
            return;
        // Held in locals so that the delegate given to the purchase works with the values of this
        // moment and not with the fields.
        var (id, amount, till) = (_Id, Amount, _StockOverWindow.TillOf(gold));
        // Prices are per pack, not per round: 3 packs at 50 cost 150, however many rounds they
        // hold.
        var price = (gold ? Item.Gold : Item.Silver) * _EquipNum;
        if (
            !Purchases.ForAccount(
                till.Coin,
                price,
                account => account.AddStorage(id, amount),
                SaveData.ItemBought(id, price)
            )
        )
        {
            // The purchase did not go through, so the till shows its refusal and the result window
            // stays shut.
            till.Refuse();
            return;
        }
        _ResultWindow.Owner.SetActive(true);
        _ResultWindow.SetData(_Id, _EquipNum, View.Icon.Sprite, CheckBuyResultCallback);
    }

    public void CheckBuyResultCallback(bool inventory)
    {
        // Carrying an item does not take it out of the storage count: Packs.Stock subtracts the
        // carried ones from the stored ones. So the amount is added here without lowering the
        // storage.
        if (inventory)
            _SaveData.AddInventory(_Id, Amount);
        // Reads the stock again, now with the purchase in it, and puts the choice back to one
        // pack.
        InitData(_Id, View.Icon.Sprite);
        Close();
    }

    protected override void OnCreate()
    {
        Listen(View.Picker.Stepped, step => DispSelectNum(_EquipNum + step));
        // With a count of 0 there is nothing to buy, so the press is dropped.
        Listen(View.Buy.ClickEvent.Where(_ => _EquipNum > 0), Buy);
        Listen(View.Close.ClickEvent, Close);
    }

    protected virtual void DispItemText()
    {
        View.Name.Text = Packs.NameOf(_Id);
        View.Description.Text = LanguageManager.GetText(
            "Txt_PreparationRemarksFmt",
            LanguageManager.GetText(Item.InfomationKey)
        );
        (View.Num.Text, View.Weight.Text) = Shelves.Describe(_Id);
        View.Stock.Text = LanguageManager.GetText("Txt_PreparationStockFmt", PacksStored);
    }

    /// <summary>Keeps the count between one pack and what still fits; at none when nothing does.</summary>
    void DispSelectNum(int wanted)
    {
        var limit = Packs.Most - PacksStored;
        // With 97 packs stored the limit is 2, so a wish for 5 gives 2 and a wish for 0 gives 1.
        // The test for a full storage comes first because Math.Clamp throws when the maximum is
        // below the minimum.
        _EquipNum = limit <= 0 ? 0 : Math.Clamp(wanted, 1, limit);
        View.Picker.Show(_EquipNum);
        View.PriceSilver.Text = $"{Item.Silver * _EquipNum:#,0}";
        View.PriceGold.Text = $"{Item.Gold * _EquipNum:#,0}";
    }

    void Buy()
    {
        _StockOverWindow.SetActive(true, StockOverCallback);
        _StockOverWindow.InitData(_Id, _EquipNum);
    }
}

public sealed class PreparationItemInfo : PreparationInfo;

/// <summary>Adds a weapon's figures and its preview.</summary>
public sealed class PreparationAmmoInfo : PreparationInfo
{
    public required UiText _DamageText { get; init; }
    public required UiText _CooltimeText { get; init; }
    public required FixedButton _PreviewButton { get; init; }
    public required ShopPreviewWindow _PreviewWindow { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(_PreviewButton.ClickEvent, () => StartSequence(ShowPreview()));
    }

    protected override void DispItemText()
    {
        // Looks the item up among the weapons too, so this window must be given ids that
        // WeaponDatas knows.
        base.DispItemText();
        var weapon = WeaponDatas.GetInstance()[_Id];
        _DamageText.Text = LanguageManager.GetText("Txt_PreparationDamageFmt", weapon.Attack);
        _CooltimeText.Text = LanguageManager.GetText("Txt_PreparationCooltimeFmt", weapon.CoolTime);
    }

    Steps ShowPreview()
    {
        _PreviewWindow.Owner.SetActive(true);
        yield return Wait.Frame; // The window adds its scene, which is there in the next frame.
        // The id has to be set before the preview starts, so that it plays the weapon on show.
        _PreviewWindow.Id = _Id;
        _PreviewWindow.PreviewStart();
    }
}
