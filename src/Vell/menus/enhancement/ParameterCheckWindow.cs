/*
 * Offers the next level of one parameter of the machine in play and carries out the purchase.
 * Build lays out the popup with one Payment per coin, and SetData fills in the level, the values
 * and both prices; it has to run before a payment is offered, because Cost starts at zero. A click
 * on a pay button leads through Ask to the shortage notice or the confirmation, and agreement
 * leads to LevelUp. After a purchase LevelUpEvent fires; LevelUp does not refill the window, so
 * the new figures have to come through SetData.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>Shows what the next level of one parameter brings, and sells it for silver or for gold.</summary>
public sealed class ParameterCheckWindow : CommonActivateWindow
{
    readonly Subject<EnumParameterType> _LevelUp = new();
    readonly SaveData _SaveData = SaveData.GetInstance();

    [Inject]
    SeManager _SeManager = null!;

    public required EnumParameterType Type { get; init; }
    public required UiText _LevelText { get; init; }
    public required UiText _ParameterUpText { get; init; }
    public required LevelMeter _Meter { get; init; }
    public required SceneObject _LevelUpButtonGroup { get; init; }
    public required Payment _Silver { get; init; }
    public required Payment _Gold { get; init; }

    /// <summary>Takes both levels and both values.</summary>
    public required string _ParameterUpTextKey { get; init; }

    /// <summary>Takes the level and its value.</summary>
    public required string _ParameterLevelMaxTextKey { get; init; }

    public Observable<EnumParameterType> LevelUpEvent => _LevelUp;

    static EnumMachineType Machine => SystemData.GetInstance().PlayingMachine;

    public static ParameterCheckWindow Build(EnumParameterType type)
    {
        var (silver, gold) = (new Payment(Coin.Silver), new Payment(Coin.Gold));
        var popup = Popup(
            $"{type}Window",
            width: 720,
            Row(Picture(ParameterLooks.Icon(type)).Sized(48, 48), Title(ParameterLooks.NameKey(type), Wallet()).Grow()),
            Paragraph($"Txt_Enhance_Info_{type}"),
            Row(Readout(size: 22).Sized(140).As(out var level), LevelMeter.Build().As(out var meter)),
            Column(Paragraph(size: 20).Named("Gain").Aligned(Anchor.Center).As(out var gain))
                .Padded(Margin)
                .Skinned(Skins.Well),
            Row(
                CloseButton().Sized(152).As(out var close),
                Spacer(),
                Row(gold.Button, silver.Button).As(out var buttons)
            )
        );
        // Only the buttons sit in the rows above; the dialogs of both payments go directly under
        // the popup's root.
        popup.Root.Rect.Append(silver.Check, silver.Shortage, silver.Refusal, gold.Check, gold.Shortage, gold.Refusal);
        return popup.Wire(
            new ParameterCheckWindow
            {
                Type = type,
                _LevelText = level,
                _ParameterUpText = gain,
                _Meter = meter,
                _LevelUpButtonGroup = buttons.Owner,
                _Silver = silver,
                _Gold = gold,
                _CloseButton = close,
                _ParameterUpTextKey = $"Txt_Enhance_Up_{FamilyOf(type)}",
                _ParameterLevelMaxTextKey = $"Txt_Enhance_Top_{FamilyOf(type)}",
            }
        );
    }

    /// <summary>Parameters of one family describe their values alike.</summary>
    public static string FamilyOf(EnumParameterType type) =>
        type switch
        {
            EnumParameterType.Hp or EnumParameterType.Capacity => type.ToString(),
            < EnumParameterType.ResistBeam => "Attack",
            _ => "Resist",
        };

    /// <summary>
    /// A silver price of zero or less marks the top level, whatever the gold price is. Then both
    /// pay buttons vanish and the text gets only the level and its value. Otherwise, with level 3
    /// and values 100 and 120, the text is filled with 3, 4, 100 and 120.
    /// </summary>
    public void SetData(int level, float before, float after, int silver, int gold)
    {
        var isTop = silver <= 0;
        (_Silver.Cost, _Gold.Cost) = (silver, gold);
        _LevelText.Text = LanguageManager.GetText("Txt_ParameterLevelInfo", level);
        _LevelUpButtonGroup.SetActive(!isTop);
        _ParameterUpText.Text = isTop
            ? LanguageManager.GetText(_ParameterLevelMaxTextKey, level, before)
            : LanguageManager.GetText(_ParameterUpTextKey, level, level + 1, before, after);
        _Meter.Show(level);
    }

    protected override void AwakeFunction()
    {
        Sell(_Silver, () => _SaveData.Data.Silver);
        Sell(_Gold, () => _SaveData.Data.Gold);
    }

    /// <summary>
    /// Takes the money held as a function, so the balance is read at each click and not once at
    /// wiring. Only a positive answer from the confirmation goes on to LevelUp.
    /// </summary>
    void Sell(Payment payment, Func<int> held)
    {
        Listen(payment.Button.ClickEvent, () => payment.Ask(held()));
        Listen(payment.Check.Click.Where(agrees => agrees), _ => LevelUp(payment));
    }

    /// <summary>Buys the next level; a purchase that cannot be saved is refused.</summary>
    void LevelUp(Payment payment)
    {
        // Fixed once, so that the level change and the record of the purchase name the same
        // machine, type and price.
        var (machine, type, cost) = (Machine, Type, payment.Cost);
        // Counted from what MachineLevels reports now, not from the level last given to SetData.
        var level = MachineLevels.Of(machine, type) + 1;
        var bought = Purchases.ForAccount(
            payment.Coin,
            cost,
            account =>
            {
                var machines = account.Data.MachineDatas;
                machines[(int)machine] = machines[(int)machine].WithLevel(type, level);
            },
            SaveData.LevelBought(machine, type, cost)
        );
        // Leaving here keeps the sound and LevelUpEvent for purchases that went through.
        if (!bought)
        {
            payment.Refusal.Owner.SetActive(true);
            return;
        }
        _SeManager.Play(Sounds.LevelUp, loop: false);
        _LevelUp.OnNext(Type);
    }

    /// <summary>One way to pay: its button, its confirmation, and its notice for too little money.</summary>
    public sealed class Payment(Coin coin)
    {
        public Coin Coin => coin;
        public CommonActivateWindow Refusal { get; } = NotBought(coin);
        /// <summary>
        /// Built without a caption; setting Cost writes it.
        /// </summary>
        public FixedButton Button { get; } =
            Kit.Button($"Pay{coin}", "", coin == Coin.Gold ? Accent.Price : Accent.Main).Sized(216);
        public LevelUpCheckWindow Check { get; } = LevelUpCheckWindow.Build(coin);
        public ShortMoney Shortage { get; } = ShortMoney.Build(coin);

        public int Cost
        {
            get;
            // The inner assignment stores the price and passes the same number on to the caption,
            // so the two cannot drift apart.
            set => Button.Caption.Text = LanguageManager.GetText($"Txt_Consume{coin}", field = value);
        }

        /// <summary>
        /// Holding exactly the price is enough: 500 held at a cost of 500 opens the confirmation,
        /// 499 the shortage notice.
        /// </summary>
        public void Ask(int held)
        {
            (held < Cost ? Shortage.Owner : Check.Owner).SetActive(true);
            Check.Value = Cost;
        }
    }
}
