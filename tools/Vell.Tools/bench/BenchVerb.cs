using System.CommandLine;
using System.Diagnostics;

namespace Vell.Tools;

/// <summary>"dev.sh bench": measures each scenario beside what the game is built on, and judges the ratios.</summary>
public sealed class BenchVerb : Verb
{
    const string LoadFile = "/proc/loadavg";

    readonly Argument<string[]> _names = new("NAME") { Description = "Only the scenarios whose names begin so." };
    readonly Option<int> _slowFrames = new("--slow-frames")
    {
        Description = "For developers: sleeps so many milliseconds in every frame of the game, to see the bench fail.",
        HelpName = "MS",
    };

    /// <summary>What the developer switch adds to each of the game's frames.</summary>
    public static TimeSpan SlowFrame { get; private set; }

    protected override Command Describe() =>
        new("bench", "Measures frame cost, allocation, start-up and memory, each beside its baseline.")
        {
            _names,
            _slowFrames,
        };

    protected override Outcome Run(ParseResult arguments)
    {
        var names = arguments.GetValue(_names) ?? [];
        var slowFrames = arguments.GetValue(_slowFrames);
        if (slowFrames < 0)
            return new Outcome(false, "--slow-frames takes a whole number of milliseconds, 0 or more");
        SlowFrame = TimeSpan.FromMilliseconds(slowFrames);

        var all = Discover.All<Benchmark>().ToList();
        if (names is [var only] && all.Find(benchmark => benchmark.Name == only) is { } named)
            return Measure(named);

        var chosen = all.FindAll(benchmark => names.Length == 0 || names.Any(benchmark.Name.StartsWith));
        var failed = chosen.Count(benchmark => !PassesInOwnProcess(benchmark, slowFrames));
        return new Outcome(chosen.Count > 0 && failed == 0, $"{chosen.Count} scenarios, {failed} failed");
    }

    static Outcome Measure(Benchmark benchmark)
    {
        Console.WriteLine($"{benchmark.Name}{Load()}");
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
    static bool PassesInOwnProcess(Benchmark benchmark, int slowFrames)
    {
        using var process = Process.Start(
            "dotnet",
            [typeof(BenchVerb).Assembly.Location, "bench", benchmark.Name, "--slow-frames", $"{slowFrames}"]
        );
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
