/*
 * Checks how BenchVerb.Verdict weighs figures over their limits against the load of the machine,
 * and how ProcessorTime reads that load from a proc folder. Fed turns shares per core into the
 * growing totals that MachineLoad expects, so the verdict tests depend neither on the real load
 * nor on the number of cores. The reading test writes its own small proc tree and compares exact
 * sums.
 */
namespace Vell.Tests;

/// <summary>
/// The bench judges only while the machine has a core to spare, and the drawn hitches only while other processes take
/// at most a quarter of the cores: what the bench's own processes take does not count against it.
/// </summary>
public sealed class BenchVerdictTests
{
    /// <summary>
    /// Both unjudged loads add up to 0.95 per core, once mostly by others and once mostly by the
    /// bench itself, so here it is the total that counts. At 0.7 the figures decide.
    /// </summary>
    [Theory]
    [InlineData(0.2, 0.5, 0, "ok")]
    [InlineData(0.2, 0.5, 1, "FAILED")]
    [InlineData(0.9, 0.05, 0, "not judged")]
    [InlineData(0.9, 0.05, 1, "not judged")]
    [InlineData(0.1, 0.85, 0, "not judged")]
    public void A_scenario_passes_or_fails_by_its_limits_unless_the_machine_had_no_core_to_spare(
        double othersPerCore,
        double ownPerCore,
        int figuresOver,
        string verdict
    )
    {
        // The idle span before the loaded one halves the mean load, so a verdict drawn from the
        // mean could miss the busy span.
        using var load = Fed((0, 0), (othersPerCore, ownPerCore));
        Figure[] figures =
        [
            new("within", 1, "ms", 2),
            .. Enumerable.Repeat(new Figure("over", 3, "ms", 2), figuresOver),
        ];

        var outcome = BenchVerb.Verdict(figures, load);

        Assert.StartsWith($"bench: {verdict},", outcome.LineOf("bench"));
        // An undecided run has an exit code of its own, so a caller can tell it from both success
        // and failure.
        Assert.Equal(
            verdict switch
            {
                "ok" => 0,
                "FAILED" => 1,
                _ => Outcome.UndecidedExitCode,
            },
            outcome.ExitCode
        );
    }

    /// <summary>Each case gives what other processes and the bench took in each ten seconds, per core.</summary>
    public static TheoryData<(double Others, double Own)[], string> Stalls =>
        new()
        {
            { [(0.1, 0.6), (0.1, 0.6)], "FAILED" },
            { [(0.2, 0.1), (0.24, 0.1)], "FAILED" },
            { [(0.3, 0.1), (0.1, 0.1)], "not judged" },
            { [(0.5, 0.3), (0.1, 0.1)], "not judged" },
            { [(0.1, 0.1), (0.1, 0.1), (0.7, 0.1), (0.1, 0.1)], "not judged" },
        };

    [Theory]
    [MemberData(nameof(Stalls))]
    public void Stalls_over_their_limit_fail_only_while_others_take_a_quarter_of_the_cores_and_pass_nothing_on_a_busier_machine(
        (double Others, double Own)[] tenSeconds,
        string verdict
    )
    {
        // Others at 0.24 still leave the stalls judged, while 0.3 in a single span does not. The
        // bench's own 0.6 makes no difference, and one busy span among four is enough to withhold
        // the verdict.
        using var load = Fed(tenSeconds);
        Figure[] figures =
        [
            new("within", 1, "ms", 2),
            Figure.Past("stalls", 3, 0, "", mostBeyond: 1) with
            {
                NeedsRoom = true,
            },
        ];

        Assert.StartsWith($"bench: {verdict},", BenchVerb.Verdict(figures, load).LineOf("bench"));
    }

    [Theory]
    [InlineData(0.9, 0.05)]
    [InlineData(0.2, 0.5)]
    public void A_count_that_no_load_moves_fails_its_scenario_even_on_a_machine_too_busy_for_the_rest(
        double othersPerCore,
        double ownPerCore
    )
    {
        using var load = Fed((0, 0), (othersPerCore, ownPerCore));
        // The time alone would leave the first case undecided, as the machine is at 0.95 per core.
        // The node count ignores the load and is over its limit, so it settles both cases.
        Figure[] figures = [new("time", 3, "ms", 2), new("nodes", 3, "", 2) { IgnoresLoad = true }];

        Assert.StartsWith("bench: FAILED,", BenchVerb.Verdict(figures, load).LineOf("bench"));
    }

    [Fact]
    public void The_bench_s_own_time_is_that_of_its_process_and_all_it_started_with_their_children_waited_for()
    {
        using var proc = new ScratchFolder();
        // Busy ticks are 100 + 5 + 50 + 1 + 2 + 3 = 161, or 1.61 seconds at 100 ticks each. Idle
        // 900, waiting 20 and guest 7 stay out, and the line for cpu0 must not be added to the
        // total.
        File.WriteAllText(
            Path.Combine(proc.Path, "stat"),
            "cpu  100 5 50 900 20 1 2 3 7 0\ncpu0 1 1 1 1 1 1 1 1 1 1\n"
        );
        // The tree under process 10 takes 55 + 22 + 4 = 81 ticks, its waited-for children
        // included. Process 20 hangs from 1 and does not count.
        Process(10, parent: 1, "(dotnet)", user: 40, system: 10, children: 5);
        Process(11, parent: 10, "(Xvfb)", user: 20, system: 2, children: 0);
        // A name may hold spaces and brackets, so the fields after it can be found only from its
        // last closing bracket.
        Process(12, parent: 11, "(a (b) c)", user: 3, system: 0, children: 1);
        Process(20, parent: 1, "(build)", user: 900, system: 90, children: 70);
        // A folder whose name is no process number must be passed over.
        Directory.CreateDirectory(Path.Combine(proc.Path, "self"));

        var reading = ProcessorTime.Read(proc.Path, root: 10, seconds: 7, ticksPerSecond: 100);

        Assert.Equal(new ProcessorTime(7, BusySeconds: 1.61, OwnSeconds: 0.81), reading);
        // No process 30 exists, so there is no reading at all rather than one with zero own time.
        Assert.Null(ProcessorTime.Read(proc.Path, root: 30, seconds: 7, ticksPerSecond: 100));

        void Process(int id, int parent, string name, int user, int system, int children)
        {
            var folder = Directory.CreateDirectory(Path.Combine(proc.Path, $"{id}")).FullName;
            // Follows the field order of Linux: the parent is the fourth field, and user, system
            // and children's user time are the 14th to 16th.
            File.WriteAllText(
                Path.Combine(folder, "stat"),
                $"{id} {name} S {parent} 1 1 0 -1 0 0 0 0 0 {user} {system} {children} 0 20 0 1 0\n"
            );
        }
    }

    /// <summary>A load fed readings ten seconds apart, each span's busy and own time given per core.</summary>
    static MachineLoad Fed(params (double Others, double Own)[] tenSeconds)
    {
        // Readings are running totals, so a first one at zero is needed for the first span to have
        // a beginning.
        var readings = new Queue<ProcessorTime>([new ProcessorTime(0, 0, 0)]);
        foreach (var (others, own) in tenSeconds)
        {
            var last = readings.Last();
            var (span, cores) = (10.0, MachineLoad.Cores);
            // On four cores, shares of 0.2 and 0.5 over ten seconds add 28 busy seconds, 20 of
            // them the bench's own.
            readings.Enqueue(
                new ProcessorTime(
                    last.Seconds + span,
                    last.BusySeconds + (others + own) * cores * span,
                    last.OwnSeconds + own * cores * span
                )
            );
        }
        // Once the queue is empty the source answers null, so a later request finds no further
        // reading.
        var load = new MachineLoad(() => readings.TryDequeue(out var reading) ? reading : null);
        // Ends only because Note takes readings from the queue; all spans are in the load before
        // it is returned.
        while (readings.Count > 0)
            load.Note();
        return load;
    }
}
