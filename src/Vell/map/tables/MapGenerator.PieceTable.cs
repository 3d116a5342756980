using System.Xml.Serialization;

namespace Vell;

public sealed partial class MapGenerator
{
    /// <summary>The numbered pieces and the floors on which each may be drawn.</summary>
    public sealed class SmallMapParameter()
        : Table<MapParameter>("Parameters/MapData/SmallMapParameter", "SmallMapParameter")
    {
        public IReadOnlyList<MapParameter> MapParameterList => Datas;

        public string[] GetLotteryMaps(int floor) =>
            [.. MapParameterList.Where(piece => piece.IsDrawnOn(floor)).Select(piece => piece.Name)];

        public string[] GetAllMap() => [.. MapParameterList.Select(piece => piece.Name)];
    }

    /// <summary>One piece of the piece table.</summary>
    public sealed class MapParameter
    {
        [XmlElement("ID")]
        public int Id { get; init; }

        /// <summary>Floors written like "1-10,20".</summary>
        [XmlArray("LotteryList"), XmlArrayItem("Data")]
        public string[]? Lottery { get; init; }

        [XmlIgnore]
        public List<RangeIntStructure> LotteryList => [.. (Lottery ?? []).SelectMany(ParseRanges)];

        public string Name => MapFiles.Piece(Id);

        /// <summary>A piece without any range may be drawn everywhere.</summary>
        public bool IsDrawnOn(int floor) =>
            LotteryList is var ranges && (ranges.Count == 0 || ranges.Exists(range => range.CheckRange(floor)));

        /// <summary>The first item that is no range ends its text.</summary>
        static IEnumerable<RangeIntStructure> ParseRanges(string text)
        {
            foreach (var ends in text.Split(',').Select(item => item.Split('-')))
            {
                var last = ends.Length == 2 ? ends[1] : ends[0];
                if (!int.TryParse(ends[0], out var min) || !int.TryParse(last, out var max) || min > max)
                    yield break;
                yield return new RangeIntStructure(min, max);
            }
        }
    }
}
