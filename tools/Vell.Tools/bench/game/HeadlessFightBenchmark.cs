namespace Vell.Tools;

/// <summary>The frames of the hardest fights, without a window.</summary>
public sealed class HeadlessFightBenchmark : Benchmark
{
    /// <summary>
    /// Plain x0.36 to x0.75 quiet and beside a loop of the tests, x0.54 to x0.81 at loads of 17 to 60, and x0.54 to
    /// x0.93 in five quiet rounds after a fresh build; 5 ms of sleep a frame read x3.45 and x3.87 at 45, and x6.88 and x7.24
    /// quiet. A microsecond more for each handler read x1.07 and x1.13 at 60, too near the plain spread to split, and the
    /// medians catch it.
    /// </summary>
    static readonly double TailRatio = Limit.Between(plain: 0.93, planted: 3.45);

    /// <summary>
    /// The busiest floor's frames do several times the work of the last boss's, so each fight has its own limit. The
    /// busiest floor: plain x0.40 to x0.46 quiet and beside a loop of the tests, x0.31 to x0.41 at loads of 17 to 60,
    /// x0.32 to x0.40 in five quiet rounds after a fresh build; a microsecond more for each of a frame's handlers read
    /// x1.09 at 60, and 5 ms of sleep a frame x8.50 quiet. The last boss: plain x0.18 to x0.30 quiet, x0.30 to
    /// x0.34 at loads of 17 to 60 (x0.36 with 64 KB of garbage a frame planted), x0.29 to x0.38 in the five quiet rounds;
    /// 0.15 ms more a frame, which doubles it, read x0.53 and x0.62 quiet and x0.64 to x0.70 at loads of 20 to 45.
    /// </summary>
    static readonly Dictionary<string, double> MedianRatios = new()
    {
        ["busiest floor"] = Limit.Between(plain: 0.46, planted: 1.09),
        ["last boss"] = Limit.Between(plain: 0.38, planted: 0.53),
    };

    /// <summary>
    /// Shots and effects are new objects: plain 964 to 994 B quiet, 1,056 to 1,102 B at loads of 17 to 60; 64 KB of
    /// garbage a frame read 66,645 B.
    /// </summary>
    static readonly double BytesLimit = Limit.Between(plain: 1_102, planted: 66_645);

    /// <summary>The enemies are counted after the frame, once a second, which the frames' costs do not include.</summary>
    const int FramesBetweenCounts = 60;

    public override string Name => "fight-headless";

    public override IEnumerable<Figure> Measure() =>
        Fight.Hardest.SelectMany(fight => Measure(fight).Select(figure => figure.Of(fight.Name)));

    static Figure[] Measure(Fight fight)
    {
        // A player who comes this far has long since had the code compiled and the models built.
        var bare = BarePhysics.Reference();
        var costs = new Paired();
        var mostEnemies = 0;
        fight.Play(
            costs.Game.BeginFrame,
            game =>
            {
                costs.EndFrame(bare.Step);
                if (costs.Game.Count % FramesBetweenCounts == 0)
                    mostEnemies = Math.Max(mostEnemies, game.Game.Scenes.FindAll<EnemyBase>().Count);
            }
        );
        return
        [
            new("frames", costs.Game.Count, ""),
            .. costs.Figures(MedianRatios[fight.Name], TailRatio, BytesLimit),
            new("longest frame", costs.Game.Longest, "ms"),
            new("stalls", costs.Game.Stalls, ""),
            new("most enemies at once", mostEnemies, ""),
            new("allocated while standing", StandStill(fight).BytesPerFrame, "B", Limit: 0),
        ];
    }

    static FrameCosts StandStill(Fight fight)
    {
        using var game = TestGame.InRun(fight.Setup);
        if (fight.IsBoss)
            game.Dismiss("BossWarning", "OK");
        game.RunWorld(seconds: 8);
        return FrameCosts.Of(game.Game.Step);
    }
}
