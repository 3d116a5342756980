namespace Vell;

/// <summary>A button whose outline lights while the pad's cursor rests on it.</summary>
public sealed class PadButton : FixedButton
{
    public UiImage? _OutlineImage { get; set; }

    protected override void AwakeSetup() => Listen(AfterFrames, _ => _OutlineImage?.Alpha = IsSelected ? 1 : 0);
}
