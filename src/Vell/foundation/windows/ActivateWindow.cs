namespace Vell;

/// <summary>A popup that scales in when its object is activated, and scales out when it is closed.</summary>
public class ActivateWindow : DisposeBase
{
    protected const float StartScale = 0.1f;

    protected readonly Subject<bool> _CloseEvent = new();
    protected readonly Subject<bool> _ActivateEvent = new();

    /// <summary>The part that is scaled. <see cref="Kit.Wire"/> sets it.</summary>
    public UiRect _WindowRect { get; set; } = null!;

    /// <summary>The content, shown only while the window is fully open.</summary>
    public SceneObject? _DispGroup { get; set; }
    public int _OpenFrame { get; init; } = 5;
    public int _CloseFrame { get; init; } = 5;

    public Observable<bool> CloseEvent => _CloseEvent;
    public Observable<bool> ActivateEvent => _ActivateEvent;

    public virtual void Close() => StartSequence(CloseCoroutine());

    protected override void OnEnable()
    {
        StartSequence(OpenCoroutine());
        base.OnEnable();
    }

    protected virtual void PublishCloseEvent() => _CloseEvent.OnNext(true);

    protected virtual void ChangeDispGroupActive(bool isActive) => _DispGroup?.SetActive(isActive);

    protected virtual Steps OpenCoroutine()
    {
        ChangeDispGroupActive(false);
        foreach (var wait in ScaleWindow(StartScale, 1, _OpenFrame))
            yield return wait;
        ChangeDispGroupActive(true);
        _ActivateEvent.OnNext(true);
    }

    protected virtual Steps CloseCoroutine()
    {
        ChangeDispGroupActive(false);
        foreach (var wait in ScaleWindow(1, StartScale, _CloseFrame))
            yield return wait;
        PublishCloseEvent();
        Owner.SetActive(false);
    }

    /// <summary>Shows both ends of the change, so it takes one frame more than it has steps.</summary>
    protected Steps ScaleWindow(float from, float to, int steps)
    {
        for (var frame = 0; frame <= steps; frame++)
        {
            _WindowRect.Scale = new Vector2(frame == steps ? to : from + (to - from) / steps * frame);
            yield return Wait.Frame;
        }
    }
}
