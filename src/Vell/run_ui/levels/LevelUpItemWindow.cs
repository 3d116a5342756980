/*
 * Lets the player share out level-up points on a LevelPlan and writes them to the run only on
 * closing. OnEnable starts a new plan, a gauge's click opens the small window for one parameter,
 * and that window's clicks come back to Change. Each change of the plan is followed by ShowPlan,
 * which brings both windows up to date. Commit then stores the levels and the points left.
 */
namespace Vell;

/// <summary>Spends a run's level-up points. Closing it is the only way out, and always commits.</summary>
public sealed class LevelUpItemWindow : DisposeBase
{
    readonly Subject<bool> _CloseEvent = new();

    [Inject]
    GameMain _GameMain = null!;

    [Inject]
    SeManager _SeManager = null!;

    LevelPlan _Plan = null!;
    /// <summary>
    /// The parameter open in the small window, to which Change applies.
    /// </summary>
    EnumParameterType _Type;

    public required UiImage _MachineImage { get; init; }
    public required UiText _MachineNameText { get; init; }
    public required UiText _MachineLevelText { get; init; }
    public required UiText _PointsText { get; init; }
    public required UiText _OperatorText { get; init; }
    public required FixedButton _AutoAllotButton { get; init; }
    public required FixedButton _CloseButton { get; init; }
    public required LevelUpTowerWindow _LevelUpWindow { get; init; }
    public required IReadOnlyList<LevelUpItemGauge> _Gauges { get; init; }
    public required ToggleButton _ChangeDispButton { get; init; }

    public Observable<bool> CloseEvent => _CloseEvent;

    static CaptureTowerSaveData Run => CaptureTowerData.GetInstance().Run;

    protected override void OnCreate()
    {
        _MachineNameText.Text = LanguageManager.GetText(MachineData.GetInstance().GetNameKey($"{Run.Machine}"));
        _MachineImage.Sprite = Resources.Load<Sprite>($"Texture/PlayerMachine/{Run.Machine}");

        foreach (var gauge in _Gauges)
            Listen(gauge.Click, () => OpenParameter(gauge.Type));
        Listen(_LevelUpWindow.Click, Change);
        Listen(_LevelUpWindow.CloseEvent, () => DispOperatorText("Main"));
        Listen(_AutoAllotButton.ClickEvent, AutoAllot);
        Listen(_ChangeDispButton.SingleClickEvent, ShowLevelsOrValues);
        Listen(_CloseButton.ClickEvent, Commit);
    }

    protected override void OnEnable()
    {
        // The plan works on a copy of the levels but measures spent points against LevelTable
        // itself, so the run's levels must stay as they are until Commit.
        _Plan = new LevelPlan(
            Run.LevelTable,
            Run.CountOf(EnumItemId.LevelUp),
            type => MachineData.GetInstance().GetMaxLevel(Run.Machine, type)
        );
        // The assignment yields true, so the toggle and the gauges both start out on levels.
        ShowLevelsOrValues(_ChangeDispButton.Value = true);
        DispOperatorText("Main");
        ShowPlan();
    }

    void OpenParameter(EnumParameterType type)
    {
        // Set before ShowPlan, which reads the level and the usable buttons of this parameter.
        _Type = type;
        _SeManager.Play(EnumSeType.ButtonTapDicsion, false);
        _LevelUpWindow.Owner.SetActive(true);
        _LevelUpWindow.InitData(type);
        DispOperatorText($"{type}");
        ShowPlan();
    }

    void Change(bool raises)
    {
        _Plan.Change(_Type, raises);
        ShowPlan();
    }

    void AutoAllot()
    {
        _Plan.AutoAllot();
        ShowPlan();
    }

    void DispOperatorText(string topic) => _OperatorText.Text = LanguageManager.GetText("Txt_TowerLevelUp_" + topic);

    void ShowLevelsOrValues(bool showsLevels)
    {
        foreach (var gauge in _Gauges)
            gauge.ChangeDispLevel(showsLevels);
    }

    void ShowPlan()
    {
        _MachineLevelText.Text = $"{_Plan.ColTotalLevel()}";
        _PointsText.Text = $"{_Plan.Points:#,0}";
        foreach (var gauge in _Gauges)
        {
            gauge.Level = _Plan[gauge.Type];
            // Amber marks the parameters that have gained points in this plan.
            gauge.Skinned(_Plan.PointsIn(gauge.Type) > 0 ? Skins.Accented(Palette.Amber) : Skins.Button);
        }

        _LevelUpWindow.Level = _Plan[_Type];
        _LevelUpWindow.CanUseNum = _Plan.Points;
        _LevelUpWindow.DispUpButton = _Plan.CanRaise(_Type);
        _LevelUpWindow.DispDownButton = _Plan.CanLower(_Type);
    }

    void Commit()
    {
        // Compared before the inventory is overwritten below. With 5 points carried and 2 left the
        // sound plays; with 5 left, nothing was spent and it stays silent.
        if (_Plan.Points < Run.CountOf(EnumItemId.LevelUp))
            _SeManager.Play(Sounds.LevelUp, false);
        // Passes the level to reach, not the number of points added.
        foreach (var type in ParameterLooks.Listed)
            _GameMain.GetPlayer()?.ChangeLevel(type, _Plan[type]);
        // Points not spent stay in the inventory for the next opening.
        Run.InventoryTable[EnumItemId.LevelUp] = _Plan.Points;
        // Listeners are told while the window is still active.
        _CloseEvent.OnNext(true);
        Owner.SetActive(false);
    }
}
