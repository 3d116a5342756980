/*
 * Builds the three popups of the storage screen, each with a picture, a count picker and a pair of
 * buttons. Carrying and returning share one layout through QuantityPopup and differ in name,
 * button text and window class, while MoveWindow has its own, simpler one.
 */
using static Vell.Kit;

namespace Vell;

// The windows that ask how many of an item to move.
static partial class StorageScene
{
    static StorageItemWindow CarryWindow() =>
        QuantityPopup("CarryWindow", "Btn_Storage_Carry", parts => new StorageItemWindow(parts));

    static InventoryItemWindow ReturnWindow() =>
        QuantityPopup("ReturnWindow", "Btn_Storage_Return", parts => new InventoryItemWindow(parts));

    /// <summary>
    /// The caller passes a function that creates the window, because a type parameter alone cannot
    /// be constructed with arguments.
    /// </summary>
    static T QuantityPopup<T>(string name, string moveKey, Func<QuantityWindowParts, T> window)
        where T : QuantityWindow
    {
        var title = Title("");
        // Created ahead of the popup since they are needed twice: in the layout and among the
        // parts handed to the window.
        var (info, stock, weight) = (Paragraph(size: 16), Readout(), Readout().Colored(Palette.Quiet));
        var popup = Popup(
            name,
            640,
            title,
            Row(Picture().Sized(96, 96).As(out var icon), Column(info, Row(stock.Grow(), weight)).Grow()),
            CountPicker.Build().As(out var picker),
            Buttons(CloseButton().As(out var close), Button("Move", moveKey, Accent.Main).As(out var move))
        );
        // The window component sits on the popup's root and is what the caller gets, so placing it
        // in the screen brings the whole popup along.
        return popup.Root.Add(window(new(icon, title.Caption, info, stock, weight, picker, move, close)));
    }

    /// <summary>
    /// Shows the held count but no stock or weight. Its parts go in through properties, where the
    /// other two windows take them in the constructor.
    /// </summary>
    static MoveItemWindow MoveWindow() =>
        Popup(
                "MoveWindow",
                600,
                Title("").As(out var title),
                Row(
                    Picture().Sized(96, 96).As(out var icon),
                    Column(Paragraph().As(out var info), Readout().Colored(Palette.Quiet).As(out var held)).Grow()
                ),
                CountPicker.Build().As(out var picker),
                Buttons(
                    CloseButton().As(out var close),
                    Button("OK", "Btn_Storage_Confirm", Accent.Main).As(out var ok)
                )
            )
            .Wire(
                new MoveItemWindow
                {
                    _IconImage = icon,
                    _NameText = title.Caption,
                    _NumText = held,
                    _InfoText = info,
                    _Picker = picker,
                    _OkButton = ok,
                    _CancelButton = close,
                }
            );
}
