using static Vell.Kit;

namespace Vell;

/// <summary>The scene "Storage".</summary>
static class StorageScene
{
    public const string Name = "Storage";

    static readonly (float, float) ClickCell = (176, 128);
    static readonly (float, float) DragCell = (156, 128);

    static readonly Template StorageCell = new(() =>
        ItemCell
            .Face(out var icon, out var name, out var count)
            .With(
                new StorageItemIcon
                {
                    IconImage = icon,
                    NameText = name,
                    NumText = count,
                }
            )
            .Owner
    );

    static readonly Template InventoryCell = new(() =>
        ItemCell
            .Face(out var icon, out var name, out var count)
            .With(
                new InventoryItemIcon
                {
                    IconImage = icon,
                    NameText = name,
                    NumText = count,
                }
            )
            .Owner
    );

    static readonly Template DraggedCell = new(() =>
        ItemCell
            .Face(out var icon, out var name, out var count)
            .With(
                new EquipItemIcon
                {
                    IconImage = icon,
                    NameText = name,
                    NumText = count,
                },
                new InventoryItemDrag { _Icon = icon }
            )
            .Owner
    );

    public static SceneObject[] Build() =>
        [
            Screen(
                    MenuBackdrop(),
                    Header(
                        "Txt_Storage",
                        Button("HelpButton", "Btn_Storage_Help").Sized(height: 40).As(out var helpButton),
                        HomeButton().As(out var home)
                    ),
                    Body(
                        Column(
                                Row(
                                        Tabs(("ClickView", "Btn_Storage_Click"), ("DragView", "Btn_Storage_Drag"))
                                            .Sized(480)
                                            .As(out var tabs),
                                        Space(16),
                                        Readout(size: 20).Aligned(Anchor.Right).Sized(380).As(out var weight),
                                        Gauge(Palette.Cyan).As(out var gauge)
                                    )
                                    .Skinned(Skins.Panel)
                                    .Padded((16, 8)),
                                Group(
                                        "Views",
                                        ClickView().As(out var clickView),
                                        DragView().Hidden().As(out var dragView)
                                    )
                                    .Grow()
                            )
                            .Grow()
                    ),
                    Notice("HelpWindow", "Txt_Storage", Paragraph("Txt_Storage_Help")).As(out var help),
                    CarryWindow(),
                    ReturnWindow(),
                    MoveWindow()
                )
                .With(
                    new StorageInstaller(),
                    new TotalPlayTimeCounter(),
                    new Storage
                    {
                        _HelpWindow = help.Owner,
                        _WeightText = weight,
                        _WeightGauge = gauge,
                        _HomeButton = home,
                        _HelpButton = helpButton,
                        _ViewTabs = tabs,
                        _Views = [clickView.Owner, dragView.Owner],
                    }
                ),
        ];

    static UiRow ClickView() =>
        Row(
                ClickPanel("Stored", "Txt_Storage_Stored", "Txt_Storage_Empty", out var stored, out var noneStored)
                    .With(
                        new StorageItemGroup
                        {
                            ItemIconPrefab = StorageCell,
                            ItemListParent = stored,
                            EmptyText = noneStored,
                        }
                    ),
                ClickPanel(
                        "Carried",
                        "Txt_Storage_Carried",
                        "Txt_Storage_NoneCarried",
                        out var carried,
                        out var noneCarried
                    )
                    .With(
                        new InventoryItemGroup
                        {
                            ItemIconPrefab = InventoryCell,
                            ItemListParent = carried,
                            EmptyText = noneCarried,
                        }
                    )
            )
            .Gap(Margin);

    static UiRow DragView() =>
        Row(
                DragPanel("Stored", "Txt_Storage_Stored", out var stored, out var storedFillers)
                    .With(
                        new StorageItemList
                        {
                            _ItemIconPrefab = DraggedCell,
                            _ItemIconParent = stored,
                            _DummyIcons = storedFillers,
                        }
                    ),
                DragPanel("Carried", "Txt_Storage_Carried", out var carried, out var carriedFillers)
                    .With(
                        new InventoryItemList
                        {
                            _ItemIconPrefab = DraggedCell,
                            _ItemIconParent = carried,
                            _DummyIcons = carriedFillers,
                        }
                    ),
                Panel(Paragraph("Txt_Storage_Trash", 16).Colored(Palette.Red).Aligned(Anchor.Center).Grow())
                    .Named("Trash")
                    .Skinned(Skins.Accented(Palette.Red))
                    .Padded(8)
                    .Sized(112)
                    .With(new TrashBoxIcon())
            )
            .Gap(Margin);

    static UiColumn ClickPanel(
        string name,
        string titleKey,
        string emptyKey,
        out SceneObject cells,
        out SceneObject emptyText
    )
    {
        var list = ScrollGrid(ClickCell);
        var remark = Paragraph(emptyKey).Colored(Palette.Quiet).Aligned(Anchor.Center).Fill(Margin);
        (cells, emptyText) = (list.Content.Owner, remark.Owner);
        return Panel(Title(titleKey), Group("Cells", list, remark).Grow()).Named(name).Grow();
    }

    static UiColumn DragPanel(string name, string titleKey, out SceneObject cells, out List<SceneObject> fillers)
    {
        var empties = Enumerable.Range(0, DragItemList.Fillers).Select(_ => Shape(Skins.Well).Named("Filler")).ToList();
        var list = ScrollGrid(DragCell, empties);
        (cells, fillers) = (list.Content.Owner, empties.ConvertAll(filler => filler.Owner));
        return Panel(Title(titleKey), list).Named(name).Grow();
    }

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
