/*
 * Values the run's silver ore, shows the result as a growing text and pays when the player closes
 * it. Activation starts the sequence: prices are drawn once into an array, the text pieces are
 * built from it, and one is added after each frame's wait. The close button stays unusable until
 * the last piece is out, so Settle pays the same sum the receipt shows.
 */
namespace Vell;

/// <summary>Buys all the run's silver ore, each lump at a drawn price, and types out the receipt.</summary>
public sealed class TowerShopBuySilverWindow : ActivateWindow
{
    const int JackpotPerFloor = 500;
    const int FirstNumberOfThreeDigits = 100;
    const string Indent = "\u3000";

    /// <summary>The chance of each price, as a multiple of the floor.</summary>
    static readonly Dictionary<int, int> PriceWeights = new()
    {
        [0] = 25,
        [5] = 35,
        [10] = 25,
        [100] = 13,
        [JackpotPerFloor] = 2,
    };

    readonly CaptureTowerData _TowerData = CaptureTowerData.GetInstance();
    /// <summary>
    /// Holds one price for each lump from the draw until Settle, so that the receipt and the
    /// payment use the same numbers.
    /// </summary>
    int[] _SilverOrePrice = [];

    public required UiScroll _Scrollbar { get; init; }
    public required UiText _SilverText { get; init; }
    public required FixedButton _CloseButton { get; init; }

    CaptureTowerSaveData Run => _TowerData.Run;

    public int ColSumPrice() => _SilverOrePrice.Sum();

    protected override void OnCreate()
    {
        Listen(ActivateEvent, () => StartSequence(TypeReceipt()));
        Listen(_CloseButton.ClickEvent, Settle);
    }

    protected override void OnEnableFunction() => _CloseButton.Usable(false);

    Steps TypeReceipt()
    {
        _SilverText.Text = Indent + LanguageManager.GetText("Txt_Shop_Buy_SilverOre_Header");
        AssessSilverOre();
        foreach (var piece in CreateDispText())
        {
            yield return Wait.Frame;
            _SilverText.Text += piece;
            _Scrollbar.Position = 0;
        }
        _CloseButton.Usable(true);
    }

    /// <summary>
    /// The weights add up to 100, so each is a percentage. On floor 4 a lump brings 0, 20, 40, 400
    /// or, in 2 of 100 cases, 2,000. Without ore the array is empty and the sum is 0.
    /// </summary>
    void AssessSilverOre() =>
        _SilverOrePrice = [
            .. Enumerable
                .Range(0, Run.CountOf(EnumItemId.SilverOre))
                .Select(_ => Lottery.DetermineFromDict(PriceWeights) * Run.Floor),
        ];

    /// <summary>The pieces that appear one in each frame.</summary>
    List<string> CreateDispText() =>
        [
            "\n",
            .. _SilverOrePrice.SelectMany((price, index) => Line(index + 1, price)),
            "\n" + Indent,
            .. Letters(LanguageManager.GetText("Txt_Shop_Buy_SilverOre_Sum")),
            Indent + Indent,
            .. Letters($"{ColSumPrice():#,0}", isRed: true),
            .. Letters(LanguageManager.GetText("Txt_Shop_Buy_SilverOre_Get")),
        ];

    /// <summary>
    /// Numbers from 100 on are wider and get one tab instead of two, to keep the prices in a
    /// column. The jackpot is recognised by its amount: on floor 4 a price of 2,000 is red.
    /// </summary>
    string[] Line(int number, int price) =>
        [
            Indent + Indent,
            .. Letters(LanguageManager.GetText("Txt_Shop_Buy_SilverOre_Num", number)),
            number < FirstNumberOfThreeDigits ? "\t\t" : "\t",
            .. Letters($"{price:#,0}", isRed: price == JackpotPerFloor * Run.Floor),
            .. Letters(LanguageManager.GetText("Txt_Shop_Buy_SilverOre_Price")),
            "\n",
        ];

    /// <summary>
    /// Each letter carries its own complete colour tag, because the text is shown after every piece
    /// and a tag around the whole word would stand unclosed meanwhile.
    /// </summary>
    static IEnumerable<string> Letters(string text, bool isRed = false) =>
        text.Select(letter => isRed ? $"<color=#ffb43a>{letter}</color>" : $"{letter}");

    /// <summary>
    /// Takes all the ore and adds its price to the run's silver. The prices are emptied last, after
    /// the sum has been read, so a repeated call would add 0.
    /// </summary>
    void Settle()
    {
        Close();
        Run.InventoryTable[EnumItemId.SilverOre] = 0;
        Run.Silver += ColSumPrice();
        _SilverOrePrice = [];
    }
}
