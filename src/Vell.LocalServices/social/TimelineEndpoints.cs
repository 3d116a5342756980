/*
 * Answers the social network's calls by turning request fields into a PostFilter or an account
 * query and the results into JSON. Signed wraps the handlers under /1.1, so they run with the
 * account whose token signed the call. The timelines and the search differ only in the filter they
 * hand to List. A post with a picture takes two calls: Upload returns a media id, which Publish
 * then names.
 */
namespace Vell.LocalServices;

/// <summary>The signed JSON endpoints of the social network, and the pictures they point to.</summary>
sealed class TimelineEndpoints(Accounts accounts, Posts posts, SignatureCheck signatures, ServiceOptions options)
{
    const int UsualCount = 20;
    const int LargestCount = 200;
    const int LongestStatus = 280;
    const string Png = "image/png";

    static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G'];

    public void Map(Routes routes)
    {
        Get(
            "users/show",
            (call, _) => (accounts.Find(call.Number("user_id")) ?? throw Refusal.NotFound()).ToJson(call.Origin)
        );
        Get("friends/list", ListFollows);
        // Needs no author in the filter, because everybody follows everybody.
        Get("statuses/home_timeline", (call, _) => List(call, Filter(call)));
        // Without a user_id the caller's own posts are listed.
        Get(
            "statuses/user_timeline",
            (call, me) => List(call, Filter(call) with { Author = call.Number("user_id", me.Id) })
        );
        Get("search/tweets", (call, _) => new { statuses = List(call, Search(call)) });
        Get("direct_messages/events/list", (_, _) => new { events = Array.Empty<object>() });
        routes.Post("/1.1/media/upload.json", Signed(Upload));
        routes.Post("/1.1/statuses/update.json", Signed(Publish));

        routes.Get(
            "/media/{name}",
            call => Results.Bytes(posts.Picture(call.Route("name")) ?? throw Refusal.NotFound(), Png)
        );
        // The route accepts only a number that fits a long, so the parsing here cannot fail. Like
        // the pictures above, portraits are answered without a signature.
        routes.Get(
            "/portraits/{id:long}",
            call => Results.Bytes(options.MakePortrait(long.Parse(call.Route("id"))), Png)
        );

        void Get(string path, Func<Call, Account, object> answer) => routes.Get($"/1.1/{path}.json", Signed(answer));
    }

    /// <summary>
    /// RequireUser is evaluated as an argument, so a refused signature ends the call before the
    /// handler does anything.
    /// </summary>
    Func<Call, IResult> Signed(Func<Call, Account, object> answer) =>
        call => Results.Json(answer(call, signatures.RequireUser(call)));

    /// <summary>
    /// A count that is too large is lowered, not refused: 500 becomes 200. This also keeps the cast
    /// within an int.
    /// </summary>
    static int Count(Call call) => (int)Math.Min(call.Number("count", UsualCount, least: 1), LargestCount);

    static PostFilter Filter(Call call) =>
        new(Count(call), call.Number("since_id", 0), call.Number("max_id", long.MaxValue))
        {
            ExcludesReplies = call.Flag("exclude_replies"),
        };

    /// <summary>
    /// Starts from the ordinary filter and narrows it term by term: "from:ada gift" sets FromHandle
    /// to ada and Containing to gift. A term with another prefix, such as 12:30, is searched for
    /// whole.
    /// </summary>
    static PostFilter Search(Call call) =>
        call.Text("q")
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Aggregate(
                Filter(call),
                (filter, term) =>
                    term.Split(':', 2) switch
                    {
                        ["from", var handle] => filter with { FromHandle = handle },
                        ["to", var handle] => filter with { ToHandle = handle },
                        _ => filter with { Containing = term },
                    }
            );

    List<object> List(Call call, PostFilter filter) =>
        posts.Find(filter).ConvertAll(post => post.ToJson(call.Origin, call.Flag("trim_user")));

    /// <summary>
    /// Asks for one account more than it shows, to learn whether another page follows. With a count
    /// of 20 and 21 found, the cursor is the id of the 20th, and the next page starts after it. A
    /// next cursor of 0 means the end; a request with 0 or -1 starts at the beginning.
    /// </summary>
    object ListFollows(Call call, Account me)
    {
        var count = Count(call);
        var follows = accounts.FollowedBy(
            call.Number("user_id", me.Id),
            call.Number("cursor", 0, least: -1),
            count + 1
        );
        var next = follows.Count > count ? follows[count - 1].Id : 0;
        return new
        {
            users = follows.Take(count).Select(account => account.ToJson(call.Origin)),
            next_cursor = next,
            next_cursor_str = $"{next}",
        };
    }

    object Upload(Call call, Account me)
    {
        // Only the first four bytes are compared; the rest of the picture is not examined.
        if (call.Media is not { } picture || !picture.AsSpan().StartsWith(PngSignature))
            throw Refusal.Invalid("\"media\" must be a PNG picture.");
        var id = posts.AddMedia(me.Id, picture);
        return new
        {
            media_id = id,
            media_id_string = $"{id}",
            size = picture.Length,
        };
    }

    object Publish(Call call, Account me)
    {
        var text = call.Text("status", LongestStatus);
        // A post holds one picture, so "12,13" uses 12 and ignores the rest.
        var firstMedia = call.Text("media_ids").Split(',')[0];
        long? media =
            firstMedia == "" ? null
            : long.TryParse(firstMedia, out var id) ? id
            : throw Refusal.Invalid("\"media_ids\" must be numbers.");
        if (text == "" && media is null)
            throw Refusal.Invalid("The post is empty.");
        // Without a reply id the search is for post 0, which the filter excludes because ids must
        // be above since_id. If no post is found, the new one simply has no addressee.
        var repliedTo = posts.Find(Filter(call) with { Id = call.Number("in_reply_to_status_id", 0) }).FirstOrDefault();
        return posts.Add(me.Id, text, media, repliedTo?.Author.Id).ToJson(call.Origin);
    }
}
