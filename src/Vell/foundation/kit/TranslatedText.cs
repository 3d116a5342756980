namespace Vell;

/// <summary>Puts a key's text into a label and follows the language, until code writes something else there.</summary>
public sealed class TranslatedText(UiText label) : DisposeBase
{
    string? _Translation;

    public required string Key
    {
        get;
        set
        {
            field = value;
            label.Text = _Translation = LanguageManager.GetText(value);
        }
    }

    protected override void OnCreate() => Listen(AfterFrames, _ => Follow());

    void Follow()
    {
        var translation = LanguageManager.GetText(Key);
        if (translation == _Translation)
            return;
        if (label.Text == _Translation)
            label.Text = translation;
        _Translation = translation;
    }
}
