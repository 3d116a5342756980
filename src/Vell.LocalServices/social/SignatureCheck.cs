/*
 * Checks that a call was signed with the consumer secret, and for RequireUser with a token's
 * secret too. Both entry points gather the parameters and pass them to Verify, which computes the
 * signature anew with Sign and then checks the timestamp and the nonce. The nonces table remembers
 * what was used, so a signed call is accepted only once.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Vell.LocalServices;

/// <summary>Verifies OAuth 1.0a signatures. It shares no code with the game's signer, so each one tests the other.</summary>
sealed partial class SignatureCheck(Database database, Accounts accounts, ServiceOptions options)
{
    /// <summary>
    /// Applies in both directions: with the clock at 10000, timestamps from 9100 to 10900 pass.
    /// </summary>
    const long ClockToleranceSeconds = 15 * 60;
    const int LongestNonce = 64;

    /// <summary>The account whose token signed the call.</summary>
    public Account RequireUser(Call call)
    {
        var parameters = Parameters(call);
        // The token must be looked up before anything is verified, because its secret is part of
        // the signing key.
        var (account, secret) = accounts.OfToken(parameters.GetValueOrDefault("oauth_token", ""));
        Verify(call, parameters, secret);
        return account;
    }

    /// <summary>The parameters of a call that the game signed with its consumer secret alone.</summary>
    public Dictionary<string, string> RequireConsumer(Call call)
    {
        var parameters = Parameters(call);
        Verify(call, parameters, tokenSecret: "");
        return parameters;
    }

    /// <summary>
    /// Matches the name="value" entries of the Authorization header; the scheme word before them
    /// has no equals sign and is passed over.
    /// </summary>
    [GeneratedRegex("(\\w+)=\"([^\"]*)\"")]
    private static partial Regex HeaderEntry { get; }

    // The game repeats a request's own fields in the header. The request's values win, so those are what is signed.
    static Dictionary<string, string> Parameters(Call call)
    {
        // A copy, so that the removals here and in Verify leave the call's own fields alone.
        var parameters = new Dictionary<string, string>(call.Fields);
        foreach (Match entry in HeaderEntry.Matches(call.Header("Authorization")))
            parameters.TryAdd(entry.Groups[1].Value, Uri.UnescapeDataString(entry.Groups[2].Value));
        // OAuth keeps realm out of the signed parameters.
        parameters.Remove("realm");
        return parameters;
    }

    void Verify(Call call, Dictionary<string, string> parameters, string tokenSecret)
    {
        // A signature does not cover itself, so it must be gone before Sign runs. The caller's
        // dictionary loses it too.
        parameters.Remove("oauth_signature", out var signature);
        if (
            parameters.GetValueOrDefault("oauth_consumer_key") != options.ConsumerKey
            || parameters.GetValueOrDefault("oauth_signature_method") != "HMAC-SHA1"
            || !Secrets.Match(signature ?? "", Sign(call, parameters, tokenSecret))
        )
            throw Refusal.Unauthorized("The signature is wrong.");

        var now = options.Now().ToUnixTimeSeconds();
        var (earliest, latest) = (now - ClockToleranceSeconds, now + ClockToleranceSeconds);
        if (
            !long.TryParse(parameters.GetValueOrDefault("oauth_timestamp"), out var time)
            || time < earliest
            || time > latest
        )
            throw Refusal.Unauthorized("The timestamp is too far from now.");

        // Older nonces can go, since the check above already refuses their timestamps. Keeping
        // them for less time than the tolerance would let a call be repeated.
        database.Execute($"DELETE FROM nonces WHERE time < {earliest}");
        var nonce = parameters.GetValueOrDefault("oauth_nonce", "");
        // The insert reports 0 rows when the same time and nonce are stored already, which marks a
        // repeated call.
        if (
            nonce.Length is 0 or > LongestNonce
            || database.Execute($"INSERT OR IGNORE INTO nonces VALUES ({time}, {nonce})") == 0
        )
            throw Refusal.Unauthorized("The nonce is missing or has been used.");
    }

    string Sign(Call call, Dictionary<string, string> parameters, string tokenSecret)
    {
        var request = call.Context.Request;
        // Ordinal order is part of the standard; a culture's order could differ and give another
        // signature.
        var sorted = parameters
            .OrderBy(entry => entry.Key, StringComparer.Ordinal)
            .Select(entry => $"{Uri.EscapeDataString(entry.Key)}={Uri.EscapeDataString(entry.Value)}");
        // The parameters are escaped twice, once each and once as a whole: b with the value "x y"
        // becomes b=x%20y and then b%3Dx%2520y. The address goes in without its query.
        var text = Join(request.Method, call.Origin + request.Path, string.Join('&', sorted));
        return Convert.ToBase64String(HMACSHA1.HashData(Join(options.ConsumerSecret, tokenSecret), text));

        // Escaping leaves only ASCII characters, so the encoding loses nothing.
        static byte[] Join(params string[] pieces) =>
            Encoding.ASCII.GetBytes(string.Join('&', pieces.Select(Uri.EscapeDataString)));
    }
}
