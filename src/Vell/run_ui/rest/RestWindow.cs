/*
 * Runs the rest window from opening to leaving. OnCreate fetches the player's machine and connects
 * the lists, the bonus and the next button; OnEnable then refreshes the lists, the advice and the
 * bonuses. ShowCondition follows the run through AfterFrames and rewrites a readout only when its
 * numbers change. EndRest passes the chosen weapons on and clears the dealt bonuses.
 */
namespace Vell;

/// <summary>The rest between two floors of the main tower: advice, repairs, a change of weapons and a bonus.</summary>
public sealed partial class RestWindow : DisposeBase
{
    [Inject]
    GameMain _GameMain = null!;

    [Inject]
    AttackButtonArea _AttackButtonArea = null!;

    /// <summary>
    /// Set in OnCreate, which must come before Disp and ShowCondition, as both read it without a
    /// check.
    /// </summary>
    PlayerBase _PlayerBase = null!;
    /// <summary>
    /// The pair last shown, against which ShowCondition tests the current one.
    /// </summary>
    Watched<(float, float)> _ShownHp;
    Watched<(float, float)> _ShownLoad;

    public required UiText _FloorText { get; init; }
    public required UiText _HpText { get; init; }
    public required UiSlider _HpBar { get; init; }
    public required UiText _WeightText { get; init; }
    public required UiSlider _CapacityBar { get; init; }
    public required UiSlider _WeightBar { get; init; }
    public required FixedButton _NextButton { get; init; }
    public required OperatorSpeech _Speech { get; init; }

    static CaptureTowerSaveData Run => CaptureTowerData.GetInstance().Run;

    public void Disp()
    {
        DispList();
        _FloorText.Text = LanguageManager.GetText("Txt_Rest_FloorCleared", Run.Floor);
        Say(RestAdvice.KeyFor(Run.Floor, Run.Hp / _PlayerBase.MaxHp, Run.Load() > _PlayerBase.Capacity));
    }

    protected override void OnCreate()
    {
        _PlayerBase = _GameMain.GetPlayer() ?? throw new InvalidOperationException("A rest needs a machine.");
        ConnectLists();
        ConnectBonus();
        Listen(_NextButton.ClickEvent, EndRest);
        Listen(AfterFrames, ShowCondition);
    }

    protected override void OnEnable()
    {
        Disp();
        GetBonusItems();
    }

    void Say(string key) => _Speech.DispSerif(LanguageManager.GetText(key));

    void ShowCondition()
    {
        var (hp, maxHp) = (Run.Hp, _PlayerBase.MaxHp);
        if (_ShownHp.Becomes((hp, maxHp)))
        {
            _HpText.Text = $"HP {hp:#,0}/{maxHp:#,0}";
            _HpBar.Value = hp / maxHp;
        }

        var (load, capacity) = (Run.Load(), _PlayerBase.Capacity);
        // Code below this return runs only when load or capacity has changed.
        if (!_ShownLoad.Becomes((load, capacity)))
            return;
        bool isOver = load > capacity;
        _WeightText.Text = LanguageManager.GetText(isOver ? "Txt_Rest_LoadOver" : "Txt_Rest_Load", load, capacity);
        _WeightText.Color = isOver ? Palette.Red : Palette.Text;
        // The larger of the two fills its bar and the other is drawn as a share of it: load 50 of
        // 100 gives 0.5 and 1, load 150 gives 1 and about 0.67. A load equal to the capacity is
        // not over.
        _WeightBar.Value = isOver ? 1 : load / capacity;
        _CapacityBar.Value = isOver ? capacity / load : 1;
    }

    void EndRest()
    {
        _AttackButtonArea.ChangeEquip(_EquipWeaponIcon1.Id, _EquipWeaponIcon2.Id);
        GameData.GetInstance().DispRestWindow = false;
        // GetBonusItems takes an empty list as not yet dealt, so without this the next rest would
        // find the old entries.
        Run.RewardItems.Clear();
    }
}
