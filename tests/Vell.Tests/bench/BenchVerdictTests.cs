namespace Vell.Tests;

/// <summary>The bench judges only on a machine no busier than one process for each of its cores.</summary>
public sealed class BenchVerdictTests
{
    [Theory]
    [InlineData(0.5, 1.0, 0, "ok")]
    [InlineData(0.5, 1.0, 1, "FAILED")]
    [InlineData(1.5, 1.0, 0, "not judged")]
    [InlineData(1.5, 1.0, 1, "not judged")]
    [InlineData(0.5, 1.5, 0, "not judged")]
    public void A_scenario_passes_or_fails_by_its_limits_unless_the_load_went_above_the_cores(
        double loadAtStartPerCore,
        double loadLaterPerCore,
        int figuresOver,
        string verdict
    )
    {
        var loads = new Queue<double>([loadAtStartPerCore, loadLaterPerCore]);
        using var load = new MachineLoad(() => loads.TryDequeue(out var perCore) ? perCore * MachineLoad.Cores : null);
        load.Note();
        Figure[] figures =
        [
            new("within", 1, "ms", 2),
            .. Enumerable.Repeat(new Figure("over", 3, "ms", 2), figuresOver),
        ];

        var outcome = BenchVerb.Verdict(figures, load);

        Assert.StartsWith($"bench: {verdict},", outcome.LineOf("bench"));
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

    [Theory]
    [InlineData(0.4, "FAILED")]
    [InlineData(0.7, "not judged")]
    [InlineData(1.2, "not judged")]
    public void Stalls_over_their_limit_fail_only_while_half_the_cores_are_free_and_pass_nothing_on_a_busier_machine(
        double loadPerCore,
        string verdict
    )
    {
        using var load = new MachineLoad(() => loadPerCore * MachineLoad.Cores);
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
}
