namespace Vell.Debug;

/// <summary>The developer's display settings, read once and kept in a plain file.</summary>
public sealed class DebugData
{
    public const string FileName = DebugErrorQr.Folder + "/DebugSaveData.xml";

    readonly RecordFile<DebugSaveData> _File = new(FileName);

    DebugData() => Load();

    public DebugSaveData Data { get; private set; } = new();

    public static DebugData GetInsntance() => Game.Current.Singleton(() => new DebugData());

    public void Load() => Data = _File.Read() ?? new DebugSaveData();

    /// <summary>Writes the settings; should the write fail, it is made again until it lands.</summary>
    public bool Save() => _File.Write(Data, retry: Save);
}

/// <summary>The record of the developer's display settings.</summary>
public sealed class DebugSaveData
{
    public float EnemyActiveDistance { get; set; } = 10;
}
