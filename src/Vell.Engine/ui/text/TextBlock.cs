using System.Runtime.InteropServices;

namespace Vell.Engine;

/// <summary>Everything that decides where a text's characters go. A width of infinity never wraps.</summary>
readonly record struct TextRequest(
    string Text,
    float Size,
    bool IsBold,
    bool ReadsTags,
    float LineSpacing,
    float Width
);

/// <summary>A text broken into lines. It is laid out again only when the request changes.</summary>
sealed class TextBlock
{
    /// <summary>How far below a line's middle its baseline lies, in ems: capitals and kanji then look centred.</summary>
    public const float BaselineBelowMiddle = 0.375f;
    const float TabStopEms = 4;
    const float SymbolEms = 1;
    const float WrapTolerance = 0.01f;

    readonly List<StyledGlyph> glyphs = [];
    readonly List<(int Start, int End, float Width)> lines = [];
    TextRequest request;
    float shrink;

    public Vector2 Size { get; private set; }
    public Span<StyledGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);
    public ReadOnlySpan<(int Start, int End, float Width)> Lines => CollectionsMarshal.AsSpan(lines);

    public TextBlock LayOut(in TextRequest wanted, float scale = 1)
    {
        if (wanted == request && scale == shrink)
            return this;
        (request, shrink) = (wanted, scale);

        RichText.Parse(request.Text, request.Size, request.IsBold, request.ReadsTags, glyphs);
        foreach (ref var glyph in Glyphs)
        {
            glyph.Code = Symbols.LookAlike(glyph.Code);
            glyph.Size *= scale;
            glyph.Advance = AdvanceEms(glyph) * glyph.Size;
        }

        lines.Clear();
        Size = Vector2.Zero;
        var start = 0;
        do
        {
            var end = FillLine(start);
            AddLine(start, end);
            start = end;
        } while (start < glyphs.Count);
        return this;
    }

    static float AdvanceEms(in StyledGlyph glyph)
    {
        if (glyph.Code == '\n')
            return 0;
        var face = glyph.IsBold ? Typeface.Bold : Typeface.Regular;
        return face.TryGetAdvance(glyph.Code, out var advance) ? advance : SymbolEms;
    }

    /// <summary>Places characters from <paramref name="start"/> on, and returns where the next line begins.</summary>
    int FillLine(int start)
    {
        var all = Glyphs;
        var lastBreak = start;
        var x = 0f;
        for (var index = start; index < all.Length; index++)
        {
            ref var glyph = ref all[index];
            glyph.X = x;
            if (glyph.Code == '\n')
                return index + 1;
            if (glyph.Code == '\t')
                glyph.Advance = TabStopEms * glyph.Size - x % (TabStopEms * glyph.Size);
            if (index > start && LineBreaking.AllowsBreak(all[index - 1].Code, glyph.Code))
                lastBreak = index;

            x += glyph.Advance;
            if (x > request.Width + WrapTolerance && index > start && !LineBreaking.IsSpace(glyph.Code))
                return lastBreak > start ? lastBreak : index;
        }
        return all.Length;
    }

    void AddLine(int start, int end)
    {
        var line = Glyphs[start..end];
        var tallest = line.IsEmpty ? request.Size * shrink : 0;
        var width = 0f;
        foreach (ref var glyph in line)
        {
            tallest = Math.Max(tallest, glyph.Size);
            if (glyph.Code != '\n' && !LineBreaking.IsSpace(glyph.Code))
                width = glyph.X + glyph.Advance;
        }

        var height = tallest * request.LineSpacing;
        foreach (ref var glyph in line)
            glyph.Baseline = Size.Y + height / 2 + tallest * BaselineBelowMiddle;
        lines.Add((start, end, width));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + height);
    }
}
