/*
 * Copies values from GameMain and its run record into the panels, through listeners set up in two
 * stages. OnCreate starts those for HP and load whatever the tower mode; OnStart then reads the
 * mode, picks the texts to show and, in the main tower, adds the one for floor and score. Each
 * listener does nothing until GetPlayer returns a machine. The Watched fields remember what was
 * last shown, so that the number texts are rebuilt only on a change.
 */
namespace Vell;

/// <summary>
/// The read-outs of the status panels: the main tower's floor and score, the time attack's clock, and the machine's HP
/// and load. They follow the run record that the controller holds, every frame once the machine is there.
/// </summary>
public sealed class StatusReadouts : DisposeBase
{
    const float HeavyLoadRatio = 1.2f;

    static readonly Color LightLoadColor = Palette.Green;
    static readonly Color HeavyLoadColor = Palette.Amber;
    static readonly Color OverloadColor = Palette.Red;

    [Inject]
    GameMain _GameMain = null!;

    Watched<(int, int)> _ShownHp;
    Watched<(float, float)> _ShownLoad;
    Watched<(int, int)> _ShownFloorAndScore;

    public required SceneObject StatusPanel { get; init; }
    public required UiText _FloorText { get; init; }
    public required UiText _ScoreText { get; init; }
    public required UiText _TimerText { get; init; }
    public required UiText _HpText { get; init; }
    public required UiText _WeightText { get; init; }
    public required UiText _OverWeightText { get; init; }
    public required PlayerHpBar _PlayerHpBar { get; init; }
    public required UiSlider LoadBar { get; init; }

    CaptureTowerSaveData Run => _GameMain.Run;

    /// <summary>Shows the time left, which the time attack counts down.</summary>
    public void ShowTimer() => _TimerText.Text = "TIME:" + TimeAttack.Clock(Run.Timer);

    protected override void OnCreate()
    {
        Listen(Frames, ShowHp);
        Listen(Frames, ShowLoad);
    }

    protected override void OnStart()
    {
        switch (Run.TowerMode)
        {
            case EnumTowerMode.Main:
                _ScoreText.Owner.SetActive(true);
                _TimerText.Owner.SetActive(false);
                Listen(Frames, ShowFloorAndScore);
                break;
            case EnumTowerMode.Minutes:
                _FloorText.Owner.SetActive(false);
                _ScoreText.Owner.SetActive(false);
                _TimerText.Owner.SetActive(true);
                // No listener here renews the clock: each new reading needs another call of
                // ShowTimer.
                ShowTimer();
                break;
            case EnumTowerMode.TestTower:
                StatusPanel.SetActive(false);
                break;
        }
    }

    void ShowHp()
    {
        if (_GameMain.GetPlayer() is not { } machine)
            return;
        _PlayerHpBar.Value = _GameMain.HpRate;
        // The casts drop the fraction, so 99.9 reads 99 and 0.6 reads 0, and a change within one
        // point does not rewrite the text.
        var (hp, max) = ((int)Run.Hp, (int)machine.MaxHp);
        if (_ShownHp.Becomes((hp, max)))
            _HpText.Text = $"HP:{hp} / {max}";
    }

    void ShowLoad()
    {
        if (_GameMain.GetPlayer() is not { } machine)
            return;
        var (load, capacity) = (Run.Load(), machine.Capacity);
        if (_ShownLoad.Becomes((load, capacity)))
            _WeightText.Text = $"Load:{load:#,0} / {capacity:#,0}";

        // From here on the work is done every frame, since a boost can begin or end while the load
        // stays the same.
        float ratio = load / capacity;
        // A boost counts as ratio 0, giving the light colour and no notice, though the bar still
        // gets the real ratio. Otherwise a load of 1,100 on a capacity of 1,000 gives 1.1, amber
        // and overweight, and 1,300 gives 1.3, red and overload.
        var (color, notice) = (GameData.GetInstance().IsBoost ? 0 : ratio) switch
        {
            <= 1 => (LightLoadColor, null),
            <= HeavyLoadRatio => (HeavyLoadColor, LanguageManager.GetText("Txt_Hud_Overweight")),
            _ => (OverloadColor, LanguageManager.GetText("Txt_Hud_Overload")),
        };
        _WeightText.Color = _OverWeightText.Color = color;
        _OverWeightText.Text = notice ?? "";
        _OverWeightText.Owner.SetActive(notice is not null);
        LoadBar.Value = ratio;
    }

    void ShowFloorAndScore()
    {
        // The machine is checked first: asked before it is there, Becomes would take the pair as
        // shown, and the texts would stay unwritten until the next change.
        if (_GameMain.GetPlayer() is null || !_ShownFloorAndScore.Becomes((Run.Floor, Run.Score)))
            return;
        _FloorText.Text = $"FLOOR:{Run.Floor}";
        _ScoreText.Text = $"SCORE:{Run.Score:#,0}";
    }
}
