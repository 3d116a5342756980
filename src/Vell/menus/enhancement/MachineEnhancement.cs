/*
 * Shows the playing machine with a gauge for each listed parameter, and a check window for each in
 * which a level is bought. A click on a gauge opens the window of the same type, filled with the
 * current level, values and prices. When that window reports a level-up, BookLevelUp refreshes the
 * display and saves the result. Levels are read through MachineLevels each time, so this class
 * keeps no copy that could go stale.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The screen on which the chosen machine's levels are bought for good.</summary>
public sealed class MachineEnhancement : DisposeBase
{
    /// <summary>
    /// Indexed by the number of the machine type, so the order must follow EnumMachineType, and a
    /// new type needs an entry here.
    /// </summary>
    static readonly string[] AryMachineNames =
    [
        "Txt_MachineTypeNormal",
        "Txt_MachineTypeMultileg",
        "Txt_MachineTypeTank",
        "Txt_MachineTypeHover",
    ];

    readonly MachineData _MachineData = MachineData.GetInstance();
    readonly SystemData _SystemData = SystemData.GetInstance();

    /// <summary>
    /// Filled by injection from the gauges that the installer collects in the scene. OnCreate walks
    /// through both lists, so they must be in place by then.
    /// </summary>
    [Inject]
    List<LevelUpItemGauge> _ParameterGuages = null!;

    [Inject]
    List<ParameterCheckWindow> _CheckWindows = null!;

    public required UiImage MachineImage { get; init; }
    public required UiText MachineNameText { get; init; }
    public required UiText MachineLevelText { get; init; }
    public required FixedButton HomeButton { get; init; }
    public required ToggleButton ChangeDispButton { get; init; }

    EnumMachineType Machine => _SystemData.PlayingMachine;

    public static SceneObject[] Build()
    {
        var screen = Screen([
            MenuBackdrop(),
            Header("Btn_Hub_Enhance", Wallet(), Kit.HomeButton().As(out var home)),
            Body(
                Panel(
                        Title("").As(out var name),
                        Picture().Grow().As(out var picture),
                        Entry(
                            "Txt_Enhance_MachineLevel",
                            Readout(size: 40).Named("MachineLevel").Colored(Palette.Cyan).As(out var level)
                        ),
                        Paragraph("Txt_Enhance_Explain", 16).Colored(Palette.Quiet),
                        Toggle("Display", "Btn_Enhance_ShowValues", "Btn_Enhance_ShowLevels").As(out var display)
                    )
                    .Sized(432),
                Panel(ParameterLooks.Listed.Select(type => LevelUpItemGauge.Build(type).Sized(height: 50)))
                    .Gap(8)
                    .Grow()
            ),
            .. ParameterLooks.Listed.Select(ParameterCheckWindow.Build),
        ]);
        var enhancement = new MachineEnhancement
        {
            MachineImage = picture,
            MachineNameText = name.Caption,
            MachineLevelText = level,
            HomeButton = home,
            ChangeDispButton = display,
        };
        // The installer goes onto the screen together with the component, since it supplies the
        // bindings for the two injected lists.
        return [screen.With(new MachineEnhancementInstaller(), enhancement)];
    }

    public int GetLevel(EnumParameterType type) => MachineLevels.Of(Machine, type);

    public int ColTotalLevel() => MachineLevels.Mean(Machine);

    protected override void OnCreate()
    {
        MachineImage.Sprite = Resources.Load<Sprite>($"Texture/PlayerMachine/{Machine}");
        MachineNameText.Text = LanguageManager.GetText(AryMachineNames[(int)Machine]);
        ShowLevels();

        foreach (var gauge in _ParameterGuages)
            Listen(gauge.Click, _ => Open(gauge.Type));
        foreach (var window in _CheckWindows)
            Listen(window.LevelUpEvent, _ => BookLevelUp(window));
        this.Link(HomeButton, MenuScenes.Hub);

        // Starts at true to agree with the gauges, whose _IsDispLevel is also true at first.
        ChangeDispButton.Value = true;
        Listen(
            ChangeDispButton.SingleClickEvent,
            showsLevel => _ParameterGuages.ForEach(gauge => gauge.ChangeDispLevel(showsLevel))
        );
    }

    /// <summary>
    /// Hands the stored levels to the gauges, which redraw by themselves, and writes the mean as
    /// the machine's level.
    /// </summary>
    void ShowLevels()
    {
        _ParameterGuages.ForEach(gauge => gauge.Level = GetLevel(gauge.Type));
        MachineLevelText.Text = $"{ColTotalLevel()}";
    }

    void Open(EnumParameterType type)
    {
        // Single throws unless exactly one window has the type. Build keeps to this by making
        // gauges and windows from the same list.
        var window = _CheckWindows.Single(each => each.Type == type);
        window.Owner.SetActive(true);
        Fill(window);
    }

    /// <summary>
    /// Sets the current level beside the next: at level 5 the window gets the values of levels 5
    /// and 6, and the prices looked up for level 5.
    /// </summary>
    void Fill(ParameterCheckWindow window)
    {
        var (type, level) = (window.Type, GetLevel(window.Type));
        window.SetData(
            level,
            before: _MachineData.GetValue(Machine, level, type),
            after: _MachineData.GetValue(Machine, level + 1, type),
            _MachineData.GetNextSilver(Machine, level, type),
            _MachineData.GetNextGold(Machine, level, type)
        );
    }

    /// <summary>
    /// Raises no level and takes no payment itself. It reads the levels anew, so the new one must
    /// be stored before the window sends its event.
    /// </summary>
    void BookLevelUp(ParameterCheckWindow window)
    {
        Fill(window);
        ShowLevels();
        _SystemData.SetRecordStatus(MachineLevels.RecordOf(Machine), ColTotalLevel(), mode: true);
        Achievements.ReleaseCounted();
        // Saving comes last, after the record and the achievements have been brought up to date.
        _SystemData.Save();
    }

    sealed class MachineEnhancementInstaller : Installer
    {
        public override void InstallBindings(Bindings bind)
        {
            bind.AllFromScene<LevelUpItemGauge>();
            bind.AllFromScene<ParameterCheckWindow>();
        }
    }
}
