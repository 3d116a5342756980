using System.Diagnostics;

namespace Vell.Tools;

/// <summary>The frames of a floor that is played while the tower's largest floor is built behind it.</summary>
public sealed class MapBuildBenchmark : Benchmark
{
    /// <summary>Its fixed pieces are the three largest.</summary>
    const int LargestFloor = 100;
    const int Builds = 5;

    public override string Name => "map-build";

    public override IEnumerable<Figure> Measure()
    {
        using var game = TestGame.OnFloor(LargestFloor - 1);
        var maps = game.Maps;
        game.WaitUntil(() => !maps.IsBuilding);

        var builds = Enumerable.Range(0, Builds).Select(_ => TimeBuild(game, maps)).ToList();

        // A busy machine can stall any single frame, so the builds' worst frames are ranked.
        yield return new(
            "longest frame",
            builds.Select(frames => frames.Max()).Order().ElementAt(Builds / 2),
            "ms",
            Limit: 16.7
        );
        yield return new("longest frame of all builds", builds.Max(frames => frames.Max()), "ms");
        yield return new("frames to build", builds[0].Count, "frames");
    }

    static List<double> TimeBuild(TestGame game, MapGenerator maps)
    {
        maps.MapDelete(LargestFloor);
        game.Step();

        var frames = new List<double>();
        var start = Stopwatch.GetTimestamp();
        maps.MapGenerate(LargestFloor);
        while (maps.IsBuilding)
        {
            game.Step();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            start = Stopwatch.GetTimestamp();
        }
        return frames;
    }
}
