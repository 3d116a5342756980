namespace Vell.Tools;

/// <summary>Two hundred live shots of mixed kinds, replaced as they end, among a hundred circling targets.</summary>
public sealed class ShotsBenchmark : Benchmark
{
    const int Shots = 200;
    const int Targets = 100;
    const float HalfSide = 20;

    /// <summary>
    /// Plain x1.09 to x1.22 quiet and beside a loop of the tests, x1.26 to x1.44 at loads of 50 to 69, x1.17 to x1.34 in
    /// five quiet rounds after a fresh build; a microsecond more for each of a frame's handlers read x2.81 at 60 and
    /// x2.70 quiet.
    /// </summary>
    static readonly double MedianRatio = Limit.Between(plain: 1.44, planted: 2.81);

    /// <summary>
    /// Firing makes new objects; a frame that allocates more than this does so for work beyond its new shots. Plain
    /// 11,070 B in every round, quiet or busy; 64 KB of garbage a frame read 76,712 B.
    /// </summary>
    static readonly double BytesLimit = Limit.Between(plain: 11_070, planted: 76_712);

    public override string Name => "shots";

    public override IEnumerable<Figure> Measure()
    {
        using var crowd = new ShotCrowd(Shots, Targets, HalfSide);
        var costs = Paired.Of(crowd.Frame, BarePhysics.Reference().Step);
        return [.. costs.Figures(MedianRatio, bytesLimit: BytesLimit), costs.Stalls];
    }
}
