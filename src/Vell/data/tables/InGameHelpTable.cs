using System.Xml.Serialization;

namespace Vell;

/// <summary>One help topic and the key of its text.</summary>
public sealed record InGameHelpRow
{
    public EnumInGameHelpType Type { get; init; }

    [XmlElement("TextLabel")]
    public string Label { get; init; } = "";
}

/// <summary>The help shown during a run. Loads when constructed.</summary>
public sealed class InGameHelpTable() : Table<InGameHelpRow>("Parameters/Help/GameHelp", "GameHelp")
{
    public IReadOnlyList<InGameHelpRow> Rows => Datas;

    public string GetText(EnumInGameHelpType topic) =>
        LanguageManager.GetText(Rows.FirstOrDefault(row => row.Type == topic)?.Label ?? "");
}
