using static Vell.Kit;

namespace Vell.Tools;

/// <summary>A crowded menu, stepped headless and drawn in the real window.</summary>
public sealed class InterfaceBenchmark : Benchmark
{
    const int Rows = 100;
    const int Cells = 70;

    /// <summary>
    /// Plain x0.72 to x1.10 quiet and beside a loop of the tests, x1.06 to x1.36 at loads of 48 to 58, x0.97 to x1.28 in
    /// five quiet rounds after a fresh build; a microsecond more for each of a frame's handlers read x1.89 at 54, and
    /// 5 ms of sleep a frame x9.45 quiet.
    /// </summary>
    static readonly double HeadlessRatio = Limit.Between(plain: 1.36, planted: 1.89);

    /// <summary>
    /// A menu that stands still allocates nothing, headless and drawn alike, in every round, quiet or busy: the plain
    /// side is taken as a byte a frame, what a frame may allocate now and then, such as a timer's, spread over all the
    /// frames. 64 KB of garbage a frame read 65,560 B.
    /// </summary>
    static readonly double BytesLimit = Limit.Between(plain: 1, planted: 65_560);

    /// <summary>
    /// Drawn, each frame stepped too. The median: plain x1.37 to x1.65 quiet and beside a loop of the tests, x1.30 to
    /// x1.37 at loads of 48 to 58, x1.42 to x1.46 in five quiet rounds after a fresh build; every picture drawn twice
    /// read x2.55 at 48. The 99th percentile: plain x1.26 to x1.51, x1.22 to x1.40, and x1.40 to x1.54 in the five quiet
    /// rounds; twice the pictures x2.20, and a long picture every few seconds x1.87 quiet.
    /// </summary>
    static readonly double DrawnRatio = Limit.Between(plain: 1.65, planted: 2.55);

    static readonly double DrawnTailRatio = Limit.Between(plain: 1.54, planted: 2.2);

    /// <summary>
    /// Beside the bare draw's, plain stalls +0 to +1 quiet and beside a loop of the tests; a freeze of a tenth of a
    /// second every ten seconds is two. Frames of twice the median: -9 to -5 in earlier rounds, where the bare draw had
    /// five to nine of them, and -1 to +1 in five quiet rounds after a fresh build; a long picture every few seconds
    /// (25 ms every 150, 4 ms every 30) read +9 quiet, right after a build.
    /// </summary>
    static readonly int DrawnStallsBeyond = Limit.Between(plain: 1, planted: 2);

    static readonly int DrawnLongFramesBeyond = Limit.Between(plain: 1, planted: 9);

    /// <summary>Twenty seconds, which meet a freeze every ten seconds twice.</summary>
    const int DrawnFrames = 1200;
    const int DrawnWarmUpFrames = 60;

    public override string Name => "interface";

    public override IEnumerable<Figure> Measure()
    {
        var bare = BarePhysics.Reference();
        using var window = new BenchWindow();
        using var game = new TestGame();
        game.Add(BuildMenu());
        game.MoveMouse(UiCanvas.ReferenceSize / 3);

        var headless = Paired.Of(game.Game.Step, bare.Step);
        foreach (var figure in headless.Figures(HeadlessRatio, bytesLimit: BytesLimit).Append(headless.Stalls))
            yield return figure.Of("headless");
        var drawn = Paired.Of(
            () =>
            {
                game.Game.Step();
                window.Draw(game.Game);
            },
            () => window.DrawBare(game.Game),
            DrawnFrames,
            DrawnWarmUpFrames
        );
        foreach (var figure in drawn.Figures(DrawnRatio, DrawnTailRatio, BytesLimit))
            yield return figure.Of("drawn");
        foreach (var figure in drawn.Hitches(DrawnStallsBeyond, DrawnLongFramesBeyond))
            yield return figure.Of("drawn");
        yield return new Figure("allocated in a quiet frame", drawn.Game.BytesPerQuietFrame, "B", 0).Of("drawn");
    }

    static SceneObject BuildMenu()
    {
        var rows = Enumerable
            .Range(0, Rows)
            .Select(row => Card("Row", Label("Btn_Yes").Grow(), Gauge(Palette.Cyan), Money(Coin.Gold, () => row)));
        var cells = Enumerable.Range(0, Cells).Select(_ => IconCell("Cell", out var _, out var _));
        return Screen(
            MenuBackdrop(),
            Header("Btn_Yes", Wallet(), HomeButton()),
            Body(Panel(ScrollList(rows)).Grow(), Panel(ScrollGrid((88, 88), cells)).Grow())
        );
    }
}
