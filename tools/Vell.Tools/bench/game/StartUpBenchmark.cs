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

    /// <summary>
    /// The game starts its work on several cores, which a busy machine slows more than the bare window's one: plain x4.36
    /// to x5.53, and +0.53 to +1.00 s. 300 ms more before the first picture read x5.95 to x6.96, but +0.83 to +1.26 s,
    /// inside the plain spread in seconds, so the ratio is the figure that fails it.
    /// </summary>
    static readonly double TimesTheBareWindow = Limit.From(worst: 5.53, margin: 0.39);

    static readonly double MostSecondsBeyond = Limit.From(worst: 1, margin: 0.1);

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
