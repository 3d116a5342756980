using System.Globalization;
using ZXing;
using ZXing.Common;
using ZXing.QrCode;
using ZXing.QrCode.Internal;

namespace Vell;

/// <summary>
/// Writes and reads QR codes. Rows go to and from the library in the texture's bottom-up order, so a stored picture
/// shows its code mirrored.
/// </summary>
public static class QRCodeHelper
{
    const string CharacterSet = "UTF-8";

    /// <summary>What the largest symbol holds, less the character-set marker.</summary>
    const int MaxTextBytes = 2950;

    /// <summary>A code of the bytes written as "3F,00,A2".</summary>
    public static Texture Create(byte[] bytes, int size) =>
        Create(string.Join(',', bytes.Select(value => $"{value:X2}")), size);

    /// <summary>A code of the text, black on white. See <see cref="Fit"/> for texts of unknown length.</summary>
    public static Texture Create(string str, int size)
    {
        var hints = new Dictionary<EncodeHintType, object>
        {
            [EncodeHintType.CHARACTER_SET] = CharacterSet,
            [EncodeHintType.ERROR_CORRECTION] = ErrorCorrectionLevel.L,
        };
        var modules = new QRCodeWriter().encode(str, BarcodeFormat.QR_CODE, size, size, hints);
        var picture = new Texture(modules.Width, modules.Height) { IsSmooth = false };
        for (var y = 0; y < modules.Height; y++)
        for (var x = 0; x < modules.Width; x++)
            picture.SetPixel(x, y, modules[x, y] ? Color.Black : Color.White);
        return picture;
    }

    /// <summary>As much of the start of a text as fits in so many bytes; by default, in the largest code.</summary>
    public static string Fit(string text, int maxBytes = MaxTextBytes)
    {
        System.Text.Unicode.Utf8.FromUtf16(text, new byte[maxBytes], out var charsThatFit, out _);
        return text[..charsThatFit];
    }

    /// <summary>The bytes of a code in the picture; none when there is no code or it holds something else.</summary>
    public static byte[] ReadBinary(Texture picture)
    {
        var pieces = Decode(new QRCodeReader(), picture).Replace("\r", "").Split(',');
        var bytes = new byte[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
            if (!byte.TryParse(pieces[i], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out bytes[i]))
                return [];
        return bytes;
    }

    /// <summary>The text of any bar code in the picture; empty when there is none.</summary>
    public static string Read(Texture picture) => Decode(new MultiFormatReader(), picture);

    static string Decode(Reader reader, Texture picture)
    {
        var luminance = new RGBLuminanceSource(
            picture.Pixels,
            picture.Width,
            picture.Height,
            RGBLuminanceSource.BitmapFormat.RGBA32
        );
        var bitmap = new BinaryBitmap(new HybridBinarizer(luminance));
        var hints = new Dictionary<DecodeHintType, object> { [DecodeHintType.CHARACTER_SET] = CharacterSet };
        if (reader.decode(bitmap, hints) is { } found)
            return found.Text;

        // The search made for photographs misses some clean codes with tiny modules; those can be read off directly.
        hints[DecodeHintType.PURE_BARCODE] = true;
        return reader.decode(bitmap, hints)?.Text ?? "";
    }
}
