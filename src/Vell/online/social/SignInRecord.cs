namespace Vell;

/// <summary>A token with its secret and, once a user has agreed to it, that user.</summary>
public sealed class SignInRecord
{
    public string Token { get; set; } = "";
    public string Secret { get; set; } = "";
    public long UserId { get; set; }
    public string UserName { get; set; } = "";

    public bool NamesUser => UserId > 0 && UserName != "";

    /// <summary>Reads "name=value&amp;name=value"; none without a token and its secret.</summary>
    public static SignInRecord? Parse(string body)
    {
        var record = new SignInRecord();
        foreach (var piece in body.Trim().Split('&'))
        {
            if (piece.Split('=', 2) is not [var name, var value] || value.Any(char.IsControl))
                return null;
            if (name == "oauth_token")
                record.Token = value;
            else if (name == "oauth_token_secret")
                record.Secret = value;
            else if (name == "screen_name")
                record.UserName = value;
            else if (name == "user_id" && long.TryParse(value, out var id))
                record.UserId = id;
        }
        return record.Token == "" || record.Secret == "" ? null : record;
    }
}
