namespace Vell;

/// <summary>A sample of the file cipher, with a password and a salt that no file uses.</summary>
public sealed class Test : Component
{
    public static byte[] Encryption(string text)
    {
        var settings = Game.Current.Settings;
        return new CryptographyHelper(settings["Ciphers:Sample:Salt"], settings["Ciphers:Sample:Password"]).Encryption(
            text
        );
    }
}
