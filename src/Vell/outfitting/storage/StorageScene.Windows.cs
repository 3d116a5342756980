using static Vell.Kit;

namespace Vell;

// The windows that ask how many of an item to move.
static partial class StorageScene
{
    static StorageItemWindow CarryWindow() =>
        QuantityPopup(
                "CarryWindow",
                "Btn_Storage_Carry",
                out var icon,
                out var texts,
                out var picker,
                out var move,
                out var close
            )
            .Add(
                new StorageItemWindow
                {
                    IconImage = icon,
                    NameText = texts[0],
                    InfoText = texts[1],
                    StockText = texts[2],
                    WeightText = texts[3],
                    Picker = picker,
                    MoveButton = move,
                    CloseButton = close,
                }
            );

    static InventoryItemWindow ReturnWindow() =>
        QuantityPopup(
                "ReturnWindow",
                "Btn_Storage_Return",
                out var icon,
                out var texts,
                out var picker,
                out var move,
                out var close
            )
            .Add(
                new InventoryItemWindow
                {
                    IconImage = icon,
                    NameText = texts[0],
                    InfoText = texts[1],
                    StockText = texts[2],
                    WeightText = texts[3],
                    Picker = picker,
                    MoveButton = move,
                    CloseButton = close,
                }
            );

    /// <param name="texts">Name, description, stock and weight.</param>
    static SceneObject QuantityPopup(
        string name,
        string moveKey,
        out UiImage icon,
        out UiText[] texts,
        out CountPicker picker,
        out FixedButton move,
        out FixedButton close
    )
    {
        var title = Title("");
        texts = [title.Caption, Paragraph(size: 16), Readout(), Readout().Colored(Palette.Quiet)];
        return Popup(
            name,
            640,
            title,
            Row(icon = Picture().Sized(96, 96), Column(texts[1], Row(texts[2].Grow(), texts[3])).Grow()),
            picker = CountPicker.Build(),
            Buttons(close = CloseButton(), move = Button("Move", moveKey, Accent.Main).OnKey(Key.Return))
        ).Root;
    }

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
                    Button("OK", "Btn_Storage_Confirm", Accent.Main).OnKey(Key.Return).As(out var ok)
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
