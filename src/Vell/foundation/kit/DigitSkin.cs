namespace Vell;

/// <summary>A whole number in seven-segment digits, which fill the image's height.</summary>
public sealed record DigitSkin(int Number) : UiSkin
{
    const float Aspect = 0.6f;
    const float Thickness = 0.13f;

    public static readonly UiSkin[] Digits = UpTo(9);

    /// <summary>The lit segments of each digit, as bits in the order of <see cref="Segments"/>.</summary>
    static ReadOnlySpan<byte> Lit => [0x3f, 0x06, 0x5b, 0x4f, 0x66, 0x6d, 0x7d, 0x07, 0x7f, 0x6f];

    /// <summary>The ends of each segment on a grid two wide and three high: clockwise from the top, then the middle.</summary>
    static readonly (Int2 From, Int2 To)[] Segments =
    [
        (new(0, 2), new(1, 2)),
        (new(1, 1), new(1, 2)),
        (new(1, 0), new(1, 1)),
        (new(0, 0), new(1, 0)),
        (new(0, 0), new(0, 1)),
        (new(0, 1), new(0, 2)),
        (new(0, 1), new(1, 1)),
    ];

    public static UiSkin[] UpTo(int last) => [.. Enumerable.Range(0, last + 1).Select(number => new DigitSkin(number))];

    public override void Draw(UiDrawList list, Vector2 size, float sweep)
    {
        var bar = new Vector2(size.Y * Thickness);
        var grid = new Vector2(size.Y * Aspect - bar.X, (size.Y - bar.Y) / 2);
        var corner = new Vector2(size.X - size.Y * Aspect, 0);
        var rest = Number;
        do
        {
            for (var i = 0; i < Segments.Length; i++)
                if ((Lit[rest % 10] >> i & 1) == 1)
                    list.Rectangle(
                        new UiBox(
                            corner + Segments[i].From.ToVector() * grid,
                            corner + Segments[i].To.ToVector() * grid + bar
                        ),
                        Color.White
                    );
            corner.X -= size.Y * Aspect + bar.X;
        } while ((rest /= 10) > 0);
    }
}
