namespace Vell;

/// <summary>The panel that copies the run's levels into the level file, where a developer has placed one.</summary>
public sealed class DebugLevelChange : DisposeBase
{
    public required FixedButton _CloseButton { get; init; }

    protected override void OnCreate() => Listen(_CloseButton.ClickEvent, WriteLevels);

    static void WriteLevels()
    {
        if (CaptureTowerData.GetInstance().Data is not { } run)
            return;
        var files = Game.Current.Files;
        Directory.CreateDirectory(files.PathOf(DebugErrorQr.Folder));
        if (!files.Exists(DebugLevelSave.FileName))
            return;

        var file = new RecordFile<DebugLevelSave>(DebugLevelSave.FileName);
        var save = file.Read() ?? new DebugLevelSave();
        save.LevelList = [.. run.LevelTable.Select(level => new LevelTableRow(level.Key, level.Value))];
        Write();

        // Should the write fail, it is made again until it lands.
        bool Write() => file.Write(save, retry: Write);
    }
}
