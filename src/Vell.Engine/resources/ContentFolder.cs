using System.Collections.Concurrent;
using System.Collections.Immutable;

namespace Vell.Engine;

/// <summary>The shipped files, asked for by their path without the extension.</summary>
public sealed class ContentFolder
{
    const string FolderName = "content";

    static readonly Lazy<ContentFolder> ShippedFolder = new(() => new ContentFolder(FindShipped()));

    readonly ImmutableSortedDictionary<string, Func<string>> _files;
    readonly ImmutableHashSet<string> _withheld = [];
    readonly ConcurrentDictionary<object, object> _derived = new();

    public ContentFolder(string root)
    {
        Root = root;
        _files = Directory
            .EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .ToImmutableSortedDictionary(
                PathOf,
                Func<string> (file) => () => File.ReadAllText(file),
                StringComparer.Ordinal
            );

        string PathOf(string file) => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/');
    }

    ContentFolder(
        string root,
        ImmutableSortedDictionary<string, Func<string>> files,
        ImmutableHashSet<string> withheld
    ) => (Root, _files, _withheld) = (root, files, withheld);

    /// <summary>The folder "content" beside the program or above it.</summary>
    public static ContentFolder Shipped => ShippedFolder.Value;

    public string Root { get; }

    /// <summary>A file's text; none when there is no such file.</summary>
    public string? Text(string path) => _files.TryGetValue(path, out var read) ? read() : null;

    /// <summary>The paths of all files in and below a folder, in order.</summary>
    public IEnumerable<string> List(string folder) =>
        _files.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal));

    /// <summary>Something immutable that is worked out from the files once, and then shared by all games that use them.</summary>
    public T Derive<T>(object key, Func<T> make)
        where T : notnull => (T)_derived.GetOrAdd((typeof(T), key), _ => make());

    /// <summary>A copy in which one file reads differently. The disk is not touched.</summary>
    public ContentFolder With(string path, string text) => new(Root, _files.SetItem(path, () => text), _withheld);

    /// <summary>A copy in which one file or registered resource is missing. The disk is not touched.</summary>
    public ContentFolder Without(string path) => new(Root, _files.Remove(path), _withheld.Add(path));

    internal bool Withholds(string path) => _withheld.Contains(path);

    static string FindShipped()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Path.Combine(folder.FullName, FolderName) is var candidate && Directory.Exists(candidate))
                return candidate;
        throw new DirectoryNotFoundException($"The folder \"{FolderName}\" is missing beside the program.");
    }
}
