/*
 * Counts the taps that fall within a short window, then sends one event, single or double, that
 * carries the value. The first tap starts a sequence, later ones only raise the shared counter,
 * and the sequence reads and clears it at the end. The look is redrawn separately from the current
 * properties, so callers only need to assign them.
 */
namespace Vell;

/// <summary>An on/off button that tells single taps from double taps.</summary>
public class ToggleButton : DisposeBase
{
    public enum EnumClickMode
    {
        ValueChange = 0,
        ClickOnly = 1,
        NoChange = 2,
    }

    const int CountingFrames = 5;

    readonly Subject<bool> _SingleClickEvent = new();
    readonly Subject<bool> _DoubleClickEvent = new();

    [Inject]
    SeManager _SeManager = null!;

    bool _IsCoroutine;
    int _TouchCount;

    public UiImage? _ButtonImage { get; set; }
    public UiImage? _SelectedImage { get; set; }
    public UiText? _ButtonText { get; set; }
    public required UiSkin _OnTexture { get; set; }
    public required UiSkin _OffTexture { get; set; }

    /// <summary>The caption's colour in each state.</summary>
    public Color _OnMaterial { get; set; } = Color.White;
    public Color _OffMaterial { get; set; } = Color.White;
    public string _OnText { get; set; } = "";
    public string _OffText { get; set; } = "";
    public EnumSeType _SeType { get; set; }
    public EnumClickMode _ClickMode { get; set; }

    public bool Value { get; set; }
    public bool IsSelected { get; set; }
    public Observable<bool> SingleClickEvent => _SingleClickEvent;
    public Observable<bool> DoubleClickEvent => _DoubleClickEvent;

    /// <summary>Reports the value as a single tap would, without changing it.</summary>
    public void Click() => _SingleClickEvent.OnNext(Value);

    protected override void OnCreate()
    {
        Listen(AfterFrames, _ => Show());
        // Tested once, so a button created as NoChange ignores taps even if its mode changes
        // later.
        if (_ClickMode != EnumClickMode.NoChange)
            Listen(Owner.Pointer.Click, _ => OnTap());
    }

    // Hiding the button kills a count in progress; without this it would never start another.
    protected override void OnDisable() => (_TouchCount, _IsCoroutine) = (0, false);

    void Show()
    {
        var look = Value ? _OnTexture : _OffTexture;
        _ButtonImage?.Skin = look;
        _SelectedImage?.Skin = look;
        _SelectedImage?.Owner.SetActive(IsSelected);
        _ButtonText?.Color = Value ? _OnMaterial : _OffMaterial;
        // An empty text leaves the caption as it stands.
        if ((Value ? _OnText : _OffText) is { Length: > 0 } key)
            _ButtonText?.Text = LanguageManager.GetText(key);
    }

    void OnTap()
    {
        _SeManager.Play(_SeType, false);
        if (!_IsCoroutine)
            StartSequence(CheckTouchCoroutine());
        // The opening tap is counted too, since the sequence reads the counter only after its
        // frames have passed.
        _TouchCount++;
    }

    Steps CheckTouchCoroutine()
    {
        _IsCoroutine = true;
        for (var frame = 0; frame < CountingFrames; frame++)
            yield return Wait.Frame;

        // Two or more taps count as double. The value flips before the event, so in ValueChange
        // mode one tap on a false button sends true, while three taps send false and change
        // nothing.
        var isSingle = _TouchCount == 1;
        (_TouchCount, _IsCoroutine) = (0, false);
        if (isSingle && _ClickMode == EnumClickMode.ValueChange)
            Value = !Value;
        (isSingle ? _SingleClickEvent : _DoubleClickEvent).OnNext(Value);
    }
}
