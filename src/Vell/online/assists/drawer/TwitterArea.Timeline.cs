/*
 * Loads the home timeline into the drawer and keeps the entries listed so far. GetTimeline starts
 * LoadTimeline, which asks for the network time, then for the posts, and hands them to
 * DispTimeline; that downloads each worthwhile post's picture, reads the payload in it and lets
 * AddEntry choose the kind of entry. _TweetList is both the display order and the guard against
 * listing a post twice, so a reload only adds to it.
 */
namespace Vell;

public sealed partial class TwitterArea
{
    const int TimelineLength = 200;

    static readonly TimeSpan AssistLife = TimeSpan.FromHours(3);

    readonly List<TweetItem> _TweetList = [];
    /// <summary>
    /// Assigning a new load disposes the one before, so two loads never fill _TweetList at the same
    /// time.
    /// </summary>
    readonly SerialDisposable _running = new();
    Sequence? _load;
    /// <summary>
    /// The network time of the latest load, set before the posts are requested because
    /// IsWorthReading measures the player's own posts against it.
    /// </summary>
    DateTimeOffset _DateTimeNow;

    /// <summary>Adds the posts that are not listed yet. It replaces a load that is under way.</summary>
    public void GetTimeline()
    {
        if (GameData.GetInstance().IsOfflineMode)
            _OfflineFilter.SetActive(true);
        else if (_SystemData.TwitterData.AccessToken != "")
            // The run hides the drawer at every floor start, which must not cut the load short.
            _running.Disposable = _load = Game.Current.Sequences.Start(LoadTimeline(), owner: null);
    }

    public bool CheckFriendId(string userId) =>
        _SystemData.TwitterData.FriendList.Exists(friend => friend.id_str == userId);

    public Steps DispTimeline(SearchTweetResponse timeline)
    {
        // The filter runs lazily, one post at a time, so it already sees the entries added earlier
        // in this loop and drops a post that the reply holds twice.
        foreach (var post in timeline.statuses.Where(IsWorthReading))
        {
            string? payload = null;
            yield return Wait.For(AssistPicture.Download(post.PictureAddress!, text => payload = text));
            if (payload is not null)
                AddEntry(post, payload);
        }
        // Newest first. The scene order is then copied from the list, as new entries were added
        // behind the old ones whatever their date.
        _TweetList.Sort((a, b) => b.TweetDate.CompareTo(a.TweetDate));
        foreach (var (place, entry) in _TweetList.Index())
            entry.Owner.SiblingIndex = place;
        _EmptyText.SetActive(_TweetList.Count == 0);
    }

    /// <summary>
    /// The load has no owner that would end it, so it is ended here with the drawer.
    /// </summary>
    protected override void OnDestroyFunction() => _running.Dispose();

    Steps LoadTimeline()
    {
        // Both requests share this variable: if the time request fails, the posts are not
        // requested and its failure is what the checks below see.
        var reply = (Success: false, Text: "");
        yield return Wait.For(NetworkTime.GetJson((success, text) => reply = (success, text)));
        if (reply.Success)
        {
            _DateTimeNow = NetworkTime.Read(reply.Text);
            yield return Wait.For(
                TwitterClient.GetHomeTimeLine(
                    TwitterClient.UserId,
                    TimelineLength,
                    (success, text) => reply = (success, text)
                )
            );
        }

        _OfflineFilter.SetActive(!reply.Success);
        if (reply.Success && SearchTweetResponse.TryReadTimeline(reply.Text, out var timeline))
            yield return Wait.For(DispTimeline(timeline));
        else
            Log.Info(reply.Text);
    }

    /// <summary>
    /// A post needs the tag, a picture and an id not yet listed, and may be at most three hours
    /// old: 2:59 passes, 3:01 does not. One without a creation date fails, since a comparison with
    /// null is false. Posts by anyone but friends and the player are dropped.
    /// </summary>
    bool IsWorthReading(TweetObject post) =>
        post.text.Contains(LanguageManager.GetText("Txt_Twitter_Tag"))
        && post.PictureAddress is not null
        && !_TweetList.Exists(entry => entry.TweetId == post.id_str)
        && (
            CheckFriendId(post.user.id_str)
                ? Time.Now - post.CreatedAt <= AssistLife
                : post.user.id_str == _SystemData.TwitterData.UserId && _DateTimeNow - post.CreatedAt <= AssistLife
        );

    void AddEntry(TweetObject post, string payload)
    {
        // No item can mean a forged payload, a request for help or something unreadable; only the
        // last is left out.
        var item = AssistPicture.ReadItem(payload, PayloadSender.Player, out var isForged);
        if (item is null && !isForged && AssistPicture.ReadRequest(payload) is null)
            return;

        var template = CheckFriendId(post.user.id_str) ? _ReceiveSupportPrefab : _SendTweetPrefab;
        var entry = template.Instantiate(_TimelineParent).Require<TweetItem>();
        // Only entries of the takeable kind treat forged and valid items apart. A request, or any
        // post of the player's own, shows its plain text.
        if (entry is TwitterTimelineSupportItem takeable && isForged)
            takeable.InitUnusable(post);
        else if (entry is TwitterTimelineSupportItem assist && item is not null)
            assist.InitData(post, item);
        else
            entry.InitData(post);
        _TweetList.Add(entry);
    }
}
