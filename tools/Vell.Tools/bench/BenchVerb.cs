using System.CommandLine;

namespace Vell.Tools;

/// <summary>"dev.sh bench": measures each scenario against its limits.</summary>
public sealed class BenchVerb : Verb
{
    readonly Argument<string[]> _names = new("NAME") { Description = "Only the scenarios whose names begin so." };

    protected override Command Describe() =>
        new("bench", "Measures frame cost, allocation, start-up and memory.") { _names };

    protected override Outcome Run(ParseResult arguments)
    {
        var names = arguments.GetValue(_names) ?? [];
        var figures = new List<Figure>();
        foreach (var benchmark in Discover.All<Benchmark>())
        {
            if (names.Length > 0 && !names.Any(benchmark.Name.StartsWith))
                continue;
            Console.WriteLine(benchmark.Name);
            foreach (var figure in benchmark.Measure())
            {
                Console.WriteLine($"  {figure}");
                figures.Add(figure);
            }
        }
        var over = figures.Count(figure => !figure.IsWithinLimit);
        return new Outcome(figures.Count > 0 && over == 0, $"{figures.Count} figures, {over} over their limit");
    }
}
