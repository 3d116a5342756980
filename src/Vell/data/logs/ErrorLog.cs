using System.Globalization;

namespace Vell;

/// <summary>Turns an error into a QR picture that a player can send in.</summary>
public static class ErrorLog
{
    const int PictureSize = 256;

    public static string DirPath => Game.Current.Files.PathOf("Error");

    public static Texture Log(string text, string trace) =>
        QRCodeHelper.Create(QRCodeHelper.Fit($"{text}\n{trace}"), PictureSize);

    /// <summary>Stores the picture under the current time and returns its full path.</summary>
    public static string SaveQr(Texture picture)
    {
        var path = Path.Combine(
            DirPath,
            Time.LocalNow.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture) + ".png"
        );
        Game.Current.Files.Replace(path, picture.EncodePng());
        return path;
    }
}
