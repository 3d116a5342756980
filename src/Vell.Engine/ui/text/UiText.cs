namespace Vell.Engine;

/// <summary>Text in a rectangle, with colour, size and bold tags.</summary>
public sealed class UiText : UiGraphic
{
    const float OverflowTolerance = 0.5f;

    /// <summary>The share of a line's height that its ink needs; the rest is leading, which may stick out.</summary>
    const float InkEms = 1.1f;

    static readonly Vector2[] ShadowOffsets = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -2)];

    readonly TextBlock natural = new();
    readonly TextBlock wrapped = new();
    readonly TextBlock shown = new();
    (TextRequest Request, Vector2 Room, float MinSize) shownFor;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public float FontSize { get; set; } = 18;

    /// <summary>When above 0, the text shrinks as far as this size in order to fit.</summary>
    public float MinFontSize { get; set; }
    public bool IsBold { get; set; }
    public bool Wraps { get; set; }

    /// <summary>Switch off for text that players or services supply.</summary>
    public bool ReadsTags { get; set; } = true;
    public float LineSpacing { get; set; } = 1.4f;

    /// <summary>Where the text lies in its rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Left;

    /// <summary>A dark edge, for text that lies over the field.</summary>
    public bool HasShadow { get; set; }

    public string PlainText => ReadsTags ? RichText.Strip(Text) : Text;
    public bool Overflows => !Fits(Fitted(), Rect.Size);

    /// <summary>How many lines the text takes as shown.</summary>
    public int LineCount => Fitted().Lines.Length;
    public string MissingGlyphs => string.Concat(Text.EnumerateRunes().Where(rune => !Typeface.CanShow(rune.Value)));

    /// <summary>Where the next character of a left-aligned text would stand on the baseline.</summary>
    internal Vector2 Pen
    {
        get
        {
            var block = Fitted();
            var top = Top(block, Rect.Size);
            return block.Glyphs is [.., var last]
                ? new Vector2(last.X + last.Advance, top - last.Baseline)
                : new Vector2(0, top - block.Size.Y / 2 - FontSize * TextBlock.BaselineBelowMiddle);
        }
    }

    public override float NaturalWidth() => MathF.Ceiling(natural.LayOut(Request(float.PositiveInfinity)).Size.X);

    public override float NaturalHeight(float width) =>
        MathF.Ceiling(
            (Wraps ? wrapped.LayOut(Request(width)) : natural.LayOut(Request(float.PositiveInfinity))).Size.Y
        );

    internal override void Draw(UiDrawList list, Vector2 size)
    {
        if (Text.Length == 0)
            return;
        if (HasShadow)
            foreach (var offset in ShadowOffsets)
                DrawGlyphs(list, size, offset);
        DrawGlyphs(list, size, Vector2.Zero);
    }

    void DrawGlyphs(UiDrawList list, Vector2 size, Vector2 offset)
    {
        var block = Fitted();
        var top = Top(block, size);
        var isShadow = offset != Vector2.Zero;
        foreach (var (start, end, width) in block.Lines)
        {
            var left = (size.X - width) * Alignment.X;
            foreach (ref var glyph in block.Glyphs[start..end])
            {
                if (glyph.Code == '\n' || LineBreaking.IsSpace(glyph.Code))
                    continue;
                var color = glyph.Color is { } tagged ? tagged with { A = tagged.A * Color.A } : Color;
                var pen = new Vector2(left + glyph.X, top - glyph.Baseline) + offset;
                list.Glyph(
                    glyph.Code,
                    glyph.IsBold,
                    glyph.Size,
                    pen,
                    isShadow ? new Color(0, 0, 0, color.A * 0.8f) : color
                );
            }
        }
    }

    float Top(TextBlock block, Vector2 size) => block.Size.Y + (size.Y - block.Size.Y) * Alignment.Y;

    TextRequest Request(float width) => new(Text, FontSize, IsBold, ReadsTags, LineSpacing, width);

    TextBlock Fitted()
    {
        var room = Rect.Size;
        var request = Request(Wraps ? room.X : float.PositiveInfinity);
        if (shownFor == (request, room, MinFontSize))
            return shown;
        shownFor = (request, room, MinFontSize);

        shown.LayOut(request);
        for (var size = FontSize - 1; MinFontSize > 0 && size >= MinFontSize && !Fits(shown, room); size--)
            shown.LayOut(request, size / FontSize);
        return shown;
    }

    bool Fits(TextBlock block, Vector2 room)
    {
        var leading = block.Size.Y / block.Lines.Length * (1 - InkEms / LineSpacing);
        return block.Size.X <= room.X + OverflowTolerance && block.Size.Y - leading <= room.Y + OverflowTolerance;
    }
}
