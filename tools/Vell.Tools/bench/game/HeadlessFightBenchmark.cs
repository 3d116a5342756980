namespace Vell.Tools;

/// <summary>The frames of the hardest fights, without a window.</summary>
public sealed class HeadlessFightBenchmark : Benchmark
{
    const double MedianRatio = 0.6;
    const double TailRatio = 2;
    const double BytesLimit = 2048;

    public override string Name => "fight-headless";

    public override IEnumerable<Figure> Measure() =>
        Fight.Hardest.SelectMany(fight => Measure(fight).Select(figure => figure.Of(fight.Name)));

    static Figure[] Measure(Fight fight)
    {
        // A player who comes this far has long since had the code compiled and the models built.
        var bare = BarePhysics.Reference();
        var costs = new Paired();
        fight.Play(costs.Game.BeginFrame, _ => costs.EndFrame(bare.Step));
        return
        [
            new("frames", costs.Game.Count, ""),
            .. costs.Figures(MedianRatio, TailRatio, BytesLimit),
            new("longest frame", costs.Game.Longest, "ms"),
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
