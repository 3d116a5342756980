/*
 * Sends its event text when the pointer goes down, and follows two reactive properties that set
 * its look. Both are subscribed in OnStart, which also applies their current values.
 */
namespace Vell;

/// <summary>A menu entry that answers on the press, and can be disabled or hidden.</summary>
public sealed class MenuButton : DisposeBase
{
    readonly Subject<string> ButtonClick = new();

    public Color DisabledColor { get; init; } = new(0.5f, 0.5f, 0.5f, 1);
    public Color EnabledColor { get; init; } = Color.White;
    public UiGraphic[] Children { get; init; } = [];
    public string SendClickEventData { get; set; } = "";

    /// <summary>
    /// Hides the component's own Enabled, so setting it greys the button but does not stop the
    /// component.
    /// </summary>
    public new ReactiveProperty<bool> Enabled { get; } = new(true);
    public ReactiveProperty<bool> Hide { get; } = new(false);
    public Observable<string> ClickEvent => ButtonClick;

    UiImage MyImage => Owner.Require<UiImage>();

    protected override void OnStart()
    {
        Listen(Enabled, ShowEnabled);
        Listen(Hide, ShowHidden);
        // Enabled is read at the moment of the press, so it decides whatever the image's hit
        // setting is.
        Listen(Owner.Pointer.Down.Where(_ => Enabled.Value), _ => ButtonClick.OnNext(SendClickEventData));
    }

    void ShowEnabled(bool isEnabled)
    {
        MyImage.Color = isEnabled ? EnabledColor : DisabledColor;
        MyImage.IsHitTarget = isEnabled;
    }

    void ShowHidden(bool isHidden)
    {
        foreach (var graphic in Children.Prepend(MyImage))
        {
            graphic.Alpha = isHidden ? 0 : 1;
            graphic.IsHitTarget = !isHidden;
        }
    }
}
