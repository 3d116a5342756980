namespace Vell;

public sealed partial class TwitterClient
{
    static readonly (string, string) PinCallback = ("oauth_callback", "oob");

    public static string Oauth_Request_Token_URL => Default_Twitter_Api_Url + "/oauth/request_token";
    public static string Oauth_Access_Token_URL => Default_Twitter_Api_Url + "/oauth/access_token";
    public static string Oauth_Authorize_URL => Default_Twitter_Api_Url + "/oauth/authorize?oauth_token=";

    /// <summary>The page that shows the player the PIN for the present request token.</summary>
    public static string AuthorizationPage => Oauth_Authorize_URL + UrlEncode(RequestToken);

    /// <summary>The first step of the PIN sign-in.</summary>
    public static Steps GenerateRequestTokenPin(TwitterCallback callback) =>
        ExchangeTokens(
            Oauth_Request_Token_URL,
            [PinCallback],
            WebReply.Form(),
            (reply, response) =>
            {
                if (reply is not null)
                    (RequestToken, RequestTokenSecret) = (reply.Token, reply.Secret);
                callback(reply is not null, reply is null ? response : "");
            }
        );

    /// <summary>The last step of the PIN sign-in. On success the response holds the tokens: never log it.</summary>
    public static Steps GetAccessTokenPin(TwitterCallback callback, string pin) =>
        ExchangeTokens(
            Oauth_Access_Token_URL,
            [("oauth_verifier", pin), PinCallback, ("oauth_token", RequestToken)],
            WebReply.Form(),
            (reply, response) =>
            {
                if (reply is { NamesUser: true })
                    Adopt(reply);
                callback(
                    reply is { NamesUser: true },
                    reply is { NamesUser: false } ? "The reply names no user." : response
                );
            }
        );

    /// <summary>Makes the user of a sign-in the one that signs requests.</summary>
    public static void Adopt(SignInRecord user) =>
        (AccessToken, AccessTokenSecret, UserId, UserName) = (user.Token, user.Secret, $"{user.UserId}", user.UserName);

    /// <summary>Posts a request that is signed by the game alone, whoever is signed in, and reads tokens from the reply.</summary>
    internal static Steps ExchangeTokens(
        string url,
        (string, string)[] signed,
        HttpContent body,
        Action<SignInRecord?, string> answered
    )
    {
        var parameters = Parameters(signed);
        AddDefaultOauthParameters(parameters);
        var header = Header(parameters, Sign(parameters, "POST", url, ConsumerSecret, tokenSecret: ""));
        var call = Game.Current.Http.Send(HttpMethod.Post, url, body, ("Authorization", header));
        yield return call.Done;

        if (!call.Reply.IsSuccess)
            answered(null, call.Reply.Describe());
        else if (SignInRecord.Parse(call.Reply.Text) is { } tokens)
            answered(tokens, call.Reply.Text);
        else
            answered(null, "The reply holds no token.");
    }
}
