namespace Vell.Tools;

/// <summary>
/// Headless frames with 50 to 800 enemies, and with 50 to 800 shots, each crowd as dense as the others: twice the work
/// may cost at most a little more than twice as much. The crowds of a kind take their frames in turn, so that all of
/// them meet whatever else the machine is doing.
/// </summary>
public sealed class GrowthBenchmark : Benchmark
{
    const double MostPerDoubling = 2.3;
    const int Frames = 600;
    const int WarmUpFrames = 300;

    /// <summary>
    /// The busiest floor has the most open cells of any, 423: room for 400 enemies at one a cell, and for 800 only at
    /// two a cell, where each enemy meets twice as many. So the last doubling is taken from 400 to 800 at two a cell.
    /// </summary>
    const int CrowdFloor = 79;

    /// <summary>A hundred shots among fifty targets on a range this wide; more shots, more targets and more room.</summary>
    const int ShotsPerTarget = 2;
    const float HalfSidePerRootShot = 2;

    static readonly int[] Sizes = [50, 100, 200, 400, 800];
    static readonly int[] EnemiesOneToACell = [50, 100, 200, 400];
    static readonly int[] EnemiesTwoToACell = [400, 800];

    public override string Name => "growth";

    public override IEnumerable<Figure> Measure() =>
        [
            .. Enemies("enemies", EnemiesOneToACell, cellsPerEnemy: 1),
            .. Enemies("enemies two to a cell", EnemiesTwoToACell, cellsPerEnemy: 0.5),
            .. Measure(
                "shots",
                Sizes,
                size => new ShotCrowd(size, size / ShotsPerTarget, HalfSidePerRootShot * MathF.Sqrt(size)),
                _ => () => { },
                crowd => crowd.Frame
            ),
        ];

    static Figure[] Enemies(string kind, int[] sizes, double cellsPerEnemy) =>
        Measure(
            kind,
            sizes,
            size => new EnemyCrowd(size, CrowdFloor, cellsPerEnemy),
            crowd => crowd.Refill,
            crowd => crowd.Step
        );

    static Figure[] Measure<T>(
        string kind,
        int[] sizes,
        Func<int, T> make,
        Func<T, Action> prepare,
        Func<T, Action> frame
    )
        where T : IDisposable
    {
        var crowds = sizes.Select(make).ToList();
        try
        {
            var costs = sizes.Select(_ => new FrameCosts()).ToList();
            for (var i = -WarmUpFrames; i < Frames; i++)
            for (var size = 0; size < sizes.Length; size++)
            {
                prepare(crowds[size])();
                costs[size].BeginFrame();
                frame(crowds[size])();
                if (i >= 0)
                    costs[size].EndFrame();
            }
            return Judge(kind, sizes, costs.ConvertAll(cost => cost.Median));
        }
        finally
        {
            crowds.ForEach(crowd => crowd.Dispose());
        }
    }

    /// <summary>The frame at each size, and each doubling's cost beside that of the size before.</summary>
    public static Figure[] Judge(string kind, int[] sizes, IReadOnlyList<double> medians) =>
        [
            .. sizes.Zip(medians, (size, median) => new Figure($"{kind}, {size}: median frame", median, "ms")),
            .. Enumerable
                .Range(1, sizes.Length - 1)
                .Select(i =>
                    Figure.Against(
                        $"{kind}, {sizes[i - 1]} to {sizes[i]}",
                        medians[i],
                        medians[i - 1],
                        "ms",
                        MostPerDoubling
                    )
                ),
        ];
}
