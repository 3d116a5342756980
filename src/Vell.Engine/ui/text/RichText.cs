/*
 * Turns tagged text into a flat list of styled characters in one pass, using a small stack whose
 * top style applies to whatever is read next. Strip runs the same parser and keeps only the
 * characters, so both agree on what counts as a tag. Parse leaves the place fields at zero.
 */
using System.Globalization;
using System.Text;

namespace Vell.Engine;

/// <summary>One character with its style and, once laid out, its place: right of and down from the block's corner.</summary>
struct StyledGlyph
{
    public int Code;
    public float Size;
    public bool IsBold;
    /// <summary>
    /// Null while no color tag is in force.
    /// </summary>
    public Color? Color;
    public float Advance;
    public float X;
    public float Baseline;
}

/// <summary>Reads the color, size and b tags. Anything else in angle brackets is ordinary text.</summary>
public static class RichText
{
    const int MaxNesting = 8;

    readonly record struct Style(float Size, bool IsBold, Color? Color);

    /// <summary>The text as the player reads it.</summary>
    public static string Strip(string text)
    {
        var glyphs = new List<StyledGlyph>();
        Parse(text, 1, isBold: false, readTags: true, glyphs);
        return string.Concat(glyphs.Select(glyph => char.ConvertFromUtf32(glyph.Code)));
    }

    internal static void Parse(ReadOnlySpan<char> text, float size, bool isBold, bool readTags, List<StyledGlyph> into)
    {
        // Slot 0 holds the base style, so at most seven tags can be open at once.
        Span<Style> styles = stackalloc Style[MaxNesting];
        styles[0] = new Style(size, isBold, null);
        var depth = 0;
        into.Clear();

        while (!text.IsEmpty)
        {
            // The index must exceed 1, which rules out both a missing bracket (-1) and an empty
            // pair (1).
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 1 and var end)
            {
                var tag = text[1..end];
                var closes = tag is "/color" or "/size" or "/b";
                // Closing pops the newest style whatever its name, and a stray closing tag stops
                // at the base style.
                if (closes)
                    depth = Math.Max(0, depth - 1);
                var opened = depth + 1 < MaxNesting ? Apply(tag, styles[depth]) : null;
                if (opened is { } style)
                    styles[++depth] = style;
                if (closes || opened is not null)
                {
                    text = text[(end + 1)..];
                    continue;
                }
            }

            // Takes a surrogate pair as one character; a lone surrogate becomes U+FFFD and still
            // consumes one char, so the loop moves on.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            // Dropped so that a Windows line end leaves just the line feed.
            if (rune.Value == '\r')
                continue;
            var (glyphSize, glyphIsBold, color) = styles[depth];
            into.Add(
                new StyledGlyph
                {
                    Code = rune.Value,
                    Size = glyphSize,
                    IsBold = glyphIsBold,
                    Color = color,
                }
            );
        }
    }

    static Style? Apply(ReadOnlySpan<char> tag, Style style)
    {
        if (tag is "b")
            return style with { IsBold = true };
        // The size replaces the current one rather than scaling it. The invariant culture reads
        // 1.5 alike on every machine, and a failed parse leaves the tag as visible text.
        if (tag.StartsWith("size=") && float.TryParse(tag[5..].Trim('"'), CultureInfo.InvariantCulture, out var size))
            return style with { Size = size };
        if (tag.StartsWith("color=") && ReadColor(tag[6..].Trim('"')) is { } color)
            return style with { Color = color };
        return null;
    }

    /// <summary>Named colours are softened so that they read well on a dark panel.</summary>
    static Color? ReadColor(ReadOnlySpan<char> value) =>
        value switch
        {
            "white" => Color.Hex(0xeaf2ff),
            "black" => Color.Hex(0x05080f),
            "grey" or "gray" or "silver" => Color.Hex(0x8fa6c8),
            "red" => Color.Hex(0xff4d5e),
            "orange" => Color.Hex(0xffb43a),
            "yellow" => Color.Hex(0xffe45c),
            "green" or "lime" => Color.Hex(0x5cff9d),
            "cyan" or "aqua" or "lightblue" => Color.Hex(0x38e1ff),
            "blue" => Color.Hex(0x6aa5ff),
            "purple" or "magenta" or "violet" => Color.Hex(0xc58bff),
            ['#', .. var digits]
                when digits.Length is 6 or 8 && uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits) =>
                FromRgba(digits.Length == 6 ? bits << 8 | 0xff : bits),
            _ => null,
        };

    /// <summary>
    /// Alpha is the lowest byte: #ff000080 gives red at 128 / 255, about half opaque, while six
    /// digits had ff appended and are fully opaque.
    /// </summary>
    static Color FromRgba(uint bits) => Color.Hex((int)(bits >> 8), (bits & 0xff) / 255f);
}
