namespace Vell;

/// <summary>A clickable part of a gauge, with a sound of its own.</summary>
public sealed class LevelUpItemGaugeButton : DisposeBase
{
    readonly Subject<bool> _Click = new();

    [Inject]
    SeManager _SeManager = null!;

    public EnumSeType SeType { get; init; } = EnumSeType.ButtonTapDicsion;
    public Observable<bool> Click => _Click;

    protected override void OnCreate() => Listen(Owner.Pointer.Click, Press);

    void Press()
    {
        _SeManager.Play(SeType, false);
        _Click.OnNext(true);
    }
}
