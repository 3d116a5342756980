using System.IO.Enumeration;

namespace Vell.Engine;

/// <summary>A write of the data folder that goes around the kept writes on purpose, by a pattern of its path.</summary>
/// <param name="Pattern">The path within the data folder, where <c>*</c> stands for any run of characters.</param>
public sealed record LetGoWrite(string Pattern, string Reason);

/// <summary>
/// Watches what lands in a game's data folder while the game runs: each file made, written, changed, replaced or
/// removed there must have been noted by a kept write, one that tells of its failure and is made again until it lands,
/// or match a write let go on purpose. Whatever call made the change, the system tells of it; what changes while the
/// game is not running, such as the damage that a test does to a save, is not judged.
/// </summary>
sealed class DataFolderWatch : IDisposable
{
    readonly string _folder;
    readonly WriteLedger _ledger;
    readonly IReadOnlyList<LetGoWrite> _letGo;
    readonly Inotify _notices = new();

    /// <summary>The folder that each watch is of.</summary>
    readonly Dictionary<int, string> _watched = [];
    readonly List<(string Path, string What)> _changes = [];
    readonly List<(int Watch, uint What, string Name)> _read = [];

    public DataFolderWatch(string folder, WriteLedger ledger, IReadOnlyList<LetGoWrite> letGo)
    {
        _folder = Path.GetFullPath(folder);
        _ledger = ledger;
        _letGo = letGo;
        WatchFromNearest();
    }

    /// <summary>Begins a stretch in which the game runs: what changed before it is let be.</summary>
    public void Begin()
    {
        Gather();
        _changes.Clear();
        _ledger.Clear();
    }

    /// <summary>
    /// The files changed since <see cref="Begin"/> that no kept write noted and nothing lets go, each with what
    /// happened to it; null when there are none.
    /// </summary>
    public List<string>? Strays()
    {
        Gather();
        if (_changes.Count == 0)
        {
            _ledger.Clear();
            return null;
        }
        var strays = Unnoted(_ledger.Take());
        _changes.Clear();
        return strays is [] ? null : strays;
    }

    // Apart from Strays, whose quiet frames then allocate nothing: a lambda's captures are made where their scope begins.
    List<string> Unnoted(HashSet<string> noted) =>
        _changes
            .Where(change => !noted.Contains(DataFiles.FileOf(change.Path)) && !IsLetGo(change.Path))
            .GroupBy(static change => change.Path)
            .Select(changes =>
                $"{Path.GetRelativePath(_folder, changes.Key)} {string.Join(", ", changes.Select(static change => change.What).Distinct())}"
            )
            .ToList();

    public void Dispose() => _notices.Dispose();

    bool IsLetGo(string path)
    {
        var within = Path.GetRelativePath(_folder, path);
        return _letGo.Any(write => FileSystemName.MatchesSimpleExpression(write.Pattern, within, ignoreCase: false));
    }

    void Gather()
    {
        _read.Clear();
        _notices.ReadInto(_read);
        foreach (var (watch, what, name) in _read)
        {
            if ((what & Inotify.Overflowed) != 0)
                throw new IOException($"Lost the notices of changes to {_folder}: more came than the system holds.");
            if ((what & Inotify.Ignored) != 0)
            {
                // A folder removed, the data folder itself perhaps: it is watched for again, from above.
                if (_watched.Remove(watch, out var gone) && _folder.StartsWith(gone, StringComparison.Ordinal))
                    WatchFromNearest();
                continue;
            }
            if (!_watched.TryGetValue(watch, out var folder) || name.Length == 0)
                continue;
            var path = Path.Combine(folder, name);
            var isFolder = (what & Inotify.IsFolder) != 0;
            if (isFolder && (what & Inotify.MovedFrom) != 0)
                Unwatch(path);
            if (isFolder && (what & (Inotify.Created | Inotify.MovedTo)) != 0)
                WatchWithin(path, takesFilesAsMade: (what & Inotify.Created) != 0);
            if (
                path.StartsWith(_folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
                && Kind(what, isFolder) is { } kind
            )
                _changes.Add((path, kind));
        }
    }

    /// <summary>What a notice says happened to a path; none for an empty folder made or removed, which holds nothing.</summary>
    static string? Kind(uint what, bool isFolder) =>
        what switch
        {
            _ when (what & Inotify.Created) != 0 => isFolder ? null : "made",
            _ when (what & Inotify.Deleted) != 0 => isFolder ? null : "removed",
            _ when (what & Inotify.MovedTo) != 0 => "moved in",
            _ when (what & Inotify.MovedFrom) != 0 => "moved away",
            _ when (what & Inotify.Modified) != 0 => "written",
            _ => "changed",
        };

    /// <summary>Watches the folder, or the nearest folder above it that stands, to see it made.</summary>
    void WatchFromNearest()
    {
        var nearest = _folder;
        while (!Directory.Exists(nearest) && Path.GetDirectoryName(nearest) is { } above)
            nearest = above;
        WatchWithin(nearest, takesFilesAsMade: false);
    }

    /// <summary>
    /// Lets go of the paths of a folder moved away and of those within it. A watch goes with its folder, and the system
    /// gives the same number again when the folder is watched where it lands.
    /// </summary>
    void Unwatch(string folder)
    {
        foreach (var (watch, path) in _watched.ToList())
            if (path == folder || path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                _watched.Remove(watch);
    }

    /// <summary>Watches a folder on the way to the data folder or within it, and the folders within it.</summary>
    /// <param name="takesFilesAsMade">
    /// Whether the files found are taken as made, as they are in a new folder, where they may have come before its
    /// watch; a folder moved is told as such, and what it holds was not made.
    /// </param>
    void WatchWithin(string folder, bool takesFilesAsMade)
    {
        var isWithin = folder.StartsWith(_folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        if (
            !isWithin
            && folder != _folder
            && !_folder.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
        )
            return;
        var watch = _notices.Watch(folder);
        if (watch < 0)
            return;
        _watched[watch] = folder;
        try
        {
            foreach (var inner in Directory.EnumerateDirectories(folder))
                WatchWithin(inner, takesFilesAsMade);
            if (takesFilesAsMade)
                _changes.AddRange(Directory.EnumerateFiles(folder).Select(static file => (file, "made")));
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            // The folder went meanwhile; its removal is told.
        }
    }
}
