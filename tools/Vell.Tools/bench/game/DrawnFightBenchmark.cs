using Vell.Desktop;

namespace Vell.Tools;

/// <summary>The first seconds of the hardest fights, every frame stepped and drawn in the real window.</summary>
public sealed class DrawnFightBenchmark : Benchmark
{
    static readonly int MostDrawCalls = Limit.From(worst: 25, margin: 10);
    static readonly int MostTriangles = Limit.From(worst: 23_514, margin: 2_500);

    /// <summary>
    /// Low: median plain x1.27 to x1.45, 99th percentile x1.22 to x1.45; stalls +0 to +1, and frames of twice the median
    /// +0 to +1. High: median x2.44 to x3.38, 99th percentile x2.13 to x2.96; its frames take 30 to 40 ms, so that 44 of
    /// 600 have passed the 50 ms of a stall at a load of 19 with nothing wrong, and its stalls are not judged.
    /// </summary>
    static readonly Dictionary<GraphicsQuality, DrawnLimits> Limits = new()
    {
        [GraphicsQuality.Low] = new(
            Median: Limit.From(worst: 1.45, margin: 0.15),
            Tail: Limit.From(worst: 1.45, margin: 0.27),
            Stalls: Limit.From(worst: 1, margin: 1),
            LongFrames: Limit.From(worst: 1, margin: 4)
        ),
        [GraphicsQuality.High] = new(
            Median: Limit.From(worst: 3.38, margin: 1),
            Tail: Limit.From(worst: 2.96, margin: 1),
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
