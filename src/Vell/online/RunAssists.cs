/*
 * Builds the assist drawer of a run and the windows around it, and leaves their behaviour to the
 * components it attaches. Build adds the drawer first, then the send windows, which need it, and
 * the two windows for receiving an assist. Drawer lays out the post list, its offline cover, the
 * buttons and the handle, and passes them to a TwitterArea. The OwnPost and FriendsPost templates
 * both get their cards from PostCard, and Bind makes the receiving windows available through the
 * bindings.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The drawer of assist posts on the screen of a run, and its windows.</summary>
static class RunAssists
{
    const float DrawerWidth = 400;

    // The drawer fits between the HP panel and the operator's words, a step clear of each.
    const float DrawerHeight = 392;
    const float DrawerBelowCentre = 36;

    static readonly PanelSkin Paper = new(Palette.Control, Palette.Line, 4);

    /// <summary>
    /// PostCard fills card before the argument of With is evaluated, so the item always gets the
    /// parts of the very card it sits on.
    /// </summary>
    static readonly Template OwnPost = new(() => PostCard(out var card).With(new TweetItem(card)).Owner);

    /// <summary>
    /// The same card in a cyan skin and with another component, which sets a friend's post apart
    /// from the player's own.
    /// </summary>
    static readonly Template FriendsPost = new(() =>
        PostCard(out var card)
            .Named("FriendsPost")
            .Skinned(Skins.Accented(Palette.Cyan))
            .With(new TwitterTimelineSupportItem(card))
            .Owner
    );

    /// <returns>The drawer, which the run controller shows to a signed-in player in the main tower.</returns>
    public static SceneObject Build(RunScreen screen)
    {
        // The drawer and its send window refer to each other: the window is built with the drawer,
        // so the drawer can be given the window only afterwards.
        var drawer = screen.Add(Drawer());
        drawer._SendAssistWindow = SendAssistWindows.AddTo(screen, drawer).Owner;
        // The out variables are assigned while the question is being built, so the component made
        // in Wire can take the finished text and buttons.
        screen.Add(
            Question(
                    "ReceiveAssist",
                    "Txt_Twitter_Assists",
                    Paragraph().As(out var offer),
                    Accent.Main,
                    out var ok,
                    out var cancel
                )
                .Wire(
                    new TwitterReceiveAssistWindow
                    {
                        _ItemText = offer,
                        _OkButton = ok,
                        _CancelButton = cancel,
                    }
                )
        );
        // Has a single dismiss button, as there is nothing to accept; the reason is left empty
        // here for the component to fill.
        screen.Add(
            Popup(
                    "ReceiveImpossible",
                    600,
                    Title("Txt_Twitter_Assists"),
                    Paragraph().As(out var reason),
                    Buttons(DismissButton().As(out var close))
                )
                .Wire(new TwitterReceiveImpossibleWindow { _Text = reason, _CloseButton = close })
        );
        return drawer.Owner;
    }

    /// <summary>
    /// Unlike the send window, these two are not handed to the drawer in Build, so the bindings are
    /// the way to reach them.
    /// </summary>
    public static void Bind(Bindings bind) =>
        bind.FromScene<TwitterReceiveAssistWindow>().FromScene<TwitterReceiveImpossibleWindow>();

    /// <summary>
    /// In the posts group the order matters: the offline cover comes after the list and the empty
    /// remark, so that it hides both when it is shown. The handle is a child of the drawer and
    /// travels with it.
    /// </summary>
    static TwitterArea Drawer()
    {
        // While the drawer is out, Escape pushes it back in, before it would ask to retire.
        var handle = Toggle("Drawer", "Txt_Twitter_Assists", mode: ToggleButton.EnumClickMode.ClickOnly);
        handle.OnKey(() => handle.Value, Key.Escape);
        var drawer = Group(
                "TwitterArea",
                Panel(
                        Group(
                                "Posts",
                                ScrollList().As(out var posts),
                                OnlineKit.Remark("Txt_Twitter_Empty").As(out var empty),
                                OnlineKit
                                    .Cover("Offline", Palette.Panel)
                                    .Append(OnlineKit.Remark("Txt_Twitter_Offline").As(out var offlineText))
                                    .Hidden()
                                    .As(out var offline)
                            )
                            .Grow(),
                        Row(
                            Button("Reload", "Btn_Twitter_Reload").Grow().As(out var reload),
                            Button("Post", "Btn_Twitter_Post", Accent.Main).Grow().As(out var send)
                        )
                    )
                    .As(out var contents),
                handle.Sized(104, 40).At(Anchor.Right, -120, 0)
            )
            .Sized(DrawerWidth, DrawerHeight)
            .At(Anchor.Left, 0, -DrawerBelowCentre)
            .Hidden();
        // Remark builds its line hidden. This one lies inside the offline cover, which is hidden
        // itself, so the line is switched on for good and the cover alone decides whether it is
        // seen.
        offlineText.Owner.SetActive(true);
        drawer.Pivot = Anchor.Center;
        return drawer.Owner.Add(
            new TwitterArea
            {
                _SendTweetPrefab = OwnPost,
                _ReceiveSupportPrefab = FriendsPost,
                _OfflineFilter = offline.Owner,
                _EmptyText = empty.Owner,
                _TimelineParent = posts.Content.Owner,
                _Contents = contents.Owner,
                _ReloadButton = reload,
                _SendButton = send,
                _DrawerButton = handle,
            }
        );
    }

    /// <summary>
    /// Builds an empty card and hands out its parts, so that a component can fill them in later
    /// without searching the layout. The parts go into PostCardParts by position, so keep their
    /// order. The handle grows, which pushes the time to the end of its row.
    /// </summary>
    static UiColumn PostCard(out PostCardParts card)
    {
        var (name, handle, time) = (Readout(size: 16).Literal(), Note().Literal(), Note());
        var text = Paragraph(size: 16);
        var icon = Portrait.Empty();
        card = new(icon, name, handle, time, text);
        return Column(
                Row(icon, Column(name, Row(handle.Grow(), time)).Gap(0).Grow()).Gap(8),
                Column(text).Skinned(Paper).Padded(8)
            )
            .Gap(8)
            .Skinned(Skins.Well)
            .Padded(8);
    }
}
