using static Vell.Kit;

namespace Vell;

/// <summary>Says that the money held is not enough. It goes at once when dismissed.</summary>
public sealed class ShortMoney : ActivateWindow
{
    public required FixedButton _CancelButton { get; init; }
    public required FixedButton _CloseButton { get; init; }

    /// <summary>The hidden window "ShortSilver" or "ShortGold".</summary>
    public static ShortMoney Build(Coin coin) =>
        Popup(
                $"Short{coin}",
                width: 560,
                Title($"Txt_Short{coin}_Title", CornerClose("Cross").As(out var close)),
                Paragraph($"Txt_Short{coin}"),
                Buttons(DismissButton("Cancel").As(out var cancel))
            )
            .Wire(new ShortMoney { _CancelButton = cancel, _CloseButton = close });

    protected override void OnCreate()
    {
        Listen(_CancelButton.ClickEvent, () => Owner.SetActive(false));
        Listen(_CloseButton.ClickEvent, () => Owner.SetActive(false));
    }
}
