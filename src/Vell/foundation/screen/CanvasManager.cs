namespace Vell;

/// <summary>Publishes the orientation at the start, and whenever its canvas changes height.</summary>
public sealed class CanvasManager : DisposeBase
{
    readonly Subject<DeviceOrientation> ChangeOrientation = new();
    float CanvasHeight;

    /// <summary>The orientation at the start.</summary>
    public DeviceOrientation Orientation { get; private set; }
    public Observable<DeviceOrientation> ChangeOrientationEvent => ChangeOrientation;

    public DeviceOrientation GetDeviceOrientation() => ScreenMonitor.GetDeviceOrientation();

    protected override void OnStart()
    {
        Orientation = GetDeviceOrientation();
        Publish();
        Listen(AfterFrames.Where(_ => Owner.Rect.Height != CanvasHeight), _ => Publish());
    }

    void Publish()
    {
        ChangeOrientation.OnNext(GetDeviceOrientation());
        CanvasHeight = Owner.Rect.Height;
    }
}
