/*
 * Asks for a yes or no to a price in one currency and reports it through a callback. Till.Charge
 * opens it with SetActive and then sets Price, which the listener in OnCreate turns into text. The
 * buttons all lead to Answer, which calls back and closes; the window is only hidden, and is used
 * again for the next purchase.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>Asks whether to pay a price, and answers its opener once.</summary>
public sealed class ItemPurchaseConfirmation : ActivateWindow
{
    public delegate void ResultCallback(bool result);

    readonly ReactiveProperty<int> _Price = new();

    ResultCallback? Callback;

    public required UiText _PriceText { get; init; }
    public required FixedButton _YesButton { get; init; }
    public required FixedButton _NoButton { get; init; }
    public required FixedButton _CloseButton { get; init; }

    /// <summary>The key of a text that takes the price.</summary>
    public required string _TextFmtKey { get; init; }

    public int Price
    {
        get => _Price.Value;
        set => _Price.Value = value;
    }

    /// <summary>The hidden window "ConfirmSilver" or "ConfirmGold".</summary>
    public static ItemPurchaseConfirmation Build(Coin coin) =>
        PriceQuestion($"Confirm{coin}", out var price, out var yes, out var no, out var cross)
            .Wire(
                new ItemPurchaseConfirmation
                {
                    _PriceText = price,
                    _YesButton = yes,
                    _NoButton = no,
                    _CloseButton = cross,
                    _TextFmtKey = $"Txt_Purchase_{coin}",
                }
            );

    /// <summary>
    /// Replaces any earlier callback, so an answer reaches only the latest opener.
    /// </summary>
    public void SetActive(bool value, ResultCallback? callback)
    {
        Owner.SetActive(value);
        Callback = callback;
    }

    /// <summary>
    /// Dropping the callback here covers closing without an answer too: the old opener cannot be
    /// called afterwards.
    /// </summary>
    public override void Close()
    {
        Callback = null;
        base.Close();
    }

    protected override void OnCreate()
    {
        // The text follows the property, so the price may be set after the window is shown, as
        // Till.Charge does.
        Listen(_Price, price => _PriceText.Text = LanguageManager.GetText(_TextFmtKey, price));
        Listen(_YesButton.ClickEvent, () => Answer(true));
        Listen(_NoButton.ClickEvent, () => Answer(false));
        Listen(_CloseButton.ClickEvent, () => Answer(false));
    }

    void Answer(bool pays)
    {
        // Has to come before Close, which clears the callback. The cross counts as a no, so the
        // opener hears of that as well.
        Callback?.Invoke(pays);
        Close();
    }
}
