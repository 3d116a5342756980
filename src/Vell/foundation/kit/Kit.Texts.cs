namespace Vell;

public static partial class Kit
{
    public const float SmallestFont = 14;
    public const float BodyFont = 18;
    public const float TitleFont = 26;

    /// <summary>One line that code fills in. Like every text of the kit, it shrinks as far as 14 in order to fit.</summary>
    public static UiText Readout(string text = "", float size = BodyFont) =>
        Node(
            "Text",
            new UiText
            {
                Text = text,
                FontSize = size,
                MinFontSize = SmallestFont,
                IsBold = true,
                Color = Palette.Text,
            }
        );

    /// <summary>One line by its text key, following the language.</summary>
    public static UiText Label(string key, float size = BodyFont) => Readout(size: size).Keyed(key);

    /// <summary>A small, quiet line that names something.</summary>
    public static UiText Note(string key = "") => Label(key, 15).Colored(Palette.Quiet);

    /// <summary>Text that wraps.</summary>
    public static UiText Paragraph(string key = "", float size = BodyFont)
    {
        var text = Label(key, size).Aligned(Anchor.TopLeft);
        (text.IsBold, text.Wraps, text.LineSpacing) = (false, true, 1.55f);
        return text;
    }

    /// <summary>A number that keeps itself up to date.</summary>
    public static UiText Number(Func<long> read, float size = BodyFont, string format = "#,0") =>
        Readout(size: size).With(new LiveNumber { Read = read, Format = format });

    /// <summary>The heading of a window or panel, with a line below and perhaps more at its right.</summary>
    public static UiColumn Title(string key, params IEnumerable<Component> trailing) =>
        Column(Row([Label(key, TitleFont).Named("TitleText").Grow(), .. trailing]), Rule()).Gap(10).Named("Title");

    /// <summary>A quiet name at the left and its value at the right.</summary>
    public static UiRow Entry(string key, Component value) => Row(Label(key, 16).Colored(Palette.Quiet).Grow(), value);

    /// <summary>Shows the text of a key from now on; the empty key leaves the text to code.</summary>
    public static UiText Keyed(this UiText text, string key)
    {
        if (text.Owner.Get<TranslatedText>() is { } translated)
            translated.Key = key;
        else if (key.Length > 0)
            text.Owner.Add(new TranslatedText(text) { Key = key });
        return text;
    }

    /// <summary>For text that lies over the field without a panel.</summary>
    public static UiText Shadowed(this UiText text)
    {
        text.HasShadow = true;
        return text;
    }

    /// <summary>For names and posts from outside the game, whose angle brackets are not tags.</summary>
    public static UiText Literal(this UiText text)
    {
        text.ReadsTags = false;
        return text;
    }

    extension(Component item)
    {
        /// <summary>The first text in it: a button's caption, or a window's title.</summary>
        public UiText Caption =>
            item.Owner.Find("Caption") is { } caption && item is FixedButton
                ? caption.Require<UiText>()
                : item.Owner.GetInChildren<UiText>(includeInactive: true)
                    ?? throw new InvalidOperationException($"{item.Owner.Path} has no text.");
    }
}
