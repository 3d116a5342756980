namespace Vell.Tools;

/// <summary>
/// Headless frames with 50 to 800 enemies, and with 50 to 800 shots, each crowd as dense as the others: twice the work
/// may cost at most a little more than twice as much.
/// </summary>
public sealed class GrowthBenchmark : Benchmark
{
    /// <summary>
    /// Halfway, in the ratio, between the plain game's worst doubling and the least that a planted slowdown of the
    /// crowd reads at the doubling where it shows most, the sizes taking turns, each read as the least of its passes.
    /// - Plain, in five quiet rounds after a fresh build (others at most 0.2 cores): shots x1.71 to x2.20, enemies x1.60
    ///   to x2.19 (with three passes for the shots, x1.76 and then x2.25 once, which is why they take six). Beside two
    ///   runs of the tests (others 7.9 cores): shots x1.83, x2.23, x1.91, x2.28; enemies x1.69 to x2.13. With six
    ///   copies of 256 MB running on other cores to take the cache and the memory's time, as the host's other guests
    ///   do: every crowd half as slow again, and shots x2.05, x2.03, x2.01, x1.70; enemies x1.67 to x2.04. Measured one
    ///   size after another instead, the shots' last doubling read x2.05 to x2.62 in quiet rounds, and x2.42 to x2.45
    ///   beside those copies: 800 shots hold more than the cache they leave, 400 do not, so the larger crowd alone paid
    ///   for reaching memory.
    /// - Work that grows with the square of the crowd (`CrowdingPlant`, a nanosecond a pair of handlers), quiet, right
    ///   after a fresh build: shots x2.27, x2.72, x3.03, x3.10; enemies x2.27, x2.92, x3.09, x3.41 (with three passes
    ///   for the shots, x2.21, x2.70, x2.97, x3.12). One size after another it read shots x2.50 to x3.25, and x2.38 to
    ///   x3.28 beside a run of the tests and a round of the bench.
    /// - Each enemy passing over every enemy alive in the process (`AllEnemiesPlant`), which each crowd's process of
    ///   its own leaves to its own enemies, quiet, right after a fresh build: enemies x2.04, x2.68, x2.86, x3.19; in a
    ///   run before, x2.18, x2.71, x2.86, x3.30.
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

    const double PlainWorstPerDoubling = 2.28;
    const double PlantedLeastPerDoubling = 3.10;
    const int Frames = 600;
    const int WarmUpFrames = 300;

    public override string Name => "growth";

    public override IEnumerable<Figure> Measure() => CrowdKind.All.SelectMany(Measure);

    /// <summary>
    /// Every size of a crowd at once, each in a process of its own, taking their frames in turns, each frame beside the
    /// bare physics step: so that every size meets the same moments of the machine and of its host, and a cost over
    /// every enemy or shot alive in a process grows with the crowd measured.
    /// </summary>
    /// <remarks>
    /// Measured one after another, each size met a different moment of the host, and a large crowd far more than the
    /// bare step: in one quiet round 800 shots took 2.45 ms beside a bare step of 0.51 ms, where the rounds after it
    /// they took 1.38 to 1.61 ms beside 0.40 to 0.43 ms, and read x2.62 for the doubling against x2.05 to x2.20. 800
    /// shots hold more than the cache that the host's other guests leave a process, and 400 do not, so whenever they
    /// took it the larger crowd alone paid for reaching memory. Taking turns, the crowds share what is left of the cache
    /// as they share the moment. Each size is read in several passes, each a crowd made afresh, and the pass that read
    /// least is taken; the turns go up the sizes and back down, so that no crowd always follows the same one. Each crowd
    /// starts on a compacted heap, as each floor of the game does.
    /// </remarks>
    static Figure[] Measure(CrowdKind kind)
    {
        var readings = kind.Sizes.Select(_ => new SizeReadings()).ToArray();
        for (var pass = 0; pass < kind.Passes; pass++)
        {
            var crowds = new List<CrowdProcess>();
            try
            {
                crowds.AddRange(kind.Sizes.Select(size => new CrowdProcess(kind, size)));
                foreach (var crowd in crowds)
                    crowd.AwaitReady();
                for (var frame = -WarmUpFrames; frame < Frames; frame++)
                    foreach (var crowd in frame % 2 == 0 ? crowds : Enumerable.Reverse(crowds))
                        crowd.Frame(isCounted: frame >= 0);
                for (var i = 0; i < crowds.Count; i++)
                    readings[i].Passes.Add(crowds[i].EndPass());
            }
            finally
            {
                foreach (var crowd in crowds)
                    crowd.Dispose();
            }
        }
        return Judge(kind.Name, kind.Sizes, readings);
    }

    /// <summary>What was read of one size of crowd over all the passes.</summary>
    sealed class SizeReadings
    {
        public List<CrowdPass> Passes { get; } = [];

        /// <summary>The pass that met the least of what else the machine's host was doing.</summary>
        public CrowdPass Costs => Passes.MinBy(pass => pass.MedianInBareFrames)!;

        public double EntriesPerQuery => Passes.Average(pass => pass.EntriesPerQuery);

        public double LeaversEntriesPerFrame =>
            (double)Passes.Sum(pass => pass.LeaversEntriesLookedAt) / Passes.Sum(pass => pass.FramesRun);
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
                        crowd.Second.Costs.GameMedian,
                        crowd.Second.Costs.BareMedian,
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
                reading => reading.EntriesPerQuery,
                MostEntriesPerQueryPerDoubling,
                ignoresLoad: true
            ),
            .. Doublings(
                kind,
                sizes,
                readings,
                "leavers' entries per frame",
                reading => reading.LeaversEntriesPerFrame,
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
