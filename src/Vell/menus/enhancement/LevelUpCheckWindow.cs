using static Vell.Kit;

namespace Vell;

/// <summary>Asks whether to pay for a level. It goes at once with the answer, so that nothing is paid twice.</summary>
public sealed class LevelUpCheckWindow : ActivateWindow
{
    readonly Subject<bool> _Click = new();

    public required UiText _ValueText { get; init; }
    public required FixedButton _YesButton { get; init; }
    public required FixedButton _NoButton { get; init; }
    public required FixedButton _CloseButton { get; init; }

    /// <summary>The key of a text that takes the cost.</summary>
    public required string _ValueTextKey { get; init; }

    public Observable<bool> Click => _Click;

    public int Value
    {
        get;
        set => _ValueText.Text = LanguageManager.GetText(_ValueTextKey, field = value);
    }

    public static LevelUpCheckWindow Build(Coin coin) =>
        PriceQuestion($"Check{coin}", out var price, out var yes, out var no, out var cross)
            .Wire(
                new LevelUpCheckWindow
                {
                    _ValueText = price,
                    _YesButton = yes,
                    _NoButton = no,
                    _CloseButton = cross,
                    _ValueTextKey = $"Txt_Enhance_Pay{coin}",
                }
            );

    protected override void OnCreate()
    {
        Listen(_YesButton.ClickEvent, () => Answer(true));
        Listen(_NoButton.ClickEvent, () => Answer(false));
        Listen(_CloseButton.ClickEvent, () => Answer(false));
    }

    void Answer(bool pays)
    {
        _Click.OnNext(pays);
        Owner.SetActive(false);
    }
}
