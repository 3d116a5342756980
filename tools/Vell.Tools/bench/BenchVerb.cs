using System.CommandLine;
using System.Diagnostics;

namespace Vell.Tools;

/// <summary>"dev.sh bench": measures each scenario beside what the game is built on, and judges the ratios.</summary>
public sealed class BenchVerb : Verb
{
    const string LoadFile = "/proc/loadavg";

    readonly Argument<string[]> _names = new("NAME") { Description = "Only the scenarios whose names begin so." };
    readonly Option<string?> _plant = new("--plant")
    {
        Description =
            "For developers: puts a slowdown into the game, to see the bench fail; with no NAME, runs the scenarios it must fail. "
            + $"One of: {string.Join(", ", Plant.All.Select(plant => plant.Name))}.",
        HelpName = "SLOWDOWN",
    };

    protected override Command Describe() =>
        new("bench", "Measures frame cost, allocation, start-up and memory, each beside its baseline.")
        {
            _names,
            _plant,
        };

    protected override Outcome Run(ParseResult arguments)
    {
        var names = arguments.GetValue(_names) ?? [];
        var plant = arguments.GetValue(_plant) is { } planted ? Plant.All.FirstOrDefault(p => p.Name == planted) : null;
        if (arguments.GetValue(_plant) is { } unknown && plant is null)
            return new Outcome(false, $"there is no slowdown \"{unknown}\" to plant");
        Plant.Chosen = plant?.Slowdown ?? PlantedSlowdown.None;

        var all = Discover.All<Benchmark>().ToList();
        if (names is [var only] && all.Find(benchmark => benchmark.Name == only) is { } named)
            return Measure(named);

        var wanted = names.Length > 0 ? names : plant?.Scenarios ?? [];
        var chosen = all.FindAll(benchmark => wanted.Length == 0 || wanted.Any(benchmark.Name.StartsWith));
        var failed = chosen.FindAll(benchmark => !PassesInOwnProcess(benchmark, plant)).ConvertAll(b => b.Name);
        var planting = plant is null ? "" : $" with \"{plant.Name}\" planted";
        return new Outcome(
            chosen.Count > 0 && failed.Count == 0,
            $"{chosen.Count} scenarios{planting}, {failed.Count} failed{(failed.Count > 0 ? $": {string.Join(", ", failed)}" : "")}"
        );
    }

    static Outcome Measure(Benchmark benchmark)
    {
        var planted = Plant.Chosen == PlantedSlowdown.None ? "" : $", planted {Plant.Chosen}";
        Console.WriteLine($"{benchmark.Name}{Load()}{planted}");
        var (count, over) = (0, 0);
        foreach (var figure in benchmark.Measure())
        {
            Console.WriteLine($"  {figure}");
            count++;
            over += figure.IsWithinLimit ? 0 : 1;
        }
        Console.WriteLine($"  load at the end{Load()}");
        return new Outcome(count > 0 && over == 0, $"{count} figures, {over} over their limit");
    }

    /// <summary>The machine's load averages over 1, 5 and 15 minutes, where the system tells them.</summary>
    static string Load() =>
        File.Exists(LoadFile) ? $" (load {string.Join(' ', File.ReadAllText(LoadFile).Split(' ')[..3])})" : "";

    // In a shared process one scenario's compiled code would flatter the next one's first visits, and its heap would burden it.
    static bool PassesInOwnProcess(Benchmark benchmark, Plant? plant)
    {
        using var process = Process.Start(
            "dotnet",
            [
                typeof(BenchVerb).Assembly.Location,
                "bench",
                benchmark.Name,
                .. plant is null ? Array.Empty<string>() : ["--plant", plant.Name],
            ]
        );
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
