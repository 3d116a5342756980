using System.CommandLine;
using System.Diagnostics;

namespace Vell.Tools;

/// <summary>"dev.sh bench": measures each scenario beside what the game is built on, and judges the ratios.</summary>
public sealed class BenchVerb : Verb
{
    readonly Argument<string[]> _names = new("NAME") { Description = "Only the scenarios whose names begin so." };
    readonly Option<string?> _plant = new("--plant")
    {
        Description =
            "For developers: puts a slowdown into the games the bench stages, to see it fail; with no NAME, runs the "
            + $"scenarios it must fail. One of: {string.Join(", ", Plant.All.Select(plant => plant.Name))}.",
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
        var plant = arguments.GetValue(_plant) is { } planted ? Plant.Named(planted) : null;
        if (arguments.GetValue(_plant) is { } unknown && plant is null)
            return new Outcome(false, $"there is no slowdown \"{unknown}\" to plant");
        Plant.Chosen = plant;

        var all = Discover.All<Benchmark>().ToList();
        if (names is [var only] && all.Find(benchmark => benchmark.Name == only) is { } named)
            return Measure(named);

        var wanted = names.Length > 0 ? names : plant?.Scenarios ?? [];
        var chosen = all.FindAll(benchmark => wanted.Length == 0 || wanted.Any(benchmark.Name.StartsWith));
        var outcomes = chosen.ConvertAll(benchmark => (benchmark.Name, Outcome: MeasureInOwnProcess(benchmark, plant)));
        var failed = outcomes
            .FindAll(run => run.Outcome is { IsSuccess: false, IsUndecided: false })
            .ConvertAll(r => r.Name);
        var undecided = outcomes.FindAll(run => run.Outcome.IsUndecided).ConvertAll(r => r.Name);
        var summary =
            $"{chosen.Count} scenarios{(plant is null ? "" : $" with \"{plant.Name}\" planted")}, {failed.Count} failed"
            + (failed.Count > 0 ? $": {string.Join(", ", failed)}" : "")
            + (
                undecided.Count > 0
                    ? $"; {undecided.Count} not judged, the machine being too busy: {string.Join(", ", undecided)}"
                    : ""
            );
        if (chosen.Count == 0 || failed.Count > 0)
            return new Outcome(false, summary);
        return undecided.Count > 0 ? Outcome.Undecided(summary) : new Outcome(true, summary);
    }

    static Outcome Measure(Benchmark benchmark)
    {
        var planted = Plant.Chosen is { } plant ? $", planted {plant}" : "";
        Console.WriteLine($"{benchmark.Name} ({MachineLoad.Averages()}){planted}");
        // On a machine already too busy the figures are still shown, for what they tell, but judge nothing.
        using var load = new MachineLoad();
        var figures = new List<Figure>();
        foreach (var figure in benchmark.Measure())
        {
            Console.WriteLine($"  {figure}");
            figures.Add(figure);
        }
        load.Note();
        Console.WriteLine($"  {load.Summary} in any ten seconds ({MachineLoad.Averages()} at the end)");
        return Verdict(figures, load);
    }

    /// <summary>
    /// A scenario passes with every figure within its limit, unless the machine was too busy for any verdict but that
    /// of the counts that no load moves. A figure that needs room, as a count of drawn hitches, is judged only while
    /// other processes took at most a quarter of the cores: over its limit on a busier machine it leaves the scenario
    /// not judged, unless another figure fails it.
    /// </summary>
    public static Outcome Verdict(IReadOnlyList<Figure> figures, MachineLoad load)
    {
        var setAside = load.HadRoom ? 0 : figures.Count(figure => figure.NeedsRoom && !figure.IsWithinLimit);
        var over = figures.Count(figure => !figure.IsWithinLimit) - setAside;
        var summary =
            $"{figures.Count} figures, {over} over their limit"
            + (
                setAside > 0
                    ? $"; {setAside} counts of hitches over theirs not judged, other processes taking {load.Highest:0.0} of {MachineLoad.Cores} cores"
                    : ""
            )
            + string.Concat(figures.Where(figure => figure.Note is not null).Select(figure => $"; {figure.Headline}"));
        if (load.WasTooBusy)
            return figures.Any(figure => figure.IgnoresLoad && !figure.IsWithinLimit)
                ? new Outcome(false, $"{summary}; a count that no load moves is over its limit, though {load.TooBusy}")
                : Outcome.Undecided($"{summary}, but {load.TooBusy}");
        // A count set aside may hide a slowdown as well as the machine's own unevenness, so it passes nothing.
        if (over == 0 && setAside > 0)
            return Outcome.Undecided(summary);
        return new Outcome(figures.Count > 0 && over == 0, summary);
    }

    // In a shared process one scenario's compiled code would flatter the next one's first visits, and its heap would burden it.
    static Outcome MeasureInOwnProcess(Benchmark benchmark, Plant? plant)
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
        return process.ExitCode switch
        {
            0 => new Outcome(true, ""),
            Outcome.UndecidedExitCode => Outcome.Undecided(""),
            _ => new Outcome(false, ""),
        };
    }
}
