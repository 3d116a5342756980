namespace Vell;

/// <summary>Asks before the weapons, which are locked at the start of a boss floor, are released.</summary>
public sealed class UnlockTriggerWindow : ActivateWindow
{
    [Inject]
    AttackButtonArea _AttackButtonArea = null!;

    public required FixedButton _YesButton { get; init; }
    public required FixedButton _NoButton { get; init; }
    public required FixedButton _CloseButton { get; init; }

    protected override void OnCreate()
    {
        Listen(_YesButton.ClickEvent, Unlock);
        Listen(_NoButton.ClickEvent.Merge(_CloseButton.ClickEvent), Dismiss);
    }

    static void Dismiss() => GameData.GetInstance().DispUnlockTriggerWindow = false;

    void Unlock()
    {
        _AttackButtonArea.ChangeTriggerLock(false);
        Dismiss();
    }
}
