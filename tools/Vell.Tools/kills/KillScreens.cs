namespace Vell.Tools;

/// <summary>
/// Where the buttons that a round presses stand in the real window, as a headless twin finds them by going the same
/// way: the title, the hub, the storage, the tower select, a run, its assist drawer, its retire and game-over windows,
/// and the resume prompt.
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
    Vector2 Continue,
    StorageScreen Storage,
    DrawerScreen Drawer
)
{
    public const int StartingGold = 5000;

    /// <summary>What the rounds pack for each run: a stone that no round uses, though enemies drop it.</summary>
    public const EnumItemId PackedItem = EnumItemId.JumpStone;

    /// <summary>Enough of <see cref="PackedItem"/> for one in each run of a long round.</summary>
    const int StoredForPacking = 500;

    /// <summary>
    /// Goes the rounds' way in a twin signed in and befriended, as the rounds play online: a signed-in player's
    /// game-over window has one button more. Only the notice of being offline is found offline.
    /// </summary>
    public static KillScreens Measure()
    {
        using var friend = new AssistingFriend();
        using var twin = new TestGame(adjustHost: friend.Connect);
        Prepare(twin);
        twin.Open(MenuScenes.Title);
        friend.Befriend(twin);
        friend.Send();

        var towerSelect = At(twin, "TowerSelect");
        var storage = StorageScreen.Measure(twin);
        twin.Follow("TowerSelect", MenuScenes.TowerSelect);
        var mainTower = At(twin, $"{DungeonSelect.EnumSelectTower.Main}Tower");
        twin.ChooseTower(DungeonSelect.EnumSelectTower.Main);
        var go = At(twin, "Go");
        twin.Click("Go");
        twin.WaitUntil(() => twin.CanClick("Skip"));
        var skip = At(twin, "Skip");
        twin.Follow("Skip", MainScene.Name);
        twin.WaitForFloor();
        var drawer = DrawerScreen.Measure(twin);

        twin.Tap(Key.Escape);
        twin.WaitUntil(() => twin.IsShown("RetireWindow/OK"));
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
            MeasureOfflineClose(),
            At(twin, "ResumeWindow/Yes"),
            At(twin, "ResumeWindow/No"),
            towerSelect,
            mainTower,
            go,
            skip,
            retireOk,
            home,
            resume,
            storage,
            drawer
        );
    }

    static Vector2 MeasureOfflineClose()
    {
        using var twin = new TestGame();
        Prepare(twin);
        twin.Open(MenuScenes.Title);
        twin.WaitForScene(MenuScenes.Title);
        twin.WaitUntil(() => twin.IsShown("OfflineWindow"));
        return At(twin, "OfflineWindow/Close");
    }

    /// <summary>
    /// Leaves an account past the tutorial, with gold for many continues, a stone to pack for each run and storage that
    /// no round may change otherwise, every achievement confirmed and every help topic seen, so that no reward or help
    /// window ever stands in the way.
    /// </summary>
    public static void Prepare(TestGame twin)
    {
        twin.Game.MakeCurrent();
        var (account, system) = (SaveData.GetInstance(), SystemData.GetInstance());
        account.Data.Gold = StartingGold;
        account.AddStorage(EnumItemId.FuelStone, 5);
        account.AddStorage(PackedItem, StoredForPacking);
        var steps = RecordData.GetInstance().Info.Datas;
        // The account notes the rewards that it holds, as the system save's marks alone would offer them again.
        account.Data.TakenRewards = [.. steps.Where(row => row.UnlockWeapon != EnumItemId.None).Select(row => row.ID)];
        account.Save();
        system.EndedTutorial = true;
        var longAgo = Time.LocalNow.AddYears(-1);
        system.Data.RecordAchieve = [.. steps.Select(row => new SystemDataRecordAchieve(row.ID, longAgo, true))];
        twin.SwitchHelp(on: false);
    }

    public static Vector2 At(TestGame twin, string name) => twin.Shown(name).Rect.Bounds.Center;
}
