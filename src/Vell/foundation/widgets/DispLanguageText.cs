/*
 * Fetches the text for LanguageKey again whenever DispData changes, and once on subscribing,
 * because a ReactiveProperty first emits its current value; null is passed as an empty string.
 */
namespace Vell;

/// <summary>Shows a language text with one value filled in.</summary>
public sealed class DispLanguageText : DisposeBase
{
    readonly ReactiveProperty<object?> _DispData = new();

    public required string LanguageKey { get; init; }
    public object? DispData
    {
        get => _DispData.Value;
        set => _DispData.Value = value;
    }

    protected override void OnStart()
    {
        var myText = Owner.Require<UiText>();
        Listen(_DispData, value => myText.Text = LanguageManager.GetText(LanguageKey, value ?? ""));
    }
}
