using static Vell.Kit;

namespace Vell.Tools;

/// <summary>A crowded menu, stepped headless and drawn in the real window.</summary>
public sealed class InterfaceBenchmark : Benchmark
{
    const int Rows = 100;
    const int Cells = 70;
    const double HeadlessRatio = 1.6;
    const double HeadlessBytesLimit = 64;
    const double DrawnRatio = 1.5;
    const double DrawnTailRatio = 2;
    const double DrawnBytesLimit = 64;
    const int DrawnStallsBeyond = 0;
    const int DrawnLongFramesBeyond = 3;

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
        foreach (var figure in headless.Figures(HeadlessRatio, bytesLimit: HeadlessBytesLimit).Append(headless.Stalls))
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
        foreach (var figure in drawn.Figures(DrawnRatio, DrawnTailRatio, DrawnBytesLimit))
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
