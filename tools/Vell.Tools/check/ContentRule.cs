namespace Vell.Tools;

/// <summary>One fault in the content: the file it is in, the key it concerns, and what is wrong.</summary>
public readonly record struct Problem(string File, string Key, string Message)
{
    public override string ToString() => $"{File}: {Key}: {Message}";
}

/// <summary>One thing that must hold for the content. It runs inside a headless game that has no scene.</summary>
public abstract class ContentRule
{
    readonly List<Problem> _problems = [];

    /// <summary>Applies every rule to the given content.</summary>
    public static List<Problem> CheckAll(ContentFolder content) =>
        [.. Discover.All<ContentRule>().SelectMany(rule => rule.Apply(content))];

    public List<Problem> Apply(ContentFolder content)
    {
        _problems.Clear();
        using var game = new TestGame(adjustHost: host => host with { Content = content });
        try
        {
            Check();
        }
        catch (InvalidDataException error)
        {
            _problems.Add(new(GetType().Name, "unreadable", error.Message));
        }
        return [.. _problems];
    }

    protected abstract void Check();

    protected void Require(bool holds, string file, object key, string otherwise)
    {
        if (!holds)
            _problems.Add(new(file, $"{key}", otherwise));
    }

    /// <summary>Every row of the text tables, with the file that holds it.</summary>
    protected static IEnumerable<(string File, LanguageInfo Row)> TextRows()
    {
        var table = new LanguageData();
        foreach (var (file, rows) in TableReader.ReadFiles<LanguageInfo>(table.Path, table.RootElement))
        foreach (var row in rows)
            yield return (file, row);
    }

    protected void RequireText(string file, string textKey) =>
        Require(LanguageManager.HasText(textKey), file, textKey, "has no text");

    protected void RequireResource<T>(string file, string path)
        where T : class => Require(Resources.Load<T>(path) is not null, file, path, $"is no {typeof(T).Name}");

    /// <summary>Each of the wanted keys has exactly one row.</summary>
    protected void RequireOneRowEach<TKey>(string file, IEnumerable<TKey> wanted, IEnumerable<TKey> rowKeys)
        where TKey : notnull
    {
        var counts = rowKeys.CountBy(key => key).ToDictionary();
        foreach (var key in wanted)
        {
            var rows = counts.GetValueOrDefault(key);
            Require(rows == 1, file, key, rows == 0 ? "has no row" : $"has {rows} rows");
        }
    }
}
