namespace Vell.Tools;

/// <summary>The frames of the hardest fights, without a window.</summary>
public sealed class HeadlessFightBenchmark : Benchmark
{
    /// <summary>Plain x0.36 to x0.75.</summary>
    static readonly double TailRatio = Limit.From(worst: 0.75, margin: 0.5);

    /// <summary>
    /// The busiest floor's frames do several times the work of the last boss's, so each fight has its own limit: plain
    /// x0.40 to x0.46 and x0.18 to x0.24. The last boss's margin is below the 0.15 ms a frame that doubles it.
    /// </summary>
    static readonly Dictionary<string, double> MedianRatios = new()
    {
        ["busiest floor"] = Limit.From(worst: 0.46, margin: 0.1),
        ["last boss"] = Limit.From(worst: 0.24, margin: 0.06),
    };

    /// <summary>Plain 964 and 994 B, the same in every round: shots and effects are new objects.</summary>
    static readonly double BytesLimit = Limit.From(worst: 994, margin: 1054);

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
