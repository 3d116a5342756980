namespace Vell.Tools;

/// <summary>A whole frame of a run, with a hundred enemies of all families awake around the machine.</summary>
public sealed class EnemiesBenchmark : Benchmark
{
    const int Enemies = 100;

    /// <summary>
    /// Plain x1.78 to x2.32 quiet and beside a loop of the tests, x2.45 at a load of 40, x1.99 to x2.48 in five quiet
    /// rounds after a fresh build; a microsecond more for each of a frame's handlers read x4.97 there and x5.12 quiet.
    /// </summary>
    static readonly double MedianRatio = Limit.Between(plain: 2.48, planted: 4.97);

    public override string Name => "enemies";

    public override IEnumerable<Figure> Measure()
    {
        using var crowd = new EnemyCrowd(Enemies);

        // Shots and effects are new objects, so the frames that make them allocate. All the others must not.
        var costs = Paired.Of(crowd.Step, BarePhysics.Reference().Step, prepare: crowd.Refill);
        return
        [
            .. costs.Figures(MedianRatio),
            new("allocated in a quiet frame", costs.Game.BytesPerQuietFrame, "B", 0),
            costs.Stalls,
        ];
    }
}
