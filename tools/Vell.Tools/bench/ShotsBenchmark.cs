namespace Vell.Tools;

/// <summary>Two hundred live shots of mixed kinds, replaced as they end, among a hundred circling targets.</summary>
public sealed class ShotsBenchmark : Benchmark
{
    const int Shots = 200;
    const int Targets = 100;
    const float HalfSide = 20;

    /// <summary>Plain x1.09 to x1.22.</summary>
    static readonly double MedianRatio = Limit.From(worst: 1.22, margin: 0.48);

    /// <summary>Firing makes new objects; a frame that allocates more than this does so for work beyond its new shots.</summary>
    static readonly double BytesLimit = Limit.From(worst: 11_070, margin: 2_930);

    public override string Name => "shots";

    public override IEnumerable<Figure> Measure()
    {
        using var crowd = new ShotCrowd(Shots, Targets, HalfSide);
        var costs = Paired.Of(crowd.Frame, BarePhysics.Reference().Step);
        return [.. costs.Figures(MedianRatio, bytesLimit: BytesLimit), costs.Stalls];
    }
}
