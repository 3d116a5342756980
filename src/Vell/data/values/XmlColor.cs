/*
 * Holds a colour as four separate channels; the unserialized Color property converts both ways,
 * its setter replacing the whole value, and ToString ignores the current culture.
 */
using System.Xml.Serialization;

namespace Vell;

/// <summary>A colour with alpha, as tables store it.</summary>
public record struct XmlColor(float R, float G, float B, float A = 1)
{
    public XmlColor(Color color)
        : this(color.R, color.G, color.B, color.A) { }

    [XmlIgnore]
    public Color Color
    {
        readonly get => new(R, G, B, A);
        set => this = new XmlColor(value);
    }

    public override readonly string ToString() => FormattableString.Invariant($"{R:G7},{G:G7},{B:G7},{A:G7}");
}
