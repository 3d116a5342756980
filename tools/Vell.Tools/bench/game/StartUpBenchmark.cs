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
    /// The plain game's readings. On a quiet machine (load under 2 on 15 cores) twenty runs read 4.45 to 4.91, and 300 ms
    /// more before the first picture 6.14 to 6.75; a busy machine slows the bare windows more than the game, so beside
    /// other builds and test suites (loads up to 40) the plain game read 3.71 to 4.85, and whole runs of the bench at loads
    /// of 50 to 170 read 3.68 to 4.63, while 300 ms more read 5.25 and up. 300 ms adds 1.2 to 1.7 bare windows, which took
    /// 0.18 to 0.25 s; the margin is about a quarter of that, so the limit stands nearer the plain game than the plant.
    /// </summary>
    const double PlainLeast = 3.71;

    const double PlainWorst = 4.91;

    static readonly double MostInBareWindows = Limit.From(worst: PlainWorst, margin: 0.4);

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
                    $"the plain game read {PlainLeast} to {PlainWorst}; {caught.TotalMilliseconds:0} ms more would read "
                    + $"{InBareWindows(caught):0.00} here",
            },
            Figure.Past("first picture", Figure.MiddleOf(seconds), Figure.MiddleOf(bare), "s"),
            new("slowest launch", seconds.Max(), "s"),
        ];
    }
}
