/*
 * Lays out the friends screen and connects its pieces to the components that run it. Build first
 * makes the tabs, pages and windows and catches the needed pieces with As or out arguments. It
 * then creates the two FriendLists, the FriendSearch and the FriendManager from them, so the
 * layout has to exist before the wiring. AccountRow supplies the entries that those lists
 * instantiate later, and Check supplies the two question windows.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The scene "FriendManager".</summary>
static class FriendScene
{
    public const string Name = "FriendManager";

    const int LongestSearch = 32;

    /// <summary>
    /// The template is given a function that builds a row, so each list can make as many as it
    /// needs. The rows differ only in name, caption and accent of the button; what a click does is
    /// decided by the list that owns the entry.
    /// </summary>
    static readonly Template FriendRow = new(() => AccountRow("Remove", "Btn_FriendManager_Remove", Accent.Plain));
    /// <summary>
    /// Shared by the follow list and the search results, because a click means adding in both.
    /// </summary>
    static readonly Template FollowRow = new(() => AccountRow("Add", "Btn_FriendManager_Add", Accent.Price));

    public static SceneObject[] Build()
    {
        // These are bare buttons: FriendManager pairs them with their pages in Tabs. The readout
        // after the spacer is the friend count, which FriendManager fills in.
        var tabs = Row(
            PageTab("FriendTab", "Txt_FriendManager").As(out var friendTab),
            PageTab("FollowTab", "Btn_FriendManager_Follow").As(out var followTab),
            PageTab("ManualTab", "Btn_FriendManager_Manual").As(out var manualTab),
            Spacer(),
            Readout(size: 20).Colored(Palette.Cyan).As(out var count)
        );
        // The More button is placed inside the scroll list, among the entries, which is why
        // FriendList keeps moving it to the end. It starts hidden and appears once a page names a
        // successor. The search button is built as a tab because FriendSearch lights it while the
        // field has text.
        var followPage = Row(
            Column(
                    Note("Txt_FriendManager_Follows"),
                    ScrollList(Button("More", "Btn_FriendManager_More").Hidden().As(out var more)).As(out var follows)
                )
                .Gap(8)
                .Grow(),
            Column(
                    Row(
                        Field("SearchField", "Txt_FriendManager_SearchField", LongestSearch).As(out var field),
                        PageTab("Search", "Btn_FriendManager_Search").Sized(120).As(out var search)
                    ),
                    ScrollList().As(out var results)
                )
                .Gap(8)
                .Grow()
        );
        // The three pages share one group, and SelectTab keeps one of them active. The loading
        // dimmer starts hidden and has two users: FriendManager raises it for the first load, and
        // FriendSearch uses the same object as its mask and as its sign that a search is running.
        var screen = Screen([
            MenuBackdrop(),
            Header("Txt_FriendManager", HubButton().As(out var home), HomeButton("BackButton").As(out var back)),
            Body(
                Panel(
                        tabs,
                        Group(
                                "Pages",
                                ScrollList().Named("Friends").As(out var friends),
                                followPage.Named("Follows").Gap(24),
                                Column(Paragraph("Txt_FriendManager_Manual")).Padded(8).As(out var manual)
                            )
                            .Grow()
                    )
                    .Grow()
            ),
            OnlineKit.Dimmer("Loading").Append(OnlineKit.Busy()).Hidden().As(out var loading),
            Check(CheckFriendWindow.EnumWindowMode.Entry, Accent.Main).As(out var entry),
            Check(CheckFriendWindow.EnumWindowMode.Remove, Accent.Danger).As(out var remove),
            Notice("NoAccount", "Btn_FriendManager_Search", Paragraph("Txt_FriendManager_NoAccount"))
                .As(out var noAccount),
            Confirm("CheckReload", "Txt_FriendManager", Paragraph("Txt_FriendManager_Reload")).As(out var reload),
            .. SignInWindows.Offer(out var offer),
        ]);

        // The lists sit on the screen itself, so that they go on loading behind a hidden page.
        screen.Add(
            new FriendManager
            {
                _FriendList = screen.Add(
                    new FriendList
                    {
                        _ListMode = FriendList.EnumListMode.Friend,
                        _ItemParent = friends.Content.Owner,
                        _ItemPrefab = FriendRow,
                    }
                ),
                _FollowList = screen.Add(
                    new FriendList
                    {
                        _ListMode = FriendList.EnumListMode.Follow,
                        _ItemParent = follows.Content.Owner,
                        _ItemPrefab = FollowRow,
                        _ReLoadButton = more,
                    }
                ),
                _SearchList = screen.Add(
                    new FriendSearch
                    {
                        _ItemParent = results.Content.Owner,
                        _ItemPrefab = FollowRow,
                        _InputField = field,
                        _SearchButton = search,
                        _LoadingMask = loading.Owner,
                        _NoAccountWindow = noAccount.Owner,
                    }
                ),
                _CheckEntryWindow = entry,
                _CheckRemoveWindow = remove,
                _FriendButton = friendTab,
                _FollowButton = followTab,
                _ManualButton = manualTab,
                _FriendListObject = friends.Owner,
                _FollowListObject = followPage.Owner,
                _ManualObject = manual.Owner,
                _LoadingWindow = loading.Owner,
                _HomeButton = home,
                _BackButton = back,
                _FriendNumText = count,
                _NoLoginWindow = offer,
                _CheckReLoadWindow = reload,
            }
        );
        // The installer and the play time counter are attached last, to the finished screen, which
        // is the single root object of the scene.
        return [screen.With(new FriendManagerInstaller(), new TotalPlayTimeCounter())];
    }

    /// <summary>
    /// Builds both question windows. The mode gives the object its name, CheckEntry or CheckRemove,
    /// and tells CheckFriendWindow which text to use. The paragraph is left empty here because
    /// InitData writes the question once the account is known.
    /// </summary>
    static CheckFriendWindow Check(CheckFriendWindow.EnumWindowMode mode, Accent accent) =>
        Question(
                $"Check{mode}",
                "Txt_FriendManager",
                Paragraph().Literal().As(out var question),
                accent,
                out var ok,
                out var cancel
            )
            .Wire(
                new CheckFriendWindow
                {
                    _Mode = mode,
                    _TitleText = question,
                    _OkButton = ok,
                    _CancelButton = cancel,
                }
            );

    /// <summary>
    /// Icon and name stay blank until InitData fills them. The name grows to take the spare width,
    /// which keeps the button at the end of the row. The FriendListItem must sit on the returned
    /// object, since CreateEntry requires it from each new instance.
    /// </summary>
    static SceneObject AccountRow(string buttonName, string key, Accent accent) =>
        Row(
                Portrait.Empty().As(out var icon),
                Readout().Literal().Grow().As(out var name),
                Button(buttonName, key, accent).Sized(120, 40).As(out var button)
            )
            .Skinned(Skins.Well)
            .Padded((12, 8))
            .With(
                new FriendListItem
                {
                    _IconImage = icon,
                    _NameText = name,
                    _EventButton = button,
                }
            )
            .Owner;
}
