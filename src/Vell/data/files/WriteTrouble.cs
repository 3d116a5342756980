namespace Vell;

/// <summary>
/// The files whose writes fail at this launch, and why. The player is told of each cause once, and again should it
/// come back after a file that it had kept from the disk was written.
/// </summary>
public sealed class WriteTrouble
{
    readonly Dictionary<string, WriteFault> _failing = [];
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

    /// <summary>Whether a cause is waiting to be told, which the watch asks in every frame.</summary>
    public bool HasUntold => _untold.Count > 0;

    /// <summary>Whether the last write of a file, by its name within the data folder, failed.</summary>
    public bool IsFailing(string file) => _failing.ContainsKey(file);

    /// <summary>Notes a failed write. Only the first failure of a file for each cause goes to the log as an error.</summary>
    public void Failed(string file, WriteFault fault, string message)
    {
        var isNew = !_failing.TryGetValue(file, out var earlier) || earlier != fault;
        _failing[file] = fault;
        if (isNew)
            Log.Error($"{message} ({fault})");
        else
            Log.Info(message);
        if (!_told.Contains(fault) && !_untold.Contains((file, fault)))
            _untold.Add((file, fault));
    }

    /// <summary>Notes a write that landed. A cause that had kept this file from the disk is told again should it return.</summary>
    public void Landed(string file)
    {
        if (!_failing.Remove(file, out var fault))
            return;
        Log.Info($"{file} is written again.");
        _told.Remove(fault);
    }

    /// <summary>The causes not yet told, which are told once until a file that they kept from the disk is written.</summary>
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
