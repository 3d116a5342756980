using System.Buffers.Binary;
using System.Text;

namespace Vell.Engine;

/// <summary>An OpenType font: its file for the host to rasterise, and the advances that layout needs.</summary>
public sealed class Typeface
{
    public static readonly Typeface Regular = new("Mplus1-Medium.otf");
    public static readonly Typeface Bold = new("Mplus1-Bold.otf");

    const int SegmentedCoverageFormat = 12;

    readonly Dictionary<int, float> advances = [];

    Typeface(string resource)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource)!;
        File = new byte[stream.Length];
        stream.ReadExactly(File);

        float unitsPerEm = U16(Table("head") + 18);
        var header = Table("hhea");
        Ascent = (short)U16(header + 4) / unitsPerEm;
        Descent = -(short)U16(header + 6) / unitsPerEm;

        var metrics = Table("hmtx");
        var lastMetric = U16(header + 34) - 1;
        foreach (var (code, glyph) in CharacterMap())
            advances[code] = U16(metrics + 4 * Math.Min(glyph, lastMetric)) / unitsPerEm;
    }

    public byte[] File { get; }

    /// <summary>Height above the baseline, in ems.</summary>
    public float Ascent { get; }

    /// <summary>Depth below the baseline, in ems.</summary>
    public float Descent { get; }

    /// <summary>The character's advance in ems; false when the font lacks it.</summary>
    public bool TryGetAdvance(int code, out float advance) => advances.TryGetValue(code, out advance);

    /// <summary>Whether the character can be drawn: by the font, by a look-alike or as a vector symbol.</summary>
    public static bool CanShow(int code) =>
        code is '\n' or '\r' or '\t' || Symbols.Has(code) || Regular.advances.ContainsKey(Symbols.LookAlike(code));

    IEnumerable<(int Code, int Glyph)> CharacterMap()
    {
        var map = Table("cmap");
        var subtable = Enumerable
            .Range(0, U16(map + 2))
            .Select(index => map + I32(map + 8 + 8 * index))
            .First(offset => U16(offset) == SegmentedCoverageFormat);

        for (var index = 0; index < I32(subtable + 12); index++)
        {
            var group = subtable + 16 + 12 * index;
            var (first, last, firstGlyph) = (I32(group), I32(group + 4), I32(group + 8));
            for (var code = first; code <= last; code++)
                yield return (code, firstGlyph + code - first);
        }
    }

    int Table(string tag)
    {
        var records = Enumerable.Range(0, U16(4)).Select(index => 12 + 16 * index);
        return I32(records.First(record => Encoding.ASCII.GetString(File, record, 4) == tag) + 8);
    }

    int U16(int offset) => BinaryPrimitives.ReadUInt16BigEndian(File.AsSpan(offset));

    int I32(int offset) => BinaryPrimitives.ReadInt32BigEndian(File.AsSpan(offset));
}
