namespace Vell.Tools;

/// <summary>
/// The time from launching the real program to the first picture in its window, beside a program that only opens a window
/// and lights it. The bare window is launched before and after each of the game's launches, and each launch is judged in
/// the mean of those two, which met the same moments of the machine: a busy machine slows a launch and both beside it
/// alike, where a bare window launched apart from the game met a machine of its own.
/// </summary>
public sealed class StartUpBenchmark : Benchmark
{
    /// <summary>The argument that makes the tools that program.</summary>
    public const string BareWindow = "bare-window";

    /// <summary>
    /// So many launches that the middle one holds against the bare window's own spread: one launch read 2.9 to 6.2 bare
    /// windows in the plain game, the middle of eleven 3.7 to 4.4.
    /// </summary>
    const int Launches = 11;

    /// <summary>
    /// The plain game's readings and those of 300 ms more before the first picture. Beside other builds and test suites
    /// (loads of 70 to 115 on 15 cores) eight runs of the plain game read 2.60 to 3.10 and eight with 300 ms more 3.70 to
    /// 4.10, as a busy machine slows the bare windows more than the game; given the cores first, as a quiet machine gives
    /// them, the plain game read 2.69 to 3.05 and 300 ms more 4.25 to 4.60, the bare window taking 0.17 to 0.20 s. A machine
    /// as busy as the first is not judged. Twenty launches in turns as other work ended (loads 20 to 5): plain 2.59 to 2.81,
    /// 300 ms more 3.85 to 4.48. Five quiet rounds after a fresh build: 2.75 to 2.90.
    /// </summary>
    const double PlainLeast = 2.60;

    const double PlainWorst = 3.10;

    const double PlantedLeast = 4.25;

    static readonly double MostInBareWindows = Limit.Between(plain: PlainWorst, planted: PlantedLeast);

    public override string Name => "start-up";

    public override IEnumerable<Figure> Measure()
    {
        var bare = new List<double> { BareWindowLaunch.SecondsToLight() };
        var seconds = new List<double>();
        for (var i = 0; i < Launches; i++)
        {
            seconds.Add(BareWindowLaunch.SecondsToLight(game => game.Launch(), Plant.Chosen?.ProgramEnvironment));
            bare.Add(BareWindowLaunch.SecondsToLight());
        }
        var beside = seconds.Select((_, i) => (bare[i] + bare[i + 1]) / 2).ToList();
        double InBareWindows(TimeSpan more) =>
            Figure.MiddleOf(seconds.Zip(beside, (launch, bare) => (launch + more.TotalSeconds) / bare));

        var caught = StartUpPlant.Delay;
        return
        [
            new Figure("first picture, in bare windows beside it", InBareWindows(TimeSpan.Zero), "", MostInBareWindows)
            {
                Note =
                    $"the plain game read {PlainLeast:0.00} to {PlainWorst:0.00} and {caught.TotalMilliseconds:0} ms more "
                    + $"{PlantedLeast:0.00} and up; here that would read {InBareWindows(caught):0.00}",
            },
            Figure.Past("first picture", Figure.MiddleOf(seconds), Figure.MiddleOf(bare), "s"),
            new("slowest launch", seconds.Max(), "s"),
        ];
    }
}
