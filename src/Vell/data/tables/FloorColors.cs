using System.Globalization;
using System.Xml.Serialization;

namespace Vell;

/// <summary>The colours of ten floors. A colour written with the wrong count of numbers is white.</summary>
public sealed record FloorColorRow
{
    /// <summary>A label for whoever edits the table.</summary>
    public string FloorRange { get; init; } = "";

    [XmlIgnore]
    public XmlColor BaseColor { get; init; }

    [XmlIgnore]
    public XmlHdrColor EmissionHdr { get; init; }

    [XmlElement("BaseColor")]
    public string _BaseColor
    {
        get => BaseColor.ToString();
        init =>
            BaseColor = value.Split(',') switch
            {
                [var r, var g, var b] => new(Number(r), Number(g), Number(b)),
                [var r, var g, var b, var a] => new(Number(r), Number(g), Number(b), Number(a)),
                _ => new(1, 1, 1),
            };
    }

    [XmlElement("EmissionHdr")]
    public string _EmissionHdr
    {
        get => EmissionHdr.ToString();
        init =>
            EmissionHdr = value.Split(',') is [var h, var s, var v]
                ? new(Number(h), Number(s), Number(v))
                : new(0, 0, 1);
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}

/// <summary>The colours of the tower, one row for every ten floors. Loads when constructed.</summary>
public sealed class FloorColors : Table<FloorColorRow>
{
    public const int FloorsPerRow = 10;

    public FloorColors()
        : base("Parameters/MapData/FloorColor", "FloorColor")
    {
        Table = Datas;
        Thawing();
    }

    public IReadOnlyList<FloorColorRow> Table { get; private set; }

    public FloorColorRow ForFloor(int floor) => Table[(floor - 1) / FloorsPerRow];

    /// <summary>Rebuilds every colour from its own text, so that colour and text agree to the last digit.</summary>
    public void Thawing() =>
        Table = [.. Table.Select(row => row with { _BaseColor = row._BaseColor, _EmissionHdr = row._EmissionHdr })];
}
