namespace Vell;

/// <summary>A user of the social network. The fields are named as the service names them.</summary>
public sealed class TweetUserData : ICheckedReply
{
    public long id;
    public string id_str = "";
    public string name = "";
    public string screen_name = "";
    public string profile_image_url = "";
    public string profile_image_url_https = "";

    // Users are kept in the system save, whose XML refuses control characters.
    bool ICheckedReply.IsSound =>
        id_str != ""
        && !string.Concat(id_str, name, screen_name, profile_image_url, profile_image_url_https).Any(char.IsControl);
}

/// <summary>One page of the accounts that a user follows.</summary>
public sealed class FriendsList : ICheckedReply
{
    public required TweetUserData[] users;

    /// <summary>0 on the last page.</summary>
    public long next_cursor;

    public string next_cursor_str = "";
    public long previous_cursor;
    public string previous_cursor_str = "";

    bool ICheckedReply.IsSound =>
        users.All(user => user is ICheckedReply { IsSound: true }) && (next_cursor == 0 || next_cursor_str != "");
}
