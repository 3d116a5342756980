using static Vell.Kit;

namespace Vell.Tools;

/// <summary>A crowded menu, stepped headless and drawn in the real window.</summary>
public sealed class InterfaceBenchmark : Benchmark
{
    const int Rows = 100;
    const int Cells = 70;

    /// <summary>Plain x0.72 to x1.10.</summary>
    static readonly double HeadlessRatio = Limit.From(worst: 1.1, margin: 0.4);

    /// <summary>
    /// A menu that stands still allocates nothing, headless and drawn alike, so the limit is a few bytes: what a frame
    /// may allocate now and then, such as a timer's, spread over all the frames.
    /// </summary>
    static readonly double BytesLimit = Limit.From(worst: 0, margin: 64);

    /// <summary>
    /// Drawn, each frame stepped too: median plain x1.37 to x1.65, 99th percentile x1.26 to x1.51; stalls +0 to +1 and
    /// frames of twice the median -9 to -5 beside the bare draw's. A freeze every ten seconds is two stalls.
    /// </summary>
    static readonly double DrawnRatio = Limit.From(worst: 1.65, margin: 0.2);

    static readonly double DrawnTailRatio = Limit.From(worst: 1.51, margin: 0.26);
    static readonly int DrawnStallsBeyond = Limit.From(worst: 1, margin: 0);
    static readonly int DrawnLongFramesBeyond = Limit.From(worst: 0, margin: 3);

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
