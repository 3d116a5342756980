using System.CommandLine;
using System.Diagnostics;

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
        var all = Discover.All<Benchmark>().ToList();
        if (names is [var only] && all.Find(benchmark => benchmark.Name == only) is { } named)
            return Measure(named);

        var chosen = all.FindAll(benchmark => names.Length == 0 || names.Any(benchmark.Name.StartsWith));
        var failed = chosen.Count(benchmark => !PassesInOwnProcess(benchmark));
        return new Outcome(chosen.Count > 0 && failed == 0, $"{chosen.Count} scenarios, {failed} failed");
    }

    static Outcome Measure(Benchmark benchmark)
    {
        Console.WriteLine(benchmark.Name);
        var (count, over) = (0, 0);
        foreach (var figure in benchmark.Measure())
        {
            Console.WriteLine($"  {figure}");
            count++;
            over += figure.IsWithinLimit ? 0 : 1;
        }
        return new Outcome(count > 0 && over == 0, $"{count} figures, {over} over their limit");
    }

    // In a shared process one scenario's compiled code would flatter the next one's first visits, and its heap would burden it.
    static bool PassesInOwnProcess(Benchmark benchmark)
    {
        using var process = Process.Start("dotnet", [typeof(BenchVerb).Assembly.Location, "bench", benchmark.Name]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
