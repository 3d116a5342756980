namespace Vell;

/// <summary>Keeps a request's text free of round brackets and short enough to post.</summary>
public sealed class TwitterSendMessageLimit : DisposeBase
{
    public const int LongestMessage = 140;

    public required UiField _InputField { get; init; }

    /// <summary>Never cuts a surrogate pair in two, nor lets a control character through: XML would refuse either.</summary>
    public static string Limit(string text)
    {
        text = string.Concat(
            text.Where(character => character is not ('(' or ')') && (character == '\n' || !char.IsControl(character)))
        );
        return text.Length <= LongestMessage
            ? text
            : text[..(char.IsHighSurrogate(text[LongestMessage - 1]) ? LongestMessage - 1 : LongestMessage)];
    }

    public void OnValueChange(string text) => _InputField.Text = Limit(text);

    public void OnEndEdit(string text) => OnValueChange(text);

    protected override void OnCreate()
    {
        Listen(_InputField.Changed, OnValueChange);
        Listen(_InputField.EditEnded, OnEndEdit);
    }
}
