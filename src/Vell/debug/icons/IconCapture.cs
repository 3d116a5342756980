namespace Vell;

/// <summary>Saves the scene's first frame in the developer folder.</summary>
public sealed class IconCapture : Component
{
    public const string FileName = DebugErrorQr.Folder + "/test.png";

    protected override void OnStart() =>
        ScreenCapture.AtEndOfFrame(picture => Game.Current.Files.Replace(FileName, picture.EncodePng()));
}
