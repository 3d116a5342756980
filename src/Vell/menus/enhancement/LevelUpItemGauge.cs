/*
 * Shows one parameter's level as a text and a meter, and reports clicks to its listeners. Setters
 * such as Level and ChangeDispLevel merely store a value; DispLevel runs after frames, compares
 * what is stored with what was last shown, and redraws on a difference. The gauge doesn't read the
 * saved level itself: MachineEnhancement assigns it.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>Shows the level of one parameter of the playing machine, or its value at that level.</summary>
public class LevelUpItemGauge : DisposeBase
{
    public const float Height = 40;

    readonly Subject<bool> _Click = new();
    Watched<(int, bool, EnumMachineType)> _Shown;

    public EnumParameterType Type { get; set; }
    public required LevelMeter _Meter { get; init; }
    public required UiText _LevelText { get; init; }

    public int Level { get; set; } = 1;
    public int MaxLevel => MachineData.GetInstance().GetMaxLevel(Machine, Type);
    public float Value => GetParameterValue(Level, Type);
    public bool _IsDispLevel { get; set; } = true;
    public Observable<bool> Click => _Click;

    protected static EnumMachineType Machine => SystemData.GetInstance().PlayingMachine;

    /// <summary>
    /// The highest level depends on both machine and parameter, so the same level can be red on one
    /// machine and plain on another.
    /// </summary>
    protected Color LevelColor => Level == MaxLevel ? Palette.Red : Palette.Text;

    /// <summary>A clickable row, named after its parameter, that needs a width of 480 or more.</summary>
    public static LevelUpItemGauge Build(EnumParameterType type) =>
        WindowParts
            .Tile(
                $"{type}",
                Skins.Button,
                Picture(ParameterLooks.Icon(type)).Sized(32, 32),
                Label(ParameterLooks.NameKey(type), 16).Sized(width: 140),
                LevelMeter.Build().As(out var meter),
                Readout().Named("Level").Aligned(Anchor.Right).Sized(width: 76).As(out var level)
            )
            .Padded(new Insets(Left: 8, Right: 14))
            .Sized(height: Height)
            .Owner.Add(
                new LevelUpItemGauge
                {
                    Type = type,
                    _Meter = meter,
                    _LevelText = level,
                }
            );

    /// <summary>
    /// Gives 0 for a type that isn't a parameter, without asking MachineData. MachineParameterGauge
    /// uses it as well.
    /// </summary>
    public static float GetParameterValue(int level, EnumParameterType type) =>
        ParameterLooks.IsParameter(type) ? MachineData.GetInstance().GetValue(Machine, level, type) : 0;

    public void ChangeDispLevel(bool showsLevel) => _IsDispLevel = showsLevel;

    public virtual void OnPointerClick(PointerEvent pointer) => _Click.OnNext(true);

    protected override void OnCreate()
    {
        Listen(Owner.Pointer.Click, OnPointerClick);
        Listen(AfterFrames, DispLevel);
    }

    protected virtual void DispLevel()
    {
        // The machine belongs to the compared state because the value and the highest level change
        // with it even when the level stays the same.
        if (!_Shown.Becomes((Level, _IsDispLevel, Machine)))
            return;
        _LevelText.Text = _IsDispLevel ? $"Lv.{Level}" : $"{Value}";
        _LevelText.Color = LevelColor;
        // The meter shows the level in both modes; the switch affects the text alone.
        _Meter.Show(Level);
    }
}
