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

    public void Save() => File.Write(this);

    static DeviceIdentity Create()
    {
        var identity = new DeviceIdentity { Key = RandomNumberGenerator.GetHexString(KeyDigits) };
        identity.Save();
        return identity;
    }
}
