using System.Security.Cryptography;
using System.Text;

namespace Vell;

/// <summary>The game's one cipher: AES-128 in CBC mode, with key and vector derived from a salt and a password.</summary>
public sealed class CryptographyHelper(string salt, string password)
{
    const int Iterations = 1000;
    const int BlockBytes = 16;

    public static CryptographyHelper ForAccountSave => new(Salt_SaveData, Password_SaveData);
    public static CryptographyHelper ForSystemSave => new(Salt_SystemData, Password_SystemData);
    public static CryptographyHelper ForTowerSave => new(Salt_TowerData, Password_TowerData);

    /// <summary>For what leaves the machine: assist payloads and the inquiry attachment.</summary>
    public static CryptographyHelper ForQrCode => new(Salt_QrCode, Password_QrCode);

    public byte[] Encryption(string strData)
    {
        using var aes = CreateCipher();
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(strData), aes.IV);
    }

    /// <summary>The deciphered text; the empty text, and a log line, when the bytes do not decipher.</summary>
    public string Decryption(byte[]? binary)
    {
        try
        {
            if (binary is not { Length: > 0 })
                throw new CryptographicException("There is nothing to decipher.");

            using var aes = CreateCipher();
            return Encoding.UTF8.GetString(aes.DecryptCbc(binary, aes.IV));
        }
        catch (CryptographicException error)
        {
            // The library's words are for the log only; whoever asked tells the player in the game's own.
            Log.Info(error.Message);
            return "";
        }
    }

    Aes CreateCipher()
    {
        var derived = Rfc2898DeriveBytes.Pbkdf2(
            password,
            Encoding.UTF8.GetBytes(salt),
            Iterations,
            HashAlgorithmName.SHA1,
            2 * BlockBytes
        );
        var aes = Aes.Create();
        aes.Key = derived[..BlockBytes];
        aes.IV = derived[BlockBytes..];
        return aes;
    }
}
