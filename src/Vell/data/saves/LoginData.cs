using System.Xml.Serialization;

namespace Vell;

/// <summary>The day of the last entry into the timed tower, and the entries counted on it.</summary>
[XmlRoot("LoginData")]
public sealed class LoginFileData
{
    public DateTime LastLogin { get; set; }

    [XmlElement("MinutesTowerInvadedCount")]
    public int InvadedCount { get; set; }
}

/// <summary>The file behind the timed tower's daily limit: read when constructed, written after each change.</summary>
public sealed class LoginData
{
    readonly RecordFile<LoginFileData> file = new("LoginData.xml");

    public LoginData() => Load();

    public LoginFileData FileData { get; private set; } = new();
    public string Path => file.Path;

    public void Load()
    {
        var stored = file.Read();
        FileData = stored ?? new();
        if (stored is null)
            Save();
    }

    public void SetLastLogin(DateTime date, int count)
    {
        FileData.LastLogin = date;
        FileData.InvadedCount = count;
        Save();
    }

    /// <summary>Writes the day's entries; should the write fail, it is made again until it lands.</summary>
    public bool Save() => file.Write(FileData, retry: Save);

    public void Delete() => file.Delete();
}
