namespace Vell;

/// <summary>
/// The files whose writes fail at this launch, and why. The player is told once for each cause, and whatever was
/// left unwritten is written again until it lands.
/// </summary>
public sealed class WriteTrouble
{
    readonly Dictionary<string, WriteFault> _failing = [];
    readonly Dictionary<string, Func<bool>> _retries = [];
    readonly HashSet<WriteFault> _told = [];
    readonly List<(string File, WriteFault Fault)> _untold = [];

    public static WriteTrouble GetInstance() => Game.Current.Singleton(() => new WriteTrouble());

    /// <summary>What the player is told of one cause: the files that it kept from being written.</summary>
    public readonly record struct Notice(WriteFault Fault, IReadOnlyList<string> Files)
    {
        /// <summary>The text, in the language of the settings.</summary>
        public string Text =>
            LanguageManager.GetText($"Txt_WriteTrouble_{Fault}", string.Join(", ", Files), Game.Current.Files.Folder);
    }

    /// <summary>Whether something is left to be written again.</summary>
    public bool HasRetries => _retries.Count > 0;

    /// <summary>Whether a cause is waiting to be told, which the watch asks in every frame.</summary>
    public bool HasUntold => _untold.Count > 0;

    /// <summary>Whether the last write of a file, by its name within the data folder, failed.</summary>
    public bool IsFailing(string file) => _failing.ContainsKey(file);

    /// <summary>Notes a failed write. Only the first failure of a file for each cause goes to the log as an error.</summary>
    public void Failed(string file, WriteFault fault, string message)
    {
        var isNew = !_failing.TryGetValue(file, out var earlier) || earlier != fault;
        _failing[file] = fault;
        if (!isNew)
        {
            Log.Info(message);
            return;
        }
        Log.Error($"{message} ({fault})");
        if (!_told.Contains(fault) && !_untold.Contains((file, fault)))
            _untold.Add((file, fault));
    }

    public void Landed(string file)
    {
        if (_failing.Remove(file))
            Log.Info($"{file} is written again.");
    }

    /// <summary>Keeps a write, by what it is of, to be tried again; a later one of the same kind takes its place.</summary>
    /// <param name="write">Makes the write again from what the game holds then, and says whether it landed.</param>
    public void KeepTrying(string what, Func<bool> write) => _retries[what] = write;

    /// <summary>Whether a write of that kind is kept to be tried again.</summary>
    public bool IsKept(string what) => _retries.ContainsKey(what);

    /// <summary>Makes every write kept for a retry again, and forgets those that land.</summary>
    public void TryAgain()
    {
        foreach (var (what, write) in _retries.ToList())
            if (write())
                _retries.Remove(what);
    }

    /// <summary>The causes not yet told, which are told only once.</summary>
    public List<Notice> Take()
    {
        var notices = _untold
            .GroupBy(failure => failure.Fault)
            .Select(cause => new Notice(cause.Key, [.. cause.Select(failure => failure.File)]))
            .ToList();
        _untold.Clear();
        _told.UnionWith(notices.Select(notice => notice.Fault));
        return notices;
    }
}
