/*
 * Builds the send window with its three pages (menu, message, support) and the windows for
 * choosing an item, confirming an item or reward, and showing the result. AddTo is the entry
 * point: it creates the controls, collects them through out variables while the layout is being
 * put together, and hands them to the window objects that hold the behaviour. The other builders
 * each make one window and leave adding it to the screen to AddTo. Texts that depend on an item or
 * reward stay empty here and are filled by the InitData methods.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The send window and the windows that it opens.</summary>
static class SendAssistWindows
{
    /// <summary>
    /// The number of reward buttons on the support page, named Reward1 to Reward3.
    /// </summary>
    const int RewardButtons = 3;

    /// <summary>
    /// The card for one carried item. TwitterSelectItemWindow instantiates it for each item on
    /// offer and requires the TwitterSelectItemIcon attached here, so the template cannot do
    /// without it.
    /// </summary>
    static readonly Template ItemIcon = new(() =>
        Card(
                "Item",
                Picture().Sized(48, 48).As(out var icon),
                Readout(size: 16).Grow().As(out var name),
                Readout(size: 16).Colored(Palette.Amber).As(out var count)
            )
            .With(
                new TwitterSelectItemIcon
                {
                    _IconImage = icon,
                    _NameText = name,
                    _NumText = count,
                }
            )
            .Owner
    );

    /// <summary>
    /// Needs a finished drawer, which the window keeps as _TimeLine. The window is returned so that
    /// the caller can go on to connect it.
    /// </summary>
    public static TwitterSendAssistWindow AddTo(RunScreen screen, TwitterArea drawer)
    {
        // The list must be made at once: the same button objects go into the page and into
        // _SendSupportButtons. A lazy query would build a second set on its second reading, and
        // the window would then control buttons that are not on the page. The captions are empty
        // until SendSupportButton.InitData sets them.
        var rewards = Enumerable
            .Range(1, RewardButtons)
            .Select(number => Button(new SendSupportButton(), $"Reward{number}", ""))
            .ToList();
        var popup = Popup(
            "SendAssist",
            640,
            Title("Btn_Twitter_Post"),
            Column(
                    Paragraph("Txt_Twitter_Send_Menu"),
                    Button("Request", "Btn_Twitter_Request").As(out var request),
                    Button("Support", "Btn_Twitter_Support").As(out var support)
                )
                .As(out var menu),
            Column(
                    Paragraph("Txt_Twitter_Send_Request"),
                    Field("Message", "Txt_Twitter_MessageField", 2 * TwitterSendMessageLimit.LongestMessage, lines: 5)
                        .As(out var message),
                    Button("SendMessage", "Btn_Twitter_Post", Accent.Main).As(out var sendMessage)
                )
                .As(out var messagePage),
            Column([
                    Paragraph("Txt_Twitter_Send_Choose"),
                    Button("SendItem", "Btn_Twitter_Item").As(out var sendItem),
                    .. rewards,
                ])
                .As(out var supportPage),
            // Only the message has a main button; on the other pages the way out is the one that Enter takes.
            Buttons(CloseButton().OnKey(() => !messagePage.Owner.IsActive, Key.Return).As(out var close))
        );
        // The limit works on the field itself, so it can be attached only once the layout above
        // has produced the field.
        message.With(new TwitterSendMessageLimit { _InputField = message });
        // The arguments are evaluated first, so the helper windows join the screen before the send
        // window does: the item check, the item choice, the reward check, then the result. The
        // mask and the busy picture are added to the popup's root after its contents, in that
        // order, and both start hidden.
        return screen.Add(
            popup.Wire(
                new TwitterSendAssistWindow
                {
                    _MenuGrp = menu.Owner,
                    _SendMessageGrp = messagePage.Owner,
                    _SendSupportGrp = supportPage.Owner,
                    _CloseButton = close,
                    _MessageButton = request,
                    _SendSupportButton = support,
                    _SendMessageText = message,
                    _SendMessageButton = sendMessage,
                    _SendItemButton = sendItem,
                    _SendSupportButtons = rewards,
                    _ItemWindow = screen.Add(ItemChoice(screen.Add(ItemCheck()))),
                    _CheckRewardWindow = screen.Add(RewardCheck()),
                    _ResultWindow = screen.Add(TwitterResultSendWindow.Build()),
                    _MaskImage = popup.Root.AddChild(OnlineKit.Dimmer("Mask").Hidden().Owner),
                    _ConnectingImage = popup.Root.AddChild(OnlineKit.Busy().Hidden().Owner),
                    _TimeLine = drawer,
                }
            )
        );
    }

    /// <summary>
    /// Takes the check window as an argument because the choice window opens it and listens to its
    /// answer; both must refer to the same object. The remark shares the group with the grid and is
    /// shown when nothing can be given away.
    /// </summary>
    static TwitterSelectItemWindow ItemChoice(TwitterCheckSendItemWindow check) =>
        Popup(
                "SelectItem",
                (960, 560),
                Title("Btn_Twitter_Item"),
                Group(
                        "Items",
                        ScrollGrid((286, 64)).As(out var items),
                        OnlineKit.Remark("Txt_Twitter_NoItems").As(out var empty)
                    )
                    .Grow(),
                Buttons(DismissButton().As(out var close))
            )
            .Wire(
                new TwitterSelectItemWindow
                {
                    _ItemIconPrefab = ItemIcon,
                    _IconParent = items.Content.Owner,
                    _EmptyText = empty.Owner,
                    _CheckSendItemWindow = check,
                    _CloseButton = close,
                }
            );

    /// <summary>
    /// The icon and the text are blank until TwitterCheckSendItemWindow.InitData fills them for the
    /// chosen item.
    /// </summary>
    static TwitterCheckSendItemWindow ItemCheck() =>
        Question(
                "CheckSendItem",
                "Btn_Twitter_Support",
                Row(Picture().Sized(72, 72).As(out var icon), Column(Paragraph().As(out var text)).Grow()),
                Accent.Main,
                out var ok,
                out var cancel
            )
            .Wire(
                new TwitterCheckSendItemWindow
                {
                    _IconImage = icon,
                    _CheckText = text,
                    _OkButton = ok,
                    _CancelButton = cancel,
                }
            );

    /// <summary>
    /// Like the item check but without a picture, since a reward is described by its text alone.
    /// </summary>
    static TwitterCheckSendRewardWindow RewardCheck() =>
        Question(
                "CheckSendReward",
                "Btn_Twitter_Support",
                Paragraph().As(out var text),
                Accent.Main,
                out var ok,
                out var cancel
            )
            .Wire(
                new TwitterCheckSendRewardWindow
                {
                    _CheckText = text,
                    _OkButton = ok,
                    _CancelButton = cancel,
                }
            );
}
