/*
 * Splits an RGB colour into hue, saturation and value on construction, and rebuilds it through
 * HdrColor, whose alpha is 1 whatever the source had.
 */
using System.Xml.Serialization;

namespace Vell;

/// <summary>A glow colour as hue (a fraction of a turn), saturation and a value that may exceed 1.</summary>
public record struct XmlHdrColor(float H, float S, float V)
{
    const float HueSectors = 6;

    public XmlHdrColor(Color color)
        : this(0, 0, Math.Max(color.R, Math.Max(color.G, color.B)))
    {
        var chroma = V - Math.Min(color.R, Math.Min(color.G, color.B));
        // Greys keep hue and saturation 0, as a zero chroma cannot be divided by.
        if (chroma <= 0)
            return;

        var sector =
            V == color.R ? (color.G - color.B) / chroma
            : V == color.G ? 2 + (color.B - color.R) / chroma
            : 4 + (color.R - color.G) / chroma;
        // The added turn keeps hue from going negative: (1, 0, 0.5) gives sector -0.5, then 5.5 /
        // 6, about 0.917.
        H = (sector + HueSectors) % HueSectors / HueSectors;
        S = chroma / V;
    }

    [XmlIgnore]
    public Color HdrColor
    {
        readonly get => new(Channel(5), Channel(3), Channel(1), 1);
        set => this = new XmlHdrColor(value);
    }

    public override readonly string ToString() => FormattableString.Invariant($"{H:G7},{S:G7},{V:G7}");

    readonly float Channel(int sectorOffset)
    {
        // For pure green, H = 1/3 gives sectors 1, 5 and 3 for red, green and blue, so green alone
        // keeps the full V.
        var sector = (sectorOffset + H * HueSectors) % HueSectors;
        return V - V * S * Math.Clamp(Math.Min(sector, 4 - sector), 0, 1);
    }
}
