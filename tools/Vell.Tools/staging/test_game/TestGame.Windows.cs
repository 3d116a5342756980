using static Vell.Constant;

namespace Vell.Tools;

// Getting at the windows of a run.
public sealed partial class TestGame
{
    /// <summary>Long enough for one window to close and for the one below it to close too.</summary>
    const int SettlingFrames = 20;

    public void Settle() => Step(SettlingFrames);

    /// <summary>Clicks each button in turn, and lets the windows open and close in between.</summary>
    public void ClickThrough(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            Click(button);
            Settle();
        }
    }

    /// <summary>Fills the inventory with every item and weapon that a run can hold.</summary>
    public void CarryEverything(int count = 24)
    {
        foreach (var id in Enum.GetValues<EnumItemId>())
        {
            if (id is > EnumItemId.None and <= EnumItemId.LevelUp && !CommonMethods.CheckDefaultWeapon(id))
                Main.GetItem(id, null, count);
        }
    }

    public void OpenQuickSelector(AttackButton.EnumButtonPosition slot)
    {
        var selector = FindAll<QuickSelectorWindow>(includeInactive: true)[0];
        selector.Owner.SetActive(true);
        selector.InitData(slot, new Vector2(0, 100));
        Step();
    }

    public void WarnOf(EnumEnemyId boss, int floor)
    {
        var warning = Main._BossFloorWarnintWindow;
        warning.Owner.SetActive(true);
        (warning.Id, warning.Floor) = (boss, floor);
        Settle();
    }
}
