/*
 * Runs the tower choice: OnCreate selects the main tower, shows the play record and wires the
 * buttons. A single click moves the selection through ChangeButtonScale; a double click selects
 * and tries to set out at once. ClickGoTowerButton hands over to GoTower for the main tower or to
 * TryMinutesTower for the time attack, while GoHome leaves for the hub. _SelectTower holds the
 * selection, and _HasSetOut and _IsLoading block a second departure.
 */
namespace Vell;

/// <summary>The screen on which a tower is chosen and entered.</summary>
public sealed partial class DungeonSelect : DisposeBase
{
    /// <summary>
    /// The numbers, Main 1 to Score 4, place the towers along their row, and the names are built
    /// into text keys, so reordering or renaming shows on the screen.
    /// </summary>
    public enum EnumSelectTower
    {
        None,
        Main,
        Minutes,
        Speed,
        Score,
    }

    readonly GameData _GameData = GameData.GetInstance();
    readonly SystemData _SystemData = SystemData.GetInstance();

    EnumSelectTower _SelectTower;

    public required FixedButton _HomeButton { get; init; }
    public required FixedButton _GoTowerButton { get; init; }
    public required IReadOnlyList<TowerButton> _Towers { get; init; }
    public required UiText _OperatorText { get; init; }
    public required UiText _PlayRecordText { get; init; }

    protected override void OnCreate()
    {
        OperationLog.AddLog("TowerSelect", Time.LocalNow);
        // _SelectTower is still None here, so the early return does not swallow this first
        // selection.
        ChangeButtonScale(EnumSelectTower.Main, instantly: true);
        DispPlayRecord();

        Listen(_HomeButton.ClickEvent, GoHome);
        Listen(_GoTowerButton.ClickEvent, ClickGoTowerButton);
        foreach (var button in _Towers)
        {
            Listen(button.Toggle.SingleClickEvent, _ => ChangeButtonScale(button.Tower, instantly: false));
            Listen(button.Toggle.DoubleClickEvent, _ => ChooseAndGo(button.Tower));
        }
        Listen(_SkipEffect.Pointer.Click.Where(_ => !_IsSkip), _ => Skip());
        WatchDailyEntry();
    }

    static string FloorText(int floor) => floor == 0 ? "-" : $"{floor}F";

    void ChooseAndGo(EnumSelectTower tower)
    {
        ChangeButtonScale(tower, instantly: true);
        ClickGoTowerButton();
    }

    void ChangeButtonScale(EnumSelectTower tower, bool instantly)
    {
        if (tower == _SelectTower)
            return;
        foreach (var button in _Towers)
            button.Select(button.Tower == tower, instantly);
        _OperatorText.Text = LanguageManager.GetText($"Txt_TowerSelect_{tower}Info");
        _GoTowerButton.Usable(tower is EnumSelectTower.Main or EnumSelectTower.Minutes);
        _SelectTower = tower;
    }

    void DispPlayRecord()
    {
        var record = _SystemData.PlayRecord;
        _PlayRecordText.Text = LanguageManager.GetText(
            "Txt_TowerSelect_PlayRecord",
            record.PlayMainTower,
            FloorText(record.MaxFloor),
            FloorText(record.LastTimeFloor),
            FloorText(record.BeforelastTimeFloor)
        );
    }

    void ClickGoTowerButton()
    {
        // A window opened by TryMinutesTower sets neither flag, so the tower can be tried again
        // after it closes.
        if (_HasSetOut || _IsLoading)
            return;
        // A double click gets here without the go button, so Speed and Score have to fall through
        // and do nothing.
        if (_SelectTower == EnumSelectTower.Main)
            GoTower(EnumTowerMode.Main);
        else if (_SelectTower == EnumSelectTower.Minutes)
            TryMinutesTower();
    }

    // Counts as the load, so that a cut-scene which ends meanwhile takes nothing out of the storage.
    void GoHome()
    {
        if (_IsLoading)
            return;
        _IsLoading = true;
        _GameData.TowerMode = EnumTowerMode.None;
        this.GoTo(MenuScenes.Hub);
    }
}
