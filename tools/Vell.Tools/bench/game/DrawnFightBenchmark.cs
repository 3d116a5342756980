using Vell.Desktop;

namespace Vell.Tools;

/// <summary>The frames of the hardest fights, stepped and drawn in the real window.</summary>
public sealed class DrawnFightBenchmark : Benchmark
{
    /// <summary>Drawing a sample of the frames covers the whole fight in a fraction of its time.</summary>
    const int FramesPerPicture = 20;
    const int MostDrawCalls = 150;

    static readonly (GraphicsQuality Quality, double Limit)[] MedianLimits =
    [
        (GraphicsQuality.Low, 16.7),
        (GraphicsQuality.High, 33),
    ];

    public override string Name => "fight-drawn";

    public override IEnumerable<Figure> Measure()
    {
        ModelPreloader.Start().Wait();
        using var window = new BenchWindow();
        foreach (var fight in Fight.Hardest)
        foreach (var (quality, limit) in MedianLimits)
        foreach (var figure in Measure(fight, window, quality, limit))
            yield return figure.Of($"{fight.Name}, {quality}");
    }

    static Figure[] Measure(Fight fight, BenchWindow window, GraphicsQuality quality, double limit)
    {
        var costs = new FrameCosts();
        var (frames, calls, triangles) = (0, 0, 0);
        fight.Play(costs.BeginFrame, Draw);
        return
        [
            new("median frame", costs.Median, "ms", limit),
            new("99th percentile", costs.Percentile(99), "ms"),
            new("allocated in a quiet frame", costs.BytesPerQuietFrame, "B", Limit: 0),
            new("most draw calls", calls, "", MostDrawCalls),
            new("most triangles", triangles, ""),
        ];

        void Draw(TestGame game)
        {
            if (++frames % FramesPerPicture != 0)
                return;
            if (RenderWorld.Current.Quality != quality)
                RenderWorld.Current.Quality = quality;
            window.Draw(game.Game);
            costs.EndFrame();
            (calls, triangles) = (Math.Max(calls, window.Drawn.Calls), Math.Max(triangles, window.Drawn.Triangles));
        }
    }
}
