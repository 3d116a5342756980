using System.Security.Cryptography;
using System.Text;

namespace Vell.LocalServices;

/// <summary>Makes, digests and compares the values that must not be guessed.</summary>
static class Secrets
{
    const int TokenDigits = 32;

    public static string NewToken() => RandomNumberGenerator.GetHexString(TokenDigits, lowercase: true);

    /// <summary>What is stored in place of a secret that only needs to be recognised.</summary>
    public static string Digest(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>The digest of the random key by which a game installation or a browser is known again.</summary>
    public static string Device(string key) =>
        key.Length >= TokenDigits ? Digest(key) : throw Refusal.Unauthorized("The device key is missing or too short.");

    public static bool Match(string a, string b) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(a), Encoding.UTF8.GetBytes(b));
}
