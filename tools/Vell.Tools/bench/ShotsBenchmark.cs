namespace Vell.Tools;

/// <summary>Two hundred live shots of mixed kinds, replaced as they end, among a hundred circling targets.</summary>
public sealed class ShotsBenchmark : Benchmark
{
    const int Shots = 200;
    const int Targets = 100;
    const float HalfSide = 20;
    const double MedianRatio = 1.7;

    /// <summary>Firing makes new objects; a frame that allocates more than this does so for work beyond its new shots.</summary>
    const double BytesLimit = 14_000;

    public override string Name => "shots";

    public override IEnumerable<Figure> Measure()
    {
        using var crowd = new ShotCrowd(Shots, Targets, HalfSide);
        var costs = Paired.Of(crowd.Frame, BarePhysics.Reference().Step);
        return [.. costs.Figures(MedianRatio, bytesLimit: BytesLimit), costs.Stalls];
    }
}
