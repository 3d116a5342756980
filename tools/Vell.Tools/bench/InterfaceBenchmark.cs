using static Vell.Kit;

namespace Vell.Tools;

/// <summary>A crowded menu, stepped headless and drawn in the real window.</summary>
public sealed class InterfaceBenchmark : Benchmark
{
    const int Rows = 100;
    const int Cells = 70;
    const double HeadlessRatio = 1.6;
    const double DrawnRatio = 1.5;

    public override string Name => "interface";

    public override IEnumerable<Figure> Measure()
    {
        var bare = BarePhysics.Reference();
        using var window = new BenchWindow();
        using var game = new TestGame();
        game.Add(BuildMenu());
        game.MoveMouse(UiCanvas.ReferenceSize / 3);

        var headless = Paired.Of(game.Game.Step, bare.Step);
        foreach (var figure in headless.Figures(HeadlessRatio).Append(headless.Stalls))
            yield return figure.Of("headless");
        var drawn = Paired.Of(
            () => window.Draw(game.Game),
            () => window.DrawBare(game.Game),
            frames: 120,
            warmUpFrames: 60
        );
        yield return drawn.Figures(DrawnRatio)[0].Of("drawn");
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
