/*
 * Build lays out a row of four step buttons and a level text for one parameter. A click goes
 * through Step, which asks the player's machine to change the level, while ShowLevel reads the
 * run's data after each frame. The text therefore also follows changes made elsewhere.
 */
using static Vell.DebugKit;
using static Vell.Kit;

namespace Vell;

/// <summary>A row that raises and lowers one level of the machine in the run.</summary>
public sealed class DebugModeChangeParameterLevelItem : DisposeBase
{
    const int HighestLevel = 255;
    const int LongStep = 5;

    [Inject]
    GameMain _GameMain = null!;

    readonly CaptureTowerData _TowerData = CaptureTowerData.GetInstance();
    Watched<int> _ShownLevel;

    public required EnumParameterType Type { get; init; }
    public required FixedButton PlusButton { get; init; }
    public required FixedButton PlusDoubleButton { get; init; }
    public required FixedButton MinusButton { get; init; }
    public required FixedButton MinusDoubleButton { get; init; }
    public required UiText LevelText { get; init; }

    /// <summary>
    /// Reads 0 when there is no run, or when its table has no entry for this parameter.
    /// </summary>
    int Level => _TowerData.Data?.LevelTable.GetValueOrDefault(Type) ?? 0;

    public static UiRow Build(EnumParameterType type)
    {
        var row = new DebugModeChangeParameterLevelItem
        {
            Type = type,
            LevelText = Readout().Named("Level").Sized(width: 120),
            MinusDoubleButton = StepButton("MinusDouble", $"-{LongStep}"),
            MinusButton = StepButton("Minus", "-1"),
            PlusButton = StepButton("Plus", "+1"),
            PlusDoubleButton = StepButton("PlusDouble", $"+{LongStep}"),
        };
        return Row(
                Readout($"{type}").Grow(),
                row.LevelText,
                row.MinusDoubleButton,
                row.MinusButton,
                row.PlusButton,
                row.PlusDoubleButton
            )
            .Named($"{type}Level")
            .With(row);

        static FixedButton StepButton(string name, string caption) => Command(name, caption).Sized(72, 36);
    }

    protected override void OnCreate()
    {
        Listen(PlusButton.ClickEvent, () => Step(1));
        Listen(PlusDoubleButton.ClickEvent, () => Step(LongStep));
        Listen(MinusButton.ClickEvent, () => Step(-1));
        Listen(MinusDoubleButton.ClickEvent, () => Step(-LongStep));
        this.AfterEachFrame(ShowLevel);
    }

    /// <summary>
    /// Without a player's machine a click does nothing.
    /// </summary>
    void Step(int levels)
    {
        if (_GameMain.GetPlayer() is not { } machine)
            return;
        var next = Level + levels;
        // The lower of the two limits counts, so a machine whose maximum is 10 stops there and not
        // at 255.
        var highest = Math.Min(HighestLevel, MachineData.GetInstance().GetMaxLevel(machine.Machine, Type));
        // A step that would leave the range is refused whole, not shortened: from level 3, a step
        // of -5 gives -2 and the level stays 3.
        if (next >= 1 && next <= highest)
            machine.ChangeLevel(Type, next);
    }

    void ShowLevel()
    {
        if (_ShownLevel.Becomes(Level))
            LevelText.Text = $"Level:{Level}";
    }
}
