namespace Vell.Tools;

/// <summary>One thing that a player weighs, and which way is better.</summary>
public readonly record struct Merit(string Name, float Value, bool MoreIsBetter = true)
{
    public bool IsBetterThan(Merit other) => MoreIsBetter ? Value > other.Value : Value < other.Value;
}

/// <summary>Something to choose, with its figures in a fixed order.</summary>
public sealed record Choice(string Name, IReadOnlyList<Merit> Merits)
{
    /// <summary>
    /// At least as good in every merit but the one set aside, and better in one of them: then this one is never worth
    /// choosing, or worth it only for that one merit.
    /// </summary>
    public bool IsDominatedBy(Choice other, string? setAside = null)
    {
        var weighed = Merits.Zip(other.Merits).Where(pair => pair.First.Name != setAside).ToList();
        return weighed.All(pair => !pair.First.IsBetterThan(pair.Second))
            && weighed.Any(pair => pair.Second.IsBetterThan(pair.First));
    }

    /// <summary>Every pair in which one choice beats the other at everything, or at everything but one merit.</summary>
    public static IEnumerable<(Choice Better, Choice Worse)> Dominations(
        IReadOnlyList<Choice> choices,
        string? setAside = null
    ) =>
        from worse in choices
        from better in choices
        where worse.IsDominatedBy(better, setAside)
        select (better, worse);

    /// <summary>The choices as a table, one row each, with a column for each merit.</summary>
    public static IEnumerable<string> Table(IReadOnlyList<Choice> choices)
    {
        const int NameWidth = 16;
        const int ColumnWidth = 10;
        var header = string.Concat(choices[0].Merits.Select(merit => merit.Name.PadLeft(ColumnWidth)));
        yield return "".PadRight(NameWidth) + header;
        foreach (var choice in choices)
            yield return choice.Name.PadRight(NameWidth)
                + string.Concat(choice.Merits.Select(merit => Shown(merit.Value).PadLeft(ColumnWidth)));
    }

    static string Shown(float value) =>
        float.IsPositiveInfinity(value) ? "endless"
        : value >= 100 ? $"{value:0}"
        : $"{value:0.##}";
}
