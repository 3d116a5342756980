namespace Vell.Tools;

/// <summary>
/// Headless frames with 50 to 800 enemies, and with 50 to 800 shots, each crowd as dense as the others: twice the work
/// may cost at most a little more than twice as much.
/// </summary>
public sealed class GrowthBenchmark : Benchmark
{
    /// <summary>
    /// Halfway, in the ratio, between the plain game's worst doubling and the least that a planted slowdown of the
    /// crowd reads at the doubling where it shows most, each size read as the least of its three passes.
    /// - Plain, in ten quiet rounds after a fresh build (others at most 1.6 cores): shots x1.74 to x2.33 up to 400 and
    ///   x2.13 to x2.50 from 400 to 800; enemies x1.69 to x2.28. Alone, quiet, in four runs more: shots x1.98 to x2.23 up
    ///   to 400 and x2.20 to x2.69 from 400 to 800. Beside a run of the tests: shots x2.02 to x2.26. The last doubling
    ///   of the shots follows the host, not the game: 800 shots hold more than the cache that this host leaves a
    ///   process (a walk of 4 MB in random order took 19 to 70 ns a step, one of 6 MB 140 ns), so that they pay for
    ///   reaching memory as 400 do not, and more while other guests of the host take the cache. Their bare step slows
    ///   with them, from 0.43 to as much as 0.64 ms. With the shapes in a grid of cells, two fifths faster, in three quiet
    ///   rounds after a fresh build: shots x2.03 to x2.21 up to 400, and x2.07 to x2.62 from 400 to 800; enemies
    ///   x1.72 to x2.25. Beside a run of the tests: shots x2.03 to x2.23.
    /// - Work that grows with the square of the crowd (`CrowdingPlant`, a nanosecond a pair of handlers), least
    ///   passes, quiet, right after a build: shots x2.37, x2.69, x2.93, x3.12; enemies x2.42, x2.89, x3.18, x3.28.
    ///   Beside a run of the tests and a round of the bench: shots x2.38, x2.61, x2.91, x3.28; enemies x3.19 at the
    ///   last. At a quarter of a nanosecond a pair it read shots x2.18, x2.31, x2.53, x2.78, too close to the plain
    ///   game's x2.69. With the grid, quiet, right after a build: shots x2.50, x2.75, x3.25, x3.22; enemies x2.53, x2.94,
    ///   x3.06, x3.32.
    /// - Each enemy passing over every enemy alive in the process (`AllEnemiesPlant`), quiet, right after a build:
    ///   enemies x2.26, x2.93, x2.78, x3.09; with the grid x2.32, x2.87, x3.03, x3.00.
    /// - Searches that the game no longer makes (a search of the list for each leaver, the range's wide floor filed with
    ///   the small shapes), put back into the build before the grid of cells: shots x2.13 and x2.16 at the last two
    ///   doublings, quiet, no more than the plain game. The counts of the searches' work below catch them instead.
    /// </summary>
    static readonly double MostPerDoubling = Limit.Between(
        plain: PlainWorstPerDoubling,
        planted: PlantedLeastPerDoubling
    );

    /// <summary>
    /// The entries of the grid's cells that a query looks at, beside the size before's: the same for shots, which are as
    /// dense at every size, and a little more for enemies, who crowd one floor more closely at each. The same in every
    /// run, on every machine. Halfway between the plain game's worst and the least that a search of more than the cells
    /// it needs reads at the doubling where it shows most.
    /// - Plain: shots x0.94 to x1.10; enemies x1.07 to x1.20, and x1.21 two to a cell.
    /// - Every shape in one cell (cells a million wide, a change to the grid), quiet: shots x1.74, x1.90, x1.90, x2.00;
    ///   enemies, whose first count is the floor's walls, x1.18, x1.47, x1.50, and x1.60 two to a cell.
    /// </summary>
    static readonly double MostEntriesPerQueryPerDoubling = Limit.Between(plain: 1.21, planted: 1.60);

    /// <summary>
    /// The entries that the engine's lists look at in a frame to take out the members that left, beside the size
    /// before's, from 100 up: at 50 shots many frames see none leave and skip the pass, so the smallest doubling reads
    /// more than the crowd's. The same in every run, on every machine.
    /// - Plain: shots x2.44, x2.14 and x2.04 (x2.65 from 50 to 100); enemies x2.29 to x2.40.
    /// - Each list searched for each leaver (children, bodies, particle systems, animators) planted: shots x2.91, x3.00
    ///   and x3.26 (x2.86 from 50 to 100); enemies, who seldom leave, x2.32 to x2.57.
    /// </summary>
    static readonly double MostLeaversEntriesPerDoubling = Limit.Between(plain: 2.44, planted: 2.91);

    const int SearchesJudgedFrom = 100;

    const double PlainWorstPerDoubling = 2.69;
    const double PlantedLeastPerDoubling = 3.12;
    const int Frames = 600;
    const int Passes = 3;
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

    /// <summary>
    /// Each crowd alone, the crowds before it gone, so that a cost over every enemy or shot alive grows with the crowd
    /// measured; and each frame beside the bare physics step, so that the crowds, measured one after another, are each
    /// set beside what the machine gave at that moment.
    /// </summary>
    /// <remarks>
    /// Each size is measured in every pass, up the sizes and back down in turn, and the pass that read least is taken.
    /// The same crowd built anew read up to a tenth apart from one time to the next in one process, on a quiet machine,
    /// and a process that slows or speeds as it runs would otherwise tilt every doubling the same way. And a host whose
    /// other guests take the memory's time slows a large crowd far more than the bare step: in one quiet round 800
    /// shots took 4.31 ms beside a bare step of 0.59 ms, where the round before they took 2.43 ms beside 0.45 ms, so
    /// that the frames of all passes taken together read x2.63 for the doubling. A search, or any work that grows
    /// faster than the crowd, costs as much in every pass. Each crowd starts on a compacted heap, as each floor of the
    /// game does, so that it does not live among the gaps of the one before.
    /// </remarks>
    static Figure[] Measure<T>(
        string kind,
        int[] sizes,
        Func<int, T> make,
        Func<T, Action> prepare,
        Func<T, Action> frame
    )
        where T : ICrowd
    {
        var bare = BarePhysics.Reference();
        var readings = sizes.ToDictionary(size => size, _ => new SizeReadings());
        for (var pass = 0; pass < Passes; pass++)
        {
            foreach (var size in pass % 2 == 0 ? sizes : sizes.Reverse())
            {
                using var crowd = make(size);
                Heap.GiveBack();
                var reading = readings[size];
                var lookedAt = crowd.Game.Leavers.EntriesLookedAt;
                reading.Passes.Add(Paired.Of(frame(crowd), bare.Step, Frames, WarmUpFrames, prepare(crowd)));
                reading.EntriesLookedAt += crowd.Game.Leavers.EntriesLookedAt - lookedAt;
                reading.EntriesPerQuery.Add(crowd.Game.Physics.EntriesPerQuery());
            }
        }
        return Judge(kind, sizes, [.. sizes.Select(size => readings[size])]);
    }

    /// <summary>What was read of one size of crowd over all the passes.</summary>
    sealed class SizeReadings
    {
        public List<Paired> Passes { get; } = [];

        /// <summary>The pass that met the least of what else the machine's host was doing.</summary>
        public Paired Costs => Passes.MinBy(pass => pass.MedianInBareFrames)!;

        public List<double> EntriesPerQuery { get; } = [];
        public long EntriesLookedAt { get; set; }

        /// <summary>Every frame the passes ran, warm-up frames too, as the entries were counted in all of them.</summary>
        public int FramesRun => Passes.Count * (WarmUpFrames + Frames);
    }

    /// <summary>
    /// The frame at each size, each doubling's cost beside that of the size before, each in bare frames, and the work
    /// of each doubling's searches beside the size before's.
    /// </summary>
    static Figure[] Judge(string kind, int[] sizes, IReadOnlyList<SizeReadings> readings) =>
        [
            .. sizes
                .Zip(readings)
                .Select(crowd =>
                    Figure.Against(
                        $"{kind}, {crowd.First}: median frame",
                        crowd.Second.Costs.Game.Median,
                        crowd.Second.Costs.Bare.Median,
                        "ms"
                    )
                ),
            .. Doublings(
                kind,
                sizes,
                readings,
                "in bare frames",
                reading => reading.Costs.MedianInBareFrames,
                MostPerDoubling,
                ignoresLoad: false
            ),
            .. Doublings(
                kind,
                sizes,
                readings,
                "entries per query",
                reading => reading.EntriesPerQuery.Average(),
                MostEntriesPerQueryPerDoubling,
                ignoresLoad: true
            ),
            .. Doublings(
                kind,
                sizes,
                readings,
                "leavers' entries per frame",
                reading => (double)reading.EntriesLookedAt / reading.FramesRun,
                MostLeaversEntriesPerDoubling,
                ignoresLoad: true,
                judgedFrom: SearchesJudgedFrom
            ),
        ];

    static IEnumerable<Figure> Doublings(
        string kind,
        int[] sizes,
        IReadOnlyList<SizeReadings> readings,
        string what,
        Func<SizeReadings, double> read,
        double limit,
        bool ignoresLoad,
        int judgedFrom = 0
    ) =>
        Enumerable
            .Range(1, sizes.Length - 1)
            .Select(i =>
                Figure.Against(
                    $"{kind}, {sizes[i - 1]} to {sizes[i]}, {what}",
                    read(readings[i]),
                    read(readings[i - 1]),
                    "",
                    sizes[i - 1] >= judgedFrom ? limit : null
                ) with
                {
                    IgnoresLoad = ignoresLoad,
                }
            );
}
