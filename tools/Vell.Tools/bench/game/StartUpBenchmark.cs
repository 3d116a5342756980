using System.Diagnostics;

namespace Vell.Tools;

/// <summary>The time from launching the real program to the first picture in its window.</summary>
public sealed class StartUpBenchmark : Benchmark
{
    const int Launches = 5;
    const double SecondsLimit = 1.5;

    public override string Name => "start-up";

    public override IEnumerable<Figure> Measure()
    {
        var seconds = Enumerable.Range(0, Launches).Select(_ => TimeLaunch()).Order().ToList();
        return
        [
            new("first picture", seconds[Launches / 2], "s", SecondsLimit),
            new("slowest launch", seconds[^1], "s"),
        ];
    }

    static double TimeLaunch()
    {
        using var data = new ScratchFolder();
        using var game = new RealGame(data.Path);
        var clock = Stopwatch.StartNew();
        game.Launch();
        game.WaitUntil(() => IsLit(game.Picture()));
        return clock.Elapsed.TotalSeconds;
    }

    static bool IsLit(Texture screen) => screen.GetPixel(screen.Width / 2, screen.Height / 2) != Color.Black;
}
