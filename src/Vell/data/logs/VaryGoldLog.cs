namespace Vell;

/// <summary>One change of the account's gold.</summary>
public record struct VaryGoldLogRow(DateTime Date, int Before, int After, string Info);

/// <summary>The changes of gold, oldest first.</summary>
public sealed class VaryGoldLogTable
{
    public List<VaryGoldLogRow> Rows { get; set; } = [];
}

/// <summary>The newest changes of gold, kept so that support can follow an inquiry.</summary>
public sealed class VaryGoldLog
{
    public const int SaveMax = 300;
    public const string FolderName = "Log";
    public const string FileName = "VaryGoldLogTable.xml";

    readonly RecordFile<VaryGoldLogTable> file = new($"{FolderName}/{FileName}");

    VaryGoldLog() => Load();

    public static VaryGoldLog GetInstance() => Game.Current.Singleton(() => new VaryGoldLog());

    public VaryGoldLogTable Table { get; private set; } = new();
    public string Dir => Game.Current.Files.PathOf(FolderName);
    public string Path => file.Path;

    public void AddLog(VaryGoldLogRow row)
    {
        Table.Rows.Add(row);
        if (Table.Rows.Count > SaveMax)
            Table.Rows.RemoveAt(0);
        Save();
    }

    public void Load() => Table = file.Read() ?? new();

    /// <summary>Writes the log; should the write fail, it is made again until it lands.</summary>
    public bool Save() => file.Write(Table, retry: Save);
}
