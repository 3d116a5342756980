/*
 * Percent-encodes text one Unicode character at a time, so a surrogate pair is encoded as a whole.
 * Both public shortcuts call PercentEncodeString and differ in the punctuation they keep: one
 * suits a single value, the other a whole address whose separators must survive.
 */
using System.Text;

namespace Vell;

/// <summary>Percent-encoding in the manner of forms: a space is "+", and Latin-1 characters take one byte.</summary>
public static class RFC3986Uri
{
    public const string UnreservedCharacters = "-._~";
    public const string ReservedCharacters = UnreservedCharacters + ":/?#[]@!$&'()*+,;=";

    public static string EscapeDataString(string text, Encoding? encoding = null) =>
        PercentEncodeString(text, UnreservedCharacters, encoding ?? Encoding.UTF8);

    public static string EscapeUriString(string text, Encoding? encoding = null) =>
        PercentEncodeString(text, ReservedCharacters, encoding ?? Encoding.UTF8);

    /// <summary>
    /// The ASCII test has to come before the cast to char, which would cut a larger value down to
    /// some unrelated character.
    /// </summary>
    public static string PercentEncodeString(string text, string kept, Encoding encoding) =>
        string.Concat(
            text.EnumerateRunes()
                .Select(rune =>
                    rune.Value == ' ' ? "+"
                    : rune.IsAscii && (Rune.IsLetterOrDigit(rune) || kept.Contains((char)rune.Value)) ? rune.ToString()
                    : HexEscape(rune, encoding)
                )
        );

    static string HexEscape(Rune character, Encoding encoding)
    {
        // "é" (U+00E9) gives %E9 whatever the encoding, while "€" (U+20AC) in UTF-8 gives
        // %E2%82%AC.
        byte[] bytes =
            character.Value <= byte.MaxValue ? [(byte)character.Value] : encoding.GetBytes(character.ToString());
        return string.Concat(bytes.Select(value => $"%{value:X2}"));
    }
}
