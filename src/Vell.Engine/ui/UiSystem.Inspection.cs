using System.Text.RegularExpressions;

namespace Vell.Engine;

// What tests and tools ask about the screen.
public sealed partial class UiSystem
{
    /// <summary>Every rectangle that is shown, from back to front; those scrolled out of view too.</summary>
    public IEnumerable<UiRect> ShownRects() => canvases.SelectMany(canvas => ShownBelow(canvas.Rect));

    public IEnumerable<UiText> ShownTexts() =>
        ShownRects()
            .Select(rect => rect.Owner.Get<UiText>())
            .OfType<UiText>()
            .Where(text => text is { Enabled: true, Alpha: > 0, Text.Length: > 0 });

    /// <summary>One line for each shown text that a player should not see as it is.</summary>
    public List<string> TextFaults()
    {
        Layout();
        return
        [
            .. ShownTexts()
                .SelectMany(text => FaultsOf(text).Select(fault => $"{text.Owner.Path}: \"{text.Text}\" {fault}")),
        ];
    }

    IEnumerable<string> FaultsOf(UiText text)
    {
        var isTyped = text.Owner.GetInParents<UiField>() is not null;
        if (text.MissingGlyphs is { Length: > 0 } missing)
            yield return $"has characters that the font lacks: {missing}";
        if (text.Overflows && !isTyped)
            yield return $"does not fit its {text.Rect.Width:0} x {text.Rect.Height:0} rectangle";
        if (text.ReadsTags && Unfinished().IsMatch(text.PlainText))
            yield return "shows a key, a placeholder or a tag";
        if (text.Owner.GetInParents<UiScroll>() is null && !isTyped && !LiesOnScreen(text.Rect.Bounds))
            yield return "lies off the screen";
    }

    bool LiesOnScreen(UiBox box) => new UiBox(Vector2.Zero, CanvasSize).Grow(1).Intersect(box) == box;

    static IEnumerable<UiRect> ShownBelow(UiRect rect) =>
        rect.GroupAlpha <= 0
            ? []
            : rect.Owner.Children.Select(UiRect.Shown).OfType<UiRect>().SelectMany(ShownBelow).Prepend(rect);

    [GeneratedRegex(@"\b(Txt|Btn|Lbl)_\w|\{\d+[:}]|</?(color|size)")]
    private static partial Regex Unfinished();
}
