/*
 * Plans each floor asked for with the towers' own planner, once per seed, and has FloorProof check
 * the grid. Run reads the options, spreads the seeds over parallel workers and joins what Faults
 * returns for each. A planner that gives up counts as a fault like an unsound floor, so one bad
 * plan doesn't stop the rest, and a single fault fails the verb.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Vell.Tools;

/// <summary>"dev.sh maps": plans floors of both towers from many seeds and proves that each can be finished.</summary>
public sealed class MapsVerb : Verb
{
    const int LastMinutesLevel = 95;
    const int FaultsShown = 20;

    readonly Option<string> _floors = new("--floors")
    {
        Description = "A floor, or a range such as 1-100.",
        DefaultValueFactory = _ => "1-100",
    };
    readonly Option<int> _seeds = new("--seeds")
    {
        Description = "How many seeds to try.",
        DefaultValueFactory = _ => 100,
    };
    readonly Option<int> _firstSeed = new("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };

    /// <summary>The faults of one seed's floors.</summary>
    public static List<string> Faults(int seed, int firstFloor, int lastFloor)
    {
        using var game = new TestGame(adjustHost: host => host with { Seed = seed });
        var planner = new MapTables().Planner;
        var faults = new List<string>();
        for (var floor = firstFloor; floor <= lastFloor; floor++)
        {
            Prove("main", () => planner.PlanLevel(floor, lastTrapFloor: 0));
            // Higher floors are proved for the main tower alone: 1-100 makes 100 main plans and 95
            // time-attack plans per seed.
            if (floor <= LastMinutesLevel)
                Prove("time-attack", () => planner.PlanMinutesMap(floor));

            void Prove(string tower, Func<FloorPlan> plan)
            {
                // The command starts again at the first floor because one game and planner serve
                // all floors of a seed in turn. A fault on floor 37 of 1-100 with seed 5 gives
                // --floors 1-37 --seed 5 --seeds 1.
                if (FaultIn(plan) is { } fault)
                    faults.Add(
                        $"{tower} floor {floor}: {fault} (--floors {firstFloor}-{floor} --seed {seed} --seeds 1)"
                    );
            }
        }
        return faults;
    }

    protected override Command Describe() =>
        new("maps", "Generates floors and proves each can be finished.") { _floors, _seeds, _firstSeed };

    protected override Outcome Run(ParseResult arguments)
    {
        var ends = arguments.GetRequiredValue(_floors).Split('-');
        var seeds = arguments.GetValue(_seeds);
        // A lone "7" splits into one part, which is both first and last; "-7" fails, as its first
        // part is empty.
        if (
            ends.Length > 2
            || !int.TryParse(ends[0], out var first)
            || !int.TryParse(ends[^1], out var last)
            || first > last
            || seeds < 1
        )
            return new Outcome(false, "give --floors as N or FIRST-LAST, and at least one seed");

        var watch = Stopwatch.StartNew();
        // Kept in seed order, so the faults printed don't depend on which worker ends first.
        var faults = Enumerable
            .Range(arguments.GetValue(_firstSeed), seeds)
            .AsParallel()
            .AsOrdered()
            .SelectMany(seed => Faults(seed, first, last))
            .ToList();
        foreach (var fault in faults.Take(FaultsShown))
            Console.WriteLine(fault);
        return new Outcome(
            faults.Count == 0,
            $"floors {first}-{last} of both towers, {seeds} seeds, {faults.Count} faults, {watch.Elapsed.TotalSeconds:0.0} s"
        );
    }

    static string? FaultIn(Func<FloorPlan> plan)
    {
        try
        {
            return FloorProof.FaultIn(plan().Grid);
        }
        catch (MapGenerateException fault)
        {
            // Only the first line is kept, so that each fault prints as one line.
            return fault.Message.Split('\n')[0];
        }
    }
}
