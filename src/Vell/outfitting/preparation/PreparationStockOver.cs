/*
 * Offers a purchase in silver or gold and passes the outcome to whoever opened the window.
 * InitData sets both prices, SetActive shows the window and stores the callback, and a till's
 * button starts Charge, which leads to Answer if the money suffices. When it does not, Charge
 * never calls back and this window stays open.
 */
namespace Vell;

/// <summary>The payment window: silver or gold.</summary>
public sealed class PreparationStockOver : ActivateWindow
{
    StockOverCallback? Callback;

    public delegate void StockOverCallback(bool gold, bool result);

    public required Till _Silver { get; init; }
    public required Till _Gold { get; init; }
    public required FixedButton _CloseButton { get; init; }

    public void SetActive(bool value, StockOverCallback? callback)
    {
        Owner.SetActive(value);
        Callback = callback;
    }

    public Till TillOf(bool gold) => gold ? _Gold : _Silver;

    public void InitData(EnumItemId id, int count)
    {
        // Three pieces at 200 silver set the silver till to 600; a silver price of 0 gives 0,
        // which hides that till.
        var item = ItemDatas.GetInstance()[id];
        (_Silver.Price, _Gold.Price) = (count * item.Silver, count * item.Gold);
    }

    protected override void OnCreate()
    {
        var account = SaveData.GetInstance();
        Listen(
            _Silver.Button.ClickEvent,
            () => _Silver.Charge(account.Data.Silver, result => Answer(gold: false, result))
        );
        Listen(_Gold.Button.ClickEvent, () => _Gold.Charge(account.Data.Gold, result => Answer(gold: true, result)));
        Listen(_CloseButton.ClickEvent, Close);
    }

    void Answer(bool gold, bool result)
    {
        // The callback must run first, since SetActive replaces it with null.
        Callback?.Invoke(gold, result);
        SetActive(false, null);
    }
}
