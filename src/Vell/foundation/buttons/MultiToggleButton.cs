/*
 * Keeps an index into its pictures, and each click moves it on by one, plays a sound and sends the
 * new index.
 */
namespace Vell;

/// <summary>A button that steps through several states, with one picture for each.</summary>
public sealed class MultiToggleButton : DisposeBase
{
    readonly ReactiveProperty<int> _Value = new();
    readonly Subject<int> _Click = new();

    [Inject]
    SeManager _SeManager = null!;

    public required UiSkin[] ButtonTextures { get; init; }
    public EnumSeType SeType { get; init; }
    public int Value
    {
        get => _Value.Value;
        set => _Value.Value = value;
    }
    public Observable<int> Click => _Click;

    protected override void OnCreate()
    {
        if (ButtonTextures.Length > 0)
            Listen(_Value, Show);
        Listen(Owner.Pointer.Click, _ => Advance());
    }

    /// <summary>
    /// Setting Value to 0 calls this method again before the outer call goes on, and both then show
    /// the first picture.
    /// </summary>
    void Show(int value)
    {
        if (value < 0 || value >= ButtonTextures.Length)
            Value = 0;
        Owner.Require<UiImage>().Skin = ButtonTextures[Value];
    }

    void Advance()
    {
        // The wrap happens inside this step: with three pictures, 2 becomes 3 and then 0, so Click
        // sends 0.
        Value++;
        _SeManager.Play(SeType, false);
        _Click.OnNext(Value);
    }
}
