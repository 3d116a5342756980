namespace Vell;

/// <summary>
/// Words of a refused purchase that name what kept it from the disk, as each time the window comes up: nothing tries
/// a refused purchase again, so the player is told how to make room for it before buying it again.
/// </summary>
public sealed class RefusalWords : DisposeBase
{
    public required UiText Text { get; init; }

    protected override void OnEnableFunction() =>
        Text.Keyed(WriteTrouble.GetInstance().TakeRefusal() is { } fault ? $"Txt_NotBought_{fault}" : "Txt_NotBought");
}
