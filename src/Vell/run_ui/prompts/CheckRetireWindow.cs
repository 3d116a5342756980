/*
 * Asks for confirmation and, on yes, ends the run through GameMain. Both answers take the window
 * down by clearing its flag in GameData, not by calling Close.
 */
namespace Vell;

/// <summary>Asks before a run is given up.</summary>
public sealed class CheckRetireWindow : ActivateWindow
{
    [Inject]
    GameMain _GameMain = null!;

    public required UiText _InfoText { get; init; }
    public required FixedButton _RetireButton { get; init; }
    public required FixedButton _CloseButton { get; init; }

    protected override void OnCreate()
    {
        // The wording is settled once, at creation, from the mode of the run held at that moment.
        bool isTest = CaptureTowerData.GetInstance().Run.TowerMode == EnumTowerMode.TestTower;
        _InfoText.Text = LanguageManager.GetText(isTest ? "Txt_CheckRetriMsg_Test" : "Txt_CheckRetriMsg");
        Listen(_RetireButton.ClickEvent, Retire);
        Listen(_CloseButton.ClickEvent, Dismiss);
    }

    static void Dismiss() => GameData.GetInstance().DispCheckRetireWindow = false;

    void Retire()
    {
        _GameMain.GameOver();
        CommonEvents.MapEvents.TriggerRemoveAllAttackEvent();
        Dismiss();
    }
}
