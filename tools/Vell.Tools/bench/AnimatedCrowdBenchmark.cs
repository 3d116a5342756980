namespace Vell.Tools;

/// <summary>A hundred eight-jointed walkers, each with a trail of particles.</summary>
public sealed class AnimatedCrowdBenchmark : Benchmark
{
    const int Walkers = 100;

    /// <summary>
    /// Plain x0.08 to x0.12 quiet and beside a loop of the tests, x0.11 at a load of 12, x0.11 to x0.14 in five quiet
    /// rounds after a fresh build; a microsecond more for each of a frame's handlers reads x0.13, within the plain spread,
    /// and 5 ms of sleep a frame x7.58 at a load of 50 and x8.15 quiet.
    /// </summary>
    static readonly double MedianRatio = Limit.Between(plain: 0.14, planted: 7.58);

    static readonly Emitter Trail = Fx.Trail(Paints.Red, .3);

    public override string Name => "animated-crowd";

    public override IEnumerable<Figure> Measure()
    {
        var bare = BarePhysics.Reference();
        using var game = new GameDriver(adjustHost: Plant.IntoHost);
        for (var i = 0; i < Walkers; i++)
        {
            var walker = new SceneObject("Walker");
            walker.AddAnimatedModel(WireRevealShot.Spider);
            walker.AddLoopingParticles(Trail);
            game.Add(walker);
        }
        var costs = Paired.Of(game.Game.Step, bare.Step);
        return [.. costs.Figures(MedianRatio, bytesLimit: 0), costs.Stalls];
    }
}
