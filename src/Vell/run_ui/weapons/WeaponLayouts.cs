/*
 * Builds the interface trees of the ammunition window, its trash question and the quick selector,
 * and attaches the components that run them. Each builder catches the parts it needs with As(out
 * ...) inside the nested layout, then passes them to the component's required properties. Ammo
 * takes the trash window as an argument, because both the drop area and AmmoWindow must refer to
 * the same one. ListIcon and SelectorIcon are called later, by the open windows, for one weapon at
 * a time.
 */
using static Vell.Kit;
using static Vell.WindowParts;

namespace Vell;

/// <summary>The outlines of the ammunition window and the quick selector.</summary>
public static class WeaponLayouts
{
    /// <summary>
    /// Fixes the width of the popup and the number of sockets, 6 * 5 = 30. The weapon list obeys
    /// only Rows, so a 31st weapon starts a seventh column beyond the sockets.
    /// </summary>
    const int Columns = 6;
    const int Rows = 5;
    const float SelectorCell = 72;

    const float KeyHintsWidth = 76;

    /// <summary>From the right edge of the screen to the left of the weapon buttons and their key hints.</summary>
    const float WeaponButtonsWidth = Margin + AttackButtonLayout.Width + KeyHintsWidth;

    static readonly (float Width, float Height) Cell = (184, 56);

    public static AmmoWindow Ammo(CheckTrashAmmoWindow trashWindow)
    {
        var sockets = Sockets(Cell, Columns, Rows);
        // Each cell counts with a gap of 8, so the popup is 6 * 192 + 48 = 1200 wide. The rack is
        // 5 * 64 - 8 = 312 high, since five rows have only four gaps between them.
        var popup = Popup(
            "AmmoWindow",
            Columns * (Cell.Width + 8) + 48,
            Title("Txt_Ammo_Title", CornerClose().As(out var close)),
            Row(
                    Slot("Slot1", "J").As(out var first),
                    Slot("Slot2", "K").As(out var second),
                    TrashArea().Grow().As(out var trash)
                )
                .Gap(8)
                .Sized(height: 96),
            Group("Rack", sockets, Grid(Cell).Named("Weapons").At(Anchor.TopLeft).As(out var list))
                .Sized(height: Rows * (Cell.Height + 8) - 8),
            Row(
                Note("Txt_Ammo_Hint").Grow(),
                Buttons(Button("OK", "Btn_Run_Done", Accent.Main).OnKey(Key.Escape, Key.Q, Pad.East).As(out var ok))
            )
        );
        // A drop here opens the same window whose Answered event AmmoWindow listens to, which is
        // how the list learns of the new counts.
        trash.With(new TrashAmmo { _CheckWindow = trashWindow });

        // The gestures start at a socket and not at a weapon, because weapon icons are destroyed
        // and remade with each opening, while the sockets stay.
        var firstCell = sockets.Owner.Children[0].Rect;
        var arrow = GuideArrow(Skins.ArrowUp).At(Anchor.Center);
        var guide = new DragGuide
        {
            _Arrow = arrow.Rect,
            _Gestures = [(firstCell, second.Rect), (firstCell, trash.Rect)],
        };
        // Hidden at first; AmmoWindow.OnCreate switches it on through _TutorialWindow when the
        // tower is in tutorial mode.
        popup.Content.AddChild(Node("Guide", guide, arrow).Fill().Hidden().Owner);

        return popup.Wire(
            new AmmoWindow
            {
                _AmmoIconParent = list,
                _Rows = Rows,
                _OkButton = ok,
                _CloseButton = close,
                _EquipAmmo1 = first,
                _EquipAmmo2 = second,
                _TutorialWindow = guide.Owner,
                _CheckTrashWindow = trashWindow,
            }
        );
    }

    /// <summary>
    /// Sets up the parts only; AmmoWindow calls SetId once the icon is in the grid. The
    /// InventoryItemDrag is what the slots lack, so weapons are dragged out of the list but not out
    /// of a slot.
    /// </summary>
    public static InventoryAmmoIcon ListIcon(EnumItemId id) =>
        Tile(
                $"{id}",
                Skins.Button,
                Picture().Sized(46, 46).As(out var icon),
                Column(Readout(size: 15).As(out var name), Note().As(out var count)).Gap(0).Aligned(Anchor.Left).Grow(),
                RemodelMark().As(out var mark)
            )
            .Gap(6)
            .With(new InventoryItemDrag { _Icon = icon })
            .Owner.Add(
                new InventoryAmmoIcon
                {
                    _RemodelImage = mark.Owner,
                    _AmmoIconImage = icon,
                    _AmmoNameText = name,
                    _AmmoNumText = count,
                }
            );

    /// <summary>
    /// Built without a weapon: InitData sets the icon, the texts and the slider's range for each
    /// question, so one window serves them all.
    /// </summary>
    public static CheckTrashAmmoWindow TrashConfirmation() =>
        Popup(
                "TrashAmmoWindow",
                DialogWidth,
                Title("Txt_Trash_Area", CornerClose().As(out var close)),
                ItemLayouts.TrashSubject(out var icon, out var name, out var info),
                Row(
                    Slider("Amount", 1, 1).As(out var slider),
                    Readout(size: 26).Colored(Palette.Amber).Aligned(Anchor.Right).Sized(width: 88).As(out var amount)
                ),
                ItemLayouts.TrashAnswers(out var ok, out var cancel)
            )
            .Wire(
                new CheckTrashAmmoWindow
                {
                    _AmmoIconImage = icon,
                    _AmmoNameText = name,
                    _InfoText = info,
                    _TrashValueText = amount,
                    _TrashValueSlider = slider,
                    _OkButton = ok,
                    _CancelButton = cancel,
                    _CloseButton = close,
                }
            );

    /// <summary>
    /// The component sits on the overlay and not on the panel, because it hides its own object, and
    /// the panel and the arrow have to vanish together.
    /// </summary>
    public static QuickSelectorWindow QuickSelector()
    {
        var grid = Grid((SelectorCell, SelectorCell));
        // QuickSelectorWindow takes at most ten weapons, which need four rows: 3 + 3 + 3 + 1.
        grid.Columns = 3;
        // Three cells of 72 with 8 each, plus 24, make the panel 264 wide. Its offset leaves 20
        // beside the weapon buttons, room for the arrow, which is 18 wide.
        var panel = Panel(Note("Txt_Selector_Title"), Paragraph("Txt_Selector_None", 16).As(out var none), grid)
            .Padded(Margin)
            .Skinned(Skins.Window)
            .Sized(3 * (SelectorCell + 8) + 24, 384)
            .At(Anchor.BottomRight, WeaponButtonsWidth + 20, Margin);
        var arrow = Shape(Skins.ArrowRight, Palette.Cyan).Sized(18, 24).At(Anchor.BottomRight, WeaponButtonsWidth);
        // InitData later writes the middle of the flicked button into Y. With the pivot halfway up
        // the arrow's right side, that height meets the arrow's middle and not its lower edge.
        arrow.Rect.Pivot = Anchor.Right;

        return Overlay("QuickSelector", FullScreenOrder - 10, panel, arrow)
            .Skinned(UiSkin.None)
            .OnKey(Key.Escape)
            .Hidden()
            .Owner.Add(
                new QuickSelectorWindow
                {
                    _AmmoIconParent = grid,
                    _ArrowPointer = arrow.Rect,
                    NoWeaponText = none.Owner,
                }
            );
    }

    public static QuickSelectorIcon SelectorIcon(EnumItemId id) =>
        IconCell($"{id}", out var icon, out var count, SelectorCell)
            .Skinned(Skins.Button)
            .Append(RemodelMark().As(out var mark))
            .Owner.Add(
                new QuickSelectorIcon
                {
                    _RemodelImage = mark.Owner,
                    _IconImage = icon,
                    _ValueText = count,
                }
            );

    /// <summary>
    /// Has the same parts as a list icon, with a key cap added. InventoryAmmoEquipArea derives from
    /// InventoryAmmoIcon, so a slot and a list icon can trade weapons through SetId.
    /// </summary>
    static InventoryAmmoEquipArea Slot(string slotName, string keyName) =>
        Tile(
                slotName,
                Skins.Selected,
                Picture().Sized(80, 80).As(out var icon),
                Column(Readout(size: 22).As(out var name), Note().As(out var count)).Gap(0).Aligned(Anchor.Left).Grow(),
                KeyCap(keyName).At(Anchor.TopRight, 10, 10),
                RemodelMark().As(out var mark)
            )
            .Gap(12)
            .Grow()
            .Owner.Add(
                new InventoryAmmoEquipArea
                {
                    _RemodelImage = mark.Owner,
                    _AmmoIconImage = icon,
                    _AmmoNameText = name,
                    _AmmoNumText = count,
                }
            );
}
