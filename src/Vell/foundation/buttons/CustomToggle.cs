namespace Vell;

/// <summary>A check box with the tap sound.</summary>
public sealed class CustomToggle : UiToggle
{
    [Inject(Optional = true)]
    SeManager? _SeManager = null;

    public override void OnPointerClick(PointerEvent pointer)
    {
        _SeManager?.Play(EnumSeType.ButtonTapDicsion, false);
        base.OnPointerClick(pointer);
    }
}
