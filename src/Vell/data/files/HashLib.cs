/*
 * Derives a PBKDF2 hash with SHA-1 and returns it as Base64, the same text for the same data and
 * salt.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vell;

/// <summary>A slow, salted hash of a text.</summary>
public static class HashLib
{
    /// <summary>
    /// A change to this count changes the resulting hashes, so they no longer match earlier ones.
    /// </summary>
    const int Iterations = 10000;
    const int HashBytes = 32;

    public static string GenerateHashPBKDF2(string data, string salt) =>
        Convert.ToBase64String(
            Rfc2898DeriveBytes.Pbkdf2(data, Encoding.UTF8.GetBytes(salt), Iterations, HashAlgorithmName.SHA1, HashBytes)
        );
}
