/*
 * Builds the control trees of the item window, its cells and its confirmations, and hands their
 * parts to the classes that run them. Each builder nests the controls inline, catches the ones it
 * needs with As(out ...), and sets them as properties of the object that Wire or Owner.Add
 * attaches. Items takes the boost, trash and level-up windows as arguments, so those are built
 * before it. It leaves the grid empty: ItemWindow.CreateButtons fills it later through
 * InventoryButton and LevelUpCell.
 */
using static Vell.Kit;
using static Vell.WindowParts;

namespace Vell;

/// <summary>The outlines of the item window and its confirmations.</summary>
public static class ItemLayouts
{
    /// <summary>
    /// Shared by the grid, the sockets behind it and the popup's width, which have to agree.
    /// </summary>
    const int Columns = 9;
    const int Rows = 4;
    const float Cell = 80;
    /// <summary>
    /// A cell and the gap after it, 88. A line of n cells takes n * 88 - 8, because no gap follows
    /// the last: 784 for nine columns, 344 for four rows.
    /// </summary>
    const float Pitch = Cell + 8;
    const float SideWidth = 232;

    /// <summary>
    /// The level-up window is needed only for its Owner, which ItemWindow switches on, so any
    /// component on that object will do.
    /// </summary>
    public static ItemWindow Items(CheckBoostWindow boostWindow, CheckTrashItemWindow trashWindow, Component levelUp)
    {
        var grid = Grid((Cell, Cell)).Named("Items").At(Anchor.TopLeft);
        // ItemWindow.InputKey reads this number back from the grid, so that Up and Down move by
        // exactly one displayed row.
        grid.Columns = Columns;
        // Points at the first cell from below: x is 80 / 2 - 18 = 22 and y is 80 + 4 = 84. It
        // stays hidden until the tutorial's item hint shows it.
        var itemFinger = GuideArrow(Skins.ArrowUp).At(Anchor.TopLeft, Cell / 2 - 18, Cell + 4).Hidden();
        var boostFinger = GuideArrow(Skins.ArrowRight).At(Anchor.Left, -44).Hidden();
        // The card's state is not the player's to flip: ItemWindow.DispBoost sets Value from the
        // number of cores, and a click is only to open the confirmation. The gauge is built with
        // FewestCores, the same threshold that DispBoost compares with.
        var boost = ToggleCard(
            "Boost",
            ToggleButton.EnumClickMode.ClickOnly,
            Column(
                    Row(
                        Picture(CommonMethods.LoadItemTexture(EnumItemId.BoostCore)).Sized(64, 64),
                        Column(Label("Txt_Boost_Title", 20), Readout(size: 24).Colored(Palette.Cyan).As(out var cores))
                            .Gap(0)
                            .Grow()
                    ),
                    Row(SegmentGauge(CheckBoostWindow.FewestCores, Palette.Cyan, 12).As(out var coreGauge))
                )
                .Aligned(Anchor.Center)
                .Grow(),
            boostFinger
        );

        // The width is 9 * 88 + 232 + 64 = 1088. Sockets, grid and finger share one group of fixed
        // size, so the shelf keeps its outline however many cells are hidden.
        var popup = Popup(
            "ItemWindow",
            Columns * Pitch + SideWidth + 64,
            Title("Txt_Items_Title", Money(Coin.Silver, out var silver)),
            Row(
                    Group("Shelf", Sockets((Cell, Cell), Columns, Rows), grid, itemFinger)
                        .Sized(Columns * Pitch - 8, Rows * Pitch - 8),
                    Column(boost.Grow(), TrashArea().Grow().As(out var trashArea)).Gap(8).Sized(width: SideWidth)
                )
                .Gap(Margin),
            Row(Note("Txt_Items_Hint").Grow(), Buttons(DismissButton().OnKey(Key.E).As(out var close)))
                .Sized(height: ButtonHeight)
        );
        // The hint hangs on the popup's root and not in one of its rows, so showing it moves
        // nothing. PassThrough keeps it from catching the pointer over what lies beneath.
        var hint = Panel(Speech(out var line, 56)).Padded(12).Sized(720, 80).At(Anchor.Top, y: 8).PassThrough();
        popup.Root.AddChild(hint.Named("TutorialHint").Hidden().Owner);

        // TrashItem sits on the drop area and gets the confirmation here, so a dropped item and
        // the pad's trash key both go through its Ask method.
        return popup.Wire(
            new ItemWindow
            {
                _ItemButtonParent = grid,
                _GetSilverText = silver,
                _BoostButton = boost,
                _BoostCoreText = cores,
                _BoostGauge = coreGauge,
                _CheckBoostWindow = boostWindow,
                _LevelUpWindow = levelUp.Owner,
                _CloseButton = close,
                _Trash = trashArea.Owner.Add(new TrashItem { _CheckWindow = trashWindow }),
                _TutorialWindow = hint.Owner,
                _SerifText = line,
                _UseItemFinger = itemFinger.Owner,
                _UseBoostFinger = boostFinger.Owner,
            }
        );
    }

    /// <summary>The button of one item of the run's inventory, which the player can also drag.</summary>
    public static ItemButton InventoryButton(EnumItemId id) =>
        IconCell($"{id}", out var icon, out var count, Cell)
            .Skinned(Skins.Button)
            .Append(Marker().As(out var marker))
            .With(new InventoryItemDrag { _Icon = icon })
            .Owner.Add(
                new ItemButton
                {
                    Id = id,
                    _Image = icon,
                    _NumText = count,
                    _SelectedImage = marker.Owner,
                }
            );

    /// <summary>
    /// Has no InventoryItemDrag, unlike InventoryButton, so level-up points cannot be dragged to
    /// the trash. TrashItem.Ask accepts only an ItemButton, which rules them out for the pad too.
    /// </summary>
    public static LevelUpItemButton LevelUpCell() =>
        IconCell(nameof(EnumItemId.LevelUp), out var icon, out var count, Cell)
            .Skinned(Skins.Accented(Palette.Amber))
            .Append(Marker().As(out var marker))
            .Owner.Add(
                new LevelUpItemButton
                {
                    Id = EnumItemId.LevelUp,
                    _Image = icon,
                    _NumText = count,
                    _SelectedImage = marker.Owner,
                }
            );

    /// <summary>
    /// One popup serves active and passive items, with a separate closing button for each kind. The
    /// passive note is handed over as a scene object, so that it can be switched as a whole. The
    /// title's caption is passed on because its text depends on the item.
    /// </summary>
    public static CheckItemUseWindow UseConfirmation() =>
        Popup(
                "UseWindow",
                DialogWidth + 40,
                Title("").As(out var title),
                Row(
                        Framed(out var icon, 112),
                        Column(Paragraph().As(out var info), Note().As(out var count)).Aligned(Anchor.Left).Grow()
                    )
                    .Gap(PanelPadding),
                Row(
                        Label("Txt_Item_Passive", 16).Colored(Palette.Green).Grow().As(out var passiveNote),
                        Buttons(
                            CancelButton("Cancel", "Btn_Run_Cancel").As(out var cancel),
                            CloseButton().As(out var close),
                            Button("Auto", "Btn_Item_Auto").As(out var auto),
                            Button("Use", "Btn_Item_Use", Accent.Main).As(out var use)
                        )
                    )
                    .Aligned(Anchor.Right)
            )
            .Wire(
                new CheckItemUseWindow
                {
                    _IconImage = icon,
                    _ItemText = title.Caption,
                    _InfomationText = info,
                    _NumText = count,
                    _UseButton = use,
                    _CloseButtonActiveItem = cancel,
                    _CloseButtonPassiveItem = close,
                    _AutoButton = auto,
                    _PassiveItemText = passiveNote.Owner,
                }
            );

    /// <summary>
    /// Cancel and the corner button are two controls with a property each, so CheckTrashItemWindow
    /// has to listen to both.
    /// </summary>
    public static CheckTrashItemWindow TrashConfirmation() =>
        Popup(
                "TrashItemWindow",
                DialogWidth,
                Title("Txt_Trash_Area", CornerClose().As(out var close)),
                TrashSubject(out var icon, out var name, out var info),
                TrashAnswers(out var ok, out var cancel)
            )
            .Wire(
                new CheckTrashItemWindow
                {
                    _ItemIconImage = icon,
                    _ItemNameText = name,
                    _InfoText = info,
                    _OkButton = ok,
                    _CancelButton = cancel,
                    _CloseButton = close,
                }
            );

    /// <summary>
    /// One popup with two faces: time, cancel and use for a boost that can start, tooFew and ok for
    /// too few cores. A control that belongs to one face must be listed in the matching array
    /// below. The core's picture belongs to both, so it is in neither and its out value is dropped.
    /// </summary>
    public static CheckBoostWindow BoostConfirmation() =>
        Popup(
                "BoostWindow",
                DialogWidth + 40,
                Title("Txt_Boost_Title"),
                Row(
                        Framed(out _, 112, CommonMethods.LoadItemTexture(EnumItemId.BoostCore)),
                        Paragraph().Aligned(Anchor.Left).Grow().As(out var time),
                        Column(
                                Paragraph("Txt_Boost_TooFew"),
                                Entry("Txt_Boost_Carried", Readout(size: 24).Colored(Palette.Amber).As(out var cores))
                            )
                            .Aligned(Anchor.Left)
                            .Grow()
                            .As(out var tooFew)
                    )
                    .Gap(PanelPadding),
                Buttons(
                    CancelButton("Cancel", "Btn_Run_Cancel").As(out var cancel),
                    Button("Use", "Btn_Boost_Start", Accent.Main).As(out var use),
                    DismissButton("OK").As(out var ok)
                )
            )
            .Wire(
                new CheckBoostWindow
                {
                    _BoostWindowObjects = [time.Owner, cancel.Owner, use.Owner],
                    _NonBoostWindowObjects = [tooFew.Owner, ok.Owner],
                    _TimeText = time,
                    _NowCoreText = cores,
                    _UseButton = use,
                    _CloseButton = cancel,
                    _OkButton = ok,
                }
            );

    /// <summary>
    /// The assignments inside the Column call both set the out parameters and pass the new controls
    /// on as children.
    /// </summary>
    internal static UiRow TrashSubject(out UiImage icon, out UiText name, out UiText info) =>
        Row(Framed(out icon), Column(name = Paragraph(size: 20), info = Note()).Gap(4).Aligned(Anchor.Left).Grow())
            .Gap(PanelPadding);

    /// <summary>
    /// Cancel is placed before OK although the parameters come in the other order. Both are
    /// FixedButton, so the compiler would not notice a caller that swaps them.
    /// </summary>
    internal static UiRow TrashAnswers(out FixedButton ok, out FixedButton cancel) =>
        Buttons(cancel = SafeAnswer("Cancel", "Btn_Run_Cancel"), ok = Button("OK", "Txt_Trash_Area", Accent.Danger));
}
