namespace Vell;

/// <summary>Shows one of two texts, according to a toggle.</summary>
public sealed class ToggleText : DisposeBase
{
    public required ToggleButton Button { get; init; }
    public required string OnText { get; init; }
    public required string OffText { get; init; }

    protected override void OnCreate()
    {
        var myText = Owner.Require<UiText>();
        Listen(Frames, _ => myText.Text = LanguageManager.GetText(Button.Value ? OnText : OffText));
    }
}
