namespace Vell;

/// <summary>A popup with a close button.</summary>
public class CommonActivateWindow : ActivateWindow
{
    public required FixedButton _CloseButton { get; init; }

    protected override void OnCreate()
    {
        _CloseButton.ClickEvent.Subscribe(_ => Close()).AddTo(DisposeItems);
        AwakeFunction();
    }

    protected virtual void AwakeFunction() { }
}
