using System.Globalization;
using System.Text;

namespace Vell;

/// <summary>Turns an error into a QR picture that a player can send in.</summary>
public static class ErrorLog
{
    const int PictureSize = 256;

    // A longer report would get one pixel to a module, which scanners cannot read, so its picture is larger.
    const int MostBytesAtPictureSize = 1270;
    const int LargePictureSize = 2 * PictureSize;

    public static string DirPath => Game.Current.Files.PathOf("Error");

    public static Texture Log(string text, string trace)
    {
        var report = QRCodeHelper.Fit($"{text}\n{trace}");
        var isLong = Encoding.UTF8.GetByteCount(report) > MostBytesAtPictureSize;
        return QRCodeHelper.Create(report, isLong ? LargePictureSize : PictureSize);
    }

    /// <summary>Stores the picture under the current time and returns its full path.</summary>
    public static string SaveQr(Texture picture, string? folder = null)
    {
        var path = Path.Combine(
            folder ?? DirPath,
            Time.LocalNow.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture) + ".png"
        );
        Game.Current.Files.Replace(path, picture.EncodePng());
        return path;
    }
}
