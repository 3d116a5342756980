namespace Vell;

public enum DeviceOrientation
{
    Unknown = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
    FaceUp = 5,
    FaceDown = 6,
}

/// <summary>A component that wants to hear when the screen changes shape.</summary>
public interface IReceiveChangeScreenEvent
{
    void ChangeScreen(DeviceOrientation orientation);
}

/// <summary>Tells its receivers whenever the canvas changes width, and once in the first frame.</summary>
public sealed class ScreenMonitor : Component
{
    float CanvasSizeX;

    public required SceneObject[] SendEventObjects { get; init; }
    public required UiRect MainCanvas { get; init; }

    /// <summary>A desktop reports no orientation, so the window's shape decides.</summary>
    public static DeviceOrientation GetDeviceOrientation()
    {
        var window = Game.Current.Ui.WindowSize;
        return window.X < window.Y ? DeviceOrientation.Portrait : DeviceOrientation.LandscapeLeft;
    }

    protected override void OnStart() =>
        Frames.Where(_ => MainCanvas.Width != CanvasSizeX).Subscribe(_ => TellReceivers());

    void TellReceivers()
    {
        var orientation = GetDeviceOrientation();
        foreach (
            var receiver in SendEventObjects.SelectMany(target => target.Components).OfType<IReceiveChangeScreenEvent>()
        )
            receiver.ChangeScreen(orientation);
        CanvasSizeX = MainCanvas.Width;
    }
}
