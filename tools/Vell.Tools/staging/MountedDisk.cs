using System.Diagnostics;

namespace Vell.Tools;

/// <summary>
/// A data folder on a small file system mounted where this process and the programs it starts see it, which can be
/// filled to the last byte or made read-only while a game uses it, and given back. Mounting it takes the rights of
/// the system's administrator; <see cref="SmallDisk"/> keeps one to a single program without them.
/// </summary>
public sealed class MountedDisk : IDisposable
{
    const string Size = "8m";
    const string FillerName = "filler";
    const long SparedBytes = 1 << 20;

    /// <summary>The last start's log, which a launch replaces by the present one unless something holds it.</summary>
    const string PreviousLogFile = "vell.previous.log";

    readonly string _mountPoint = Directory.CreateTempSubdirectory("vell-disk-").FullName;
    readonly List<string> _pinned = [];
    bool _isReadOnly;

    public MountedDisk()
    {
        Mount("-t", "tmpfs", "-o", $"size={Size}", "tmpfs", _mountPoint);
        Directory.CreateDirectory(Folder);
    }

    /// <summary>The data folder, one level down, so that filling the disk leaves the folder's own files alone.</summary>
    public string Folder => Path.Combine(_mountPoint, "data");

    /// <summary>Takes every byte that is left, so that the next write of any size fails.</summary>
    /// <param name="sparing">
    /// A file of the data folder, such as a log by which a tool follows the program, that may still grow by a
    /// megabyte into room kept for it beforehand.
    /// </param>
    public void Fill(string? sparing = null)
    {
        if (sparing is not null && new FileInfo(Path.Combine(Folder, sparing)) is { Exists: true } spared)
            Run("fallocate", "--keep-size", "--length", $"{spared.Length + SparedBytes}", spared.FullName);
        SmallDisk.TakeAllRoom(Path.Combine(_mountPoint, FillerName));
    }

    /// <summary>
    /// Fills the disk, so that the next launch finds no room, yet lets that launch's log grow: the last start's log is
    /// held in place, so the launch goes on writing the log it finds, which keeps room for it. Gives back the way to let
    /// the last start's log go.
    /// </summary>
    public Action FillSparingTheLog()
    {
        foreach (var log in new[] { RealGame.LogFile, PreviousLogFile })
            File.WriteAllText(Path.Combine(Folder, log), "");
        var free = Pin(PreviousLogFile);
        Fill(sparing: RealGame.LogFile);
        return free;
    }

    public void MakeRoom() => File.Delete(Path.Combine(_mountPoint, FillerName));

    /// <summary>Fills the disk, and gives back the way to make room again.</summary>
    public Action Filled()
    {
        Fill();
        return MakeRoom;
    }

    /// <summary>Makes the data folder read-only, and gives back the way to make it writable again.</summary>
    public Action MadeReadOnly()
    {
        SetReadOnly(true);
        return () => SetReadOnly(false);
    }

    /// <summary>
    /// Lays a read-only view of the data folder over it, or takes it away. A program that holds a file open for writing,
    /// such as its log, goes on writing that one: the disk itself could not be made read-only under it.
    /// </summary>
    public void SetReadOnly(bool isReadOnly)
    {
        if (isReadOnly == _isReadOnly)
            return;
        if (isReadOnly)
        {
            Mount("--bind", Folder, Folder);
            Mount("-o", "remount,bind,ro", Folder);
        }
        else
            Run("umount", Folder);
        _isReadOnly = isReadOnly;
    }

    /// <summary>
    /// Makes one file or folder of the data folder refuse to be replaced, moved or deleted, as one that the player may
    /// not change would, while it can still be read; gives back the way to free it.
    /// </summary>
    /// <param name="name">The path within the data folder. It must exist.</param>
    public Action Pin(string name)
    {
        var path = Path.Combine(Folder, name.TrimStart('/'));
        if (!File.Exists(path) && !Directory.Exists(path))
            throw new FileNotFoundException("Only a file or folder that exists can be pinned.", path);
        Mount("--bind", path, path);
        Mount("-o", "remount,bind,ro", path);
        _pinned.Add(path);
        return () => Unpin(path);
    }

    void Unpin(string path)
    {
        if (_pinned.Remove(path))
            Run("umount", path);
    }

    public void Dispose()
    {
        foreach (var path in _pinned.ToList())
            Unpin(path);
        SetReadOnly(false);
        Run("umount", "-l", _mountPoint);
        Directory.Delete(_mountPoint, recursive: true);
    }

    static void Mount(params string[] arguments) => Run("mount", arguments);

    static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardError = true, UseShellExecute = false }
        )!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed: {errors.Trim()}");
    }
}
