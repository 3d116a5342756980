namespace Vell;

/// <summary>Keeps its text showing a number, and formats it only when it changes.</summary>
public sealed class LiveNumber : DisposeBase
{
    long? _Shown;

    public required Func<long> Read { get; init; }
    public string Format { get; init; } = "#,0";

    protected override void OnCreate() => Listen(AfterFrames, _ => Show());

    void Show()
    {
        var value = Read();
        if (value != _Shown)
            Owner.Require<UiText>().Text = value.ToString(Format);
        _Shown = value;
    }
}
