using System.Security.Cryptography;

namespace Vell;

/// <summary>The random key by which the services know this installation again, and the kit's sign-in. Kept enciphered.</summary>
public sealed class DeviceIdentity
{
    const string FileName = "DeviceIdentity.xml";
    const int KeyDigits = 48;

    public string Key { get; set; } = "";

    public SignInRecord? SignIn { get; set; }

    static RecordFile<DeviceIdentity> File =>
        Game.Current.Singleton(static () => new RecordFile<DeviceIdentity>(FileName, CryptographyHelper.ForSystemSave));

    public static DeviceIdentity GetInstance() => Game.Current.Singleton(static () => File.Read() ?? Create());

    /// <summary>Writes the key; should the write fail, it is made again until it lands, so the key stays the same.</summary>
    public bool Save() => File.Write(this, retry: Save);

    static DeviceIdentity Create()
    {
        var identity = new DeviceIdentity { Key = RandomNumberGenerator.GetHexString(KeyDigits) };
        identity.Save();
        return identity;
    }
}
