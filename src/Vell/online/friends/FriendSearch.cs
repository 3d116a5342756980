/*
 * Searches the followed accounts for a piece of a name, ignoring case. The first search downloads
 * the accounts into _FollowList through GetFollowUser, and later ones filter that copy without a
 * request. The loading mask covers the whole run and, through the click filter, keeps a second
 * search from starting meanwhile.
 */
namespace Vell;

/// <summary>Finds followed accounts by their display name.</summary>
public sealed class FriendSearch : AccountList
{
    const int PageSize = 200;

    /// <summary>Ends the paging even if a service never names a last page.</summary>
    const int MostPages = 50;

    /// <summary>
    /// Filled by the first search that gets any accounts; while it is empty, the next search tries
    /// the download again.
    /// </summary>
    readonly List<TweetUserData> _FollowList = [];

    public required SceneObject _LoadingMask { get; init; }
    public required SceneObject _NoAccountWindow { get; init; }
    public required UiField _InputField { get; init; }
    public required ToggleButton _SearchButton { get; init; }

    public Observable<TweetUserData> FriendEntryEvent => _Chosen;

    public void Search() => StartSequence(SearchCoroutine());

    /// <summary>
    /// Shows an entry again but creates none, so an account outside the last results does not
    /// appear among them.
    /// </summary>
    public void AddListItem(TweetUserData user) => EntryOf(user)?.Owner.SetActive(true);

    /// <summary>Fetches the followed accounts from a cursor on. A failed page ends that, and what has come is kept.</summary>
    public Steps GetFollowUser(string cursor)
    {
        // At 200 accounts a page, 50 pages end the download at 10,000 accounts.
        for (var pages = 0; pages < MostPages; pages++)
        {
            FriendsList? page = null;
            yield return Wait.For(
                TwitterClient.GetFriendsList(
                    PageSize,
                    (success, response) =>
                    {
                        if (!success || !WebReply.TryRead(response, out page))
                            Log.Info(response);
                    },
                    cursor
                )
            );
            _FollowList.AddRange(page?.users ?? []);
            // True for a failed page, which is null, as well as for the last one, whose next
            // cursor is 0.
            if (page is not { next_cursor: not 0 })
                yield break;
            cursor = page.next_cursor_str;
        }
    }

    protected override void OnCreate()
    {
        // Sets the light from the text after each frame, so a click's own toggling does not last.
        Listen(AfterFrames, _ => _SearchButton.Value = _InputField.Text != "");
        Listen(_SearchButton.SingleClickEvent.Where(isLit => isLit && !_LoadingMask.IsActiveSelf), _ => Search());
    }

    Steps SearchCoroutine()
    {
        _LoadingMask.SetActive(true);
        DestroyEntries();
        if (_FollowList.Count == 0)
            yield return Wait.For(GetFollowUser(""));
        foreach (var user in _FollowList)
            if (
                user.name.Contains(_InputField.Text, StringComparison.OrdinalIgnoreCase)
                && !FriendManager.IsFriend(user)
            )
                CreateEntry(user);
        // Friends are left out above, so a name that matches nobody but friends also brings up
        // this window.
        _NoAccountWindow.SetActive(_ListItems.Count == 0);
        _LoadingMask.SetActive(false);
    }
}
