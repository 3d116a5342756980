namespace Vell.Tools;

/// <summary>
/// A measured figure, with the limit it must keep if it has one. Beside a baseline, the same measure of what the game is
/// built on taken in the same run, the limit is on their ratio, so that a busy machine slows both alike.
/// </summary>
public readonly record struct Figure(string Name, double Value, string Unit, double? Limit = null)
{
    public double? Baseline { get; init; }

    public double? Ratio => Baseline is { } bare ? Value / Math.Max(bare, double.Epsilon) : null;

    public bool IsWithinLimit => Limit is null || (Ratio ?? Value) <= Limit;

    public static Figure Against(string name, double value, double baseline, string unit, double? ratioLimit = null) =>
        new(name, value, unit, ratioLimit) { Baseline = baseline };

    /// <summary>The middle one of some measures, which a single stall of the machine does not move.</summary>
    public static double MiddleOf(IEnumerable<double> values)
    {
        var ordered = values.Order().ToList();
        return ordered[ordered.Count / 2];
    }

    public Figure Of(object subject) => this with { Name = $"{subject}: {Name}" };

    public override string ToString() =>
        $"{Name, -44}{Value, 10:0.###} {Unit, -5}"
        + (Baseline is { } bare ? $" bare {bare, 8:0.###}  x{Ratio, -6:0.00}" : "")
        + (Limit is null ? "" : $" (limit {(Baseline is null ? "" : "x")}{Limit})")
        + (IsWithinLimit ? "" : " OVER");
}
