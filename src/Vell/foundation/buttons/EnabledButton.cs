/*
 * Shows an inactive picture and ignores the pointer until Activate swaps the picture and
 * subscribes to it. From then on each click plays a sound and sends the object's name, and nothing
 * here turns the button off again.
 */
namespace Vell;

/// <summary>A button that does nothing until it is activated.</summary>
public sealed class EnabledButton : DisposeBase
{
    readonly Subject<string> _Click = new();

    [Inject(Optional = true)]
    SeManager? _SeManager = null;

    bool _IsActivated;

    public EnumSeType _SeType { get; init; }
    public required UiSkin _NonActiveSprite { get; init; }
    public required UiSkin _ActiveSprite { get; init; }
    public bool _IsButtonEffect { get; init; } = true;

    public Observable<string> Click => _Click;

    UiImage Image => Owner.Require<UiImage>();

    public void Activate()
    {
        // A second round of subscriptions would send each click twice.
        if (_IsActivated)
            return;
        _IsActivated = true;
        Image.Skin = _ActiveSprite;

        var effect = _IsButtonEffect ? PressEffect.For(Image) : null;
        Listen(Owner.Pointer.Click, _ => OnClick());
        Listen(Owner.Pointer.Down, _ => effect?.Press());
        Listen(Owner.Pointer.Up, _ => effect?.Release());
    }

    /// <summary>
    /// Activate may have run before this, and its picture must then stay.
    /// </summary>
    protected override void OnCreate() => Image.Skin = _IsActivated ? _ActiveSprite : _NonActiveSprite;

    void OnClick()
    {
        _SeManager?.Play(_SeType, false);
        _Click.OnNext(Owner.Name);
    }
}
