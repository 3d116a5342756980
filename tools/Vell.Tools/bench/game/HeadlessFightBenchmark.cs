namespace Vell.Tools;

/// <summary>The frames of the hardest fights, without a window.</summary>
public sealed class HeadlessFightBenchmark : Benchmark
{
    const double TailRatio = 2;

    /// <summary>The busiest floor's frames do several times the work of the last boss's, so each fight has its own limit.</summary>
    static readonly Dictionary<string, double> MedianRatios = new() { ["busiest floor"] = 0.5, ["last boss"] = 0.3 };
    const double BytesLimit = 2048;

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
