/*
 * Builds the API requests, sends them and reports each through a TwitterCallback. GetJson and
 * PostJson fill in the address, prepare the body or query, add the authorization and leave the
 * rest to SendRequest, which waits for the reply and checks that it can be read. Signing adds
 * OAuth entries to the dictionary it is given, so the query or form is made first, and a signed
 * dictionary cannot be used for a second request.
 */
namespace Vell;

public sealed partial class TwitterClient
{
    const string MediaParameter = "media_data";

    static readonly (string, string) FormHeader = ("ContentType", "application/x-www-form-urlencoded");

    public static string Default_Twitter_Api_Url => ServiceHosts.Rest;
    public static string GetTwitterJsonFormat => Default_Twitter_Api_Url + "/1.1/{0}.json";
    public static string UploadTwitterJsonFormat => ServiceHosts.Upload + "/1.1/{0}.json";

    /// <summary>
    /// A value without a path of its own gives an empty string, not an exception.
    /// </summary>
    public static string GetApiPath(EnumTwitterApi api) =>
        api switch
        {
            EnumTwitterApi.SearchTweets => "search/tweets",
            EnumTwitterApi.StatusesUpdate => "statuses/update",
            EnumTwitterApi.MediaUpload => "media/upload",
            EnumTwitterApi.GetFriends => "friends/list",
            EnumTwitterApi.UserTimeLine => "statuses/user_timeline",
            EnumTwitterApi.HomeTimeLine => "statuses/home_timeline",
            EnumTwitterApi.GetProfile => "users/show",
            EnumTwitterApi.GetDirectMessage => "direct_messages/events/list",
            _ => "",
        };

    public static Steps GetJson(
        EnumTwitterApi api,
        SortedDictionary<string, string> parameters,
        TwitterCallback callback
    )
    {
        // The address is kept without its query because the signature covers the two separately:
        // the bare address here, the query by way of the parameters.
        var url = AddressOf(GetTwitterJsonFormat, api);
        // This must come before Authorization, which adds the OAuth entries to the same
        // dictionary; they belong in the header, not in the query.
        var address = $"{url}?{GenerateUrlParameter(parameters)}";
        yield return Wait.For(
            SendRequest(
                api,
                HttpMethod.Get,
                address,
                null,
                [FormHeader, .. Authorization(parameters, "GET", url)],
                callback
            )
        );
    }

    public static Steps PostJson(
        EnumTwitterApi api,
        SortedDictionary<string, string> parameters,
        TwitterCallback callback
    )
    {
        var isUpload = api == EnumTwitterApi.MediaUpload;
        var url = AddressOf(isUpload ? UploadTwitterJsonFormat : GetTwitterJsonFormat, api);
        // An upload needs its picture as base64 under "media_data"; a missing entry or bad base64
        // throws before anything is sent. The form copies the parameters as it is constructed, so
        // the OAuth entries added below stay out of the body.
        HttpContent body = isUpload
            ? new MultipartFormDataContent
            {
                { new ByteArrayContent(Convert.FromBase64String(parameters[MediaParameter])), "media" },
            }
            : new FormUrlEncodedContent(parameters);
        (string, string)[] headers = isUpload
            ? Authorization(Parameters(), "POST", url)
            : [FormHeader, .. Authorization(parameters, "POST", url)];
        yield return Wait.For(SendRequest(api, HttpMethod.Post, url, body, headers, callback));
    }

    // A host from the settings may hold braces of its own, which a format would trip over.
    static string AddressOf(string format, EnumTwitterApi api) => format.Replace("{0}", GetApiPath(api));

    /// <summary>Without an access token a request goes out unsigned.</summary>
    static (string, string)[] Authorization(SortedDictionary<string, string> parameters, string method, string url) =>
        AccessToken == "" ? [] : [("Authorization", GenerateHeader(parameters, method, url))];

    /// <summary>
    /// Calls back once the reply is there, in failure too. The text is then the network's error, or
    /// the status and body, such as "404:" followed by the body.
    /// </summary>
    static Steps SendRequest(
        EnumTwitterApi api,
        HttpMethod method,
        string address,
        HttpContent? body,
        (string, string)[] headers,
        TwitterCallback callback
    )
    {
        var call = Game.Current.Http.Send(method, address, body, headers);
        yield return call.Done;
        var response = call.Reply.Describe();
        // A successful status is not enough: a body of the wrong shape is reported as false,
        // together with that body. Error texts are not parsed.
        callback(call.Reply.IsSuccess && IsReadable(api, response), response);
    }

    /// <summary>
    /// The parsed record is thrown away, so a callback reads the text again for itself. Timelines
    /// have their own reader because they come as a bare array, and an API without a case here
    /// passes with any body.
    /// </summary>
    static bool IsReadable(EnumTwitterApi api, string response) =>
        api switch
        {
            EnumTwitterApi.SearchTweets => WebReply.TryRead<SearchTweetResponse>(response, out _),
            EnumTwitterApi.StatusesUpdate => WebReply.TryRead<TweetObject>(response, out _),
            EnumTwitterApi.MediaUpload => WebReply.TryRead<TweetUploadMedia>(response, out _),
            EnumTwitterApi.GetFriends => WebReply.TryRead<FriendsList>(response, out _),
            EnumTwitterApi.UserTimeLine or EnumTwitterApi.HomeTimeLine => SearchTweetResponse.TryReadTimeline(
                response,
                out _
            ),
            EnumTwitterApi.GetProfile => WebReply.TryRead<TweetUserData>(response, out _),
            _ => true,
        };
}
