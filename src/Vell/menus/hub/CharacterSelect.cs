/*
 * Runs the hub scene: OnCreate starts the music, restores normal time and links the buttons, and
 * OnStart launches the entry sequence. CheckOpenScene first waits for the gift checks, when they
 * are due, and only then calls CheckReleaseAchievement, so reward and help windows open after the
 * gift windows are closed. _GameData.TowerMode tells that last step which mode the player comes
 * from, and EnterTestTower sets it for the next scene.
 */
namespace Vell;

/// <summary>The hub, from which every menu is reached. On entry it hands out whatever waits for the player.</summary>
public sealed partial class CharacterSelect : DisposeBase
{
    readonly SystemData _SystemData = SystemData.GetInstance();
    readonly GameData _GameData = GameData.GetInstance();

    [Inject]
    BgmManager _BgmManager = null!;

    /// <summary>The menu buttons, each with the scene that it loads.</summary>
    public required IReadOnlyList<(FixedButton Button, string Scene)> _MenuButtons { get; init; }
    public required FixedButton _HelpButton { get; init; }
    public required FixedButton _TestTowerHelpButton { get; init; }
    public required FixedButton _TestTowerButton { get; init; }
    public required AudioClip? _Bgm { get; init; }
    public required AchievementRewardsWindow _AchievementRewardsWindow { get; init; }
    public required SceneObject _HelpWindow { get; init; }
    public required HelpWindow _TestTowerHelpWindow { get; init; }
    public required InGameHelpWindow _InGameHelpWindow { get; init; }

    public bool CheckNoCheckArchive() => _SystemData.Data.RecordAchieve.Exists(entry => !entry.Check);

    protected override void OnCreate()
    {
        _BgmManager.Play(_Bgm, loop: true);
        Time.Scale = 1;
        // Reaching the hub ends the tutorial; the save is needed only when the flag changes.
        if (!_SystemData.EndedTutorial)
        {
            _SystemData.EndedTutorial = true;
            _SystemData.Save();
        }
        EntryEventStream();
    }

    protected override void OnStart() => StartSequence(CheckOpenScene());

    void EntryEventStream()
    {
        foreach (var (button, scene) in _MenuButtons)
            this.Link(button, scene);
        Listen(_HelpButton.ClickEvent, () => _HelpWindow.SetActive(true));
        Listen(_TestTowerHelpButton.ClickEvent, () => _TestTowerHelpWindow.Owner.SetActive(true));
        Listen(_TestTowerButton.ClickEvent, EnterTestTower);
    }

    void EnterTestTower()
    {
        _GameData.TowerMode = EnumTowerMode.TestTower;
        CommonMethods.ExceptionNotBring();
        this.GoTo(MainScene.Name);
    }

    Steps CheckOpenScene()
    {
        // Skipped when offline, when this was already done, or when no Twitter user id is set;
        // achievements are checked in any case.
        if (!_GameData.IsOfflineMode && !_GameData.IsCheckedOfficialTweet && _SystemData.TwitterData.UserId != "")
        {
            yield return Wait.For(CheckOfficialTweet());
            yield return Wait.For(CheckOfficialDM());
        }
        CheckReleaseAchievement();
    }

    void CheckReleaseAchievement()
    {
        Achievements.CatchUpWithAccount();
        // Only achievements that unlock a weapon are announced here.
        var rewarding = Achievements.GetDispAchievements().Where(row => row.UnlockWeapon != EnumItemId.None);
        var due = Achievements.Unconfirmed(rewarding.Select(row => row.ID));
        if (due.Count > 0)
        {
            _AchievementRewardsWindow.Owner.SetActive(true);
            _AchievementRewardsWindow.InitData(due);
        }
        else if (
            _GameData.TowerMode == EnumTowerMode.Main
            && !_SystemData.Data.InGameHelpTable.GetValueOrDefault(EnumInGameHelpType.MachineUpgrade)
        )
        {
            _InGameHelpWindow.Owner.SetActive(true);
            _InGameHelpWindow.InitData(EnumInGameHelpType.MachineUpgrade);
        }
        // Cleared only after the test above. Rewards take precedence over the upgrade help, and a
        // visit that shows them uses up the Main mode, so the help then waits for another entry in
        // that mode.
        _GameData.TowerMode = EnumTowerMode.None;
    }
}
