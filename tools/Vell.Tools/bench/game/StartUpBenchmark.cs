using System.Diagnostics;

namespace Vell.Tools;

/// <summary>
/// The time from launching the real program to the first picture in its window, beside a program that only opens a window
/// and lights it, launched in turn with the game's.
/// </summary>
public sealed class StartUpBenchmark : Benchmark
{
    /// <summary>The argument that makes the tools that program.</summary>
    public const string BareWindow = "bare-window";

    const int Launches = 5;
    const double TimesTheBareWindow = 5;

    public override string Name => "start-up";

    public override IEnumerable<Figure> Measure()
    {
        var (seconds, bare) = (new List<double>(), new List<double>());
        for (var i = 0; i < Launches; i++)
        {
            seconds.Add(TimeLaunch(game => game.Launch()));
            bare.Add(TimeLaunch(game => game.LaunchBareWindow()));
        }
        return
        [
            Figure.Against("first picture", MiddleOf(seconds), MiddleOf(bare), "s", TimesTheBareWindow),
            new("slowest launch", seconds.Max(), "s"),
        ];
    }

    static double MiddleOf(List<double> seconds) => seconds.Order().ElementAt(Launches / 2);

    // Each launch has a display of its own, which shows nothing before it.
    static double TimeLaunch(Action<RealGame> launch)
    {
        using var data = new ScratchFolder();
        using var game = new RealGame(data.Path);
        var clock = Stopwatch.StartNew();
        launch(game);
        game.WaitUntil(() => IsLit(game.Picture()));
        return clock.Elapsed.TotalSeconds;
    }

    static bool IsLit(Texture screen) => screen.GetPixel(screen.Width / 2, screen.Height / 2) != Color.Black;
}
