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

    /// <summary>The item record of a picture's text, when its sender could have put it there.</summary>
    public static SupportItemData? ReadItem(string xml, PayloadSender sender) => ReadItem(xml, sender, out _);

    /// <param name="isRefused">Whether the text held an item record that its sender could not have made.</param>
    public static SupportItemData? ReadItem(string xml, PayloadSender sender, out bool isRefused)
    {
        var item = TryRead<SupportItemData>(xml, out _);
        isRefused = item is not null && !AssistRules.Allows(item, sender);
        if (isRefused)
            Log.Warning($"Refused a forged payload: {item!.Type} {item.Id} x{item.Num}, floor {item.Value}.");
        else if (item is null)
            Log.Info("Not Support QR Code!!");
        return isRefused ? null : item;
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
