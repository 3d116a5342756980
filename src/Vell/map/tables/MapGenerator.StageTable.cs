using System.Xml.Serialization;

namespace Vell;

public sealed partial class MapGenerator
{
    /// <summary>One row for each floor of the main tower.</summary>
    public sealed class StageParameters() : Table<StageParameter>("Parameters/MapData/StageParameter", "StageParameter")
    {
        public IReadOnlyList<StageParameter> StageList => Datas;

        public StageParameter? Find(int floor) => StageList.FirstOrDefault(stage => stage.Floor == floor);

        /// <exception cref="MapGenerateException">The floor has no row.</exception>
        public StageParameter RowOf(int floor) =>
            Find(floor) ?? throw new MapGenerateException($"{Path} has no row for floor {floor}.");
    }

    /// <summary>A floor's fixed pieces, generator count, field enemies and music.</summary>
    public sealed class StageParameter
    {
        public int Floor { get; init; }

        [XmlArray("FixedMap"), XmlArrayItem("Data")]
        public string[]? MapId { get; init; }

        public int GeneratorMax { get; init; }
        public float FieldEnemyProbability { get; init; }
        public string BGM { get; init; } = "";

        /// <summary>The entries of <see cref="MapId"/> that are numbers.</summary>
        public int[] FixedPieces() => [.. (MapId ?? []).Where(id => int.TryParse(id, out _)).Select(int.Parse)];
    }
}
