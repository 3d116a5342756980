namespace Vell.Tests;

/// <summary>
/// The table of the game's folders in <c>docs/architecture.md</c>: a row names a folder in its first cell and, in its last,
/// the folders it may use, each in backticks; "all" lets it use every folder.
/// </summary>
static class FolderTable
{
    const string Everything = "all";

    public static IReadOnlyDictionary<string, IReadOnlySet<string>> Read()
    {
        var page = File.ReadAllLines(Path.Combine(GameSource.RepositoryRoot, "docs", "architecture.md"));
        var rows = page.SkipWhile(static line => !line.StartsWith("| Folder", StringComparison.Ordinal))
            .Skip(2)
            .TakeWhile(static line => line.StartsWith('|'))
            .Select(static line => line.Split('|', StringSplitOptions.TrimEntries)[1..^1])
            .ToArray();
        var folders = rows.Select(static cells => Named(cells[0]).Single()).ToArray();
        return rows.ToDictionary(
            static cells => Named(cells[0]).Single(),
            IReadOnlySet<string> (cells) => cells[^1] == Everything ? folders.ToHashSet() : Named(cells[^1]).ToHashSet()
        );
    }

    static IEnumerable<string> Named(string cell) => cell.Split('`').Where(static (_, index) => index % 2 == 1);
}
