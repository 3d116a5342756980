/*
 * Holds a colour as four floats, with ways to build, blend and tint it. Each operation returns a
 * new value and leaves the channels unclamped, so a glow above 1 survives until drawing.
 */
namespace Vell.Engine;

/// <summary>A colour with channels in 0..1. Channels may overshoot; whatever draws them clamps.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    /// <summary>
    /// Black with alpha 0, as default skips the parameter's alpha of 1.
    /// </summary>
    public static Color Clear => default;
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 0.92f, 0.016f);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    /// <summary>Hue and saturation in 0..1; a value above 1 gives a colour that glows.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new(Channel(5f), Channel(3f), Channel(1f));

        // Each channel is the same curve, shifted by its offset: it falls over sectors 0 to 1,
        // stays low to 3, rises until 4 and then stays at the full value. Hue 0 at full saturation
        // and value puts red at sector 5, green at 3 and blue at 1, which gives (1, 0, 0).
        float Channel(float offset)
        {
            var sector = MathX.Repeat(offset + hue * 6f, 6f);
            return value - value * saturation * MathX.Clamp01(MathF.Min(sector, 4f - sector));
        }
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            MathX.Lerp(from.R, to.R, t),
            MathX.Lerp(from.G, to.G, t),
            MathX.Lerp(from.B, to.B, t),
            MathX.Lerp(from.A, to.A, t)
        );

    /// <summary>
    /// Unlike the product with a number, this multiplies the alpha too.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brightens or darkens; the alpha stays.</summary>
    public static Color operator *(Color color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
