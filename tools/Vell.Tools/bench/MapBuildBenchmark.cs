namespace Vell.Tools;

/// <summary>The frames of a floor that is played while the tower's largest floor is built behind it.</summary>
public sealed class MapBuildBenchmark : Benchmark
{
    /// <summary>Its fixed pieces are the three largest.</summary>
    const int LargestFloor = 100;
    const int Builds = 5;

    /// <summary>
    /// Plain x2.61 to x7.93 quiet and beside a loop of the tests, x1.04 at a load of 77, x3.10 to x3.29 in five quiet
    /// rounds after a fresh build: the longest of the game's frames,
    /// 9.5 to 13 ms, beside the longest of the bare steps, 1.5 to 9 ms, which moves with every stall of the machine. A
    /// freeze of a tenth of a second in a build takes it past x30; 5 ms of sleep a frame read x5.88 at a load of 48, and a
    /// microsecond more for each handler x1.50 at 75, both of which the median catches.
    /// </summary>
    static readonly double LongestFrameRatio = Limit.Between(plain: 7.93, planted: 30);

    /// <summary>
    /// Plain x1.89 to x3.39 quiet and beside a loop of the tests, x1.14 at a load of 77, x0.53 to x0.99 in five quiet
    /// rounds after a fresh build; 5 ms of sleep a frame read x9.45 at a load of 48 and x7.38 quiet. A microsecond more for each handler read x2.08 at 75, within the plain spread.
    /// </summary>
    static readonly double MedianRatio = Limit.Between(plain: 3.39, planted: 9.45);

    public override string Name => "map-build";

    public override IEnumerable<Figure> Measure()
    {
        var bare = BarePhysics.Reference();
        using var game = TestGame.OnFloor(LargestFloor - 1);
        var maps = game.Maps;
        game.WaitUntil(() => !maps.IsBuilding);

        var builds = Enumerable.Range(0, Builds).Select(_ => TimeBuild(game, maps, bare)).ToList();

        // A busy machine can stall any single frame, so the builds' figures are ranked, the baseline's alike.
        yield return Ranked("longest frame", costs => costs.Longest, LongestFrameRatio);
        yield return Ranked("median frame", costs => costs.Median, MedianRatio);
        yield return new("longest frame of all builds", builds.Max(build => build.Game.Longest), "ms");
        yield return new("frames to build", builds[0].Game.Count, "frames");

        Figure Ranked(string name, Func<FrameCosts, double> figure, double ratioLimit) =>
            Figure.Against(
                name,
                Figure.MiddleOf(builds.Select(build => figure(build.Game))),
                Figure.MiddleOf(builds.Select(build => figure(build.Bare))),
                "ms",
                ratioLimit
            );
    }

    static Paired TimeBuild(TestGame game, MapGenerator maps, BarePhysics bare)
    {
        maps.MapDelete(LargestFloor);
        game.Step();

        var frames = new Paired();
        maps.MapGenerate(LargestFloor);
        while (maps.IsBuilding)
            frames.Time(() => game.Step(), bare.Step);
        return frames;
    }
}
