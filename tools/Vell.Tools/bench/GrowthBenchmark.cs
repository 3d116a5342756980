namespace Vell.Tools;

/// <summary>
/// Headless frames with 50 to 800 enemies, and with 50 to 800 shots, each crowd as dense as the others: twice the work
/// may cost at most a little more than twice as much. The crowds of a kind take their frames in turn, so that all of
/// them meet whatever else the machine is doing.
/// </summary>
public sealed class GrowthBenchmark : Benchmark
{
    const double MostPerDoubling = 2.2;
    const int Frames = 600;
    const int WarmUpFrames = 300;

    /// <summary>
    /// The busiest floor has the most open cells of any, 423: room for the largest crowd at two enemies a cell. At one a
    /// cell the largest crowd would stand twice as densely as the others, and each of its enemies meet twice as many.
    /// </summary>
    const int CrowdFloor = 79;

    const double CellsPerEnemy = 0.5;

    /// <summary>A hundred shots among fifty targets on a range this wide; more shots, more targets and more room.</summary>
    const int ShotsPerTarget = 2;
    const float HalfSidePerRootShot = 2;

    static readonly int[] Sizes = [50, 100, 200, 400, 800];

    public override string Name => "growth";

    public override IEnumerable<Figure> Measure()
    {
        foreach (
            var figure in Measure(
                "enemies",
                size => new EnemyCrowd(size, CrowdFloor, CellsPerEnemy),
                c => c.Refill,
                c => c.Step,
                (size, c) => new Figure($"enemies, {size}: open cells", c.Cells, "")
            )
        )
            yield return figure;
        foreach (
            var figure in Measure(
                "shots",
                size => new ShotCrowd(size, size / ShotsPerTarget, HalfSidePerRootShot * MathF.Sqrt(size)),
                _ => () => { },
                crowd => crowd.Frame,
                (_, _) => null
            )
        )
            yield return figure;
    }

    static IEnumerable<Figure> Measure<T>(
        string kind,
        Func<int, T> make,
        Func<T, Action> prepare,
        Func<T, Action> frame,
        Func<int, T, Figure?> describe
    )
        where T : IDisposable
    {
        var crowds = Sizes.Select(make).ToList();
        var described = Sizes.Zip(crowds, describe).OfType<Figure>().ToList();
        try
        {
            var costs = Sizes.Select(_ => new FrameCosts()).ToList();
            for (var i = -WarmUpFrames; i < Frames; i++)
            for (var size = 0; size < Sizes.Length; size++)
            {
                prepare(crowds[size])();
                costs[size].BeginFrame();
                frame(crowds[size])();
                if (i >= 0)
                    costs[size].EndFrame();
            }
            return [.. Judge(kind, costs.ConvertAll(cost => cost.Median)), .. described];
        }
        finally
        {
            crowds.ForEach(crowd => crowd.Dispose());
        }
    }

    /// <summary>The frame at each size, and each doubling's cost beside that of the size before.</summary>
    public static Figure[] Judge(string kind, IReadOnlyList<double> medians) =>
        [
            .. Sizes.Zip(medians, (size, median) => new Figure($"{kind}, {size}: median frame", median, "ms")),
            .. Enumerable
                .Range(1, Sizes.Length - 1)
                .Select(i =>
                    Figure.Against(
                        $"{kind}, {Sizes[i - 1]} to {Sizes[i]}",
                        medians[i],
                        medians[i - 1],
                        "ms",
                        MostPerDoubling
                    )
                ),
        ];
}
