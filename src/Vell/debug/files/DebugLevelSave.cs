using System.Xml.Serialization;

namespace Vell;

/// <summary>The developer's level file, whose levels new runs take in place of the account's.</summary>
public sealed class DebugLevelSave
{
    public const string FileName = "Debug/LevelData.xml";

    public List<LevelTableRow> LevelList { get; set; } = [];

    [XmlIgnore]
    public Dictionary<EnumParameterType, int> LevelTable { get; } = [];

    /// <summary>The file's levels; none when it is missing, or unreadable, which is logged.</summary>
    public static DebugLevelSave? Load()
    {
        if (new RecordFile<DebugLevelSave>(FileName).Read() is not { } save)
            return null;
        foreach (var (type, level) in save.LevelList)
            save.LevelTable[type] = level;
        return save;
    }
}
