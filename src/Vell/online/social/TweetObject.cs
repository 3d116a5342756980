using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vell;

/// <summary>One post. The fields are named as the service names them.</summary>
public sealed class TweetObject : ICheckedReply
{
    const string DateFormat = "ddd MMM dd HH:mm:ss zzz yyyy";
    const string LinkStart = " https";

    public string created_at = "";
    public long id;
    public string id_str = "";
    public string text = "";
    public TweetExtendedEntities? extended_entities;
    public long? in_reply_to_status_id;
    public string? in_reply_to_status_id_str;
    public TweetUserData user = new();

    /// <summary>When the post was made; none when its date cannot be read.</summary>
    public DateTimeOffset? CreatedAt =>
        DateTimeOffset.TryParseExact(
            created_at,
            DateFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var date
        )
            ? date
            : null;

    /// <summary>The address of the first attachment, if that is a picture.</summary>
    public string? PictureAddress =>
        extended_entities?.media is [{ } first, ..] && (first.type.Contains("image") || first.type.Contains("photo"))
            ? first.media_url_https
            : null;

    bool ICheckedReply.IsSound => id_str != "" && id_str.All(char.IsAsciiDigit);

    /// <summary>A post's text without the link that the service appends for its picture.</summary>
    public static string WithoutLink(string text) => text.Split(LinkStart)[0];
}

public sealed class TweetExtendedEntities
{
    public TweetExtendedEntitiesMedia?[]? media;
}

public sealed class TweetExtendedEntitiesMedia
{
    public long id;
    public string id_str = "";
    public string media_url = "";
    public string media_url_https = "";
    public string type = "";
}

/// <summary>A list of posts, as a search gives it.</summary>
public sealed class SearchTweetResponse : ICheckedReply
{
    public required TweetObject[] statuses;

    bool ICheckedReply.IsSound => statuses.All(post => post is ICheckedReply { IsSound: true });

    /// <summary>Reads a timeline, which comes as a bare array.</summary>
    public static bool TryReadTimeline(string json, [NotNullWhen(true)] out SearchTweetResponse? timeline) =>
        WebReply.TryRead($$"""{"statuses":{{json}}}""", out timeline);
}
