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
public sealed class SoundTrackData() : Table<SoundData>("Parameters/Sound/SoundTrackData", "SoundTrackData")
{
    public IReadOnlyList<SoundData> SoundDatas => Datas;
}
