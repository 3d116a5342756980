/*
 * Lays out the shop of a run and its side windows, and connects their parts to the classes that
 * drive them. Build makes the main window and, on the way, calls Info for the window that
 * describes an item and OreSale for the silver receipt. The side windows are added to the same
 * RunScreen and reach the main window as references. Two coins are in play: silver comes from the
 * data of the run, gold from the save.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The windows of the shop that stands on some floors.</summary>
static class RunShop
{
    /// <summary>
    /// The lambda lays out a fresh face for each cell, so cells do not share their icon and texts.
    /// </summary>
    static readonly Template ItemIcon = new(() =>
        ItemCell
            .Face(out var icon, out var name, out var price)
            .With(
                new TowerShopItemIcon
                {
                    IconImage = icon,
                    NameText = name,
                    NumText = price,
                }
            )
            .Owner
    );

    /// <returns>The hidden window, which the run controller shows while <c>DispShopWindow</c> is set.</returns>
    public static SceneObject Build(RunScreen screen)
    {
        // Laid out ahead of the popup so that its out variables can be handed to TowerShopWindow
        // below. The overweight label is passed on by its Owner, which lets the window switch the
        // whole label.
        var status = Column(
            Readout(size: 28).As(out var floor),
            Picture().Sized(height: 180).As(out var machine),
            Readout().As(out var hp),
            Gauge(Palette.Green).Sized(height: 10).As(out var hpBar),
            Readout().As(out var capacity),
            Label("Txt_TowerShop_Overweight", 16).Colored(Palette.Red).As(out var warning),
            Note().As(out var score),
            Note().As(out var time)
        );
        // The money displays get RunSilver and AccountGold as functions, not as amounts, so a
        // later call reads the balance of that moment.
        var shop = Popup(
            "TowerShop",
            (1216, 672),
            Title("Txt_TowerShop", Money(Coin.Silver, RunSilver), Space(Margin), Money(Coin.Gold, AccountGold)),
            Row(
                    Column(
                            status,
                            Spacer(),
                            CancelButton("Leave", "Btn_TowerShop_Leave").OnKey(Key.Return).As(out var leave)
                        )
                        .Sized(240),
                    Shelves.Build((160, 124), [], []).As(out var shelves)
                )
                .Gap(Margin)
                .Grow()
        );
        // The initializers run in written order: Info adds the till windows and the info window to
        // the screen, then OreSale's window is added, and the shop itself follows last in the
        // return statement.
        var window = new TowerShopWindow
        {
            FloorText = floor,
            HpBar = hpBar,
            HpText = hp,
            ScoreText = score,
            TimeText = time,
            _MachineImage = machine,
            CapacityText = capacity,
            Warning = warning.Owner,
            CloseButton = leave,
            InfoWindow = Info(screen),
            _ItemIconPrefab = ItemIcon,
            _Shelves = shelves,
            _BuySilverOreWindow = screen.Add(OreSale()),
        };
        return screen.Add(shop.Root.Add(window)).Owner;
    }

    /// <summary>
    /// Counts as 0 while there is no run data, so the displays can ask at any time.
    /// </summary>
    static long RunSilver() => CaptureTowerData.GetInstance().Data?.Silver ?? 0;

    static long AccountGold() => SaveData.GetInstance().Data.Gold;

    /// <summary>
    /// Builds the window for one item, with a till for each coin. Each till gets its coin together
    /// with the function that reads the matching balance; the two must stay paired, or a till would
    /// check one purse and charge another.
    /// </summary>
    static TowerShopInfoWindow Info(RunScreen screen)
    {
        var popup = Popup(
            "ShopInfo",
            760,
            Title("").As(out var title),
            Row(
                    Picture().Sized(112, 112).As(out var icon),
                    Column(
                            Paragraph().As(out var info),
                            Row(Note().As(out var count), Note().As(out var weight), Note().As(out var held)).Gap(24)
                        )
                        .Grow()
                )
                .Gap(Margin),
            Row(
                Till.Build(Coin.Silver, RunSilver).As(out var silver),
                Till.Build(Coin.Gold, AccountGold).As(out var gold)
            ),
            Buttons(CloseButton().As(out var close))
        );
        // The tills bring windows of their own, which are not part of this popup's layout and so
        // have to be added to the screen separately.
        foreach (var window in silver.Windows.Concat(gold.Windows))
            screen.Add(window);
        return screen.Add(
            popup.Wire(
                new TowerShopInfoWindow
                {
                    _IconImage = icon,
                    _NameText = title.Caption,
                    _InfoText = info,
                    _NumText = count,
                    _WeightText = weight,
                    _PossessionText = held,
                    _Silver = silver,
                    _Gold = gold,
                    _CloseButton = close,
                }
            )
        );
    }

    /// <summary>
    /// The text sits inside a scroll area, and the window gets both, so a receipt longer than the
    /// popup can still be read.
    /// </summary>
    static TowerShopBuySilverWindow OreSale() =>
        Popup(
                "OreSale",
                (600, 520),
                Title("Txt_TowerShop_Ore"),
                Scroll(Paragraph().As(out var receipt)).As(out var scroll),
                Buttons(DismissButton().As(out var close))
            )
            .Wire(
                new TowerShopBuySilverWindow
                {
                    _Scrollbar = scroll,
                    _SilverText = receipt,
                    _CloseButton = close,
                }
            );
}
