using System.Text;

namespace Vell;

/// <summary>
/// One record kept as XML in the data folder, plain or enciphered. Faults are logged, never thrown: the game goes on
/// with what it has in memory. A file that could not be read is moved aside before anything replaces it.
/// </summary>
/// <param name="name">The file's path within the data folder.</param>
/// <param name="showsPlay">
/// Whether a record read shows that the game has been played, which the first read of the file at a launch tells
/// <see cref="PlayFound"/>.
/// </param>
/// <param name="isSave">
/// A save of the player's: each write keeps the copy it replaces, which is read when the file is damaged or missing,
/// and put back under the file's name until that lands; the title tells the player. So a save never starts afresh
/// beside a copy of it that can be read.
/// </param>
public sealed class RecordFile<T>(
    string name,
    CryptographyHelper? cipher = null,
    bool isSave = false,
    Func<T, bool>? showsPlay = null
)
    where T : class
{
    readonly DataFiles files = Game.Current.Files;
    readonly WriteTrouble trouble = WriteTrouble.GetInstance();
    readonly Rewrites rewrites = Rewrites.GetInstance();
    readonly string previousName = name + DataFiles.PreviousSuffix;
    bool holdsUnreadableData;

    /// <summary>The previous copy that was read in the file's place and is still to be put back under its name.</summary>
    byte[]? toPutBack;

    public string Path => files.PathOf(name);

    /// <summary>The path within the data folder, as the player finds the file there.</summary>
    string Within => System.IO.Path.GetRelativePath(files.Folder, Path);

    /// <summary>
    /// Whether the last read found neither the file nor a previous copy: the record begins afresh with nothing told,
    /// as at the first launch.
    /// </summary>
    public bool FoundNothing { get; private set; }

    /// <summary>The record; null when the file is missing, or cannot be read and has no readable previous copy.</summary>
    public T? Read()
    {
        var record = ReadRecord();
        PlayFound.GetInstance().Read(Within, record is not null && showsPlay?.Invoke(record) == true);
        return record;
    }

    T? ReadRecord()
    {
        holdsUnreadableData = false;
        toPutBack = null;
        FoundNothing = false;
        if (files.Exists(name) || files.IsFolder(name))
            return TryRead(name, out _) ?? Recover();
        if (isSave && files.Exists(previousName))
            return ReadInPlaceOfMissing();
        FoundNothing = true;
        return null;
    }

    /// <param name="retry">Makes the write again, from what the game holds then, should this one fail.</param>
    /// <param name="isRefused">
    /// Whether the change is let go should the write fail, so that the file keeps nothing back: a refused purchase,
    /// which its caller tells, or a line of a log that is no part of the player's progress.
    /// </param>
    /// <returns>Whether the record reached the file.</returns>
    public bool Write(T record, Func<bool>? retry = null, bool isRefused = false)
    {
        var landed = Change(
            "write",
            () =>
            {
                var bytes = cipher?.Encryption(XmlText.Write(record)) ?? XmlText.WriteUtf8(record);
                KeepUnreadableDataAside();
                files.Replace(name, bytes, keepsPrevious: isSave);
            },
            isRefused
        );
        if (landed)
            // The file is now whole from what the game holds: an older write kept for a retry would only set it back.
            StopTrying();
        else if (retry is not null)
            KeepTrying(retry);
        return landed;
    }

    /// <summary>
    /// Has a write of the file made again until it lands; a later write that lands lets it go. A deletion does not: it
    /// may be of an ended run's file, which the next run's write that waits must still replace.
    /// </summary>
    /// <param name="retry">Makes the write again, and says whether it is done: landed, or no longer wanted.</param>
    public void KeepTrying(Func<bool> retry) => rewrites.KeepTrying(Within, retry);

    /// <summary>Lets go of the write kept for a retry, as what it would write is no longer wanted.</summary>
    public void StopTrying()
    {
        toPutBack = null;
        rewrites.Forget(Within);
    }

    /// <summary>Whether the last write or deletion of the file failed, so that the game holds what the file lacks.</summary>
    public bool IsBehind => trouble.IsFailing(Within);

    /// <summary>
    /// Deletes the file and its previous copy, the copy first: as a missing file is read from that copy, a stop in
    /// between must leave the file, which says what it said before.
    /// </summary>
    /// <returns>Whether both are gone.</returns>
    public bool Delete() =>
        Change(
            "delete",
            () =>
            {
                KeepUnreadableDataAside();
                files.Delete(previousName);
                files.Delete(name);
                toPutBack = null;
            }
        );

    // The serializer reports every fault of a document as an invalid operation.
    static bool IsFileFault(Exception error) => DataFiles.IsFileError(error) || error is InvalidOperationException;

    /// <param name="bytes">The file's bytes as they were read; null when they could not be.</param>
    T? TryRead(string file, out byte[]? bytes)
    {
        bytes = null;
        try
        {
            if (files.IsFolder(file))
                throw new IOException("A folder stands in its place.");
            bytes = files.ReadBytes(file);
            return XmlText.Read<T>(cipher?.Decryption(bytes) ?? Encoding.UTF8.GetString(bytes));
        }
        catch (Exception error) when (IsFileFault(error))
        {
            Log.Info($"Cannot read {files.PathOf(file)}: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Keeps the damaged file aside, and reads the previous copy in its place. Something that cannot be moved keeps
    /// the copy from its name until it is seen to; the game goes on from the copy meanwhile.
    /// </summary>
    T? Recover()
    {
        files.NoteKeptWrite(name);
        var keptAs = files.SetAside(name);
        holdsUnreadableData = keptAs is null;
        if (!isSave)
        {
            Log.Error($"Cannot read {Path}; starting it afresh.");
            return null;
        }
        var previous = ReadPrevious();
        SaveDamage
            .GetInstance()
            .Add(new SaveDamage.Unreadable(System.IO.Path.GetFileName(name), keptAs, previous is not null));
        return previous;
    }

    /// <summary>
    /// Reads the previous copy of a save whose file is gone, as a damaged file set aside leaves it when the copy could
    /// not be put back, or a folder in its place that the player removed.
    /// </summary>
    T? ReadInPlaceOfMissing()
    {
        var previous = ReadPrevious();
        SaveDamage.GetInstance().Add(new SaveDamage.Missing(System.IO.Path.GetFileName(name), previous is not null));
        return previous;
    }

    /// <summary>Reads the previous copy, and puts it back under the file's name until that lands.</summary>
    T? ReadPrevious()
    {
        if (!files.Exists(previousName) || TryRead(previousName, out var bytes) is not { } previous)
            return null;
        toPutBack = bytes;
        if (!PutBack())
            KeepTrying(PutBack);
        return previous;
    }

    /// <returns>Whether the copy is under the file's name, or no longer wanted there.</returns>
    bool PutBack() =>
        toPutBack is not { } bytes
        || Change(
            "restore",
            () =>
            {
                KeepUnreadableDataAside();
                files.Replace(name, bytes);
                toPutBack = null;
            }
        );

    bool Change(string verb, Action change, bool isRefused = false)
    {
        files.NoteKeptWrite(name);
        try
        {
            change();
            trouble.Landed(Within);
            return true;
        }
        catch (Exception error) when (IsFileFault(error))
        {
            var message = $"Cannot {verb} {Path}: {error.Message}";
            if (DataFiles.IsFileError(error))
                trouble.Failed(Within, files.FaultOf(name, error), message, isRefused);
            else
                Log.Error(message);
            return false;
        }
    }

    void KeepUnreadableDataAside()
    {
        if (holdsUnreadableData && (files.Exists(name) || files.IsFolder(name)) && files.SetAside(name) is null)
            throw new IOException("It holds unreadable data that could not be kept aside.");
        holdsUnreadableData = false;
    }
}
