namespace Vell.Tools;

/// <summary>
/// Where the buttons that a round presses stand in the real window, as a headless twin finds them by going the same
/// way: the title, the hub, the tower select, a run, its retire and game-over windows, and the resume prompt.
/// </summary>
public sealed record KillScreens(
    Vector2 OfflineClose,
    Vector2 ResumeYes,
    Vector2 ResumeNo,
    Vector2 TowerSelect,
    Vector2 MainTower,
    Vector2 Go,
    Vector2 Skip,
    Vector2 RetireOk,
    Vector2 Home,
    Vector2 Continue
)
{
    public const int StartingGold = 5000;

    public static KillScreens Measure()
    {
        using var twin = new TestGame();
        Prepare(twin);
        twin.Open(MenuScenes.Title);
        twin.WaitForScene(MenuScenes.Title);
        twin.WaitUntil(() => twin.IsShown("OfflineWindow"));
        var offlineClose = At(twin, "OfflineWindow/Close");
        twin.WaitForTitle();
        twin.Follow("TapScreen", MenuScenes.Hub);

        var towerSelect = At(twin, "TowerSelect");
        twin.Follow("TowerSelect", MenuScenes.TowerSelect);
        var mainTower = At(twin, $"{DungeonSelect.EnumSelectTower.Main}Tower");
        twin.ChooseTower(DungeonSelect.EnumSelectTower.Main);
        var go = At(twin, "Go");
        twin.Click("Go");
        twin.WaitUntil(() => twin.CanClick("Skip"));
        var skip = At(twin, "Skip");
        twin.Follow("Skip", MainScene.Name);
        twin.WaitForFloor();

        twin.Tap(Key.Escape);
        var retireOk = At(twin, "RetireWindow/OK");
        twin.Click("RetireWindow/OK");
        twin.WaitUntil(() => twin.CanClick("GameOverWindow/Home"));
        var home = At(twin, "GameOverWindow/Home");
        var resume = At(twin, "GameOverWindow/Continue");

        twin.StartRun(new RunSetup());
        twin.Open(MenuScenes.Title);
        twin.WaitForTitle();
        twin.Click("TapScreen");
        twin.WaitUntil(() => twin.CanClick("ResumeWindow/Yes"));
        return new(
            offlineClose,
            At(twin, "ResumeWindow/Yes"),
            At(twin, "ResumeWindow/No"),
            towerSelect,
            mainTower,
            go,
            skip,
            retireOk,
            home,
            resume
        );
    }

    /// <summary>
    /// Leaves an account past the tutorial, with gold for many continues and storage that no round may change, every
    /// achievement confirmed and every help topic seen, so that no reward or help window ever stands in the way.
    /// </summary>
    public static void Prepare(TestGame twin)
    {
        twin.Game.MakeCurrent();
        var (account, system) = (SaveData.GetInstance(), SystemData.GetInstance());
        account.Data.Gold = StartingGold;
        account.AddStorage(EnumItemId.FuelStone, 5);
        account.Save();
        system.EndedTutorial = true;
        var longAgo = Time.LocalNow.AddYears(-1);
        system.Data.RecordAchieve =
        [
            .. RecordData.GetInstance().Info.Datas.Select(row => new SystemDataRecordAchieve(row.ID, longAgo, true)),
        ];
        twin.SwitchHelp(on: false);
    }

    static Vector2 At(TestGame twin, string name) => twin.Shown(name).Rect.Bounds.Center;
}
