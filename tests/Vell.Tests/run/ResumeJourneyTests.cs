/*
 * Plays runs that are cut short, starts the game again on the same data and checks that nothing is
 * lost, paid twice or won for free. Restart stands for closing the window and Relaunch for a
 * crash. The helpers Wrecked, Retired and Ejected bring a run on floor 3 to its game over screen,
 * and Resume and LeaveTitle lead back in from the title. Some tests also put old save files back
 * on disk, to imitate a kill between two writes. Expected values are noted before the break, since
 * afterwards the save data is loaded anew.
 */
namespace Vell.Tests;

/// <summary>Runs that are broken off, and taken up again from the title as a player would.</summary>
public class ResumeJourneyTests
{
    [Fact]
    public void Closing_the_window_on_the_second_floor_loses_nothing_and_the_run_is_paid_once()
    {
        using var game = new TestGame(MenuScenes.Title);
        game.SwitchHelp(on: false);
        game.EnterHub();
        game.TakeGifts();
        game.EnterTower();
        game.WaitForFloor();
        game.ClearFloor();
        game.Dismiss("RestWindow", "Next");
        game.WaitForFloor();
        game.ClearTheWay();
        game.SpawnSilver(400);
        game.SpawnItem(EnumItemId.Sonar, 1);
        game.Hold(Key.W, seconds: 1.5f);
        // Both are read just before the window closes: the standing must come back unchanged, and
        // the bank balance is the base for the final sum.
        var (left, banked) = (Standing.Of(game.Run), Banked);
        Assert.Equal(2, left.Floor);
        Assert.True(left.Silver >= 400 && game.Run.CountOf(EnumItemId.Sonar) > 0);

        game.Restart();
        Resume(game);
        Assert.Equal(left, Standing.Of(game.Run));

        game.Tap(Key.Escape);
        game.Click("RetireWindow/OK");
        game.Follow("GameOverWindow/Home", MenuScenes.Hub);
        // Starting again before the check makes the balance come from disk. It also passes the
        // title once more, where a run left behind could have been paid a second time.
        game.Restart();
        game.EnterHub();
        // Retiring pays a quarter in whole numbers, so 400 silver adds 100.
        Assert.Equal(banked + left.Silver / 4, Banked);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(30)]
    public void Closing_the_window_between_a_tenth_floor_and_its_boss_resumes_at_the_boss(int framesAfterRest)
    {
        using var game = TestGame.OnFloor(10);
        game.ClearFloor();
        game.Dismiss("RestWindow", "Next");
        // The break is timed from the first frame on which the run counts as a boss run, so the 0
        // case closes the window at that very moment.
        game.WaitUntil(() => game.Run.IsBoss);
        game.Step(framesAfterRest);
        var left = Standing.Of(game.Run);

        game.Restart();
        Resume(game);

        Assert.Equal(left, Standing.Of(game.Run));
        Assert.IsType<BossFloorManager>(game.Floor);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(60)]
    public void A_crash_after_a_continue_keeps_what_the_gold_bought(int framesAfterPaying)
    {
        using var game = Wrecked();
        game.Click("GameOverWindow/Continue");
        // Wrecked leaves exactly 100 gold, so a lower balance is the first sign that the continue
        // has been paid for.
        game.WaitUntil(() => Gold < 100);
        game.Step(framesAfterPaying);
        int gold = Gold;

        game.Relaunch();
        Resume(game);

        // The gold stays spent and the continue stays granted: floor 3, marked as continued, with
        // full HP.
        Assert.Equal((gold, 3, true, game.Machine.MaxHp), (Gold, game.Run.Floor, game.Run.IsContinue, game.Run.Hp));
    }

    /// <summary>
    /// Of 400 silver a wreck or a retreat keeps a quarter, 100, while the ejector keeps the whole
    /// 400.
    /// </summary>
    [Theory]
    [InlineData(Ending.Wreck, false, 100)]
    [InlineData(Ending.Wreck, true, 100)]
    [InlineData(Ending.Retire, true, 100)]
    [InlineData(Ending.Eject, false, 400)]
    [InlineData(Ending.Eject, true, 400)]
    public void Leaving_a_game_over_screen_by_a_close_or_a_crash_is_no_free_continue_and_keeps_what_going_home_keeps(
        Ending ending,
        bool crashes,
        int kept
    )
    {
        using var game = Ended(ending, silver: 400);
        // Read with the game over screen already up. The silver is not in this balance yet, so the
        // close or the crash itself must lead to the payment.
        int banked = Banked;

        if (crashes)
            game.Relaunch();
        else
            game.Restart();
        game.Open(MenuScenes.Title);
        game.EnterHub();

        Assert.Null(CaptureTowerData.GetInstance().Data);
        Assert.Equal(banked + kept, Banked);
        // The run must enter the records as one play that ended on floor 3, just as if the player
        // had gone home.
        Assert.Equal((3, 1), (SystemData.GetInstance().PlayRecord.LastTimeFloor, PlaysOfMainTower));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_kill_between_the_books_of_a_run_leaves_it_booked_once_and_not_to_resume(int booksWritten)
    {
        using var game = Ended(Ending.Retire, silver: 400);
        var run = CaptureTowerData.GetInstance();
        // Two kills are added by hand so that the kill count has a known total; booking the run
        // twice would show 4.
        run.AddDestroy(EnumEnemyId.Slime_01);
        run.AddDestroy(EnumEnemyId.Slime_01);
        run.Save();
        var (folder, banked) = (game.DataFolder, Banked);
        // Taken before going home, so it holds every file as it was with the run still unbooked.
        var beforeHome = Snapshot(folder);

        game.Follow("GameOverWindow/Home", MenuScenes.Hub);
        // The crash came after the first books were written, before the account marked the run as paid.
        string[] writtenInOrder = [SystemData.FileName, MainTowerScore.Name.TrimStart('/'), SaveData.FileName];
        // Files that the kill came too early for are put back to their old state. With
        // booksWritten 1 the system data stays new and the scores and the account go back; with 2
        // the scores stay new as well. The run's own record goes back in both cases, so the next
        // start finds a run that looks unfinished.
        foreach (var name in writtenInOrder.Skip(booksWritten).Append(CaptureTowerData.FileName))
            PutBack(Path.Combine(folder, name), beforeHome.GetValueOrDefault(name));
        game.Relaunch();
        game.Open(MenuScenes.Title);
        LeaveTitle(game);

        using var scores = new MainTowerScore();
        var kills = SystemData.GetInstance().Data.Enemys.Sum(enemy => enemy.Destroy);
        // One play, one score row, two kills and 100 silver, a quarter of 400: the books already
        // written are not written again and the missing ones are made up.
        Assert.Equal((1, 1, 2, banked + 100), (PlaysOfMainTower, scores.Table.Rows.Count, kills, Banked));
        Assert.Null(CaptureTowerData.GetInstance().Data);
    }

    [Theory]
    [InlineData("RetireWindow/OK")]
    [InlineData(null)]
    public void A_kill_after_a_run_is_banked_but_before_its_record_is_deleted_pays_it_once(string? retire)
    {
        using var game = retire is null ? Wrecked(silver: 400) : TestGame.OnFloor(3);
        if (retire is not null)
        {
            game.Main.AddSilver(400);
            game.Tap(Key.Escape);
            game.Click(retire);
        }
        game.WaitUntil(() => game.CanClick("GameOverWindow/Home"));
        var record = CaptureTowerData.GetInstance().Path;
        // Saving now makes the bytes read next hold the run as it stands on the game over screen,
        // before it is banked.
        CaptureTowerData.GetInstance().Save();
        var unbanked = (File.ReadAllBytes(record), Banked);

        game.Follow("GameOverWindow/Home", MenuScenes.Hub);
        // The account is already paid at this point. Bringing the record back gives the state of a
        // kill just before its deletion.
        File.WriteAllBytes(record, unbanked.Item1);
        game.Relaunch();
        game.Open(MenuScenes.Title);
        game.EnterHub();

        Assert.False(File.Exists(record));
        Assert.Equal(unbanked.Banked + 100, Banked);
    }

    /// <summary>
    /// With the key, the run is still on floor 1 with the key in hand at 85 frames, and on floor 20
    /// without it at 95. A mixture, such as the new floor with the key kept, would be a free ride.
    /// </summary>
    [Theory]
    [InlineData(EnumItemId.EVKey21, 0, 1, 1)]
    [InlineData(EnumItemId.EVKey21, 85, 1, 1)]
    [InlineData(EnumItemId.EVKey21, 95, 20, 0)]
    [InlineData(EnumItemId.FloorUp, 5, 1, 1)]
    public void Closing_the_window_on_a_ride_leaves_either_the_item_or_the_new_floor(
        EnumItemId item,
        int framesAfterUse,
        int floor,
        int held
    )
    {
        using var game = TestGame.InRun(new RunSetup { Items = [new(item, 1)] });
        game.Main.UseItem(item);
        game.Step(framesAfterUse);

        game.Restart();
        Resume(game);

        Assert.Equal((floor, held), (game.Run.Floor, game.Run.CountOf(item)));
    }

    public enum Ending
    {
        Wreck,
        Retire,
        Eject,
    }

    /// <summary>
    /// Looked up through GetInstance at each use, so after a restart it gives the balance of the
    /// data then loaded.
    /// </summary>
    static int Banked => SaveData.GetInstance().Data.Silver;
    static int PlaysOfMainTower => SystemData.GetInstance().PlayRecord.PlayMainTower;
    static int Gold => SaveData.GetInstance().Data.Gold;

    /// <summary>
    /// Returns a game whose machine is wrecked on floor 3 and whose game over flag is set. The 100
    /// gold is saved to disk before the damage, so that a continue can be paid for and its price
    /// survives a crash. The caller disposes the game.
    /// </summary>
    static TestGame Wrecked(int silver = 0)
    {
        var game = TestGame.OnFloor(3);
        game.Main.AddSilver(silver);
        SaveData.GetInstance().Data.Gold = 100;
        SaveData.GetInstance().Save();
        game.Machine.Damage(game.Machine.MaxHp * 10, attack: true);
        game.WaitUntil(() => game.Flags.DispGameOverWindow);
        return game;
    }

    static TestGame Ended(Ending ending, int silver) =>
        ending switch
        {
            Ending.Wreck => Wrecked(silver),
            Ending.Eject => Ejected(silver),
            _ => Retired(silver),
        };

    /// <summary>
    /// Waits until the Home button can be clicked, not just for the flag, so the caller may press
    /// it at once.
    /// </summary>
    static TestGame Retired(int silver)
    {
        var game = TestGame.OnFloor(3);
        game.Main.AddSilver(silver);
        game.Tap(Key.Escape);
        game.Click("RetireWindow/OK");
        game.WaitUntil(() => game.CanClick("GameOverWindow/Home"));
        return game;
    }

    /// <summary>
    /// Starts on floor 3 like the other endings, so one expected floor fits them all.
    /// </summary>
    static TestGame Ejected(int silver)
    {
        var game = TestGame.InRun(new RunSetup { Floor = 3, Items = [new(EnumItemId.Ejector, 1)] });
        game.Main.AddSilver(silver);
        game.Main.UseItem(EnumItemId.Ejector);
        game.WaitUntil(() => game.Flags.DispGameOverWindow);
        return game;
    }

    /// <summary>
    /// Needs a saved run, because it goes through the resume prompt. It returns once the floor is
    /// ready, so the run can be compared straight away.
    /// </summary>
    static void Resume(TestGame game)
    {
        game.Open(MenuScenes.Title);
        game.WaitForTitle();
        game.Click("TapScreen");
        game.Follow("ResumeWindow/Yes", MainScene.Name);
        game.WaitForFloor();
    }

    /// <summary>From the title to the hub; a run offered for resuming is resumed, given up and taken home.</summary>
    static void LeaveTitle(TestGame game)
    {
        game.WaitForTitle();
        game.Click("TapScreen");
        // Either outcome is valid: with no run to offer the title leads straight to the hub,
        // otherwise the prompt appears. Waiting for just one of them would hang on the other.
        game.WaitUntil(() => game.SceneName == MenuScenes.Hub || game.CanClick("ResumeWindow/Yes"));
        if (game.SceneName == MenuScenes.Hub)
            return;
        game.Follow("ResumeWindow/Yes", MainScene.Name);
        game.WaitForFloor();
        game.Tap(Key.Escape);
        game.Click("RetireWindow/OK");
        game.Follow("GameOverWindow/Home", MenuScenes.Hub);
    }

    /// <summary>
    /// Null means the file did not exist when the snapshot was taken, so restoring that state means
    /// deleting it. File.Delete accepts a file that is already gone.
    /// </summary>
    static void PutBack(string path, byte[]? bytes)
    {
        if (bytes is null)
            File.Delete(path);
        else
            File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// The keys are paths relative to the folder, so a name looked up here must have no leading
    /// slash.
    /// </summary>
    static Dictionary<string, byte[]> Snapshot(string folder) =>
        Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllBytes);

    /// <summary>
    /// Compared by value. The inventory is joined into one string so that equality looks at its
    /// entries and their order, not at the identity of the table.
    /// </summary>
    readonly record struct Standing(int Floor, bool IsBoss, float Hp, int Silver, string Items)
    {
        public static Standing Of(CaptureTowerSaveData run) =>
            new(run.Floor, run.IsBoss, run.Hp, run.Silver, string.Join(' ', run.InventoryTable));
    }
}
