/*
 * Lays out the rest screen and the popups that belong to it, and hands the parts to the objects
 * that run them. Rest is the entry point: it builds the tabs, the condition panel with its two
 * weapon slots, the bonus panel and the way on, then puts the popups beside them in one overlay.
 * ListRow is separate because rows are made one at a time for the lists. Rows and slots share
 * Entry, and the two notices share Subject, so a change there shows in both.
 */
using static Vell.Kit;
using static Vell.WindowParts;

namespace Vell;

/// <summary>The outlines of the rest window and its bonus windows.</summary>
static class RestLayouts
{
    /// <summary>
    /// Used for the cards and for the row that holds them, so that the two heights agree.
    /// </summary>
    const float PreviewSize = 80;

    public static RestWindow Rest()
    {
        // A tab comes back as one object holding a button and a page, which are placed separately
        // further down.
        var ammo = Tab("AmmoTab", "Btn_Run_Ammo", "Txt_Selector_None", "Txt_Rest_AmmoHint");
        var items = Tab("ItemTab", "Btn_Run_Items", "Txt_Rest_NoItems", "Txt_Rest_ItemHint");
        (FixedButton Button, UiImage Icon)[] previews = [.. Enumerable.Range(1, RestBonuses.Slots).Select(Preview)];

        // This panel is both the speech box and the owner of OperatorSpeech, which scales the
        // whole panel as it opens.
        var speech = Panel(Speech(out var line)).Padded(12).Sized(height: 104);
        // The texts and gauges have no values yet; they are caught here and passed to RestWindow.
        // The load has two bars, one above the other: a cyan one for the weight and a thin, quiet
        // one for the capacity.
        var condition = Panel(
            Note("Txt_Rest_Condition"),
            Readout(size: 20).As(out var hp),
            Row(Gauge(Palette.Green, 14).As(out var hpBar)),
            Readout().As(out var load),
            Column(Row(Gauge(Palette.Cyan).As(out var loadBar)), Row(Gauge(Palette.Quiet, 4).As(out var capacityBar)))
                .Gap(3),
            Spacer(),
            Note("Txt_Rest_Equipped"),
            Slot("Slot1", "J", IntervalItem.EnumEquipIcon.Equip1).As(out var first),
            Slot("Slot2", "K", IntervalItem.EnumEquipIcon.Equip2).As(out var second)
        );
        // The two buttons share the row on top, and both pages are placed below them in the same
        // panel.
        var lists = Panel(Row(items.Button.Grow(), ammo.Button.Grow()).Gap(8), items.Page.Rect, ammo.Page.Rect);
        // The previews only picture the bonuses; choosing happens in the bonus window. They are
        // held in an array because they are used again for RestWindow, and a lazy query would give
        // it a second set that is not on screen.
        var bonus = Panel(
            Label("Txt_Bonus_Title", 20).Colored(Palette.Amber),
            Paragraph("Txt_Rest_BonusExplain", 16),
            Spacer(),
            Row(previews.Select(preview => preview.Button)).Gap(8).Aligned(Anchor.Center).Sized(height: PreviewSize),
            Spacer(),
            VideoButton().As(out var video)
        );
        // The one way on is also the way out, as on the other windows between floors.
        var next = Button("Next", "Btn_Rest_Next", Accent.Main).Sized(height: 72).OnKey(Key.Escape, Pad.South);

        // Arguments are evaluated from left to right, so the retry question, caught while the
        // bonus window is being built, can be named as the next child. It stands beside that
        // window, not inside it, and the window stays open while the question is asked.
        return Overlay(
                "RestWindow",
                FullScreenOrder,
                MenuBackdrop(),
                Header("Txt_Rest_Title", Readout(size: 20).Colored(Palette.Green).As(out var floor), Space(4)),
                Body(
                    Column(
                            speech,
                            Row(
                                    condition.Sized(width: 344),
                                    lists.Grow(),
                                    Column(bonus.Grow(), next).Gap(Margin).Sized(width: 304)
                                )
                                .Gap(Margin)
                                .Grow()
                        )
                        .Gap(Margin)
                        .Grow()
                ),
                BonusChoice(RewardedVideo.RetryQuestion().As(out var retry)).As(out var choice),
                retry,
                BonusNotice().As(out var received),
                ShortcutNotice().As(out var notice)
            )
            .Skinned(UiSkin.None)
            .Hidden()
            .ComesByItself([next])
            .Owner.Add(
                new RestWindow
                {
                    _FloorText = floor,
                    _HpText = hp,
                    _HpBar = hpBar,
                    _WeightText = load,
                    _CapacityBar = capacityBar,
                    _WeightBar = loadBar,
                    _NextButton = next,
                    _Speech = speech.Owner.Add(new OperatorSpeech { _SerifText = line, _SerifBox = speech.Rect }),
                    _AmmoTab = ammo,
                    _ItemTab = items,
                    _EquipWeaponIcon1 = first,
                    _EquipWeaponIcon2 = second,
                    _ShowAdButton = video,
                    _BonusItemWindow = choice,
                    _GetItemWindow = received,
                    _BonusIcons = previews,
                    _NotificationAdsWindow = notice.Owner,
                }
            );
    }

    /// <summary>
    /// Dragging rests on the InventoryItemDrag added here: a slot looks for one in whatever is
    /// dropped on it, so a row without it cannot be equipped.
    /// </summary>
    public static IntervalItem ListRow(bool canBeDragged)
    {
        var row = Entry("Row", Skins.Button, iconSize: 52, IntervalItem.EnumEquipIcon.None);
        return canBeDragged ? row.With(new InventoryItemDrag { _Icon = row._IconImage }) : row;
    }

    /// <summary>
    /// The key name is only drawn on a cap in the corner; no key is bound here.
    /// </summary>
    static IntervalItem Slot(string name, string keyName, IntervalItem.EnumEquipIcon slot) =>
        Entry(name, Skins.Selected, iconSize: 68, slot)
            .Sized(height: 84)
            .Append(KeyCap(keyName).At(Anchor.TopRight, 8, 8));

    /// <summary>
    /// Passing None for the slot makes a plain row: it takes no drops and is renamed after its
    /// item. The item itself is set later through InitData, so a new entry has no picture or name.
    /// </summary>
    static IntervalItem Entry(string objectName, UiSkin skin, float iconSize, IntervalItem.EnumEquipIcon slot) =>
        Tile(
            objectName,
            skin,
            Picture().Sized(iconSize, iconSize).As(out var icon),
            Column(Readout().As(out var name), Note().As(out var count)).Gap(0).Aligned(Anchor.Left).Grow()
        )
            .Owner.Add(
                new IntervalItem
                {
                    _IconImage = icon,
                    _NameText = name,
                    _NumText = count,
                    _EquipIcon = slot,
                }
            );

    /// <summary>
    /// The text for an empty list lies in the same group as the grid and is handed over as an
    /// object of its own, so it can be switched apart from the list. The page takes the height left
    /// over by the hint below the shelf.
    /// </summary>
    static RestTab Tab(string name, string captionKey, string emptyKey, string hintKey)
    {
        var page = Column(
            Group(
                    "Shelf",
                    ScrollGrid((248, 64)).As(out var list),
                    Label(emptyKey, 16).Colored(Palette.Quiet).Aligned(Anchor.Center).Fill().As(out var empty)
                )
                .Grow(),
            Note(hintKey)
        );
        var button = Toggle(name, captionKey, mode: ToggleButton.EnumClickMode.ClickOnly);
        return new RestTab(button, page.Named("Page").Grow().Owner, list, empty.Owner);
    }

    static (FixedButton, UiImage) Preview(int number) =>
        (Card($"Preview{number}", Picture().Fill(6).As(out var icon)).Sized(PreviewSize, PreviewSize), icon);

    /// <summary>
    /// The two captions stand for the video still to be watched and the video done; the On look is
    /// amber.
    /// </summary>
    static ToggleButton VideoButton()
    {
        var button = Toggle("Video", "Btn_Rest_Video", "Btn_Rest_VideoDone", ToggleButton.EnumClickMode.ClickOnly);
        (button._OnTexture, button._OnMaterial) = (Skins.Accented(Palette.Amber), Palette.Amber);
        // The flashing is attached with _AwakeFlash off, so it is left to other code to start it.
        return button
            .Sized(height: ButtonHeight)
            .With(
                new Flashing
                {
                    _AwakeFlash = false,
                    _FlashFrame = 24,
                    _BaseColor = new(Color.Black),
                    _FlashColor = new(Color.White),
                }
            );
    }

    static BonusItemWindow BonusChoice(CommonCheckWindow retry)
    {
        // There are as many cards as RestBonuses draws bonuses. BonusItemWindow pairs the two
        // lists with Zip, so with fewer cards the bonuses left over would go unseen. The array
        // makes the row and the window share the same cards.
        BonusItemIcon[] choices = [.. Enumerable.Range(1, RestBonuses.Slots).Select(Choice)];
        return Popup(
                "BonusWindow",
                760,
                Title("Txt_Bonus_Title"),
                Paragraph("Txt_Bonus_Choose"),
                Row(choices).Gap(Margin).Aligned(Anchor.Center),
                Buttons(DismissButton().As(out var close))
            )
            .Wire(
                new BonusItemWindow
                {
                    _CloseButton = close,
                    _BonusItemIcons = choices,
                    _CheckRetryWindow = retry,
                }
            );
    }

    /// <summary>
    /// BonusItemIcon sits on the card's own object, so switching off its Owner for a blank bonus
    /// takes the whole card out of the choice.
    /// </summary>
    static BonusItemIcon Choice(int number) =>
        Card(
                $"Bonus{number}",
                Column(
                        Picture().Grow().As(out var icon),
                        Readout().Aligned(Anchor.Center).As(out var name),
                        Note().Aligned(Anchor.Center).As(out var count)
                    )
                    .Gap(4)
                    .Grow()
            )
            .Sized(224, 216)
            .As(out var button)
            .Owner.Add(
                new BonusItemIcon
                {
                    _Button = button,
                    _IconImage = icon,
                    _NameText = name,
                    _NumText = count,
                }
            );

    static CommonActivateWindow ShortcutNotice()
    {
        // The icon is discarded because this notice is about one item only, and its picture is set
        // here for good.
        var message = Subject(out _, Paragraph("Txt_Rest_Shortcut"), EnumItemId.FloorUp);
        var notice = Notice("ShortcutNotice", "Txt_Bonus_Title", message);

        // It opens unasked, so a player with only a pad must be able to get past it.
        notice._CloseButton.OnKey(Pad.South, Pad.East);
        return notice;
    }

    /// <summary>
    /// The picture and text are placeholders until GetBonusItemWindow.InitData fills them, so both
    /// are caught and passed on.
    /// </summary>
    static GetBonusItemWindow BonusNotice() =>
        Popup(
                "BonusNotice",
                DialogWidth,
                Title("Txt_Bonus_Title"),
                Subject(out var icon, Paragraph(size: 20).As(out var text), EnumItemId.None),
                Buttons(DismissButton().As(out var close))
            )
            .Wire(
                new GetBonusItemWindow
                {
                    _IconImage = icon,
                    _GetText = text,
                    _CloseButton = close,
                }
            );

    /// <summary>
    /// Sets a framed picture beside a text that takes the rest of the width. The picture is loaded
    /// while the layout is built, and the icon is handed out for callers that replace it later.
    /// </summary>
    static UiRow Subject(out UiImage icon, UiText text, EnumItemId item) =>
        Row(Framed(out icon, 112, CommonMethods.LoadItemTexture(item)), text.Aligned(Anchor.Left).Grow())
            .Gap(PanelPadding);
}
