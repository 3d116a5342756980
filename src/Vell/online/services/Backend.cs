using System.Text.Json;

namespace Vell;

/// <summary>The social account with which a backend user proves who it is.</summary>
public sealed record BackendCredentials(
    string UserId,
    string ScreenName,
    string ConsumerKey,
    string ConsumerSecret,
    string AccessToken,
    string AccessTokenSecret
)
{
    public override string ToString() => "@" + ScreenName;
}

/// <summary>A logged-in backend user.</summary>
public sealed class BackendUser
{
    public required string userName;
    public required string sessionToken;
}

/// <summary>The client of the backend. Each operation calls back once: with its result, or with none and the error.</summary>
public static class Backend
{
    const string SocialProvider = "twitter";

    public delegate void Callback<T>(T? result, string error)
        where T : class;

    /// <summary>Logs in as the user of a social account, who is made at the first time.</summary>
    public static Steps LogIn(BackendCredentials credentials, Callback<BackendUser> callback) =>
        Post("users", Fields(credentials), callback);

    public static Steps LogIn(string userName, string password, Callback<BackendUser> callback) =>
        Post("login", [("userName", userName), ("password", password)], callback);

    public static Steps Link(BackendUser user, BackendCredentials credentials, Callback<BackendUser> callback) =>
        Post("link", [("sessionToken", user.sessionToken), .. Fields(credentials)], callback);

    public static Steps Save(string className, (string Name, string Value)[] fields, Callback<Receipt> callback) =>
        Post($"classes/{className}", fields, callback);

    /// <summary>Finds objects, each as its fields in text. An ordering is a field's name, with "-" before it to descend.</summary>
    public static Steps Find(
        string className,
        string[] orderings,
        int limit,
        Callback<List<Dictionary<string, string>>> callback
    ) =>
        Send<Found>(
            HttpMethod.Get,
            $"classes/{className}?order={string.Join(',', orderings)}&limit={limit}",
            null,
            (found, error) => callback(found?.results.Take(limit).Select(AsText).ToList(), error)
        );

    static Dictionary<string, string> AsText(Dictionary<string, JsonElement>? fields) =>
        fields?.ToDictionary(field => field.Key, field => field.Value.ToString()) ?? [];

    static (string, string)[] Fields(BackendCredentials credentials) =>
        [
            ("provider", SocialProvider),
            ("id", credentials.UserId),
            ("screen_name", credentials.ScreenName),
            ("oauth_consumer_key", credentials.ConsumerKey),
            ("consumer_secret", credentials.ConsumerSecret),
            ("oauth_token", credentials.AccessToken),
            ("oauth_token_secret", credentials.AccessTokenSecret),
        ];

    static Steps Post<T>(string path, (string, string)[] fields, Callback<T> callback)
        where T : class => Send(HttpMethod.Post, path, WebReply.Form(fields), callback);

    static Steps Send<T>(HttpMethod method, string path, HttpContent? body, Callback<T> callback)
        where T : class
    {
        var key = ("X-Application-Key", Game.Current.Settings["Backend:ApplicationKey"]);
        var call = Game.Current.Http.Send(method, $"{ServiceHosts.Backend}/backend/{path}", body, key);
        yield return call.Done;
        if (!call.Reply.IsSuccess)
            callback(null, call.Reply.Describe());
        else if (WebReply.TryRead<T>(call.Reply.Text, out var result))
            callback(result, "");
        else
            callback(null, "The reply cannot be read.");
    }

    /// <summary>The backend's word that it has stored an object.</summary>
    public sealed class Receipt : ICheckedReply
    {
        public bool saved;

        bool ICheckedReply.IsSound => saved;
    }

    sealed class Found
    {
        public required List<Dictionary<string, JsonElement>?> results;
    }
}
