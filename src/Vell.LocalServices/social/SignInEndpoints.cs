/*
 * Gives out access tokens in two ways that both end in Grant. The kit sends its device key and
 * gets a token at once. The other way takes three calls in order: IssueRequestToken stores a
 * request token, ShowPin ties a PIN and the browser's device digest to it, and ExchangePin trades
 * token and PIN for access. The row in pins carries the state between these calls, with digests in
 * place of the token, the PIN and the device key.
 */
using System.Security.Cryptography;

namespace Vell.LocalServices;

/// <summary>The two ways to an access token: the sign-in kit's device key, and the PIN shown in a browser.</summary>
sealed class SignInEndpoints(
    Database database,
    Accounts accounts,
    Posts posts,
    SignatureCheck signatures,
    ServiceOptions options
)
{
    const string DeviceCookie = "vell_device";
    const int PinDigits = 7;
    const int LongestName = 32;
    const long PinLifeSeconds = 15 * 60;

    /// <summary>
    /// The cookie holds the key to the browser's account, so page scripts cannot read it. A browser
    /// that loses it comes back as a new device with a new account.
    /// </summary>
    static readonly CookieOptions LastingCookie = new() { HttpOnly = true, MaxAge = TimeSpan.FromDays(400) };

    long Now => options.Now().ToUnixTimeSeconds();

    public void Map(Routes routes)
    {
        routes.Post("/kit/sign_in", SignInDevice);
        routes.Post("/oauth/request_token", IssueRequestToken);
        routes.Get("/oauth/authorize", ShowPin);
        routes.Post("/oauth/access_token", ExchangePin);
    }

    IResult SignInDevice(Call call)
    {
        signatures.RequireConsumer(call);
        // The name matters only at the device's first visit; afterwards OfDevice returns the
        // account as it is.
        return Grant(Secrets.Device(call.Text("device")), call.Text("name", LongestName));
    }

    IResult IssueRequestToken(Call call)
    {
        signatures.RequireConsumer(call);
        var token = Secrets.NewToken();
        // Clears expired rows with the same limit that ExchangePin checks: a token made at second
        // 1000 still works at 1900 and not at 1901.
        database.Execute($"DELETE FROM pins WHERE made < {Now - PinLifeSeconds}");
        database.Execute($"INSERT INTO pins (token, made) VALUES ({Secrets.Digest(token)}, {Now})");
        return Results.Text($"oauth_token={token}&oauth_token_secret={Secrets.NewToken()}");
    }

    // The browser is the device here: the same browser comes back to the same account.
    IResult ShowPin(Call call)
    {
        var browser = call.Context.Request.Cookies[DeviceCookie] ?? Secrets.NewToken();
        var pin = RandomNumberGenerator.GetString("0123456789", PinDigits);
        var token = Secrets.Digest(call.Text("oauth_token"));
        // No updated row means that the token is unknown or already used up. Loading the page
        // again replaces the PIN, so only the last one shown works.
        if (
            database.Execute(
                $"UPDATE pins SET pin = {Secrets.Digest(pin)}, device = {Secrets.Device(browser)} WHERE token = {token}"
            ) == 0
        )
            throw Refusal.NotFound();
        // Set only once the token was found, and also for a returning browser, which starts the
        // cookie's 400 days again.
        call.Context.Response.Cookies.Append(DeviceCookie, browser, LastingCookie);
        return Page.Of($"PIN {pin}", "この番号をゲームに入力してください。", "Type this number into the game.");
    }

    IResult ExchangePin(Call call)
    {
        var parameters = signatures.RequireConsumer(call);
        var token = Secrets.Digest(parameters.GetValueOrDefault("oauth_token", ""));
        var pin = Secrets.Digest(parameters.GetValueOrDefault("oauth_verifier", "").Trim());
        // Stays null for a wrong PIN, an expired token, or one whose PIN page was not opened yet.
        var device = database.Value<string>(
            $"SELECT device FROM pins WHERE token = {token} AND pin = {pin} AND made >= {Now - PinLifeSeconds}"
        );

        // One try for each token. A thrown refusal would undo the deletion, so this one is returned.
        database.Execute($"DELETE FROM pins WHERE token = {token}");
        return device is null
            ? Results.Text("The PIN is wrong.", statusCode: StatusCodes.Status401Unauthorized)
            : Grant(device, "");
    }

    /// <summary>
    /// The welcome gift is ensured before the reply, so it is there when the player first reads a
    /// timeline.
    /// </summary>
    IResult Grant(string device, string name)
    {
        var account = accounts.OfDevice(device, name);
        var (token, secret) = accounts.IssueToken(account, device);
        posts.EnsureWelcomeGift();
        return Results.Text(
            $"oauth_token={token}&oauth_token_secret={secret}&user_id={account.Id}&screen_name={account.Handle}"
        );
    }
}
