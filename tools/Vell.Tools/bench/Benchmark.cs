namespace Vell.Tools;

/// <summary>A measured figure, with the limit it must keep if it has one.</summary>
public readonly record struct Figure(string Name, double Value, string Unit, double? Limit = null)
{
    public bool IsWithinLimit => Limit is null || Value <= Limit;

    public Figure Of(object subject) => this with { Name = $"{subject}: {Name}" };

    public override string ToString() =>
        $"{Name, -48}{Value, 10:0.###} {Unit, -6}{(Limit is null ? "" : $" (limit {Limit})")}{(IsWithinLimit ? "" : " OVER")}";
}

/// <summary>One scenario of "dev.sh bench".</summary>
public abstract class Benchmark
{
    public abstract string Name { get; }

    public abstract IEnumerable<Figure> Measure();
}
