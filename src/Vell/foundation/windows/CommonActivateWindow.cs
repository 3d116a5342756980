namespace Vell;

/// <summary>A popup with a close button.</summary>
public class CommonActivateWindow : ActivateWindow
{
    public required FixedButton _CloseButton { get; init; }

    protected override void OnCreate()
    {
        Listen(_CloseButton.ClickEvent, _ => Close());
        base.OnCreate();
    }
}
