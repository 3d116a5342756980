namespace Vell;

/// <summary>
/// The files whose writes fail at this launch, and why. The player is told of each cause once, and again should it
/// come back after a file that it had kept from the disk was written. A change refused for a failed write, as a
/// purchase is, keeps nothing back: its caller tells the player, with the cause that it can take from here.
/// </summary>
public sealed class WriteTrouble
{
    readonly Dictionary<string, WriteFault> _failing = [];
    readonly HashSet<WriteFault> _told = [];
    readonly List<WriteFault> _untold = [];

    /// <summary>Every file kept back since the player was last told that all is written, in the order they failed.</summary>
    readonly List<string> _keptBack = [];
    WriteFault? _refusal;

    public static WriteTrouble GetInstance() => Game.Current.Singleton(() => new WriteTrouble());

    /// <summary>What the player is told of one cause: the files that it keeps from being written.</summary>
    public readonly record struct Notice(WriteFault Fault, IReadOnlyList<string> Files)
    {
        /// <summary>The text, in the language of the settings.</summary>
        public string Text =>
            LanguageManager.GetText($"Txt_WriteTrouble_{Fault}", string.Join(", ", Files), Game.Current.Files.Folder);
    }

    /// <summary>Whether a cause is waiting to be told, which the watch asks in every frame.</summary>
    public bool HasUntold => _untold.Count > 0;

    /// <summary>Whether a file lacks what the game holds of it, as the last write of it failed.</summary>
    public bool HoldsBack => _failing.Count > 0;

    /// <summary>Whether the last write of a file, by its name within the data folder, failed.</summary>
    public bool IsFailing(string file) => _failing.ContainsKey(file);

    /// <summary>Counts the changes of the files failing or kept back, so that a notice can tell when its words age.</summary>
    public int Changes { get; private set; }

    /// <summary>Each cause that keeps files from the disk now, with all of them, in the order they failed.</summary>
    public IEnumerable<Notice> Failing =>
        _keptBack
            .Where(_failing.ContainsKey)
            .GroupBy(file => _failing[file])
            .Select(cause => new Notice(cause.Key, [.. cause]));

    /// <summary>Every file kept back since the player was last told that all is written, whether or not it is now.</summary>
    public IReadOnlyList<string> KeptBack => _keptBack;

    /// <summary>Notes a failed write. Only the first failure of a file for each cause goes to the log as an error.</summary>
    /// <param name="isRefused">
    /// Whether the change that the write held was let go: the file is then as far behind as it was before, and the
    /// cause waits for <see cref="TakeRefusal"/> rather than for the notice.
    /// </param>
    public void Failed(string file, WriteFault fault, string message, bool isRefused = false)
    {
        if (isRefused)
        {
            Log.Error($"{message} ({fault}); the change is let go.");
            _refusal = fault;
            return;
        }
        var isNew = !_failing.TryGetValue(file, out var earlier) || earlier != fault;
        _failing[file] = fault;
        if (isNew)
        {
            Log.Error($"{message} ({fault})");
            Changes++;
        }
        else
            Log.Info(message);
        if (!_keptBack.Contains(file))
            _keptBack.Add(file);
        if (!_told.Contains(fault) && !_untold.Contains(fault))
            _untold.Add(fault);
    }

    /// <summary>Notes a write that landed. A cause that had kept this file from the disk is told again should it return.</summary>
    public void Landed(string file)
    {
        if (!_failing.Remove(file, out var fault))
            return;
        Log.Info($"{file} is written again.");
        Changes++;
        _told.Remove(fault);
    }

    /// <summary>The cause of the last change refused since the last call, if a failed write refused it.</summary>
    public WriteFault? TakeRefusal()
    {
        var refusal = _refusal;
        _refusal = null;
        return refusal;
    }

    /// <summary>The causes not yet told, which are told once until a file that they kept from the disk is written.</summary>
    public List<WriteFault> Take()
    {
        var causes = _untold.ToList();
        _untold.Clear();
        _told.UnionWith(causes);
        return causes;
    }

    /// <summary>Takes the files kept back, once all of them are written and the player is to be told so.</summary>
    public List<string> TakeKeptBack()
    {
        var files = _keptBack.ToList();
        _keptBack.Clear();
        return files;
    }
}
