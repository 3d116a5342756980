namespace Vell.Engine;

/// <summary>A shape's colour and how much it shines by itself. A plain <c>0xRRGGBB</c> is a matt paint.</summary>
public readonly record struct Paint(Color Color, float Glow = 0)
{
    public static implicit operator Paint(int rgb) => new(Color.Hex(rgb));

    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Color(Paint paint) => paint.Color;

    /// <summary>The same colour, glowing.</summary>
    public Paint Lit(double glow = 1) => this with { Glow = (float)glow };

    /// <summary>Darker below 1, and paler towards white above it.</summary>
    public Paint Shade(double amount) =>
        this with
        {
            Color = Color.Lerp(Color, amount < 1 ? Color.Black : Color.White, (float)Math.Abs(amount - 1)),
        };
}
