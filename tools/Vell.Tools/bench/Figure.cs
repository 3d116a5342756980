namespace Vell.Tools;

/// <summary>
/// A measured figure, with the limit it must keep if it has one. Beside a baseline, the same measure of what the game is
/// built on taken in the same run, the limit is on their ratio, so that a busy machine slows both alike; or, where the
/// game's work is added to the baseline's rather than like it, on how far the figure goes beyond the baseline.
/// </summary>
public readonly record struct Figure(string Name, double Value, string Unit, double? Limit = null)
{
    public double? Baseline { get; init; }

    /// <summary>Whether the limit is on the figure less its baseline, in the figure's unit.</summary>
    public bool IsJudgedBeyond { get; init; }

    /// <summary>
    /// Whether the figure is judged only while other processes take at most half the machine's cores, as a count of drawn
    /// hitches: the plain game's drawn frames stall beside a busy machine as often as a planted freeze would make them.
    /// </summary>
    public bool NeedsRoom { get; init; }

    /// <summary>
    /// Whether the figure counts work, such as the nodes a search looks at, which comes out the same on any machine at any
    /// load: over its limit it fails the scenario on a machine too busy to judge the rest.
    /// </summary>
    public bool IgnoresLoad { get; init; }

    /// <summary>What a reader needs beside the figure to judge its limit, as the spread that the limit was set from.</summary>
    public string? Note { get; init; }

    public double? Ratio => Baseline is { } bare ? Value / Math.Max(bare, double.Epsilon) : null;

    public double? Beyond => Value - Baseline;

    public bool IsWithinLimit => Limit is null || Judged <= Limit;

    double? Judged => IsJudgedBeyond ? Beyond : Ratio ?? Value;

    public static Figure Against(string name, double value, double baseline, string unit, double? ratioLimit = null) =>
        new(name, value, unit, ratioLimit) { Baseline = baseline };

    /// <param name="mostBeyond">How much more than the baseline the figure may be, in its unit.</param>
    public static Figure Past(string name, double value, double baseline, string unit, double? mostBeyond = null) =>
        new(name, value, unit, mostBeyond) { Baseline = baseline, IsJudgedBeyond = true };

    /// <summary>The middle one of some measures, which a single stall of the machine does not move.</summary>
    public static double MiddleOf(IEnumerable<double> values)
    {
        var ordered = values.Order().ToList();
        return ordered[ordered.Count / 2];
    }

    public Figure Of(object subject) => this with { Name = $"{subject}: {Name}" };

    public override string ToString() =>
        $"{Name, -44}{Value, 10:0.###} {Unit, -5}"
        + (
            Baseline is not { } bare ? ""
            : IsJudgedBeyond ? $" bare {bare, 8:0.###}  {Beyond, 7:+0.###;-0.###;0}"
            : $" bare {bare, 8:0.###}  x{Ratio, -6:0.00}"
        )
        + (
            Limit is null ? ""
            : IsJudgedBeyond ? $" (limit {Limit:+0.###;-0.###;+0})"
            : $" (limit {(Baseline is null ? "" : "x")}{Limit:0.###})"
        )
        + (IsWithinLimit ? "" : " OVER")
        + (Note is null ? "" : $"\n    ({Note})");

    /// <summary>The figure, its limit and its note in a few words, for a summary.</summary>
    public string Headline =>
        $"{Name} {Value:0.###}{(Limit is null ? "" : $" (limit {Limit:0.###})")}" + (Note is null ? "" : $": {Note}");
}
