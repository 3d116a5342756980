/*
 * Builds two status plates with alerts below them, and hands their texts and bars to a
 * StatusReadouts on the same area, which keeps them current. The property initialisers make the
 * widgets before the constructor arranges them, so the plates and the read-outs share the same
 * instances. Panel covers just the two plates: hiding it leaves the alerts in place.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The panels at the top left: how far the run has come, and how the machine is doing.</summary>
sealed class HudStatus
{
    public const float PanelWidth = 304;

    /// <summary>
    /// Counts lamps, not patterns: each lamp carries the whole of LampPatterns.
    /// </summary>
    const int LampCount = 3;

    static readonly BlinkPattern[] LampPatterns =
    [
        new(Palette.Green, 0.8f, new RangeStructure(0.55f, 1)),
        new(Palette.Amber, 3, new RangeStructure(0.2f, 1)),
        new(Palette.Red, 8, new RangeStructure(0.1f, 1)),
    ];

    public HudStatus(UiRect area)
    {
        // Score and timer share one place in the row: StatusReadouts.OnStart shows the score in
        // the main tower and the timer in the time attack.
        var progress = Plate(Row(Floor, Score.Grow(), Timer.Grow().Hidden()).Gap(8));
        var machine = Plate(Row([Hp.Grow(), .. Lamps()]).Gap(5), HpBar, Load, LoadBar);
        // This alert's colour is fixed here, whereas StatusReadouts recolours OverWeight as the
        // load changes.
        var fuelEmpty = Alert(Label("Txt_FuelEmpty").Colored(Palette.Red));
        area.Append(
            Column(Column(progress, machine).Gap(8).As(out var panel), Alert(OverWeight), fuelEmpty)
                .Named("Status")
                .Gap(6)
                .Sized(PanelWidth)
                .At(Anchor.TopLeft, Margin, Margin)
                .PassThrough()
        );
        (Panel, Progress, FuelEmpty) = (panel.Owner, progress.Owner, fuelEmpty.Owner);
        Readouts = area.Owner.Add(
            new StatusReadouts
            {
                StatusPanel = Panel,
                _FloorText = Floor,
                _ScoreText = Score,
                _TimerText = Timer,
                _HpText = Hp,
                _PlayerHpBar = HpBar,
                _WeightText = Load,
                LoadBar = LoadBar,
                _OverWeightText = OverWeight,
            }
        );
    }

    /// <summary>What keeps the panels' texts and bars in step with the run.</summary>
    public StatusReadouts Readouts { get; }

    public SceneObject Panel { get; }
    public SceneObject Progress { get; }
    public SceneObject FuelEmpty { get; }
    public UiText Floor { get; } = Readout(size: 22);
    public UiText Score { get; } = Readout(size: 17).Aligned(Anchor.Right).Colored(Palette.Amber);
    public UiText Timer { get; } = Readout(size: 30);
    public UiText Hp { get; } = Readout(size: 20);
    public PlayerHpBar HpBar { get; } = BuildHpBar();
    public UiText Load { get; } = Readout(size: 15);
    public UiSlider LoadBar { get; } = Gauge(Palette.Cyan, height: 5);
    public UiText OverWeight { get; } = Readout();

    static UiColumn Plate(params Component[] rows) =>
        Column(rows).Gap(7).Padded(new Insets(Margin, 10, Margin, 14)).Skinned(Skins.Panel);

    static UiText Alert(UiText text) =>
        text.Shadowed().With(new FlashText { FlashCount = 3, FlashRange = new RangeStructure(0.5f, 1) }).Hidden();

    static IEnumerable<UiImage> Lamps() =>
        Enumerable
            .Range(0, LampCount)
            .Select(_ =>
                Shape(Skins.Chip).Named("Lamp").Sized(14, 10).With(new BlinkImage { BlinkPatterns = LampPatterns })
            );

    static PlayerHpBar BuildHpBar()
    {
        var gauge = Gauge(Palette.Green, height: 14).Append(Block(Palette.Red).Named("Trail").As(out var trail));
        // Appended last, the trail would cover the fill. Index 1 puts it behind the fill but keeps
        // it over the gauge's first child.
        trail.Owner.SiblingIndex = 1;
        // PlayerHpBar.OnCreate requires a UiSlider on its own object, so it has to be added to the
        // gauge's.
        return gauge.Owner.Add(
            new PlayerHpBar
            {
                _DamageBar = trail.Rect,
                DamageColor = Palette.Red,
                RepairColor = Palette.Text,
            }
        );
    }
}
