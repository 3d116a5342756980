using System.Text;

namespace Vell.Engine;

/// <summary>The files of the player's data folder, by names such as "Save.xml" or "/Log/Gold.xml".</summary>
/// <param name="writesAtOnce">Whether <see cref="ReplaceInBackground"/> writes before it returns.</param>
public sealed class DataFiles(string folder, bool syncsWrites, bool writesAtOnce = true)
{
    const string UnfinishedSuffix = ".writing";
    const string SetAsideSuffix = ".damaged";

    /// <summary>Ends the name of the copy that the last replacement of a file took the place of.</summary>
    public const string PreviousSuffix = ".previous";

    /// <summary>The writes still under way in the background, by path. Only the game's own thread looks here.</summary>
    readonly Dictionary<string, BackgroundWrite> _writing = [];

    public string Folder { get; } = Path.GetFullPath(folder);

    /// <summary>Where <see cref="NoteKeptWrite"/> notes its files; none but for a watch of the folder.</summary>
    public WriteLedger? Ledger { get; init; }

    // The numbers that the system gives a write refused for want of room: no space left, and over the quota.
    static readonly int[] NoRoomErrors = [28, 122];

    /// <summary>Whether an exception is the file system's refusal rather than a fault of the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Why a write of a file failed with an error, judged by what stands on the disk and by the error.</summary>
    /// <remarks>The system calls a folder in a file's place a denied access, so the way is looked at first.</remarks>
    public WriteFault FaultOf(string name, Exception error)
    {
        var path = PathOf(name);
        if (IsBlocked(path))
            return WriteFault.InTheWay;
        return NoRoomErrors.Contains(error.HResult) ? WriteFault.NoRoom : WriteFault.NoRight;
    }

    /// <summary>
    /// Deletes the halves of writes that a stop of the program cut short. Only the one game that holds the folder may
    /// do so, as another's write could be under way.
    /// </summary>
    public void ClearUnfinishedWrites()
    {
        if (!Directory.Exists(Folder))
            return;
        var leftovers = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true };
        foreach (var leftover in Directory.EnumerateFiles(Folder, "*" + UnfinishedSuffix, leftovers))
        {
            try
            {
                File.Delete(leftover);
                Log.Info($"Deleted {leftover}, a write cut short.");
            }
            catch (Exception error) when (IsFileError(error))
            {
                Log.Warning($"Could not delete {leftover}, a write cut short: {error.Message}");
            }
        }
    }

    /// <summary>
    /// Notes that a write which tells of its failure and is made again until it lands is about to change a file, with
    /// the copies that this class keeps beside it.
    /// </summary>
    public void NoteKeptWrite(string name) => Ledger?.Note(PathOf(name));

    /// <summary>The path of the file that a path is one of the copies of, or the path itself.</summary>
    public static string FileOf(string path)
    {
        var set = path.LastIndexOf(SetAsideSuffix, StringComparison.Ordinal);
        if (set >= 0 && !path.AsSpan(set + SetAsideSuffix.Length).ContainsAnyExceptInRange('0', '9'))
            path = path[..set];
        foreach (var suffix in (string[])[UnfinishedSuffix, PreviousSuffix])
            if (path.EndsWith(suffix, StringComparison.Ordinal))
                return path[..^suffix.Length];
        return path;
    }

    /// <summary>The full path of a name. A path that already lies in the folder is its own answer.</summary>
    public string PathOf(string name) =>
        name.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? name
            : Path.Combine(Folder, name.TrimStart('/'));

    public bool Exists(string name) => File.Exists(Finished(name));

    /// <summary>Whether a folder stands where a file of that name belongs.</summary>
    public bool IsFolder(string name) => Directory.Exists(PathOf(name));

    public byte[] ReadBytes(string name) => File.ReadAllBytes(Finished(name));

    public string ReadText(string name) => File.ReadAllText(Finished(name));

    /// <summary>The file names in a subfolder, in order; none when it does not exist.</summary>
    public string[] List(string subfolder, string pattern = "*") =>
        Directory.Exists(PathOf(subfolder))
            ? [.. Directory.EnumerateFiles(PathOf(subfolder), pattern).Select(file => Path.GetFileName(file)).Order()]
            : [];

    /// <summary>Replaces a file whole or not at all: writes beside it, flushes, renames. Makes missing folders.</summary>
    /// <param name="keepsPrevious">Keeps the file replaced under the name plus <see cref="PreviousSuffix"/>.</param>
    public void Replace(string name, ReadOnlySpan<byte> bytes, bool keepsPrevious = false) =>
        WriteWhole(Finished(name), bytes, keepsPrevious);

    /// <inheritdoc cref="Replace(string, ReadOnlySpan{byte})"/>
    public void Replace(string name, string text) => Replace(name, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Replaces a file as <see cref="Replace(string, ReadOnlySpan{byte})"/> does, with bytes that take longer to make than
    /// a frame has, such as a screenshot's. Unless the folder writes at once, they are made and written on another core,
    /// after any earlier such write of the file; a read or replacement of the file waits for them.
    /// </summary>
    public BackgroundWrite ReplaceInBackground(string name, Func<byte[]> make)
    {
        var path = PathOf(name);
        if (writesAtOnce)
            return BackgroundWrite.Now(() => WriteOrSayWhyNot(path, make));
        var earlier = _writing.GetValueOrDefault(path)?.Work ?? Task.CompletedTask;
        var writing = new BackgroundWrite(
            earlier.ContinueWith(_ => WriteOrSayWhyNot(path, make), TaskScheduler.Default)
        );
        _writing[path] = writing;
        return writing;
    }

    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    /// <summary>The full path of a name, once any write of it in the background has ended.</summary>
    string Finished(string name)
    {
        var path = PathOf(name);
        if (_writing.Remove(path, out var writing))
            writing.Work.Wait();
        return path;
    }

    /// <returns>Why the file could not be written, or null when it was.</returns>
    string? WriteOrSayWhyNot(string path, Func<byte[]> make)
    {
        try
        {
            WriteWhole(path, make());
            return null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return error.Message;
        }
    }

    void WriteWhole(string path, ReadOnlySpan<byte> bytes, bool keepsPrevious = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // A folder where a write's own copies go would make every write of the file fail for good.
        ClearFolderAt(path + UnfinishedSuffix);
        if (keepsPrevious)
            ClearFolderAt(path + PreviousSuffix);
        using (var file = new FileStream(path + UnfinishedSuffix, FileMode.Create, FileAccess.Write))
        {
            file.Write(bytes);
            file.Flush(syncsWrites);
        }
        // The replacement links the old file under its new name before the rename, so the name is never missing.
        if (keepsPrevious && File.Exists(path))
            File.Replace(path + UnfinishedSuffix, path, path + PreviousSuffix, ignoreMetadataErrors: true);
        else
            File.Move(path + UnfinishedSuffix, path, overwrite: true);
    }

    void ClearFolderAt(string path)
    {
        if (Directory.Exists(path) && SetAside(path) is null)
            throw new IOException($"A folder stands at {path} and cannot be moved aside.");
    }

    /// <summary>Whether a folder stands at a file's path, or a file at one of its folders' within the data folder.</summary>
    bool IsBlocked(string path)
    {
        if (
            Directory.Exists(path)
            || Directory.Exists(path + UnfinishedSuffix)
            || Directory.Exists(path + PreviousSuffix)
        )
            return true;
        for (var folder = Path.GetDirectoryName(path); folder is not null && folder.Length > Folder.Length; )
        {
            if (File.Exists(folder))
                return true;
            folder = Path.GetDirectoryName(folder);
        }
        return false;
    }

    /// <summary>
    /// Moves an unreadable file, or a folder in its place, out of the way under a name that overwrites nothing.
    /// </summary>
    /// <returns>The name it was kept under, within the folder; null when it could not be moved.</returns>
    public string? SetAside(string name)
    {
        var path = PathOf(name);
        var target = path + SetAsideSuffix;
        for (var number = 2; File.Exists(target) || Directory.Exists(target); number++)
            target = $"{path}{SetAsideSuffix}{number}";
        try
        {
            if (Directory.Exists(path))
                Directory.Move(path, target);
            else
                File.Move(path, target);
            Log.Warning($"Kept the unreadable {path} as {target}.");
            return Path.GetRelativePath(Folder, target);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"Could not set {path} aside: {error.Message}");
            return null;
        }
    }
}
