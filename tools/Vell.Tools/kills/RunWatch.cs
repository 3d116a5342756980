namespace Vell.Tools;

/// <summary>
/// Reads each run file of a data folder as soon as the program writes it, and hands it to the ledger. A round looks at
/// the disk between steps, and a run can wait in a file, be booked and have its file deleted within one step, as when
/// it goes home while only its record is kept from the disk: the ledger would book it unseen.
/// </summary>
public sealed class RunWatch : IDisposable
{
    readonly FileSystemWatcher _watcher;
    readonly string _folder;
    readonly Lock _looking;
    readonly Action<CaptureTowerSaveData> _see;

    /// <summary>Taken from the game of the thread that starts the watch, as the watch's own threads run none.</summary>
    readonly CryptographyHelper _cipher = CryptographyHelper.ForTowerSave;

    /// <param name="looking">Held for each look at the disk, the watch's and the round's, so that the ledger takes them in order.</param>
    public RunWatch(string folder, Lock looking, Action<CaptureTowerSaveData> see)
    {
        (_folder, _looking, _see) = (folder, looking, see);
        _watcher = new FileSystemWatcher(folder) { IncludeSubdirectories = true };
        _watcher.Created += Changed;
        _watcher.Changed += Changed;
        _watcher.Renamed += Changed;
        _watcher.EnableRaisingEvents = true;
    }

    void Changed(object sender, FileSystemEventArgs change)
    {
        if (!IsRunFile(change.FullPath))
            return;
        lock (_looking)
        {
            if (Books.ReadRunFile(_folder, change.FullPath, _cipher) is { } run)
                _see(run);
        }
    }

    bool IsRunFile(string path) =>
        Path.GetRelativePath(_folder, path) is var relative
        && (
            relative == CaptureTowerData.FileName
            || (
                Path.GetDirectoryName(relative) == WaitingRuns.Folder
                && Path.GetFileName(relative).StartsWith("Run", StringComparison.Ordinal)
                && relative.EndsWith(".xml", StringComparison.Ordinal)
            )
        );

    public void Dispose() => _watcher.Dispose();
}
