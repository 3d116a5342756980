/*
 * Draws the logo by scaling fixed polygons to the requested size and filling each with a vertical
 * gradient.
 */
namespace Vell;

/// <summary>The game's name, cut from slanted bars.</summary>
sealed record LogoSkin : UiSkin
{
    /// <summary>
    /// The space the corners are given in, with y growing upwards; the last letter ends at 372 + 84
    /// = 456.
    /// </summary>
    static readonly Vector2 Sheet = new(456, 120);
    static readonly Color Foot = Color.Hex(0x4fc8f0);

    /// <summary>Convex pieces, so that each can be filled as it stands.</summary>
    static readonly Vector2[][] Bars =
    [
        [new(0, 120), new(50, 0), new(64, 0), new(64, 36), new(29, 120)],
        [new(128, 120), new(99, 120), new(64, 36), new(64, 0), new(78, 0)],
        [new(148, 0), new(230, 0), new(240, 24), new(148, 24)],
        [new(148, 48), new(218, 48), new(228, 72), new(148, 72)],
        [new(148, 96), new(230, 96), new(240, 120), new(148, 120)],
        .. LetterL(266),
        .. LetterL(372),
    ];

    public override void Draw(UiDrawList list, Vector2 size, float sweep)
    {
        // Five is the largest corner count in Bars; a longer piece would run past the span.
        Span<Vector2> corners = stackalloc Vector2[5];
        foreach (var bar in Bars)
        {
            var (low, high) = (1f, 0f);
            for (var i = 0; i < bar.Length; i++)
            {
                corners[i] = bar[i] / Sheet * size;
                (low, high) = (Math.Min(low, bar[i].Y / Sheet.Y), Math.Max(high, bar[i].Y / Sheet.Y));
            }
            // Shades follow the height in the whole logo, not in the piece: a bar from 48 to 72
            // runs from .4 to .6, so neighbouring and overlapping pieces match.
            list.Fill(corners[..bar.Length], Color.Lerp(Foot, Color.White, low), Color.Lerp(Foot, Color.White, high));
        }
    }

    static Vector2[][] LetterL(float x) =>
        [
            [new(x, 0), new(x + 26, 0), new(x + 26, 120), new(x, 120)],
            [new(x, 0), new(x + 74, 0), new(x + 84, 24), new(x, 24)],
        ];
}
