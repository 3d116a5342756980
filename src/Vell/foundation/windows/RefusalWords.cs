namespace Vell;

/// <summary>
/// Words of a refused purchase that name what kept it from the disk: nothing tries a refused purchase again, so the
/// player is told how to make room for it before buying it again. A refusal without such a cause keeps the words the
/// window had.
/// </summary>
public sealed class RefusalWords : DisposeBase
{
    public required UiText Text { get; init; }

    // The window may come up more than once for one refusal; the cause is taken at the first.
    protected override void OnEnableFunction()
    {
        if (WriteTrouble.GetInstance().TakeRefusal() is { } fault)
            Text.Keyed($"Txt_NotBought_{fault}");
    }
}
