/*
 * Stores posts and their pictures, finds them by a filter and shapes them as JSON. A picture is
 * stored first with AddMedia, and Add then ties its id to a post after checking who owns it. Gifts
 * take the same path with the official account as owner and author. Reading goes through Find,
 * whose single query joins the writer, the addressee and the picture, and Add uses it too for the
 * post it returns.
 */
using System.Globalization;

namespace Vell.LocalServices;

/// <summary>
/// MediaName is null for a post without a picture, and ToJson goes by that; MediaId is then 0.
/// </summary>
sealed record Post(long Id, Account Author, string Text, DateTimeOffset Made, long MediaId, string? MediaName)
{
    public object ToJson(string origin, bool trimsUser = false)
    {
        var picture = $"{origin}/media/{MediaName}";
        var media = new
        {
            id = MediaId,
            id_str = $"{MediaId}",
            media_url = picture,
            media_url_https = picture,
            type = "photo",
        };
        // The fixed +0000 in the date holds because Find builds Made from Unix seconds, which
        // gives a time in UTC.
        return new
        {
            created_at = Made.ToString("ddd MMM dd HH:mm:ss +0000 yyyy", CultureInfo.InvariantCulture),
            id = Id,
            id_str = $"{Id}",
            text = Text,
            extended_entities = MediaName is null ? null : new { media = new[] { media } },
            user = trimsUser ? new { id = Author.Id, id_str = $"{Author.Id}" } : Author.ToJson(origin),
        };
    }
}

/// <summary>Which posts a reader asks for. A missing value does not narrow the choice.</summary>
sealed record PostFilter(long Count, long SinceId, long MaxId)
{
    public long? Id { get; init; }
    public long? Author { get; init; }
    public string? FromHandle { get; init; }
    public string? ToHandle { get; init; }
    public string? Containing { get; init; }
    /// <summary>
    /// Leaves out posts that have an addressee, which includes a gift made for one user.
    /// </summary>
    public bool ExcludesReplies { get; init; }
}

/// <summary>The posts and their pictures.</summary>
sealed class Posts(Database database, ServiceOptions options)
{
    /// <summary>
    /// The random name becomes the last part of the picture's address, while the returned id is
    /// what a post refers to.
    /// </summary>
    public long AddMedia(long owner, byte[] png) =>
        database.Value<long>(
            $"INSERT INTO media (name, owner, png) VALUES ({Secrets.NewToken()}, {owner}, {png}) RETURNING id"
        );

    public byte[]? Picture(string name) => database.Value<byte[]>($"SELECT png FROM media WHERE name = {name}");

    /// <summary>Adds a post. Its picture goes with one post only, so a repeated request gives the first post again.</summary>
    public Post Add(long author, string text, long? media, long? addressee)
    {
        // An unknown picture gives null, which differs from the author as well, so it is refused
        // like somebody else's.
        if (media is not null && database.Value<long?>($"SELECT owner FROM media WHERE id = {media}") != author)
            throw Refusal.Invalid("The picture is not one of yours.");
        // One reading of the clock serves both the id, in milliseconds, and the time of the post,
        // in seconds. The id is the larger of the clock and the highest id plus one, so a second
        // post in millisecond 5000 gets 5001. Without a picture the lookup by media finds nothing,
        // since = is not true for NULL in SQL, and the post is a new one.
        var now = options.Now();
        // Games remember taken posts by id, so ids count from the clock: a new database repeats none of an old one's.
        var id =
            database.Value<long?>($"SELECT id FROM posts WHERE media = {media}")
            ?? database.Value<long>(
                $"""
                INSERT INTO posts SELECT max(coalesce(max(id), 0) + 1, {now.ToUnixTimeMilliseconds()}),
                    {author}, {text}, {now.ToUnixTimeSeconds()}, {media}, {addressee} FROM posts RETURNING id
                """
            );
        // Read back rather than built from the arguments, so a repeated request gets the text and
        // time that were stored the first time.
        return Find(new PostFilter(1, 0, long.MaxValue) { Id = id })[0];
    }

    /// <summary>Posts the gift for everybody once, when the first player comes to see it.</summary>
    public void EnsureWelcomeGift()
    {
        // A gift for one user has an addressee and does not count here, so it cannot keep the
        // common gift from being posted.
        if (
            database.Value<long>(
                $"SELECT count(*) FROM posts WHERE author = {options.OfficialId} AND addressee IS NULL"
            ) == 0
        )
            AddGift(null, null);
    }

    /// <summary>
    /// With both arguments null the gift is for everybody. The picture is stored under the official
    /// account because Add accepts only a picture that its author owns.
    /// </summary>
    public void AddGift(string? backendUser, long? addressee)
    {
        var gift = options.MakeGift(backendUser);
        Add(options.OfficialId, gift.Text, AddMedia(options.OfficialId, gift.Png), addressee);
    }

    /// <summary>The posts that pass a filter, newest first.</summary>
    public List<Post> Find(PostFilter filter) =>
        database.Query(
            $"""
            SELECT writer.id, writer.handle, writer.name, post.id, post.text, post.made, coalesce(media.id, 0), media.name
            FROM posts post
                JOIN accounts writer ON writer.id = post.author
                LEFT JOIN accounts reader ON reader.id = post.addressee
                LEFT JOIN media ON media.id = post.media
            WHERE post.id > {filter.SinceId} AND post.id <= {filter.MaxId}
                AND ({filter.Id} IS NULL OR post.id = {filter.Id})
                AND ({filter.Author} IS NULL OR writer.id = {filter.Author})
                AND ({filter.FromHandle} IS NULL OR writer.handle = {filter.FromHandle})
                AND ({filter.ToHandle} IS NULL OR reader.handle = {filter.ToHandle})
                AND ({filter.Containing} IS NULL OR instr(post.text, {filter.Containing}) > 0)
                AND NOT ({filter.ExcludesReplies} AND post.addressee IS NOT NULL)
            ORDER BY post.id DESC LIMIT {filter.Count}
            """,
            row => new Post(
                row.GetInt64(3),
                Account.Read(row),
                row.GetString(4),
                DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(5)),
                row.GetInt64(6),
                row.IsDBNull(7) ? null : row.GetString(7)
            )
        );
}
