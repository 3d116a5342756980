using System.Diagnostics;

namespace Vell.Tests;

/// <summary>The bench's slowdowns reach a game from outside, through its host, and do what they are named for.</summary>
public sealed class PlantTests
{
    const int Frames = 10;

    [Theory]
    [InlineData("sleep", 1, 5 * Frames)]
    [InlineData("stall", 599, 100)]
    public void A_planted_game_takes_at_least_the_time_planted_in_its_frames(
        string name,
        int firstFrame,
        int leastMilliseconds
    )
    {
        using var game = Planted(name);
        game.Step(firstFrame - 1);
        var clock = Stopwatch.StartNew();
        game.Step(Frames);
        Assert.True(clock.Elapsed.TotalMilliseconds >= leastMilliseconds, $"{clock.Elapsed.TotalMilliseconds} ms");
    }

    [Fact]
    public void Garbage_is_left_on_the_games_thread_in_every_frame()
    {
        using var game = Planted("garbage");
        game.Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames);
        Assert.InRange(
            GC.GetAllocatedBytesForCurrentThread() - before,
            Frames * GarbagePlant.BytesPerFrame,
            long.MaxValue
        );
    }

    [Fact]
    public void Slower_loads_hold_up_the_frame_after_a_scene_arrives_and_add_no_frame()
    {
        var (plain, planted) = (ArrivalOf(new GameDriver()), ArrivalOf(Planted("loads")));
        Assert.Equal(plain.Frames, planted.Frames);
        Assert.True(planted.Milliseconds >= 150, $"{planted.Milliseconds} ms");
    }

    [Fact]
    public void A_planted_game_holds_fifty_megabytes_more_of_either_kind_and_the_bench_sees_the_native_ones()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        using (Planted("memory"))
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, MemoryPlant.HeldBytes, long.MaxValue);

        // Other tests' windows take and give back native memory meanwhile, sometimes for a second or more, so one of
        // several tries must see the ballast alone.
        var ballasts = new List<object?>();
        var seen = new List<double>();
        for (var tries = 0; tries < BallastTries && !seen.Exists(IsTheBallastAlone); tries++)
        {
            if (tries > 0)
                Thread.Sleep(PauseBetweenBallastTries);
            var native = HeldMemory.NativeMegabytesNow();
            ballasts.Add(new NativeMemoryPlant().Hold());
            seen.Add(HeldMemory.NativeMegabytesNow() - native);
        }
        Assert.Contains(seen, IsTheBallastAlone);
        GC.KeepAlive(ballasts);
    }

    const int BallastTries = 10;
    static readonly TimeSpan PauseBetweenBallastTries = TimeSpan.FromMilliseconds(100);

    /// <summary>Whether the native memory taken meanwhile is the 50 MB ballast and nothing of another test's.</summary>
    static bool IsTheBallastAlone(double megabytes) => megabytes is >= 49 and <= 51;

    static GameDriver Planted(string name) =>
        new(adjustHost: host => host with { Clock = new PlantingClock(Plant.All.Single(plant => plant.Name == name)) });

    /// <summary>The frames and time from asking for a scene until it is the active one, and one frame after.</summary>
    static (int Frames, double Milliseconds) ArrivalOf(GameDriver game)
    {
        using (game)
        {
            game.Game.Catalog.AddScene("Next", () => []);
            game.Step();
            game.Game.Scenes.Replace("Next");
            var (frames, clock) = (0, Stopwatch.StartNew());
            for (; game.SceneName != "Next"; frames++)
                game.Step();
            game.Step();
            return (frames, clock.Elapsed.TotalMilliseconds);
        }
    }
}
