using System.Xml;

namespace Vell;

/// <summary>Hides an enciphered payload in a picture's alpha channel as a QR code, and finds it again.</summary>
public static class AssistPicture
{
    const int CodeSize = 256;

    public static Texture Hide<T>(T payload, Texture screenshot, CryptographyHelper cipher) =>
        CommonMethods.CombineTexture(
            screenshot,
            QRCodeHelper.Create(cipher.Encryption(XmlText.Write(payload)), CodeSize)
        );

    /// <summary>The deciphered text of the hidden code; none when the picture holds no code.</summary>
    public static string? Reveal(Texture picture) =>
        QRCodeHelper.ReadBinary(CommonMethods.SplitTexture(picture)) is { Length: > 0 } bytes
            ? CryptographyHelper.ForQrCode.Decryption(bytes)
            : null;

    /// <summary>Downloads a post's picture and reveals its text.</summary>
    public static Steps Download(string address, Action<string?> revealed) =>
        WebReply.DownloadPicture(address, picture => revealed(picture is null ? null : Reveal(picture)));

    public static SupportItemData? ReadItem(string xml)
    {
        if (TryRead<SupportItemData>(xml, out _) is { IsSound: true } item)
            return item;
        Log.Info("Not Support QR Code!!");
        return null;
    }

    public static SupportRequestData? ReadRequest(string xml)
    {
        var request = TryRead<SupportRequestData>(xml, out var error);
        if (request is null)
            Log.Info("Not Request Support QR Code!!\n" + error);
        return request;
    }

    static T? TryRead<T>(string xml, out string error)
        where T : class
    {
        error = "";
        try
        {
            // A document type could make the parser fetch or expand whatever the sender likes.
            return xml.Contains("<!DOCTYPE")
                ? throw new XmlException("Document types are refused.")
                : XmlText.Read<T>(xml);
        }
        catch (Exception fault) when (fault is InvalidOperationException or XmlException)
        {
            error = fault.Message;
            return null;
        }
    }
}
