using System.Xml.Serialization;

namespace Vell;

/// <summary>One piece of music: its title and the path of its clip.</summary>
public sealed record SoundData
{
    public string Title { get; init; } = "";

    [XmlElement("ResourcesPath")]
    public string Path { get; init; } = "";
}

/// <summary>What the soundtrack player lists. Loads when constructed.</summary>
/// <param name="optional">A table that cannot be read is logged and lists nothing, instead of throwing.</param>
public sealed class SoundTrackData(bool optional = false)
    : Table<SoundData>("Parameters/Sound/SoundTrackData", "SoundTrackData", optional)
{
    public IReadOnlyList<SoundData> SoundDatas => Datas;
}
