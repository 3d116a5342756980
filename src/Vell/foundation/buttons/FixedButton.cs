namespace Vell;

/// <summary>The button of every screen. Its clicks carry its object's name.</summary>
public class FixedButton : DisposeBase
{
    const float PressSeconds = 0.1f;

    protected readonly Subject<string> _ClickEvent = new();

    [Inject(Optional = true)]
    protected SeManager? _SeManager = null;

    PressEffect? _Effect;

    public EnumSeType SeType { get; set; } = EnumSeType.ButtonTapDicsion;

    /// <summary>A marker that is shown while the button is selected.</summary>
    public SceneObject? _SelectedImage { get; set; }
    public bool _IsButtonEffect { get; set; } = true;
    public bool IsSelected { get; set; }

    public Observable<string> ClickEvent => _ClickEvent;

    /// <summary>Presses the button from code, without a sound.</summary>
    public virtual void Click() => StartSequence(ClickCoroutine());

    protected override void OnCreate()
    {
        _Effect = _IsButtonEffect ? PressEffect.For(Owner.Get<UiImage>()) : null;
        _IsButtonEffect = _Effect is not null;
        AddPointerClickStream(Owner.Pointer);
        AddPointerDownStream(Owner.Pointer);
        AddPointerUpStream(Owner.Pointer);
        if (_SelectedImage is { } marker)
            Listen(AfterFrames, _ => marker.SetActive(IsSelected));
        AwakeSetup();
    }

    // A button that was hidden in the middle of a press comes back at rest.
    protected override void OnEnable() => _Effect?.Release();

    protected virtual void AwakeSetup() { }

    protected virtual void AddPointerClickStream(PointerStreams pointer) =>
        Listen(
            pointer.Click,
            _ =>
            {
                _SeManager?.Play(SeType, false);
                _ClickEvent.OnNext(Owner.Name);
            }
        );

    protected virtual void AddPointerDownStream(PointerStreams pointer) => Listen(pointer.Down, _ => _Effect?.Press());

    protected virtual void AddPointerUpStream(PointerStreams pointer) => Listen(pointer.Up, _ => _Effect?.Release());

    Steps ClickCoroutine()
    {
        _ClickEvent.OnNext(Owner.Name);
        if (_Effect is null)
            yield break;
        _Effect.Press();
        yield return Wait.Seconds(PressSeconds);
        _Effect.Release();
    }
}
