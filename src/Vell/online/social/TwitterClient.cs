/*
 * Holds the consumer keys, the tokens and the identity of the signed-in user, and starts the
 * requests made in that user's name. The static properties forward to one instance fetched from
 * the current game, so callers share that state. An endpoint method turns its arguments into named
 * parameters and passes them, with its EnumTwitterApi value and the callback, to GetJson or
 * PostJson. Parameters drops empty values, which is how an optional argument left at "" stays out
 * of the request. In the PIN sign-in, GenerateRequestTokenPin must store the request token before
 * AuthorizationPage and GetAccessTokenPin read it; Adopt then fills in the user.
 */
namespace Vell;

/// <summary>The client of the social network: who is signed in, and one operation for each endpoint.</summary>
public sealed partial class TwitterClient
{
    /// <summary>
    /// Both consumer values are read from the settings when the instance is made; after that a
    /// change comes through the property setters.
    /// </summary>
    string _consumerKey = Game.Current.Settings["Social:ConsumerKey"];
    string _consumerSecret = Game.Current.Settings["Social:ConsumerSecret"];
    string _accessToken = "";
    string _accessTokenSecret = "";
    /// <summary>
    /// Written by the first step of the PIN sign-in and sent as oauth_token in the last, so it has
    /// to survive while the player fetches the PIN.
    /// </summary>
    string _requestToken = "";
    string _requestTokenSecret = "";
    /// <summary>
    /// Kept as text because it goes straight into parameters. While it is empty, Parameters leaves
    /// user_id out of the request.
    /// </summary>
    string _userId = "";
    string _userName = "";
    /// <summary>
    /// Adopt does not write this, so it changes apart from the four values of a sign-in.
    /// </summary>
    string _userDispName = "";

    /// <summary>Called once. On success the response is known to be readable as the endpoint's record.</summary>
    public delegate void TwitterCallback(bool success, string response);

    /// <summary>
    /// Tells GetJson and PostJson which endpoint to call. StatusesUpdate and MediaUpload go through
    /// PostJson, the others through GetJson.
    /// </summary>
    public enum EnumTwitterApi
    {
        SearchTweets,
        StatusesUpdate,
        MediaUpload,
        GetFriends,
        UserTimeLine,
        HomeTimeLine,
        GetProfile,
        GetDirectMessage,
    }

    public static string ConsumerKey
    {
        get => State._consumerKey;
        set => State._consumerKey = value;
    }
    public static string ConsumerSecret
    {
        get => State._consumerSecret;
        set => State._consumerSecret = value;
    }
    public static string AccessToken
    {
        get => State._accessToken;
        set => State._accessToken = value;
    }
    public static string AccessTokenSecret
    {
        get => State._accessTokenSecret;
        set => State._accessTokenSecret = value;
    }
    public static string RequestToken
    {
        get => State._requestToken;
        set => State._requestToken = value;
    }
    public static string RequestTokenSecret
    {
        get => State._requestTokenSecret;
        set => State._requestTokenSecret = value;
    }
    public static string UserId
    {
        get => State._userId;
        set => State._userId = value;
    }
    public static string UserName
    {
        get => State._userName;
        set => State._userName = value;
    }
    public static string UserDispName
    {
        get => State._userDispName;
        set => State._userDispName = value;
    }

    /// <summary>
    /// Looked up anew on each property access, so the state belongs to the game that is current at
    /// that moment and not to a static field.
    /// </summary>
    static TwitterClient State => Game.Current.Singleton(static () => new TwitterClient());

    /// <summary>Forgets the user. The display name stays.</summary>
    public static void ClearData() =>
        AccessToken = AccessTokenSecret = RequestToken = RequestTokenSecret = UserId = UserName = "";

    /// <summary>
    /// The count is sent even when it is zero, since "0" is not empty. SearchTweet("cat", 10,
    /// callback) sends count=10 and q=cat, without since_id.
    /// </summary>
    public static Steps SearchTweet(string keyword, int max, TwitterCallback callback, string sinceId = "") =>
        GetJson(
            EnumTwitterApi.SearchTweets,
            Parameters(("q", keyword), ("count", $"{max}"), ("since_id", sinceId)),
            callback
        );

    /// <summary>
    /// UserId is read when this is called, not when the steps run. An empty cursor is left out,
    /// which asks for the first page; later pages need the cursor text from the reply before.
    /// </summary>
    public static Steps GetFriendsList(int max, TwitterCallback callback, string cursor = "") =>
        GetJson(
            EnumTwitterApi.GetFriends,
            Parameters(("user_id", UserId), ("count", $"{max}"), ("cursor", cursor)),
            callback
        );

    /// <summary>
    /// Passing the last seen id as sinceId asks for newer posts, and maxId bounds the other end.
    /// Left empty, neither is sent.
    /// </summary>
    public static Steps GetUserTimeLine(
        string id,
        int max,
        TwitterCallback callback,
        string sinceId = "",
        string maxId = "",
        bool trimUser = false,
        bool replies = true,
        bool rts = false
    ) =>
        GetJson(
            EnumTwitterApi.UserTimeLine,
            TimelineParameters(id, max, sinceId, maxId, trimUser, replies, rts),
            callback
        );

    /// <summary>
    /// Takes the same arguments and builds the same parameters as GetUserTimeLine, so a change to
    /// TimelineParameters affects both.
    /// </summary>
    public static Steps GetHomeTimeLine(
        string id,
        int max,
        TwitterCallback callback,
        string sinceId = "",
        string maxId = "",
        bool trimUser = false,
        bool replies = true,
        bool rts = false
    ) =>
        GetJson(
            EnumTwitterApi.HomeTimeLine,
            TimelineParameters(id, max, sinceId, maxId, trimUser, replies, rts),
            callback
        );

    public static Steps GetUserProfile(string id, TwitterCallback callback) =>
        GetJson(EnumTwitterApi.GetProfile, Parameters(("user_id", id)), callback);

    public static Steps GetUserDM(TwitterCallback callback) =>
        GetJson(EnumTwitterApi.GetDirectMessage, Parameters(), callback);

    /// <summary>
    /// The media argument holds the id that an upload returned, so SendMedia has to finish before
    /// this is called. A plain post leaves media and reply empty and sends just the status.
    /// </summary>
    public static Steps SendTweet(string text, TwitterCallback callback, string media = "", string reply = "") =>
        PostJson(
            EnumTwitterApi.StatusesUpdate,
            Parameters(("status", text), ("media_ids", media), ("in_reply_to_status_id", reply)),
            callback
        );

    public static Steps SendMedia(Texture image, TwitterCallback callback) => SendMedia(image.EncodePng(), callback);

    /// <summary>
    /// Base64 makes the image about a third larger: 3 bytes become 4 characters, so 300,000 bytes
    /// are sent as 400,000 characters.
    /// </summary>
    public static Steps SendMedia(byte[] image, TwitterCallback callback) =>
        PostJson(EnumTwitterApi.MediaUpload, Parameters((MediaParameter, Convert.ToBase64String(image))), callback);

    /// <summary>The given parameters in the order of their names, without the empty ones.</summary>
    internal static SortedDictionary<string, string> Parameters(params (string Name, string Value)[] parameters) =>
        new(parameters.Where(each => each.Value != "").ToDictionary(), StringComparer.Ordinal);

    /// <summary>
    /// The two flags for replies and retweets are formatted as "True" or "False", never empty, so
    /// they are sent either way. trim_user is sent when it is true and otherwise becomes "", which
    /// Parameters removes.
    /// </summary>
    static SortedDictionary<string, string> TimelineParameters(
        string id,
        int max,
        string sinceId,
        string maxId,
        bool trimUser,
        bool replies,
        bool rts
    ) =>
        Parameters(
            ("user_id", id),
            ("count", $"{max}"),
            ("exclude_replies", $"{replies}"),
            ("include_rts", $"{rts}"),
            ("since_id", sinceId),
            ("max_id", maxId),
            ("trim_user", trimUser ? bool.TrueString : "")
        );
}
