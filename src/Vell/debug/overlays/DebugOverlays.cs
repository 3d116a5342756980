using static Vell.Kit;

namespace Vell;

/// <summary>The frame rates, the enemy count and the log, laid over a scene.</summary>
static class DebugOverlays
{
    const float Font = 15;

    /// <param name="flags">A spare line for the scene's own use.</param>
    public static UiColumn Build(out UiText flags)
    {
        var rates = new DebugFpsDisp
        {
            _NowText = Line(),
            _MaxText = Line(),
            _MinText = Line(),
            _AvgText = Line(),
        };
        var log = Paragraph(size: Font).Literal().Named("Log");
        return Panel(
                rates._NowText,
                rates._MaxText,
                rates._MinText,
                rates._AvgText,
                Line().Named("WorldRate").With(new FpsDisp()),
                Line().Named("EnemyCount").With(new EnemyCounter()),
                Line().As(out flags),
                Scroll(log)
            )
            .Named("DebugDisp")
            .Gap(2)
            .Sized(340, 300)
            .At(Anchor.TopRight, 180, 16)
            .PassThrough()
            .With(rates, new DebugLog { message = log });

        static UiText Line() => Readout(size: Font);
    }
}
