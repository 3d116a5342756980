using static Vell.Kit;

namespace Vell;

/// <summary>
/// One currency's way to pay: the price, its button, the confirmation, the notice that money is short, and the one
/// that a purchase could not be saved.
/// </summary>
public sealed class Till : Component
{
    public required Coin Coin { get; init; }

    public required UiText PriceText { get; init; }
    public required FixedButton Button { get; init; }
    public required ItemPurchaseConfirmation Confirmation { get; init; }
    public required ShortMoney ShortNotice { get; init; }
    public required CommonActivateWindow Refusal { get; init; }

    /// <summary>Silver is offered only for what has a silver price; gold always is.</summary>
    public int Price
    {
        get;
        set
        {
            PriceText.Text = LanguageManager.GetText($"Txt_Consume{Coin}", field = value);
            Owner.SetActive(Coin == Coin.Gold || value > 0);
        }
    }

    /// <summary>The two windows, which must not lie under the window that holds the till: that one hides before they close.</summary>
    public Component[] Windows => [Confirmation, ShortNotice, Refusal];

    /// <summary>A column with the button "PaySilver" or "PayGold".</summary>
    public static Till Build(Coin coin, Func<long> held) =>
        Column(
                Readout(size: 22).Colored(Palette.Amber).Aligned(Anchor.Center).As(out var price),
                Row(Note("Txt_Shop_Held").Grow(), Money(coin, held, 16)),
                Kit.Button($"Pay{coin}", $"Btn_Shop_Pay{coin}", coin == Coin.Silver ? Accent.Main : Accent.Price)
                    .As(out var button)
            )
            .Skinned(Skins.Well)
            .Padded(12)
            .Grow()
            .Owner.Add(
                new Till
                {
                    Coin = coin,
                    PriceText = price,
                    Button = button,
                    Confirmation = ItemPurchaseConfirmation.Build(coin),
                    ShortNotice = ShortMoney.Build(coin),
                    Refusal = NotBought(coin),
                }
            );

    /// <summary>Says that the purchase was not saved, and so neither paid nor made.</summary>
    public void Refuse() => Refusal.Owner.SetActive(true);

    /// <summary>Asks for the price, or says that it cannot be paid.</summary>
    public void Charge(int held, ItemPurchaseConfirmation.ResultCallback answered)
    {
        if (held < Price)
        {
            ShortNotice.Owner.SetActive(true);
            return;
        }
        Confirmation.SetActive(true, answered);
        Confirmation.Price = Price;
    }
}
