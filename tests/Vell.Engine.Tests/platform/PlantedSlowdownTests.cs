/*
 * Runs a GameDriver with one planted slowdown at a time and measures what it costs in time,
 * handler runs, load frames or allocated bytes. The expected figures come from the theory's rows
 * and the Planted constants, and a row with no slowdown serves as the baseline.
 */
namespace Vell.Engine.Tests;

/// <summary>The slowdowns that the bench plants do what they are named for, and only when planted.</summary>
public sealed class PlantedSlowdownTests
{
    const int FramesMeasured = 10;

    [Theory]
    [InlineData(PlantedSlowdown.None, 1, 0, 0)]
    [InlineData(PlantedSlowdown.HandlersTwice, 2, 0, 0)]
    [InlineData(PlantedSlowdown.LongerLoads, 1, Planted.ExtraLoadFrames, 0)]
    [InlineData(PlantedSlowdown.SleepInStep, 1, 0, 5)]
    public void A_planted_slowdown_sleeps_runs_handlers_twice_or_holds_loads_as_it_says(
        PlantedSlowdown planted,
        int runsPerFrame,
        int extraLoadFrames,
        int leastMillisecondsPerFrame
    )
    {
        using var game = new GameDriver(adjustHost: host => host with { Planted = planted });
        var diary = new List<string>();
        game.Add(new SceneObject("probe").With(new Probe(diary)));
        // One frame before the measurement gets create, enable and start out of the way, so that
        // the cleared diary holds nothing but whole frames.
        game.Step();
        diary.Clear();

        var clock = System.Diagnostics.Stopwatch.StartNew();
        game.Step(FramesMeasured);
        // Checked from below alone, since a slow machine may take longer: 5 ms over 10 frames must
        // come to at least 50 ms.
        Assert.True(clock.Elapsed.TotalMilliseconds >= leastMillisecondsPerFrame * FramesMeasured);
        Assert.Equal(runsPerFrame * FramesMeasured, diary.Count(entry => entry == "probe frame"));
        Assert.Equal(runsPerFrame * FramesMeasured, diary.Count(entry => entry == "probe physics"));

        game.Game.Catalog.AddScene("Next", () => []);
        game.Game.Scenes.Replace("Next");
        var frames = 0;
        for (; game.SceneName != "Next"; frames++)
            game.Step();
        // An ordinary replacement shows after one step, so LongerLoads must add exactly its extra
        // frames to that one.
        Assert.Equal(1 + extraLoadFrames, frames);
    }

    [Fact]
    public void Only_a_game_planted_so_holds_the_ballast()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        // An ordinary game may allocate up to a tenth of the ballast. The counter covers this
        // thread alone, so the driver has to be built here.
        using (new GameDriver())
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, Planted.HeldBytes / 10);

        before = GC.GetAllocatedBytesForCurrentThread();
        using var planted = new GameDriver(adjustHost: host => host with { Planted = PlantedSlowdown.HeldMemory });
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, Planted.HeldBytes, long.MaxValue);
    }
}
