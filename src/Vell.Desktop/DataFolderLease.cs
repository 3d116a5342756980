namespace Vell.Desktop;

/// <summary>One game's hold on a data folder, and the log it writes there. A second game would undo the first one's saves.</summary>
sealed class DataFolderLease : IDisposable
{
    const string LockFile = "vell.lock";
    public const string LogFile = "vell.log";
    const string PreviousLogFile = "vell.previous.log";
    const long LargestLogBytes = 4 << 20;
    const int FirstNumberBeside = 2;

    // The numbers that the system gives a refusal: the lock held by another process, the disk full, and over the
    // quota, and the disk read-only.
    const int HeldByAnother = 11;
    const int NoRoom = 28;
    const int OverQuota = 122;
    const int ReadOnlyDisk = 30;

    readonly FileStream _lock;
    readonly StreamWriter _log;
    readonly Lock _turn = new();
    string _lastShown = "";

    public DataFolderLease(string? chosen)
    {
        Folder = Path.GetFullPath(FolderFor(chosen));
        try
        {
            Directory.CreateDirectory(Folder);
            _lock = new FileStream(
                Path.Combine(Folder, LockFile),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
            _log = OpenLog();
        }
        catch (Exception error) when (DataFiles.IsFileError(error) || error is ArgumentException)
        {
            throw StopFor(error);
        }
    }

    public string Folder { get; }

    /// <summary>The folder chosen with --data, or the player's own.</summary>
    public static string FolderFor(string? chosen) =>
        chosen
        ?? Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Vell"
        );

    /// <summary>
    /// Why the folder cannot be held, in terms that the player can act on. What stands on the disk is looked at first,
    /// as the system calls a folder in a file's place a denied access.
    /// </summary>
    LaunchException StopFor(Exception error)
    {
        if (Directory.Exists(Path.Combine(Folder, LockFile)))
            return Stop("Txt_Stop_FolderInTheWay", LockFile, Folder);
        if (FileInPlaceOfFolder() is { } file)
            return Stop("Txt_Stop_FileInTheWay", file, Folder);
        return error switch
        {
            IOException { HResult: HeldByAnother } => Stop("Txt_Stop_AlreadyOpen", Folder),
            IOException { HResult: ReadOnlyDisk } => Stop("Txt_Stop_ReadOnly", Folder),
            IOException { HResult: NoRoom or OverQuota } => Stop("Txt_Stop_NoRoom", Folder),
            UnauthorizedAccessException => Stop("Txt_Stop_NoRight", Folder),
            _ => Stop("Txt_Stop_FolderUnusable", Folder, error.Message),
        };

        LaunchException Stop(string textKey, params object[] arguments) =>
            new(textKey, arguments) { DataFolder = Folder };
    }

    /// <summary>The data folder or one of the folders above it, where a file stands in its place.</summary>
    string? FileInPlaceOfFolder()
    {
        for (var folder = Path.GetFullPath(Folder); folder is not null; folder = Path.GetDirectoryName(folder))
            if (File.Exists(folder))
                return folder;
        return null;
    }

    /// <summary>The logs that a folder stood in place of, set aside as damage; the title tells of them.</summary>
    public List<SaveDamage.Notice> SetAside { get; } = [];

    /// <summary>Begins this start's log, and keeps the last start's beside it: that one may tell of a crash.</summary>
    StreamWriter OpenLog()
    {
        var files = new DataFiles(Folder, syncsWrites: false);
        if (files.IsFolder(PreviousLogFile))
            SetAside.Add(
                new SaveDamage.Unreadable(PreviousLogFile, files.SetAside(PreviousLogFile), UsedPrevious: false)
            );
        var name = LogFile;
        if (files.IsFolder(LogFile))
        {
            if (files.SetAside(LogFile) is { } keptAs)
                SetAside.Add(new SaveDamage.Unreadable(LogFile, keptAs, UsedPrevious: false));
            else
                SetAside.Add(new SaveDamage.LogElsewhere(LogFile, name = LogBeside(files)));
        }
        var (log, previous) = (Path.Combine(Folder, name), Path.Combine(Folder, PreviousLogFile));
        var isKept = true;
        try
        {
            if (File.Exists(log))
                File.Move(log, previous, overwrite: true);
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            // Something stands in the way of the old copy, so the new start follows the last one in the same file.
            isKept = false;
        }
        return new StreamWriter(log, append: !isKept) { AutoFlush = true };
    }

    /// <summary>A name for the log beside a folder that stands in its place, which no other folder has taken.</summary>
    static string LogBeside(DataFiles files) =>
        Enumerable
            .Range(FirstNumberBeside, int.MaxValue - FirstNumberBeside)
            .Select(number => $"{Path.GetFileNameWithoutExtension(LogFile)}.{number}{Path.GetExtension(LogFile)}")
            .First(name => !files.IsFolder(name));

    /// <summary>Everything goes to the file; whatever has gone wrong also goes to the terminal, once.</summary>
    /// <remarks>The local services report from their own thread, so entries take turns.</remarks>
    public void Log(LogEntry entry)
    {
        lock (_turn)
            Write(entry);
    }

    void Write(LogEntry entry)
    {
        if (entry.Type != LogType.Log && entry.Message != _lastShown)
            Console.Error.WriteLine(_lastShown = entry.Message);
        try
        {
            if (_log.BaseStream.Position < LargestLogBytes)
                _log.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry}");
        }
        catch (IOException)
        {
            // A full disk must not stop the game, and there is nowhere left to say so.
        }
    }

    public void Dispose()
    {
        try
        {
            _log.BaseStream.Dispose();
        }
        catch (IOException)
        {
            // The lines that a full disk held back are lost, and the file is closed all the same.
        }
        _lock.Dispose();
    }
}
