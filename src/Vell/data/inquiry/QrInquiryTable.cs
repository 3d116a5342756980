namespace Vell;

/// <summary>What an inquiry mail carries for support: the backend account and the recent changes of gold.</summary>
public sealed class QrInquiryTable
{
    public string Id { get; set; } = "";
    public VaryGoldLogTable VaryGoldLog { get; set; } = new();

    public static QrInquiryTable OfThisPlayer() =>
        new() { Id = Game.Current.Preferences.Get(NCMBUserName), VaryGoldLog = Vell.VaryGoldLog.GetInstance().Table };

    /// <summary>The whole content of the attachment.</summary>
    public byte[] Encipher() => CryptographyHelper.ForQrCode.Encryption(XmlText.Write(this));
}
