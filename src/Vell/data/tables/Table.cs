namespace Vell;

/// <summary>
/// The rows of a read-only table in file order. The path names one file, or a folder of files with the same root
/// whose rows follow one another in the order of the files' names.
/// </summary>
/// <param name="optional">The game can do without this table: a fault is logged and leaves it empty.</param>
public abstract class Table<TRow>(string path, string rootElement, bool optional = false)
{
    public string Path => path;
    public string RootElement => rootElement;

    public IReadOnlyList<TRow> Datas { get; } =
        optional ? TableReader.ReadOrEmpty<TRow>(path, rootElement) : TableReader.Read<TRow>(path, rootElement);
}
