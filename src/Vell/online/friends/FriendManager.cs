/*
 * Runs the friends screen: it loads the friend and follow lists together, switches between three
 * tabs and asks before it adds or removes a friend. A click in a list goes through Ask, which
 * keeps the account in _CheckData until the window's answer arrives. AddFriend and RemoveFriend
 * then change the stored list and bring the visible lists into line by hiding or showing entries.
 * Leave writes the result to the system data before the next scene loads.
 */
namespace Vell;

/// <summary>The friends scene: the player picks, among the accounts they follow, those whose assists they see.</summary>
public sealed class FriendManager : DisposeBase
{
    public const int FriendMax = 10;

    readonly SystemData _SystemData = SystemData.GetInstance();
    /// <summary>
    /// The account under question; the check windows answer only yes or no, so it has to be kept
    /// here.
    /// </summary>
    TweetUserData _CheckData = new();

    public required FriendList _FriendList { get; init; }
    public required FriendList _FollowList { get; init; }
    public required FriendSearch _SearchList { get; init; }
    public required CheckFriendWindow _CheckEntryWindow { get; init; }
    public required CheckFriendWindow _CheckRemoveWindow { get; init; }
    public required ToggleButton _FriendButton { get; init; }
    public required ToggleButton _FollowButton { get; init; }
    public required ToggleButton _ManualButton { get; init; }
    public required SceneObject _FriendListObject { get; init; }
    public required SceneObject _FollowListObject { get; init; }
    public required SceneObject _ManualObject { get; init; }
    public required SceneObject _LoadingWindow { get; init; }
    public required FixedButton _HomeButton { get; init; }

    /// <summary>Back to the settings, one step; Escape presses it.</summary>
    public required FixedButton _BackButton { get; init; }
    public required UiText _FriendNumText { get; init; }
    public required NoLoginWindow _NoLoginWindow { get; init; }
    public required CommonCheckWindow _CheckReLoadWindow { get; init; }

    /// <summary>The stored friends. Changes reach the file when the player leaves.</summary>
    internal static List<TweetUserData> Friends => SystemData.GetInstance().TwitterData.FriendList;

    (ToggleButton Button, SceneObject Page)[] Tabs =>
        [(_FriendButton, _FriendListObject), (_FollowButton, _FollowListObject), (_ManualButton, _ManualObject)];

    internal static bool IsFriend(TweetUserData user) => Friends.Exists(friend => friend.id == user.id);

    public void LoadList() => StartSequence(WaitDataLoad());

    public Steps WaitDataLoad()
    {
        _LoadingWindow.SetActive(true);
        _FriendList.LoadList();
        _FollowList.LoadList();
        // Ends after a failure as well, because the follow list then raises IsLoaded along with
        // IsFailed.
        yield return Wait.Until(() => _FriendList.IsLoaded && _FollowList.IsLoaded);
        if (_FollowList.IsFailed)
        {
            // The loading window stays up behind this question; OK loads both lists again, any
            // other answer leaves for the hub.
            _CheckReLoadWindow.Owner.SetActive(true);
            yield break;
        }
        SelectTab(_FriendButton);
        _LoadingWindow.SetActive(false);
    }

    protected override void OnCreate()
    {
        Listen(_NoLoginWindow.CloseEvent, LoadOrLeave);
        Listen(_CheckReLoadWindow.ResultEvent, answer => LoadOrLeave(answer == CommonCheckWindow.EnumResult.OK));
        Listen(_HomeButton.ClickEvent, _ => Leave(MenuScenes.Hub));
        Listen(_BackButton.ClickEvent, _ => Leave(MenuScenes.Settings));
        foreach (var (button, _) in Tabs)
            Listen(button.SingleClickEvent, _ => SelectTab(button));

        Listen(_FriendList.FriendRemoveEvent, user => Ask(_CheckRemoveWindow, user));
        // The limit is enforced here, before the question: with 9 friends a click asks, with 10 it
        // does nothing.
        Listen(
            Observable
                .Merge(_FollowList.FriendEntryEvent, _SearchList.FriendEntryEvent)
                .Where(_ => Friends.Count < FriendMax),
            user => Ask(_CheckEntryWindow, user)
        );
        Listen(_CheckEntryWindow.ClickEvent.Where(isYes => isYes), _ => AddFriend(_CheckData));
        Listen(_CheckRemoveWindow.ClickEvent.Where(isYes => isYes), _ => RemoveFriend(_CheckData));
        // Counts the visible entries, so the number climbs as the list fills and follows each
        // change; the text is rewritten only when the count differs.
        Listen(
            AfterFrames.Select(_ => _FriendList.ActiveCount).DistinctUntilChanged(),
            count => _FriendNumText.Text = LanguageManager.GetText("Txt_FriendManager_FriendNum", count, FriendMax)
        );

        SelectTab(_FriendButton);
        // Without an access token nothing is loaded yet: the sign-in window's CloseEvent decides
        // between loading and leaving.
        if (_SystemData.TwitterData.AccessToken == "")
            _NoLoginWindow.Owner.SetActive(true);
        else
            LoadList();
    }

    void LoadOrLeave(bool loads)
    {
        if (loads)
            LoadList();
        else
            Leave(MenuScenes.Hub);
    }

    void SelectTab(ToggleButton chosen)
    {
        // The assignment in the argument sets button and page from one comparison, so the lit tab
        // and the visible page cannot differ.
        foreach (var (button, page) in Tabs)
            page.SetActive(button.Value = button == chosen);
    }

    void Ask(CheckFriendWindow window, TweetUserData user)
    {
        _CheckData = user;
        window.Owner.SetActive(true);
        window.InitData(user);
    }

    void AddFriend(TweetUserData user)
    {
        // Checks by id, so an account that is already stored is not added twice.
        if (!IsFriend(user))
            Friends.Add(user);
        _FriendList.AddListItem(user);
        _FollowList.RemoveListImte(user);
        _SearchList.RemoveListImte(user);
    }

    void RemoveFriend(TweetUserData user)
    {
        // Compares ids because the stored account and the one from a list may be different
        // objects.
        Friends.RemoveAll(friend => friend.id == user.id);
        _FriendList.RemoveListImte(user);
        // The follow list creates an entry if it has none, while the search list only shows again
        // what its last search had found.
        _FollowList.AddListItem(user);
        _SearchList.AddListItem(user);
    }

    void Leave(string scene)
    {
        // Until loading has ended, the list holds just some of the friends: with 10 stored,
        // leaving after 3 entries would keep 3. In that case the stored friends are left as they
        // are.
        if (_FriendList.IsLoaded)
            _SystemData.SetFriendData(_FriendList.GetListDatas());
        _SystemData.Save();
        StartSequence(SceneLoader.LoadScene(scene));
    }
}

public sealed class FriendManagerInstaller : Installer
{
    public override void InstallBindings(Bindings bind) { }
}
