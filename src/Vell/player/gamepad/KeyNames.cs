/*
 * Turns a key into text to show. Pad buttons and digits are numbered from the first of their
 * range, so Digit7 gives 7, and keys without a case show their enum name.
 */
namespace Vell;

/// <summary>What the player reads for a key or button.</summary>
public static class KeyNames
{
    public static string Of(Key key) =>
        key switch
        {
            >= Key.JoystickButton0 => LanguageManager.GetText("Txt_Key_PadButton", key - Key.JoystickButton0),
            >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
            Key.MouseRight => LanguageManager.GetText("Txt_Key_MouseRight"),
            Key.MouseMiddle => LanguageManager.GetText("Txt_Key_MouseMiddle"),
            _ => key.ToString(),
        };
}
