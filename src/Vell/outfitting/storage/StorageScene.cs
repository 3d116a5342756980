/*
 * Builds the storage screen, which offers the same two stocks, stored and carried, in two views:
 * one worked by clicks, one by dragging. Each view pairs panels with the list components that fill
 * them, and those components get a cell template and the content node to put cells in. Storage
 * shows one view at a time according to the selected tab. The popups that ask for a count belong
 * to the screen and not to a view.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The scene "Storage".</summary>
static partial class StorageScene
{
    public const string Name = "Storage";

    /// <summary>
    /// Cell sizes of the two views. The drag cells are narrower, as that view also has to fit the
    /// trash panel beside its lists.
    /// </summary>
    static readonly (float, float) ClickCell = (176, 128);
    static readonly (float, float) DragCell = (156, 128);

    /// <summary>
    /// A cell for the click view's stored list. It differs from InventoryCell only in the component
    /// on it, which decides how the cell behaves.
    /// </summary>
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

    /// <summary>
    /// Serves both lists of the drag view, so a cell looks the same on either side. Besides the
    /// item component it carries an InventoryItemDrag, which gets the same icon that the cell
    /// shows.
    /// </summary>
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

    /// <summary>
    /// The order of the tabs and the order of _Views must agree, because Storage uses the selected
    /// tab's index to pick the view: 0 is the click view, 1 the drag view. The drag view starts
    /// hidden to match the first tab. The windows come after the body as children of the screen
    /// itself, so hiding a view does not hide them.
    /// </summary>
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
                        WeightGauge = gauge,
                        _HomeButton = home,
                        _HelpButton = helpButton,
                        ViewTabs = tabs,
                        _Views = [clickView.Owner, dragView.Owner],
                    }
                ),
        ];

    /// <summary>
    /// Puts the stored items on the left and the carried ones on the right. Each group component
    /// receives the content node and the empty remark of its own panel; swapping them between the
    /// panels would fill the wrong side.
    /// </summary>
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

    /// <summary>
    /// Has the same two sides as the click view, but both use DraggedCell, and each list also gets
    /// the filler shapes of its own grid. The third panel is the trash: its TrashBoxIcon sits on
    /// the panel itself, not on the text inside it.
    /// </summary>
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

    /// <summary>
    /// Makes a titled panel with a grid of cells and a remark for when there are none. Both come
    /// back as scene objects, since the group component that fills the grid also has to handle the
    /// remark.
    /// </summary>
    static UiColumn ClickPanel(
        string name,
        string titleKey,
        string emptyKey,
        out SceneObject cells,
        out SceneObject emptyText
    )
    {
        // The content node goes out rather than the scroll grid itself, so that cells are added to
        // the part that scrolls.
        var list = ScrollGrid(ClickCell);
        var remark = Paragraph(emptyKey).Colored(Palette.Quiet).Aligned(Anchor.Center).Fill(Margin);
        (cells, emptyText) = (list.Content.Owner, remark.Owner);
        // The remark shares a group with the grid instead of being a cell in it, so it takes no
        // place among the items.
        return Panel(Title(titleKey), Group("Cells", list, remark).Grow()).Named(name).Grow();
    }

    /// <summary>
    /// Makes a titled panel whose grid already holds DragItemList.Fillers empty shapes. They are
    /// handed out along with the content node, so the list component can tell them from real items
    /// that end up under the same parent.
    /// </summary>
    static UiColumn DragPanel(string name, string titleKey, out SceneObject cells, out List<SceneObject> fillers)
    {
        // Turned into a list at once, because the shapes are used twice. A lazy query would create
        // a second set on the next pass, and the fillers handed out would not be those in the
        // grid.
        var empties = Enumerable.Range(0, DragItemList.Fillers).Select(_ => Shape(Skins.Well).Named("Filler")).ToList();
        var list = ScrollGrid(DragCell, empties);
        (cells, fillers) = (list.Content.Owner, empties.ConvertAll(filler => filler.Owner));
        return Panel(Title(titleKey), list).Named(name).Grow();
    }
}
