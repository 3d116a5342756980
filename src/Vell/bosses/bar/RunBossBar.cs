/*
 * Lays out the boss bar, hands its name text, gauge and stock icons to a BossHpBar, and adds it
 * hidden to the run screen. BossEnemyBase shows it on waking.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The boss's HP bar on the screen of a run. It has no panel, as the boss is often right behind it.</summary>
public static class RunBossBar
{
    /// <summary>
    /// BossHpBar lights one icon per full 10000 of maximum HP: 25000 lights two. Beyond eight,
    /// further blocks get no icon.
    /// </summary>
    public const int StockCount = 8;

    const float Height = 40;
    const float Margin = 4;

    public static void Build(RunScreen screen)
    {
        // The list is made once, so the row displays the very icons that BossHpBar later
        // recolours.
        var stocks = Enumerable
            .Range(0, StockCount)
            .Select(_ => Shape(Skins.Diamond, Palette.Green).Sized(16, 16))
            .ToList();
        var bar = Group(
                "BossHpBar",
                Row([Readout("", 20).Shadowed().Named("BossName").As(out var name).Grow(), .. stocks])
                    .Gap(6)
                    .Aligned(Anchor.Left)
                    .Dock(Anchor.Top, 26, new Insets(Left: Margin, Right: Margin)),
                Gauge(Palette.Red, 12)
                    .As(out var gauge)
                    .Dock(Anchor.Bottom, 12, new Insets(Left: Margin, Right: Margin))
            )
            .Dock(Anchor.Top, Height, new Insets(Left: 16, Right: 120, Top: 12))
            .With(
                new BossHpBar
                {
                    FullColor = Palette.Green,
                    BreakColor = Palette.Red,
                    _NameText = name,
                    _HpBar = gauge,
                    _Stocks = stocks,
                }
            );
        screen.Field.Append(bar.Hidden());
    }

    public static void Bind(Bindings bind) => bind.FromScene<BossHpBar>();
}
