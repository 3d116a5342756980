using Vell.Desktop;

namespace Vell.Tools;

/// <summary>The frames of the hardest fights, stepped and drawn in the real window.</summary>
public sealed class DrawnFightBenchmark : Benchmark
{
    /// <summary>Drawing a sample of the frames covers the whole fight in a fraction of its time.</summary>
    const int FramesPerPicture = 20;
    const int MostDrawCalls = 150;
    const int MostTriangles = 30_000;

    static readonly Dictionary<GraphicsQuality, DrawnLimits> Limits = new()
    {
        [GraphicsQuality.Low] = new(Median: 1.6, Tail: 1.8),
        [GraphicsQuality.High] = new(Median: 4.5, Tail: 5),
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
        var costs = new Paired();
        var (frames, calls, triangles, isWarm) = (0, 0, 0, false);
        Game? drawn = null;
        Action drawBare = () => window.DrawBare(drawn!);
        fight.Play(costs.Game.BeginFrame, Draw);
        return
        [
            .. costs.Figures(Limits[quality].Median, Limits[quality].Tail)[..2],
            new("allocated in a quiet frame", costs.Game.BytesPerQuietFrame, "B", Limit: 0),
            new("most draw calls", calls, "", MostDrawCalls),
            new("most triangles", triangles, "", MostTriangles),
        ];

        void Draw(TestGame game)
        {
            if (++frames % FramesPerPicture != 0)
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
