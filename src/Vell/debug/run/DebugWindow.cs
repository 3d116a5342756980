/*
 * Shows one tab's page at a time and turns button clicks into actions on the run. The window is
 * closed by clearing a flag in the shared game data, not by hiding its own object. Some commands
 * are public because the code that builds the window ties their buttons to them; the tab, trap and
 * floor buttons are listened to here.
 */
namespace Vell;

/// <summary>The developer's window of a run: tabs of panels, and commands that act on the floor.</summary>
public sealed class DebugWindow : DisposeBase
{
    [Inject]
    MapGenerator _MapGenerator = null!;

    [Inject]
    GameMain _GameMain = null!;

    /// <summary>A button and the object that it is about.</summary>
    public sealed record GrpList(FixedButton Button, SceneObject GrpObj);

    public required IReadOnlyList<GrpList> _GrpList { get; init; }

    /// <summary>Its object is the one that holds the maps.</summary>
    public required GrpList _DispMineButton { get; init; }
    public required UiText _MapIdText { get; init; }
    public required UiField _MoveFloorInput { get; init; }
    public required FixedButton _MoveFloorButton { get; init; }

    public static void Close() => GameData.GetInstance().DispDebugModeWindow = false;

    public void ButtonGatherEnemy() => Gather<EnemyBase>();

    public void ButtonGatherGenerator() => Gather<EnemyGenerator>();

    public void KillAllEnemy() => _GameMain.UseItem(EnumItemId.NapalmDebug);

    /// <summary>
    /// The enemies are gathered at the machine before the item that kills them is used, and the
    /// floor is cleared only after that.
    /// </summary>
    public void AutoClearMode()
    {
        ButtonGatherEnemy();
        KillAllEnemy();
        _GameMain.AutoClear();
        Close();
    }

    protected override void OnCreate()
    {
        // Needs at least one tab, since the first is opened at creation.
        ShowTab(_GrpList[0]);
        foreach (var tab in _GrpList)
            Listen(tab.Button.ClickEvent, () => ShowTab(tab));
        Listen(_DispMineButton.Button.ClickEvent, RevealTraps);
        Listen(_MoveFloorButton.ClickEvent, MoveFloor);
    }

    /// <summary>
    /// Refreshes the map list on each opening. Pieces "Map3" and "Map7" read as "MAP ID:3,7,"; in
    /// another tower mode, or for a floor without a loaded list, the text stays as it was.
    /// </summary>
    protected override void OnEnable()
    {
        if (
            CaptureTowerData.GetInstance().Data is { TowerMode: EnumTowerMode.Main } run
            && _MapGenerator.LoadMapList.TryGetValue(run.Floor, out var pieces)
        )
            _MapIdText.Text = "MAP ID:" + string.Concat(pieces.Select(piece => piece.Replace("Map", "") + ","));
    }

    void ShowTab(GrpList chosen)
    {
        foreach (var tab in _GrpList)
        {
            tab.GrpObj.SetActive(tab == chosen);
            tab.Button.IsSelected = tab == chosen;
        }
    }

    /// <summary>
    /// Looks only at the direct children of the first map, and reveals the first mine and the first
    /// bumper floor among them. Whichever is absent is passed over.
    /// </summary>
    void RevealTraps()
    {
        if (_DispMineButton.GrpObj.Children is not [var map, ..])
            return;
        map.Children.FirstOrDefault(child => child.HasTag(Tags.Mine))?.Get<Mine>()?.DispMine();
        map.Children.FirstOrDefault(child => child.HasTag(Tags.BumperFloor))?.Get<BumperFloor>()?.DispBumper();
    }

    void MoveFloor()
    {
        // Text that is no number, or a floor outside the tower, leaves both the input and the
        // window as they are.
        if (!int.TryParse(_MoveFloorInput.Text, out var floor) || floor is < TowerFloors.First or > TowerFloors.Last)
            return;
        _GameMain.MoveFloor(floor);
        _MoveFloorInput.Text = "";
        Close();
    }

    void Gather<T>()
        where T : Component
    {
        // Without a player's machine there is no place to gather at, so nothing moves.
        if (_GameMain.GetPlayer() is not { } machine)
            return;
        foreach (var found in Owner.Scene!.FindAll<T>())
            found.Transform.Position = machine.Transform.Position;
    }
}
