/*
 * Filters help topics and raises some itself. HintAtRepair and HintAtUnusedControls run frame by
 * frame and only trigger HelpEvents; EntryEventStream passes each topic to OfferHelp, where
 * MayShowHelp decides. The hints can therefore ask for the same topic again and again, and rely on
 * that check to hold it back.
 */
namespace Vell;

// Which help topics are shown, and those that the controller raises itself.
public partial class GameMain
{
    const float MoribundRate = 0.1f;
    const int AntiAirShots = 30;
    const int SecondsPerHour = 3600;

    /// <summary>Controls that the player is reminded of after so many hours without using them.</summary>
    static readonly (EnumInGameHelpType Topic, int Hours)[] UnusedControlHints =
    [
        (EnumInGameHelpType.NoUseAimMode, 1),
        (EnumInGameHelpType.NoUseQuickSelector, 2),
        (EnumInGameHelpType.NoUseXSpeed, 4),
    ];

    static readonly EnumItemId[] RepairItems =
    [
        EnumItemId.GAS_Small,
        EnumItemId.GAS_Medium,
        EnumItemId.GAS_Large,
        EnumItemId.GAS_Full,
        EnumItemId.FuelStone,
    ];

    void OfferHelp(EnumInGameHelpType topic)
    {
        if (!MayShowHelp(topic))
            return;
        // Comes after the check, so a refused topic hands out no shots.
        if (topic == EnumInGameHelpType.AeroEnemy)
            HandOutAntiAirWeapon();
        _GameData.DispInGameHelpWindow = true;
        _InGameHelpWindow.Require<InGameHelpWindow>().InitData(topic);
    }

    bool MayShowHelp(EnumInGameHelpType topic)
    {
        bool isBusy = _GameData.DispInGameHelpWindow || !_MapStartFlag || _TowerData.Data is null;
        bool isPractice = IsTutorial || IsTestTower;
        bool isFight = Run.IsBoss || TowerFloors.IsGuarded(Run.Floor);
        return !isBusy && !isPractice && !isFight && !Run.DisplayedHelp.Contains(topic) && !IsSwitchedOff(topic);
    }

    /// <summary>
    /// A topic missing from the table counts as switched on.
    /// </summary>
    bool IsSwitchedOff(EnumInGameHelpType topic) =>
        _SystemData.Data.InGameHelpTable.TryGetValue(topic, out bool off) && off;

    void HandOutAntiAirWeapon()
    {
        GetItem(EnumItemId.PlungingFire, null, AntiAirShots);
        // Replaces the second weapon, unless the first slot already holds this one.
        if (Run.EquipWeapon1 != EnumItemId.PlungingFire)
            Equip(Run.EquipWeapon1, EnumItemId.PlungingFire);
    }

    void HintAtRepair()
    {
        // At a maximum of 200 HP this lets through anything above 0 up to 20; a machine with 0 HP
        // gets no hint.
        if (HpRate is not (> 0 and <= MoribundRate))
            return;
        foreach (var item in RepairItems)
        {
            if (CheckPossessItem(item))
            {
                CommonEvents.HelpEvents.TriggerEvent(EnumInGameHelpType.Moribundity);
                return;
            }
        }
    }

    void HintAtUnusedControls()
    {
        // The cast cuts off the started hour: 7199 seconds count as 1, so the two-hour hint waits
        // for 7200.
        int hoursPlayed = (int)(_SystemData.Data.PlayRecord.PlayTime / SecondsPerHour);
        foreach (var (topic, hours) in UnusedControlHints)
        {
            if (hoursPlayed >= hours && !IsSwitchedOff(topic))
                CommonEvents.HelpEvents.TriggerEvent(topic);
        }
    }
}
