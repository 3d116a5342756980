/*
 * Fills an AccountList either from the stored friends or from Twitter's pages of followed
 * accounts, as _ListMode says. Both loaders add one entry per frame and raise IsLoaded at the end,
 * which FriendManager polls. The mode also decides whether a click comes out as FriendEntryEvent
 * or FriendRemoveEvent.
 */
namespace Vell;

/// <summary>The list of friends or, page by page, of followed accounts.</summary>
public sealed class FriendList : AccountList
{
    /// <summary>
    /// Empty when no further page is known; the reload button is shown and answered only while it
    /// holds a cursor.
    /// </summary>
    string _NextCursor = "";

    public enum EnumListMode
    {
        Friend,
        Follow,
    }

    public required EnumListMode _ListMode { get; init; }

    /// <summary>Loads the next page of followed accounts.</summary>
    public FixedButton? _ReLoadButton { get; init; }
    public int _FIrstDispNum { get; init; } = 20;

    /// <summary>
    /// Means that loading has ended, not that it went well: a failed page raises it together with
    /// IsFailed, so a waiter must check both.
    /// </summary>
    public bool IsLoaded { get; private set; }
    public bool IsFailed { get; private set; }
    public Observable<TweetUserData> FriendEntryEvent => _Chosen.Where(_ => _ListMode == EnumListMode.Follow);
    public Observable<TweetUserData> FriendRemoveEvent => _Chosen.Where(_ => _ListMode == EnumListMode.Friend);

    public int ActiveCount
    {
        get
        {
            // Counts visible entries, because a removed friend's entry stays in the list, hidden.
            var count = 0;
            foreach (var item in _ListItems)
                count += item.Owner.IsActiveSelf ? 1 : 0;
            return count;
        }
    }

    public void LoadList()
    {
        if (_ListMode == EnumListMode.Friend)
            GetFriendData();
        else
            GetFollowData();
    }

    public void GetFriendData() => StartSequence(LoadFriendData());

    public void GetFollowData() => RequestPage("");

    public void GetFollowDataCallback(bool success, string response)
    {
        if (success && WebReply.TryRead<FriendsList>(response, out var page))
        {
            StartSequence(LoadFollowData(page, page.next_cursor));
            return;
        }
        IsLoaded = IsFailed = true;
        Log.Info(response);
    }

    public Steps LoadFriendData()
    {
        IsLoaded = false;
        DestroyEntries();
        // Loops over a copy, since the stored list may change between frames and that would break
        // the enumeration.
        foreach (var friend in FriendManager.Friends.ToArray())
        {
            CreateEntry(friend);
            yield return Wait.Frame;
        }
        IsLoaded = true;
    }

    public Steps LoadFollowData(FriendsList page, long nextCursor)
    {
        // A removed friend is listed already when their page arrives.
        foreach (var user in page.users.Where(user => EntryOf(user) is null))
        {
            // A friend gets an entry too, but a hidden one, so that removing the friend can show
            // it at once.
            Append(user).Owner.SetActive(!FriendManager.IsFriend(user));
            yield return Wait.Frame;
        }
        // A next cursor of 0 marks the last page; it is stored as empty, which hides the reload
        // button below.
        _NextCursor = nextCursor == 0 ? "" : page.next_cursor_str;
        _ReLoadButton?.Owner.SetActive(_NextCursor != "");
        IsLoaded = true;
    }

    public void AddListItem(TweetUserData user) => (EntryOf(user) ?? Append(user)).Owner.SetActive(true);

    public List<TweetUserData> GetListDatas() =>
        [.. _ListItems.Where(item => item.Owner.IsActiveSelf).Select(item => item.FriendData)];

    protected override void OnCreate()
    {
        // Requiring IsLoaded drops a second click while a page is still on its way.
        if (_ReLoadButton is not null)
            Listen(_ReLoadButton.ClickEvent.Where(_ => IsLoaded && _NextCursor != ""), _ => RequestPage(_NextCursor));
    }

    void RequestPage(string cursor)
    {
        IsLoaded = IsFailed = false;
        StartSequence(TwitterClient.GetFriendsList(_FIrstDispNum, GetFollowDataCallback, cursor));
    }

    FriendListItem Append(TweetUserData user)
    {
        var item = CreateEntry(user);
        // The button shares its parent with the entries, so it is sent to the last place after
        // each new one.
        _ReLoadButton?.Owner.SiblingIndex = int.MaxValue;
        return item;
    }
}
