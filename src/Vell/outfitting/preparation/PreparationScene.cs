/*
 * Lays out the scene in which items and ammunition are bought, as a tree of components made once
 * by Build. Goods with a gold price are split into two shelves, and each gets a cell from AmmoIcon
 * or ItemIcon. Two detail popups, both made by InfoPopup, hold references to one shared payment
 * window and one shared result window, so those are built first and passed in. The payment window
 * carries a silver and a gold till, whose own windows are added to the screen beside it.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The scene "Preparation".</summary>
static class PreparationScene
{
    public const string Name = "Preparation";

    static readonly (float, float) Cell = (160, 124);

    public static SceneObject[] Build()
    {
        // A gold price above zero is what puts an item on sale; a silver price of zero does not
        // keep it off, as the silver till then hides itself. A lookup gives an empty sequence for
        // a key it lacks, so a tab with no goods needs no check.
        var onSale = ItemDatas
            .GetInstance()
            .Info.Datas.Where(item => item.Gold > 0)
            .Select(item => item.Id)
            .ToLookup(Packs.IsAmmunition);
        // The tills below take functions, not amounts, so the money held is read from the save
        // data when asked for, and a purchase made meanwhile is seen.
        var account = SaveData.GetInstance();
        var payment = Popup(
                "Payment",
                640,
                Title("Txt_Shop_Payment"),
                Row(
                    Till.Build(Coin.Silver, () => account.Data.Silver).As(out var silver),
                    Till.Build(Coin.Gold, () => account.Data.Gold).As(out var gold)
                ),
                Buttons(CloseButton().As(out var close))
            )
            .Wire(
                new PreparationStockOver
                {
                    _Silver = silver,
                    _Gold = gold,
                    _CloseButton = close,
                }
            );
        var (result, preview) = (ShopBuyResult.Build(), ShopPreviewWindow.Build());
        // The tills' windows are children of the screen, not of the payment window. That window
        // hides itself while a confirmation is still answering, and would take the confirmation
        // with it if it were the parent.
        return
        [
            Screen([
                    MenuBackdrop(),
                    Header("Txt_Preparation", Wallet(), HomeButton().As(out var home)),
                    Body(Shelves.Build(Cell, onSale[true].Select(AmmoIcon), onSale[false].Select(ItemIcon))),
                    AmmoInfo(payment, result, preview),
                    InfoPopup("ItemInfo", [], [], out var view)
                        .Wire(
                            new PreparationItemInfo
                            {
                                View = view,
                                _StockOverWindow = payment,
                                _ResultWindow = result,
                            }
                        ),
                    ShopLockAmmoWindow.Build(),
                    payment,
                    result,
                    preview,
                    .. silver.Windows,
                    .. gold.Windows,
                ])
                .With(new PreparationInstaller(), new TotalPlayTimeCounter(), new Preparation { _HomeButton = home }),
        ];
    }

    static Component AmmoIcon(EnumItemId id) =>
        ItemCell
            .Face(out var icon, out var name, out var price)
            .With(
                new PreparationAmmoIcon
                {
                    ItemId = id,
                    IconImage = icon,
                    NameText = name,
                    NumText = price,
                }
            );

    static Component ItemIcon(EnumItemId id) =>
        ItemCell
            .Face(out var icon, out var name, out var price)
            .With(
                new PreparationItemIcon
                {
                    ItemId = id,
                    IconImage = icon,
                    NameText = name,
                    NumText = price,
                }
            );

    /// <summary>
    /// This popup alone gets the preview window. Damage and cooling time are passed to InfoPopup as
    /// extra figures, and the preview button as an extra button.
    /// </summary>
    static PreparationAmmoInfo AmmoInfo(
        PreparationStockOver payment,
        ShopBuyResult result,
        ShopPreviewWindow preview
    ) =>
        InfoPopup(
                "AmmoInfo",
                [Figure().As(out var damage), Figure().As(out var coolTime)],
                [Button("Preview", "Btn_Shop_Preview").As(out var previewButton)],
                out var view
            )
            .Wire(
                new PreparationAmmoInfo
                {
                    View = view,
                    _StockOverWindow = payment,
                    _ResultWindow = result,
                    _DamageText = damage,
                    _CooltimeText = coolTime,
                    _PreviewButton = previewButton,
                    _PreviewWindow = preview,
                }
            );

    static UiText Figure() => Readout(size: 16).Colored(Palette.Quiet);

    /// <summary>
    /// Makes the part that both detail popups share and returns it unwired, so that each caller can
    /// attach its own component. The caller's figures come before the common three: AmmoInfo passes
    /// two and gets five cells, ItemInfo none and gets three. The caller's buttons stand between
    /// Close and Buy.
    /// </summary>
    static PopupDraft InfoPopup(string name, Component[] figures, Component[] buttons, out PreparationInfoView view)
    {
        var popup = Popup(
            name,
            760,
            Title("").As(out var title),
            Row(Picture().Sized(112, 112).As(out var icon), Column(Paragraph().As(out var description)).Grow())
                .Gap(Margin),
            Grid(
                    (330, 24),
                    [.. figures, Figure().As(out var count), Figure().As(out var weight), Figure().As(out var stock)]
                )
                .Skinned(Skins.Well)
                .Padded(12),
            Row(
                    CountPicker.Build().Grow().As(out var picker),
                    Money(Coin.Silver, out var silver),
                    Money(Coin.Gold, out var gold),
                    Space(24)
                )
                .Gap(24),
            Buttons([
                CloseButton().As(out var close),
                .. buttons,
                Button("Buy", "Btn_Buy", Accent.Main).As(out var buy),
            ])
        );
        // The arguments go by position, and count, weight and stock all come from Figure, so
        // swapping two of them would still compile and show values in the wrong cells.
        view = new(icon, title.Caption, description, count, weight, stock, silver, gold, picker, buy, close);
        return popup;
    }
}
