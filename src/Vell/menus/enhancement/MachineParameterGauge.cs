/*
 * Shows a parameter's level as text, stars and blocks, and reports clicks with its type. Level and
 * DispMode are reactive, so assigning either redraws what depends on it. OnCreate attaches the
 * listeners and then calls Load, whose level reaches the display through ShowLevel.
 */
namespace Vell;

/// <summary>A gauge that reads the saved level of one parameter by itself, with one star for every ten levels.</summary>
public sealed class MachineParameterGauge : DisposeBase
{
    public enum EnumDispMode
    {
        Lv,
        Value,
    }

    const int LevelsPerStar = 10;

    readonly ReactiveProperty<int> _Level = new();
    readonly ReactiveProperty<EnumDispMode> _DispMode = new();
    readonly Subject<EnumParameterType> _Click = new();

    [Inject]
    SeManager _SeManager = null!;

    public required EnumParameterType Type { get; init; }
    public required UiSlider LevelGauge { get; init; }
    public required UiText LevelText { get; init; }
    public required SceneObject[] LevelStar { get; init; }
    public EnumSeType SeType { get; init; } = EnumSeType.ButtonTapDicsion;

    public int Level
    {
        get => _Level.Value;
        set => _Level.Value = value;
    }
    public EnumDispMode DispMode
    {
        get => _DispMode.Value;
        set => _DispMode.Value = value;
    }
    public float Value => GetParameterValue(Level);
    public Observable<EnumParameterType> Click => _Click;

    static EnumMachineType Machine => SystemData.GetInstance().PlayingMachine;

    public float GetParameterValue(int level) => LevelUpItemGauge.GetParameterValue(level, Type);

    /// <summary>
    /// For a type that isn't a parameter, the level is left as it was.
    /// </summary>
    public void Load()
    {
        if (ParameterLooks.IsParameter(Type))
            Level = NewRun.Levels(Machine, null)(Type);
    }

    protected override void OnCreate()
    {
        Listen(_Level, ShowLevel);
        // Skips the value delivered on subscription, as ShowLevel has already written the first
        // text.
        Listen(_DispMode.Skip(1), () => ShowText($"Level.{Level}"));
        Listen(Owner.Pointer.Click, Press);
        Load();
    }

    void ShowLevel()
    {
        ShowText($"Lv.{Level}");
        // A next silver price of 0 is taken as the sign of the highest level.
        bool isTop = MachineData.GetInstance().GetNextSilver(Machine, Level, Type) == 0;
        LevelText.Color = isTop ? Palette.Red : Palette.Text;
        // Level 37 gives 3 stars and 7 blocks; level 40 gives 4 stars and a full row of 10.
        LevelMeter.ShowFirst(LevelStar, Level / LevelsPerStar);
        LevelGauge.Value = LevelMeter.BlocksOf(Level);
    }

    /// <summary>
    /// In Value mode the text passed in is ignored and the parameter's value is written instead.
    /// </summary>
    void ShowText(string level) => LevelText.Text = DispMode == EnumDispMode.Value ? $"{Value}" : level;

    void Press()
    {
        _SeManager.Play(SeType, false);
        _Click.OnNext(Type);
    }
}
