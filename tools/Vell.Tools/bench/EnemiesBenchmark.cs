namespace Vell.Tools;

/// <summary>A whole frame of a run, with a hundred enemies of all families awake around the machine.</summary>
public sealed class EnemiesBenchmark : Benchmark
{
    const int Enemies = 100;

    /// <summary>Plain x1.78 to x2.32.</summary>
    static readonly double MedianRatio = Limit.From(worst: 2.32, margin: 0.24);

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
