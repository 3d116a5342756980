using System.Collections.Concurrent;
using System.Xml.Serialization;

namespace Vell;

/// <summary>Turns table files (a root, one "List", a "Data" for each row) into immutable rows.</summary>
public static class TableReader
{
    /// <exception cref="InvalidDataException">The table is missing or does not parse; the message names the file.</exception>
    public static IReadOnlyList<TRow> Read<TRow>(string path, string rootElement) =>
        Resources.Content.Derive<TRow[]>(
            path,
            () =>
                ReadFiles<TRow>(path, rootElement) is [_, ..] files
                    ? [.. files.SelectMany(file => file.Rows)]
                    : throw new InvalidDataException($"The table {path} is missing.")
        );

    /// <summary>For the tables that the game can do without: a fault is logged and gives no rows.</summary>
    public static IReadOnlyList<TRow> ReadOrEmpty<TRow>(string path, string rootElement)
    {
        try
        {
            return Read<TRow>(path, rootElement);
        }
        catch (InvalidDataException error)
        {
            Log.Error(error.ToString());
            return [];
        }
    }

    /// <summary>The rows together with the file that each came from.</summary>
    public static List<(string File, IReadOnlyList<TRow> Rows)> ReadFiles<TRow>(string path, string rootElement) =>
        [
            .. from file in Resources.Content.List(path).Prepend(path)
            let text = Resources.Text(file)
            where text is not null
            select (file, Parse<TRow>(file, text, rootElement)),
        ];

    static IReadOnlyList<TRow> Parse<TRow>(string file, string text, string rootElement)
    {
        try
        {
            return Document<TRow>.Parse(text, rootElement);
        }
        catch (InvalidOperationException error)
        {
            throw new InvalidDataException($"{file}: {error.Message} {error.InnerException?.Message}", error);
        }
    }

    /// <summary>The rows by key. Of several rows with one key, the first answers.</summary>
    public static Dictionary<TKey, TRow> IndexBy<TRow, TKey>(this IEnumerable<TRow> rows, Func<TRow, TKey> keyOf)
        where TKey : notnull
    {
        var index = new Dictionary<TKey, TRow>();
        foreach (var row in rows)
            index.TryAdd(keyOf(row), row);
        return index;
    }

    /// <summary>The shape of one file, public only because the serializer needs it so.</summary>
    public sealed class Document<TRow>
    {
        // A serializer is slow to make, and the runtime does not keep those with a root of our choosing.
        static readonly ConcurrentDictionary<string, XmlSerializer> Serializers = [];

        [XmlArray("List"), XmlArrayItem("Data")]
        public TRow[]? Rows { get; set; }

        internal static TRow[] Parse(string text, string rootElement)
        {
            var serializer = Serializers.GetOrAdd(
                rootElement,
                root => new(typeof(Document<TRow>), new XmlRootAttribute(root))
            );
            return (serializer.Deserialize(new StringReader(text)) as Document<TRow>)?.Rows ?? [];
        }
    }
}
