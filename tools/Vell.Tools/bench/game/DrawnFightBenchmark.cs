using Vell.Desktop;

namespace Vell.Tools;

/// <summary>The first seconds of the hardest fights, every frame stepped and drawn in the real window.</summary>
public sealed class DrawnFightBenchmark : Benchmark
{
    /// <summary>
    /// The same on every machine, and no planted slowdown moves them: each is its worst plain count and a margin.
    /// </summary>
    static readonly int MostDrawCalls = Limit.From(worst: 25, margin: 10);

    static readonly int MostTriangles = Limit.From(worst: 23_514, margin: 2_500);

    /// <summary>
    /// Low: median plain x1.27 to x1.45 quiet and beside a loop of the tests, x1.24 to x1.32 at loads of 14 to 80, and
    /// every picture drawn twice x2.43 in both fights at 80; 99th percentile x1.22 to x1.45, x1.18 to x1.25, and twice
    /// the pictures x2.47 to x2.48. Stalls +0 to +1 while the machine had room, and +3 once beside a build; a freeze of
    /// a tenth of a second every ten seconds is three in the half minute. Frames of twice the median +0 to +1; a
    /// picture 25 ms longer every 150 is twelve. High: median x2.44 to x3.38 and x2.58 to x3.32, twice the pictures
    /// x6.11 to x6.18; 99th percentile x2.13 to x2.96 and x2.25 to x2.89, twice the pictures x4.95 to x5.28. Its frames
    /// take 30 to 40 ms, so that 44 of 600 have passed the 50 ms of a stall at a load of 19 with nothing wrong, and its
    /// stalls are not judged; 25 ms more does not double them, and no planted slowdown moves its frames of twice the
    /// median, which keep a ceiling of their worst plain count and a margin. Five quiet rounds after a fresh build, both
    /// fights: Low median x1.33 to x1.37 and 99th percentile x1.34 to x1.39, no stall beyond the bare draw's, frames of
    /// twice the median +0 to +1; High x2.41 to x2.52 and x2.38 to x2.61. Quiet, right after a build: twice the pictures
    /// Low x2.63 to x2.67 and x2.64 to x2.67, High x4.81 and x4.86, x4.73 and x4.80; the long pictures +13 frames of twice the median at Low in both.
    /// </summary>
    static readonly Dictionary<GraphicsQuality, DrawnLimits> Limits = new()
    {
        [GraphicsQuality.Low] = new(
            Median: Limit.Between(plain: 1.45, planted: 2.43),
            Tail: Limit.Between(plain: 1.45, planted: 2.47),
            Stalls: Limit.Between(plain: 1, planted: 3),
            LongFrames: Limit.Between(plain: 1, planted: 12)
        ),
        [GraphicsQuality.High] = new(
            Median: Limit.Between(plain: 3.38, planted: 4.81),
            Tail: Limit.Between(plain: 2.96, planted: 4.73),
            Stalls: null,
            LongFrames: Limit.From(worst: 0, margin: 4)
        ),
    };

    /// <summary>
    /// The frames drawn and timed from the start of each fight, every one of them. The whole of the last boss's fight,
    /// 13,600 frames of 30 to 40 ms with the bare draw beside each, would take eight minutes for each quality. Half a
    /// minute of play at Low, where the limits are tight, meets a freeze every ten seconds three times; High's passes take
    /// twice as long, and its ten seconds keep the bench within minutes.
    /// </summary>
    static readonly Dictionary<GraphicsQuality, int> FramesTimed = new()
    {
        [GraphicsQuality.Low] = 1800,
        [GraphicsQuality.High] = 600,
    };

    public override string Name => "fight-drawn";

    public override IEnumerable<Figure> Measure()
    {
        ModelPreloader.Start().Wait();
        using var window = new BenchWindow();
        foreach (var fight in Fight.Hardest)
        foreach (var quality in Limits.Keys)
        foreach (var figure in Measure(fight, window, quality))
            yield return figure.Of($"{fight.Name}, {quality}");
    }

    static Figure[] Measure(Fight fight, BenchWindow window, GraphicsQuality quality)
    {
        var (costs, limits, frames) = (new Paired(), Limits[quality], FramesTimed[quality]);
        var (calls, triangles, isWarm) = (0, 0, false);
        Game? drawn = null;
        Action drawBare = () => window.DrawBare(drawn!);
        fight.Play(costs.Game.BeginFrame, Draw);
        return
        [
            new("frames", costs.Game.Count, ""),
            .. costs.Figures(limits.Median, limits.Tail)[..2],
            .. costs.Hitches(limits.Stalls, limits.LongFrames),
            new("allocated in a quiet frame", costs.Game.BytesPerQuietFrame, "B", Limit: 0),
            new("most draw calls", calls, "", MostDrawCalls),
            new("most triangles", triangles, "", MostTriangles),
        ];

        void Draw(TestGame game)
        {
            if (costs.Game.Count >= frames)
                return;
            if (RenderWorld.Current.Quality != quality)
                RenderWorld.Current.Quality = quality;
            window.Draw(drawn = game.Game);

            // A player's window has drawn the way there, which the first picture of the fight stands in for.
            if (!isWarm)
            {
                isWarm = true;
                return;
            }
            costs.EndFrame(drawBare);
            (calls, triangles) = (Math.Max(calls, window.Drawn.Calls), Math.Max(triangles, window.Drawn.Triangles));
        }
    }
}
