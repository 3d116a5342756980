/*
 * Finds gift codes in the pictures of official posts and grants them. CheckOfficialTweet takes
 * recent posts for followers and accepts gifts without a target; CheckOfficialDM takes posts
 * addressed to the player and accepts gifts that carry the player's stored name. Both pass their
 * posts to OfferGifts, which reads, checks and grants one gift at a time and shows each in a
 * window. The fetching steps are iterators and cannot return a value, so they fill a list given by
 * the caller.
 */
namespace Vell;

// The gifts that the official account posts, to all its followers or to one player.
public sealed partial class CharacterSelect
{
    const int FollowsPerPage = 200;
    const int PostsAsked = 10;
    static readonly TimeSpan BroadcastLife = TimeSpan.FromHours(24);

    public required SceneObject _LodingWindow { get; init; }
    public required OfficialTweetWindow _TweetWindow { get; init; }

    static string OfficialId => Game.Current.Settings["Official:Id"];

    Steps CheckOfficialTweet()
    {
        // Set before the requests, so a failed attempt also counts as checked and CheckOpenScene
        // does not repeat it while the flag stands.
        _GameData.IsCheckedOfficialTweet = true;
        _LodingWindow.SetActive(true);
        var recent = new List<TweetObject>();
        yield return Wait.For(FetchBroadcasts(recent));
        yield return Wait.For(OfferGifts(recent, isForPlayer: string.IsNullOrEmpty));
        _LodingWindow.SetActive(false);
    }

    /// <summary>
    /// Searches posts from the official handle to the player; no direct message is read. The search
    /// uses the Twitter name, the target check the name kept in the preferences.
    /// </summary>
    Steps CheckOfficialDM()
    {
        _LodingWindow.SetActive(true);
        var userName = Game.Current.Preferences.Get(NCMBUserName);
        var query = $"from:{Game.Current.Settings["Official:Handle"]} to:{TwitterClient.UserName}";
        SearchTweetResponse? replies = null;
        yield return Wait.For(
            TwitterClient.SearchTweet(
                query,
                PostsAsked,
                (success, text) => _ = success && WebReply.TryRead(text, out replies)
            )
        );
        yield return Wait.For(OfferGifts(replies?.statuses ?? [], isForPlayer: target => target == userName));
        _LodingWindow.SetActive(false);
    }

    /// <summary>Collects the posts of the last day, for a follower. A failed request leaves the list empty.</summary>
    static Steps FetchBroadcasts(List<TweetObject> recent)
    {
        var follows = new List<TweetUserData>();
        yield return Wait.For(FetchFollows(follows));
        if (!follows.Exists(user => user.id_str == OfficialId))
            yield break;

        SearchTweetResponse? timeline = null;
        yield return Wait.For(
            TwitterClient.GetUserTimeLine(
                OfficialId,
                PostsAsked,
                (success, text) => _ = success && SearchTweetResponse.TryReadTimeline(text, out timeline),
                trimUser: true
            )
        );
        if (timeline is null)
            yield break;

        DateTimeOffset? now = null;
        yield return Wait.For(NetworkTime.GetJson((success, text) => now = success ? NetworkTime.Read(text) : null));
        // If the time request failed, now is null, the comparison is false for each post, and
        // nothing is added.
        recent.AddRange(timeline.statuses.Where(post => now - post.CreatedAt <= BroadcastLife));
    }

    static Steps FetchFollows(List<TweetUserData> follows)
    {
        // A cursor that comes round again would keep the cover up for ever.
        var asked = new HashSet<string>();
        // The first request carries an empty cursor; each page names the next, and a next_cursor
        // of 0 ends the list as complete.
        for (var cursor = ""; asked.Add(cursor); )
        {
            FriendsList? page = null;
            yield return Wait.For(
                TwitterClient.GetFriendsList(
                    FollowsPerPage,
                    (success, text) => _ = success && WebReply.TryRead(text, out page),
                    cursor
                )
            );
            if (page is null)
                break;
            follows.AddRange(page.users);
            if (page.next_cursor == 0)
                yield break;
            cursor = page.next_cursor_str;
        }
        // Reached after a failed page or a repeated cursor: a partial list is dropped, so the
        // caller takes the player for no follower.
        follows.Clear();
    }

    Steps OfferGifts(IEnumerable<TweetObject> posts, Func<string?, bool> isForPlayer)
    {
        var received = TweetNumberSave.GetInstance();
        foreach (var post in posts)
        {
            if (post.PictureAddress is not { } address || received.IsTaken(post.id_str) || Gifts.IsTaken(post.id_str))
                continue;

            _LodingWindow.SetActive(true);
            SupportItemData? gift = null;
            yield return Wait.For(LoadQrCode(address, payload => gift = payload));
            // The order matters: TryGrant comes last, so that nothing is granted unless the
            // picture could be read and the target fits.
            if (gift is null || !isForPlayer(gift.Target) || !Gifts.TryGrant(gift.Id, gift.Num, post.id_str))
                continue;
            // The table shared with the assists learns of it only once the account holds it, so that neither file
            // can grant the gift again, nor take it away, without the other.
            if (!SaveData.GetInstance().IsBehind)
                received.MarkTaken(post.id_str);
            _LodingWindow.SetActive(false);
            _TweetWindow.Owner.SetActive(true);
            _TweetWindow.InitData(TweetObject.WithoutLink(post.text), gift.Id, gift.Num);
            // Holds back the next post until the player has closed this gift's window.
            yield return Wait.Until(() => _TweetWindow.ClosedWindow);
        }
    }

    static Steps LoadQrCode(string address, Action<SupportItemData?> read) =>
        AssistPicture.Download(
            address,
            xml => read(xml is null ? null : AssistPicture.ReadItem(xml, PayloadSender.Official))
        );
}
