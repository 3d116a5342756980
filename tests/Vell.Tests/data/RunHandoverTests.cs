using static Vell.Constant;

namespace Vell.Tests;

/// <summary>
/// What leaves the account for a run leaves it only together with a record of the run on disk that holds it, or comes
/// back at the next launch; a record that could not be written is written once the disk takes it; and what a lost
/// write leaves out of one book, the next launch takes from the others, so that no book keeps the loss for good.
/// </summary>
public sealed class RunHandoverTests : IDisposable
{
    const EnumItemId Packed = EnumItemId.Beam;
    const int Stored = 20;
    const int PackedCount = 12;
    const int SilverKept = 100;
    const int LaterRuns = 2;

    readonly MountedDisk _disk = new();
    readonly TestServices _services = new();
    readonly TestGame _game;

    public RunHandoverTests() =>
        _game = new TestGame(adjustHost: host => _services.Connect(host) with { DataFolder = _disk.Folder });

    public void Dispose()
    {
        _game.Dispose();
        _services.Dispose();
        _disk.Dispose();
    }

    /// <summary>What keeps the run's first record, or the account's write after it, from the disk.</summary>
    public enum Trouble
    {
        None,
        FullDisk,
        ReadOnlyDisk,
        OnlyTheRecordBlocked,
        OnlyTheAccountBlocked,
        OnlyTheTableOfTakenPostsBlocked,
    }

    /// <summary>When the trouble ends: while the run is under way, once the launch is over, or never.</summary>
    public enum Freed
    {
        InTheRun,
        AfterLeaving,
        Never,
    }

    /// <summary>How the launch with the run under way ends.</summary>
    public enum Leaving
    {
        WindowClosed,
        Killed,
    }

    [Theory]
    [InlineData(Trouble.FullDisk, Freed.InTheRun, Leaving.Killed, true)]
    [InlineData(Trouble.ReadOnlyDisk, Freed.InTheRun, Leaving.WindowClosed, true)]
    [InlineData(Trouble.FullDisk, Freed.Never, Leaving.Killed, false)]
    [InlineData(Trouble.OnlyTheRecordBlocked, Freed.Never, Leaving.WindowClosed, false)]
    [InlineData(Trouble.OnlyTheAccountBlocked, Freed.AfterLeaving, Leaving.Killed, true)]
    public void Packed_items_leave_the_storage_only_with_a_record_that_holds_them(
        Trouble trouble,
        Freed freed,
        Leaving leaving,
        bool isRunKept
    )
    {
        var end = PackAndLaunch(trouble);
        if (freed == Freed.InTheRun)
            Free(end, leaving);
        Leave(leaving);
        if (freed == Freed.AfterLeaving)
            end();

        _game.TapTheTitle();
        _game.WaitUntil(() => _game.SceneName == MenuScenes.Hub || _game.CanClick("ResumeWindow/Yes"));
        Assert.Equal(isRunKept, _game.SceneName != MenuScenes.Hub);
        var books = Books.Read(_disk.Folder);
        var inRecord = isRunKept ? PackedCount : 0;
        Assert.Equal(inRecord, books.Run?.Inventory.Find(item => item.Id == Packed).Num ?? 0);
        Assert.Equal(Stored - inRecord, CountOf(books.Account!.Storage));
        Assert.Equal(PackedCount - inRecord, CountOf(books.Account.Inventory));
    }

    [Theory]
    [InlineData(Trouble.FullDisk, true, Leaving.Killed)]
    [InlineData(Trouble.FullDisk, true, Leaving.WindowClosed)]
    [InlineData(Trouble.OnlyTheRecordBlocked, false, Leaving.WindowClosed)]
    public void A_friends_assist_is_marked_taken_only_with_a_record_that_holds_it(
        Trouble trouble,
        bool isFreed,
        Leaving leaving
    )
    {
        var end = TakeFriendsAssist(trouble);
        Assert.Equal(PackedCount, _game.Run.CountOf(Packed));
        if (isFreed)
            Free(end, leaving);
        Leave(leaving);

        var books = Books.Read(_disk.Folder);
        var taken = isFreed ? 1 : 0;
        Assert.Equal(taken * PackedCount, CountOf(books.Run!.Inventory));
        Assert.Equal(taken, books.Account!.TakenAssists.Count);
        Assert.Equal(taken, TakenPosts());
    }

    [Fact]
    public void Items_that_a_run_waiting_for_the_disk_holds_are_not_packed_into_the_next_run_as_well()
    {
        _game.SwitchHelp(false);
        var end = PackAndLaunch(Trouble.FullDisk);
        _game.TakeHome();
        SaveData.GetInstance().AddInventory(Packed, PackedCount);
        LaunchIntoTheMainTower();

        end();
        _game.WaitPastRetries();
        var books = Books.Read(_disk.Folder);
        var left = Stored - PackedCount;
        Assert.Equal(left, books.Run!.Inventory.Find(item => item.Id == Packed).Num);
        Assert.Equal(0, CountOf(books.Account!.Storage));
    }

    [Fact]
    public void A_record_kept_back_behind_an_ended_run_is_written_once_the_disk_takes_it_with_the_window_open()
    {
        _game.SwitchHelp(false);
        _game.Open(MenuScenes.Title);
        _game.EnterHub();
        LaunchIntoTheMainTower();
        var end = _disk.Filled();
        _game.TakeHome();
        LaunchIntoTheMainTower();
        var second = _game.Run.Stamp;

        end();
        _game.WaitPastRetries();
        Assert.Equal(second, Books.ReadRun(_disk.Folder)?.Stamp);
    }

    [Fact]
    public void Packing_of_runs_that_never_reached_the_disk_comes_back_and_goes_with_the_first_run_that_does()
    {
        _game.SwitchHelp(false);
        PackAndLaunch(Trouble.OnlyTheRecordBlocked);
        _game.Restart();
        _game.TapTheTitle();
        _game.WaitForScene(MenuScenes.Hub);
        SaveData.GetInstance().AddInventory(Packed, 1);
        LaunchIntoTheMainTower();
        Assert.Equal(PackedCount + 1, _game.Run.CountOf(Packed));
        var run = _game.Run;

        _game.TakeHome();
        var account = Books.Read(_disk.Folder).Account!;
        Assert.True(account.BankedRuns.Holds(run));
        Assert.Equal(Stored - PackedCount - 1, CountOf(account.Storage));
    }

    /// <summary>
    /// The record of a run lands and the account does not; the next launch takes the packing and the gold from the
    /// record; then the record is lost, and what the account handed it comes back. The run's number is counted by the
    /// account that handed it over, so the next run is numbered past it and pays for its own packing and purchases.
    /// </summary>
    [Fact]
    public void A_run_that_the_account_handed_items_and_gold_to_keeps_its_number_to_itself_once_lost()
    {
        const int GoldSpent = 7;
        _game.SwitchHelp(false);
        SaveData.GetInstance().Data.Gold = 2 * GoldSpent;
        var end = PackAndLaunch(Trouble.OnlyTheAccountBlocked);
        var lost = _game.Run.Stamp;
        Assert.True(Purchases.ForRun(Coin.Gold, GoldSpent, _ => { }, $"Loss : Test : {GoldSpent}"));
        // Killed, and launched with the account writable again.
        end();
        _game.Relaunch();
        _game.Open(MenuScenes.Title);
        _game.WaitForTitle();
        Assert.Equal(Stored - PackedCount, CountOf(Books.Read(_disk.Folder).Account!.Storage));

        foreach (
            var file in (string[])[CaptureTowerData.FileName, CaptureTowerData.FileName + DataFiles.PreviousSuffix]
        )
            File.Delete(Path.Combine(_disk.Folder, file));
        _game.Relaunch();
        _game.Open(MenuScenes.Title);
        _game.WaitForTitle();
        _game.Dismiss("SaveDamageWindow");
        _game.TapTheTitle();
        _game.WaitForScene(MenuScenes.Hub);
        SaveData.GetInstance().AddInventory(Packed, Stored - PackedCount);
        LaunchIntoTheMainTower();
        Assert.True(Purchases.ForRun(Coin.Gold, GoldSpent, _ => { }, $"Loss : Test : {GoldSpent}"));

        var books = Books.Read(_disk.Folder);
        Assert.NotEqual(lost, _game.Run.Stamp);
        Assert.Equal(Stored - PackedCount, CountOf(books.Run!.Inventory));
        Assert.Equal((PackedCount, GoldSpent), (CountOf(books.Account!.Storage), books.Account.Gold));
    }

    [Fact]
    public void A_record_that_could_not_be_written_is_written_again_as_its_last_failed_save_had_it()
    {
        _game.StartRun(new RunSetup { Floor = 3 });
        _disk.Fill();
        foreach (var silver in (int[])[400, 200])
        {
            _game.Main.AddSilver(silver);
            CaptureTowerData.GetInstance().Save();
        }
        // Found after the last save: a resume would not have it either.
        _game.Main.AddSilver(100);

        _disk.MakeRoom();
        _game.WaitPastRetries();
        Assert.Equal(600, Books.ReadRun(_disk.Folder)!.Silver);
    }

    /// <summary>
    /// The account is read from the copy before the write that banked a packed run: that run's silver is lost, as one
    /// write back allows, but the account neither keeps what it handed the run, which the other books hold as ended,
    /// nor a gap in its banked runs that every later run would lengthen.
    /// </summary>
    [Theory]
    [InlineData(Damage.Removed)]
    [InlineData(Damage.Garbage)]
    public void An_account_read_from_its_copy_after_a_run_was_banked_holds_that_run_as_ended(Damage damage)
    {
        _game.SwitchHelp(false);
        PackAndLaunch(Trouble.None);
        var silver = SaveData.GetInstance().Data.Silver;
        _game.Main.AddSilver(4 * SilverKept);
        _game.TakeHome();

        Spoiler.Spoil(Path.Combine(_disk.Folder, SaveData.FileName), damage);
        _game.Relaunch();
        _game.Open(MenuScenes.Title);
        _game.WaitForTitle();
        _game.Dismiss("SaveDamageWindow");
        _game.EnterHub();
        Assert.Empty(Books.Read(_disk.Folder).Account!.Handovers);
        for (var run = 0; run < LaterRuns; run++)
        {
            _game.EnterTower();
            _game.WaitForFloor();
            _game.TakeHome();
        }

        var books = Books.Read(_disk.Folder);
        Assert.Equal($"{1 + LaterRuns}", books.Account!.BankedRunStamp);
        Assert.Empty(books.Account.Handovers);
        Assert.Equal((silver, Stored - PackedCount), (books.Account.Silver, books.Stored(Packed)));
    }

    /// <summary>
    /// A friend's assist is taken, and the game is killed after the account's write of its mark and before the table
    /// of taken posts is written. The account's mark guards the assist; the next launch writes the table's row too.
    /// </summary>
    [Fact]
    public void The_table_of_taken_posts_catches_up_with_an_assist_that_the_account_marks()
    {
        var free = TakeFriendsAssist(Trouble.OnlyTheTableOfTakenPostsBlocked);
        _game.Relaunch();
        free();
        Assert.Equal((1, 0), (Books.Read(_disk.Folder).AssistsTaken.Count, TakenPosts()));

        _game.Open(MenuScenes.Title);
        _game.WaitForTitle();
        var books = Books.Read(_disk.Folder);
        Assert.Equal(books.AssistsTaken, books.AssistsInTable);
    }

    /// <summary>What the player has left when the system save and its copy are found gone.</summary>
    public enum LeftBehind
    {
        RunResumed,
        RunGivenUp,
        RunResumedOnAFullDisk,
        RunsTakenHome,
    }

    /// <summary>
    /// An account that has played runs has done the tutorial, whatever became of the system save that said so: the
    /// title offers the run under way, or goes to the hub, and nothing writes over the run's record.
    /// </summary>
    [Theory]
    [InlineData(LeftBehind.RunResumed)]
    [InlineData(LeftBehind.RunGivenUp)]
    [InlineData(LeftBehind.RunResumedOnAFullDisk)]
    [InlineData(LeftBehind.RunsTakenHome)]
    public void A_system_save_begun_afresh_beside_runs_played_brings_back_no_tutorial_over_the_run(LeftBehind left)
    {
        _game.SwitchHelp(false);
        _game.Open(MenuScenes.Title);
        _game.EnterHub();
        Pack();
        LaunchIntoTheMainTower();
        var run = _game.Run.Stamp;
        if (left == LeftBehind.RunsTakenHome)
            _game.TakeHome();
        foreach (var file in (string[])[SystemData.FileName, SystemData.FileName + DataFiles.PreviousSuffix])
            File.Delete(Path.Combine(_disk.Folder, file));
        _game.Relaunch();
        var end = left == LeftBehind.RunResumedOnAFullDisk ? _disk.Filled() : () => { };

        _game.Open(MenuScenes.Title);
        _game.WaitUntil(() => _game.IsShown("StartPrompt"));
        if (_game.IsShown("SaveDamageWindow"))
        {
            _game.CloseNotices("SaveDamageWindow/Close");
            _game.Click("SaveDamageWindow/Close");
        }
        _game.CloseNotices("TapScreen");
        _game.Click("TapScreen");
        _game.Wait(2);
        var onDisk = Books.ReadRun(_disk.Folder);
        if (left == LeftBehind.RunsTakenHome)
        {
            Assert.Equal((MenuScenes.Hub, (int?)null), (_game.SceneName, onDisk?.Stamp));
            return;
        }
        Assert.Equal((run, PackedCount), (onDisk?.Stamp ?? 0, onDisk is null ? 0 : CountOf(onDisk.Inventory)));
        Assert.True(_game.CanClick("ResumeWindow/Yes"), $"The title went to {_game.SceneName}.");

        _game.Click(left == LeftBehind.RunGivenUp ? "ResumeWindow/No" : "ResumeWindow/Yes");
        end();
        if (left == LeftBehind.RunGivenUp)
        {
            _game.WaitForScene(MenuScenes.Hub);
            Assert.True(Books.Read(_disk.Folder).Account!.BankedRuns.Holds(run));
            return;
        }
        _game.WaitForScene(MainScene.Name);
        _game.WaitForFloor();
        Assert.Equal((run, PackedCount), (_game.Run.Stamp, _game.Run.CountOf(Packed)));
    }

    [Fact]
    public void No_run_begins_over_the_record_of_a_run_under_way_until_that_run_is_booked()
    {
        _game.SwitchHelp(false);
        _game.StartRun(new RunSetup { Floor = 3 });
        var underWay = _game.Run;
        var tower = CaptureTowerData.GetInstance();

        Assert.False(tower.Begin(TutorialRun.Create()));
        Assert.Same(underWay, tower.Data);
        _game.TakeHome();
        Assert.True(tower.Begin(TutorialRun.Create()));
    }

    /// <summary>Packs items in the hub and launches into the main tower while the trouble lasts; gives back the way to end it.</summary>
    Action PackAndLaunch(Trouble trouble)
    {
        var end = () => { };
        if (trouble == Trouble.OnlyTheRecordBlocked)
        {
            // An earlier run leaves its record on disk, where nothing can replace or delete it.
            _game.StartRun(new RunSetup());
            CaptureTowerData.GetInstance().Save();
            end = Begin(trouble);
            _game.TakeHome();
        }
        else
        {
            _game.Open(MenuScenes.Title);
            _game.EnterHub();
        }
        Pack();

        if (trouble != Trouble.OnlyTheRecordBlocked)
            LaunchIntoTheMainTower(() => end = Begin(trouble));
        else
            LaunchIntoTheMainTower();
        return end;
    }

    /// <summary>
    /// Has a friend give an item away, and takes it from the drawer of a run while the trouble lasts; gives back the way
    /// to end the trouble.
    /// </summary>
    Action TakeFriendsAssist(Trouble trouble)
    {
        using var friend = new TestGame(adjustHost: _services.Connect);
        _game.SignIn();
        friend.SignIn();
        _game.BefriendLastPilot();
        friend.StartRun(new RunSetup { Items = [new(Packed, PackedCount)] });
        friend.PostItem(Packed);

        _game.StartRun(new RunSetup());
        _game.OpenAssists();
        var end = Begin(trouble);
        _game.Click("FriendsPost");
        _game.Click("ReceiveAssist/OK");
        return end;
    }

    static void Pack()
    {
        var account = SaveData.GetInstance();
        account.AddStorage(Packed, Stored);
        account.AddInventory(Packed, PackedCount);
        account.Save();
    }

    /// <summary>Goes from the hub to the first floor of the main tower; what is given happens at the tower choice.</summary>
    void LaunchIntoTheMainTower(Action? atTheChoice = null)
    {
        _game.Follow("TowerSelect", MenuScenes.TowerSelect);
        _game.ChooseTower(DungeonSelect.EnumSelectTower.Main);
        atTheChoice?.Invoke();
        _game.Click("Go");
        _game.Follow("Skip", MainScene.Name);
        _game.WaitForFloor();
    }

    /// <summary>Brings the trouble about, and gives back the way to end it.</summary>
    Action Begin(Trouble trouble) =>
        trouble switch
        {
            Trouble.None => () => { },
            Trouble.FullDisk => _disk.Filled(),
            Trouble.ReadOnlyDisk => _disk.MadeReadOnly(),
            Trouble.OnlyTheRecordBlocked => _disk.Pin(CaptureTowerData.FileName),
            Trouble.OnlyTheTableOfTakenPostsBlocked => PinTheTableOfTakenPosts(),
            _ => _disk.Pin(SaveData.FileName),
        };

    Action PinTheTableOfTakenPosts()
    {
        TweetNumberSave.GetInstance().Save();
        return _disk.Pin(TweetNumberSave.Name);
    }

    /// <summary>
    /// Ends the trouble while the run is under way. Before a kill the retries have time to come round; a plain close
    /// comes at once, and must itself write all that waited on one another.
    /// </summary>
    void Free(Action end, Leaving leaving)
    {
        end();
        if (leaving == Leaving.Killed)
            _game.WaitPastRetries();
    }

    void Leave(Leaving leaving)
    {
        if (leaving == Leaving.WindowClosed)
            _game.Restart();
        else
            _game.Relaunch();
    }

    static int CountOf(List<ItemPossessionData> items) => items.Find(item => item.Id == Packed).Num;

    int TakenPosts()
    {
        var table = Path.Combine(_disk.Folder, TweetNumberSave.Name.TrimStart('/'));
        return File.Exists(table) ? XmlText.Read<TweetNumberTable>(File.ReadAllText(table)).Rows.Count : 0;
    }
}
