/*
 * Asks how to pay for something and publishes one answer: silver, gold or no. The opener calls
 * Build, fills in the texts and amounts, and subscribes to Result; OnStart then hooks up the
 * buttons from those amounts. A press goes through Answer, which publishes, completes the stream
 * and destroys the window, so each question needs a new Build.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>Asks whether to pay in silver or in gold. It answers on the press, and then destroys itself.</summary>
public sealed class CheckBuyWindow : DisposeBase
{
    const int SilverPerGold = 10;
    static readonly Color Unaffordable = new(0.5f, 0.5f, 0.5f);

    readonly Subject<EnumCheckWindowResult> ButtonClick = new();

    public required UiImage SilverButton { get; init; }
    public required UiImage GoldButton { get; init; }
    public required UiImage NoButton { get; init; }
    public required UiText TitleText { get; init; }
    public required UiText CostText { get; init; }
    public required UiText SilverText { get; init; }
    public required UiText GoldText { get; init; }
    public required UiText CheckText { get; init; }

    public Observable<EnumCheckWindowResult> Result => ButtonClick;
    /// <summary>
    /// Whole-number division drops the remainder: a cost of 250 or 255 silver is 25 gold.
    /// </summary>
    public int CostGold => Cost / SilverPerGold;

    public string Title
    {
        get => TitleText.Text;
        set => TitleText.Text = value;
    }

    public string Check
    {
        get => CheckText.Text;
        set => CheckText.Text = value;
    }

    public int Cost
    {
        get;
        set
        {
            // The field has to be set before the text is made, since CostGold reads Cost.
            field = value;
            CostText.Text = LanguageManager.GetText("Txt_BuyCost", value, CostGold);
        }
    }

    public int Silver
    {
        get;
        set => SilverText.Text = LanguageManager.GetText("Txt_Silver", field = value);
    }

    public int Gold
    {
        get;
        set => GoldText.Text = LanguageManager.GetText("Txt_Gold", field = value);
    }

    /// <summary>It is shown as soon as it is in a scene.</summary>
    public static CheckBuyWindow Build()
    {
        // Title is written with its class here because this type has a Title property of its own.
        var popup = Popup(
            "CheckBuyWindow",
            width: 680,
            Kit.Title("").As(out var title),
            Paragraph().As(out var check),
            Readout().Colored(Palette.Amber).As(out var cost),
            Row(Readout().Grow().As(out var silverHeld), Readout().As(out var goldHeld)),
            Buttons(
                Face("No", "Btn_No").As(out var no),
                Face("Silver", "Btn_BuySilver").As(out var silver),
                Face("Gold", "Btn_BuyGold").As(out var gold)
            )
        );
        popup.Root.SetActive(true);
        return popup.Root.Add(
            new CheckBuyWindow
            {
                SilverButton = silver,
                GoldButton = gold,
                NoButton = no,
                TitleText = title.Caption,
                CostText = cost,
                SilverText = silverHeld,
                GoldText = goldHeld,
                CheckText = check,
            }
        );
    }

    /// <summary>
    /// Silver and Cost are compared once, here, so the opener must have set both by now; later
    /// changes alter the texts but not the buttons. Holding exactly the cost is enough. With less,
    /// the silver button turns grey and gets no listener, so pressing it does nothing.
    /// </summary>
    protected override void OnStart()
    {
        if (Silver < Cost)
            SilverButton.Color = Unaffordable;
        else
            AnswerOnPress(SilverButton, EnumCheckWindowResult.Yes_Silver);
        AnswerOnPress(GoldButton, EnumCheckWindowResult.Yes_Gold);
        AnswerOnPress(NoButton, EnumCheckWindowResult.No);
    }

    /// <summary>
    /// Returns the row's image and not a ready-made button, because OnStart tints the image and
    /// AnswerOnPress listens to its pointer directly.
    /// </summary>
    static UiImage Face(string name, string key) =>
        Row(Label(key).Aligned(Anchor.Center).Grow())
            .Named(name)
            .Sized(height: ButtonHeight)
            .Skinned(Skins.Button)
            .Owner.Require<UiImage>();

    void AnswerOnPress(UiImage button, EnumCheckWindowResult result) =>
        Listen(button.Pointer.Down, _ => Answer(result));

    void Answer(EnumCheckWindowResult result)
    {
        // The order matters: a completed subject delivers nothing more, so the answer goes out
        // before the completion.
        ButtonClick.OnNext(result);
        ButtonClick.OnCompleted();
        Owner.Destroy();
    }
}
