/*
 * Takes a start floor and a boss option, and writes a new main tower run for the machine now being
 * played. The run is made from that machine's levels and the account's inventory, which is emptied
 * afterwards. Entering the tower is left to another control.
 */
using static Vell.DebugKit;
using static Vell.Kit;

namespace Vell;

/// <summary>The panel that writes a new run of the main tower, which starts on a chosen floor.</summary>
public sealed class DebugModeSelectFloor : DisposeBase
{
    int StartFloor = TowerFloors.First;

    public required FixedButton OkButton { get; init; }
    public required UiField InputStartFloor { get; init; }
    public required UiToggle _BossFloreToggle { get; init; }

    public static UiColumn Build() =>
        Panel(
                Heading("New run"),
                Row(Remark("Floor"), Field("StartFloor", maxLength: 6).As(out var floor)),
                Option("BossFloor", "At the boss").As(out var boss),
                Command("WriteRun", "Write the run").As(out var ok)
            )
            .Named("SelectFloor")
            .With(
                new DebugModeSelectFloor
                {
                    OkButton = ok,
                    InputStartFloor = floor,
                    _BossFloreToggle = boss,
                }
            );

    public static DebugLevelSave? GetDebugLevel() => DebugLevelSave.Load();

    /// <summary>
    /// Text that is not a whole number leaves the last floor in force, and a number outside the
    /// tower moves to its nearest end. The field is then rewritten, so it shows the floor that will
    /// be used.
    /// </summary>
    public void ChangeInputValue(string text)
    {
        if (int.TryParse(text, out var floor))
            StartFloor = Math.Clamp(floor, TowerFloors.First, TowerFloors.Last);
        InputStartFloor.Text = $"{StartFloor}";
    }

    protected override void OnCreate()
    {
        InputStartFloor.Text = $"{StartFloor}";
        Listen(InputStartFloor.EditEnded, ChangeInputValue);
        Listen(OkButton.ClickEvent, WriteRun);
    }

    void WriteRun()
    {
        var (save, tower) = (SaveData.GetInstance(), CaptureTowerData.GetInstance());
        var machine = SystemData.GetInstance().Data.PlayingMachine;
        // The cast turns a negative value into a huge one, so a single comparison rejects both
        // ends of the range.
        if ((uint)machine >= save.Data.MachineDatas.Count)
        {
            Log.Error($"The account has no machine {machine}, so no run was written.");
            return;
        }

        // The stored debug levels may be null, and are passed on as they are.
        var levels = NewRun.Levels(machine, GetDebugLevel());
        tower.Data = NewRun.Create(EnumTowerMode.Main, machine, levels, save.Data.Inventory);
        (tower.Run.Floor, tower.Run.IsBoss) = (StartFloor, _BossFloreToggle.IsOn);

        // The items must be on disk in the run before they leave the account.
        tower.Save();
        save.Data.Inventory.Clear();
        save.Save();
        // The panel is switched off only after a run was written; a second pass would build one
        // from the inventory just emptied.
        Owner.SetActive(false);
    }
}
