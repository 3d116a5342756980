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

    /// <summary>The game starts its work on several cores, which a busy machine slows more than the bare window's one.</summary>
    const double TimesTheBareWindow = 6;
    const double MostSecondsBeyond = 1;

    public override string Name => "start-up";

    public override IEnumerable<Figure> Measure()
    {
        var (seconds, bare) = (new List<double>(), new List<double>());
        for (var i = 0; i < Launches; i++)
        {
            seconds.Add(BareWindowLaunch.SecondsToLight(game => game.Launch(), Plant.Chosen?.ProgramEnvironment));
            bare.Add(BareWindowLaunch.SecondsToLight());
        }
        var (middle, middleBare) = (Figure.MiddleOf(seconds), Figure.MiddleOf(bare));
        return
        [
            Figure.Against("first picture", middle, middleBare, "s", TimesTheBareWindow),
            Figure.Past("first picture, beyond the bare window", middle, middleBare, "s", MostSecondsBeyond),
            new("slowest launch", seconds.Max(), "s"),
        ];
    }
}
