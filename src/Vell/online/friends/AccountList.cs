/*
 * Creates an entry from a template for an account, keeps it in _ListItems and forwards its
 * button's clicks to _Chosen, which derived lists expose as their own events. Since a hidden entry
 * stays in _ListItems, EntryOf still finds it and it can be shown again without being rebuilt.
 */
namespace Vell;

/// <summary>A list of accounts, each with a button. Entries are hidden rather than removed.</summary>
public abstract class AccountList : DisposeBase
{
    protected readonly List<FriendListItem> _ListItems = [];
    protected readonly Subject<TweetUserData> _Chosen = new();

    public required SceneObject _ItemParent { get; init; }
    public required Template _ItemPrefab { get; init; }

    public void RemoveListImte(TweetUserData user) => EntryOf(user)?.Owner.SetActive(false);

    protected FriendListItem? EntryOf(TweetUserData user) => _ListItems.Find(item => item.Id == user.id);

    protected FriendListItem CreateEntry(TweetUserData user)
    {
        var item = _ItemPrefab.Instantiate(_ItemParent).Require<FriendListItem>();
        item.InitData(user);
        item.Listen(item.ButtonClickEvent, _Chosen.OnNext);
        _ListItems.Add(item);
        return item;
    }

    protected void DestroyEntries()
    {
        _ListItems.ForEach(item => item.Owner.Destroy());
        // Must go with the destruction above, or EntryOf would go on returning destroyed entries.
        _ListItems.Clear();
    }
}
