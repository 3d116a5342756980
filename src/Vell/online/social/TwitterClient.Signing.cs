/*
 * Signs requests and writes the "Authorization" header. GenerateHeader has GenerateSignature add
 * the OAuth entries to the caller's dictionary and sign the whole, then Header lists the same
 * entries with the signature. The order is fixed: whatever is added after Sign is not covered by
 * the signature.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vell;

// OAuth 1.0a with HMAC-SHA1 (RFC 5849).
public sealed partial class TwitterClient
{
    /// <summary>
    /// The lower bound, itself possible, while int.MaxValue is not. Written in hexadecimal, nonces
    /// run from 1E208 to 7FFFFFFE.
    /// </summary>
    const int LeastNonce = 123400;

    /// <summary>
    /// Null counts as empty. A space becomes %20, as OAuth demands, and not the "+" of RFC3986Uri.
    /// </summary>
    public static string UrlEncode(string? text) => Uri.EscapeDataString(text ?? "");

    public static string GenerateUrlParameter(SortedDictionary<string, string> parameters) =>
        string.Join('&', parameters.Select(entry => $"{UrlEncode(entry.Key)}={UrlEncode(entry.Value)}"));

    /// <summary>The value of the "Authorization" header. It repeats the request's own parameters. Never log it.</summary>
    public static string GenerateHeader(SortedDictionary<string, string> parameters, string method, string url) =>
        Header(parameters, GenerateSignature(parameters, method, url));

    /// <summary>
    /// Append leaves the dictionary as it was signed and puts the signature last in the header.
    /// </summary>
    static string Header(SortedDictionary<string, string> parameters, string signature)
    {
        var entries = parameters
            .Append(new("oauth_signature", signature))
            .Select(entry => $"{UrlEncode(entry.Key)}=\"{UrlEncode(entry.Value)}\"");
        return "OAuth realm=\"Twitter API\"," + string.Join(',', entries);
    }

    /// <summary>Completes the parameters with the OAuth ones, and signs them as the signed-in user.</summary>
    public static string GenerateSignature(SortedDictionary<string, string> parameters, string method, string url)
    {
        AddDefaultOauthParameters(parameters);
        // Set before signing, because the token must be covered too. Without one the entry is left
        // out, and the key below ends in an empty secret.
        if (AccessToken != "")
            parameters["oauth_token"] = AccessToken;
        return Sign(parameters, method, url, ConsumerSecret, AccessTokenSecret);
    }

    internal static string Sign(
        SortedDictionary<string, string> parameters,
        string method,
        string url,
        string consumerSecret,
        string tokenSecret
    )
    {
        // The parameters are encoded twice, as OAuth requires: the value "a b" is first a%20b and
        // then a%2520b. They are signed in the dictionary's order, which OAuth expects to be byte
        // order.
        var text = $"{UrlEncode(method)}&{UrlEncode(url)}&{UrlEncode(GenerateUrlParameter(parameters))}";
        // The "&" stays even when the token secret is empty, giving "secret&"; without it the
        // service would compute another signature.
        var key = $"{UrlEncode(consumerSecret)}&{UrlEncode(tokenSecret)}";
        return Convert.ToBase64String(HMACSHA1.HashData(Encoding.ASCII.GetBytes(key), Encoding.ASCII.GetBytes(text)));
    }

    /// <summary>
    /// Add throws on a key that is already there, so a dictionary can go through signing only once.
    /// </summary>
    static void AddDefaultOauthParameters(SortedDictionary<string, string> parameters)
    {
        parameters.Add("oauth_consumer_key", ConsumerKey);
        parameters.Add("oauth_signature_method", "HMAC-SHA1");
        parameters.Add("oauth_timestamp", GenerateTimeStamp());
        parameters.Add("oauth_nonce", GenerateNonce());
        parameters.Add("oauth_version", "1.0");
    }

    /// <summary>
    /// Whole seconds since 1970 in UTC, as OAuth counts them.
    /// </summary>
    static string GenerateTimeStamp() => $"{(long)Math.Round((Time.UtcNow - DateTime.UnixEpoch).TotalSeconds)}";

    // Not the game's random source: two games with one seed would send the same nonces.
    static string GenerateNonce() => $"{RandomNumberGenerator.GetInt32(LeastNonce, int.MaxValue):X}";
}
