namespace Vell.Tests;

/// <summary>Saves that cannot be written: the player is told, nothing is lost, and every run is booked once.</summary>
public sealed class FailedWriteTests : IDisposable
{
    readonly MountedDisk _disk = new();
    readonly TestGame _game;

    public FailedWriteTests() => _game = new TestGame(adjustHost: host => host with { DataFolder = _disk.Folder });

    public void Dispose()
    {
        _game.Dispose();
        _disk.Dispose();
    }

    /// <summary>What keeps the saves from the disk.</summary>
    public enum Trouble
    {
        FullDisk,
        ReadOnlyDisk,
        FileWhereTheScoreFolderGoes,
        FolderWhereTheSystemSaveGoes,
    }

    [Theory]
    [InlineData(Trouble.FullDisk, EnumLanguageSetting.En)]
    [InlineData(Trouble.ReadOnlyDisk, EnumLanguageSetting.Jp)]
    public void A_run_taken_home_while_no_save_can_be_written_is_told_once_and_booked_once_room_is_back(
        Trouble trouble,
        EnumLanguageSetting language
    )
    {
        var before = RetireOnFloor3WithSilver(language);
        var end = Begin(trouble);

        _game.Tap(Key.Escape);
        _game.Click("RetireWindow/OK");
        _game.WaitUntil(() => _game.CanClick("WriteTroubleWindow/Close"));
        var fault = trouble == Trouble.FullDisk ? WriteFault.NoRoom : WriteFault.NoRight;
        Assert.True(_game.Shows(new WriteTrouble.Notice(fault, RetireKeepsBack).Text));
        Assert.True(_game.Shows(_game.Game.Files.Folder));
        _game.Dismiss("WriteTroubleWindow");
        _game.Follow("GameOverWindow/Home", MenuScenes.Hub);
        _game.Wait(1);
        Assert.False(_game.IsShown("WriteTroubleWindow"));
        Assert.Equal(before.Silver, SaveData.GetInstance().Data.Silver);
        Assert.Equal(before, Standing.OnDisk(_disk.Folder));

        end();
        _game.WaitPastRetries();
        _game.Restart();
        _game.Open(MenuScenes.Title);
        _game.EnterHub();
        Assert.Equal(new Standing(before.Silver + 100, 1, 1, RunsOnDisk: 0), Standing.OnDisk(_disk.Folder));
    }

    /// <summary>The player is told when every file kept back is written, and may then close the game.</summary>
    [Theory]
    [InlineData(Trouble.FullDisk, false, EnumLanguageSetting.En)]
    [InlineData(Trouble.FullDisk, true, EnumLanguageSetting.Jp)]
    [InlineData(Trouble.ReadOnlyDisk, true, EnumLanguageSetting.En)]
    [InlineData(Trouble.FolderWhereTheSystemSaveGoes, false, EnumLanguageSetting.Jp)]
    public void Once_the_files_kept_back_at_a_floors_end_land_the_notice_says_all_is_written(
        Trouble trouble,
        bool isClosedBefore,
        EnumLanguageSetting language
    )
    {
        RetireOnFloor3WithSilver(language);
        var end = Begin(trouble);

        _game.ClearFloor();
        _game.WaitUntil(() => _game.CanClick("WriteTroubleWindow/Close"));
        Assert.True(_game.Shows(LanguageManager.GetText("Txt_WriteTrouble_Retry")));
        if (isClosedBefore)
        {
            _game.Dismiss("WriteTroubleWindow");
            _game.Click("Next");
            _game.WaitForFloor();
        }

        _game.WaitPastRetries();
        Assert.False(_game.Shows(LanguageManager.GetText("Txt_WriteTrouble_SavedTitle")));
        end();
        _game.WaitPastRetries();
        // A folder in the way keeps back the one file; a disk, every file that the floor's end writes.
        string[] keptBack =
            trouble == Trouble.FolderWhereTheSystemSaveGoes
                ? [SystemData.FileName]
                : [SystemData.FileName, CaptureTowerData.FileName];
        var written = LanguageManager.GetText("Txt_WriteTrouble_AllWritten", string.Join(", ", keptBack));
        Assert.True(_game.IsShown("WriteTroubleWindow"));
        Assert.True(_game.Shows(written));
        Assert.True(_game.Shows(LanguageManager.GetText("Txt_WriteTrouble_SavedTitle")));
        Assert.False(_game.Shows(LanguageManager.GetText("Txt_WriteTrouble_Retry")));
        _game.CheckTexts();
        Assert.False(SystemData.GetInstance().IsBehind);
        Assert.NotNull(Books.Read(_disk.Folder).System);

        // Said once: closed, it stays closed.
        _game.Tap(Key.Return);
        _game.WaitPastRetries();
        Assert.False(_game.IsShown("WriteTroubleWindow"));
    }

    [Fact]
    public void A_booking_that_could_not_finish_keeps_the_record_and_is_finished_once_by_a_later_launch()
    {
        var before = RetireOnFloor3WithSilver(EnumLanguageSetting.En);
        var end = Begin(Trouble.FileWhereTheScoreFolderGoes);
        _game.Tap(Key.Escape);
        _game.Click("RetireWindow/OK");
        _game.Follow("GameOverWindow/Home", MenuScenes.Hub);
        var blocked = new WriteTrouble.Notice(WriteFault.InTheWay, [MainTowerScore.Name.TrimStart('/')]);
        _game.WaitUntil(() => _game.CanClick("WriteTroubleWindow/Close"));
        Assert.True(_game.Shows(blocked.Text));

        // The crash comes while the score file is still blocked, and so does the next launch.
        _game.Relaunch();
        _game.Open(MenuScenes.Title);
        _game.EnterHub();
        _game.Dismiss("WriteTroubleWindow");
        Assert.Equal(before with { Plays = 1 }, Standing.OnDisk(_disk.Folder));

        end();
        _game.Relaunch();
        _game.Open(MenuScenes.Title);
        _game.EnterHub();
        Assert.Equal(new Standing(before.Silver + 100, 1, 1, RunsOnDisk: 0), Standing.OnDisk(_disk.Folder));
        Assert.False(_game.IsShown("WriteTroubleWindow"));
    }

    /// <summary>How the launch with a run under way ends.</summary>
    public enum Leaving
    {
        WindowClosed,
        Killed,
    }

    [Theory]
    [InlineData(RunBookFile.SystemSave, Leaving.WindowClosed)]
    [InlineData(RunBookFile.SystemSave, Leaving.Killed)]
    [InlineData(RunBookFile.ScoreFile, Leaving.WindowClosed)]
    [InlineData(RunBookFile.ScoreFile, Leaving.Killed)]
    [InlineData(RunBookFile.Account, Leaving.WindowClosed)]
    [InlineData(RunBookFile.Account, Leaving.Killed)]
    [InlineData(RunBookFile.RunRecord, Leaving.WindowClosed)]
    [InlineData(RunBookFile.RunRecord, Leaving.Killed)]
    public void A_run_waiting_for_a_blocked_book_outlives_the_next_run_begun_and_left(RunBookFile book, Leaving leaving)
    {
        var before = RetireOnFloor3WithSilver(EnumLanguageSetting.En);
        var unblock = Block(book);
        _game.TakeHome();
        _game.EnterTower();
        _game.WaitForFloor();
        _game.Main.AddSilver(800);
        CaptureTowerData.GetInstance().Save();
        _game.WaitPastRetries();

        if (leaving == Leaving.WindowClosed)
            _game.Restart();
        else
            _game.Relaunch();
        unblock();
        LaunchAndTapTheTitle();

        // A run whose record could not be written at all is the one run lost; the player was told.
        var secondRunOnDisk = book == RunBookFile.RunRecord ? 0 : 1;
        Assert.Equal(new Standing(before.Silver + 100, 1, 1, secondRunOnDisk), Standing.OnDisk(_disk.Folder));
    }

    [Theory]
    [InlineData(RunBookFile.SystemSave)]
    [InlineData(RunBookFile.ScoreFile)]
    [InlineData(RunBookFile.Account)]
    [InlineData(RunBookFile.RunRecord)]
    public void Two_runs_taken_home_while_a_book_is_blocked_are_each_booked_once_whatever_the_retries_and_launches(
        RunBookFile book
    )
    {
        var before = RetireOnFloor3WithSilver(EnumLanguageSetting.En);
        var unblock = Block(book);
        _game.TakeHome();
        _game.EnterTower();
        _game.WaitForFloor();
        _game.Main.AddSilver(400);
        CaptureTowerData.GetInstance().Save();
        _game.TakeHome();

        _game.WaitPastRetries(4);
        Assert.InRange(SystemData.GetInstance().PlayRecord.PlayMainTower, 0, 2);
        Assert.InRange(Standing.OnDisk(_disk.Folder).Plays, 0, 2);
        LaunchAndTapTheTitle();
        _game.WaitPastRetries();

        unblock();
        var booked = new Standing(before.Silver + 200, 2, 2, RunsOnDisk: 0);
        foreach (var _ in Enumerable.Range(0, 2))
        {
            _game.WaitPastRetries();
            LaunchAndTapTheTitle();
            Assert.Equal(booked, Standing.OnDisk(_disk.Folder));
        }
    }

    [Fact]
    public void A_run_that_waits_in_memory_on_a_full_disk_gets_its_own_file_before_the_next_run_takes_the_record()
    {
        var before = RetireOnFloor3WithSilver(EnumLanguageSetting.En);
        _disk.Fill();
        _game.TakeHome();
        _game.EnterTower();
        _game.WaitForFloor();

        // Room comes back, and the new run is written before the retry of the booking comes round.
        _disk.MakeRoom();
        Assert.True(CaptureTowerData.GetInstance().Save());
        _game.Relaunch();
        Assert.Equal(before with { Plays = 0, RunsOnDisk = 2 }, Standing.OnDisk(_disk.Folder));

        LaunchAndTapTheTitle();
        Assert.Equal(new Standing(before.Silver + 100, 1, 1, RunsOnDisk: 1), Standing.OnDisk(_disk.Folder));
    }

    [Fact]
    public void A_full_disk_is_told_again_when_it_comes_back_after_writes_had_landed()
    {
        RetireOnFloor3WithSilver(EnumLanguageSetting.En);
        // The day's entries are written at the first retire only.
        foreach (var keptBack in new[] { RetireKeepsBack, [CaptureTowerData.FileName] })
        {
            _disk.Fill();
            _game.Tap(Key.Escape);
            _game.Click("RetireWindow/OK");
            _game.WaitUntil(() => _game.CanClick("WriteTroubleWindow/Close"));
            Assert.True(_game.Shows(new WriteTrouble.Notice(WriteFault.NoRoom, keptBack).Text));
            _game.Dismiss("WriteTroubleWindow");
            _game.Follow("GameOverWindow/Home", MenuScenes.Hub);

            _disk.MakeRoom();
            _game.WaitPastRetries();
            Assert.Equal(0, Standing.OnDisk(_disk.Folder).RunsOnDisk);
            // It comes up again to say that all is written.
            _game.Dismiss("WriteTroubleWindow");
            _game.EnterTower();
            _game.WaitForFloor();
        }
    }

    [Fact]
    public void The_notice_of_a_failed_save_lies_in_front_of_a_floor_hint_and_no_key_closes_it_before_it_is_read()
    {
        const EnumInGameHelpType Hint = EnumInGameHelpType.RoughFloor;
        _game.StartRun(new RunSetup());
        SystemData.GetInstance().Data.InGameHelpTable[Hint] = false;
        _disk.Fill();

        CaptureTowerData.GetInstance().Save();
        _game.WaitUntil(() => _game.IsShown("WriteTroubleWindow"));
        CommonEvents.HelpEvents.TriggerEvent(Hint);
        _game.Settle();
        Assert.True(_game.IsShown("HelpWindow"));
        Assert.False(_game.CanClick("HelpWindow/OK"));

        // The Enter meant for the hint, a moment after the notice came up, closes nothing.
        _game.Tap(Key.Return);
        _game.Settle();
        Assert.True(_game.IsShown("WriteTroubleWindow"));

        _game.WaitUntil(() => _game.CanClick("WriteTroubleWindow/Close"));
        foreach (var (notice, hint) in new[] { (false, true), (false, false) })
        {
            _game.Tap(Key.Return);
            _game.Settle();
            Assert.Equal((notice, hint), (_game.IsShown("WriteTroubleWindow"), _game.IsShown("HelpWindow")));
        }
    }

    [Theory]
    [InlineData(".writing")]
    [InlineData(".previous")]
    public void A_folder_where_a_save_keeps_its_copies_is_set_aside_and_the_save_goes_on(string suffix)
    {
        var account = SaveData.GetInstance();
        account.Save();
        File.Delete(account.Path + suffix);
        var blocker = Directory.CreateDirectory(account.Path + suffix);
        File.WriteAllText(Path.Combine(blocker.FullName, "stray"), "kept");

        account.GainGoldAd(5);
        _game.Relaunch();

        Assert.Equal(5, SaveData.GetInstance().Data.Gold);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(account.Path + suffix + ".damaged", "stray")));
        Assert.False(_game.Game.Files.IsFolder(account.Path + suffix));
    }

    [Fact]
    public void Halves_of_writes_that_a_kill_cut_short_are_gone_at_the_next_launch()
    {
        var leftovers = new[] { "Save.xml.writing", "Log/VaryGoldLogTable.xml.writing" }
            .Select(name => Path.Combine(_disk.Folder, name))
            .ToList();
        leftovers.ForEach(path =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, new byte[100]);
        });

        _game.Relaunch();

        Assert.All(leftovers, path => Assert.False(File.Exists(path)));
    }

    /// <summary>
    /// The files that the first retire writes before its notice can be closed: the record, and the day's entries, which
    /// are first written then.
    /// </summary>
    static readonly string[] RetireKeepsBack = [CaptureTowerData.FileName, "LoginData.xml"];

    /// <summary>Silver, plays of the main tower and score rows, and the runs on disk: under way, ended or waiting.</summary>
    record Standing(int Silver, int Plays, int ScoreRows, int RunsOnDisk)
    {
        public static Standing OnDisk(string folder)
        {
            var books = Books.Read(folder);
            return new(books.Account!.Silver, books.PlaysOfMainTower, books.ScoreRows, books.RunsOnDisk);
        }
    }

    /// <summary>A run on floor 3 with 400 silver found, on disk as it stands; it keeps a quarter if retired.</summary>
    Standing RetireOnFloor3WithSilver(EnumLanguageSetting language)
    {
        var system = SystemData.GetInstance();
        system.Settings = system.Settings with { Language = language };
        _game.StartRun(new RunSetup { Floor = 3 });
        _game.Main.AddSilver(400);
        CaptureTowerData.GetInstance().Save();
        return Standing.OnDisk(_disk.Folder);
    }

    /// <summary>Launches again on all that the last launch left, and taps the title, which books what waits.</summary>
    void LaunchAndTapTheTitle()
    {
        _game.Relaunch();
        _game.TapTheTitle();
    }

    /// <summary>Keeps a book's file from being replaced or deleted, and gives back the way to free it.</summary>
    Action Block(RunBookFile book)
    {
        using (var scores = new MainTowerScore())
            scores.Save();
        return _disk.Pin(book.Name());
    }

    /// <summary>Brings the trouble about, and gives back the way to end it.</summary>
    Action Begin(Trouble trouble)
    {
        var scoreFolder = Path.Combine(_disk.Folder, "LocalScore");
        var systemSave = SystemData.GetInstance().Path;
        switch (trouble)
        {
            case Trouble.FullDisk:
                return _disk.Filled();
            case Trouble.ReadOnlyDisk:
                return _disk.MadeReadOnly();
            case Trouble.FolderWhereTheSystemSaveGoes:
                File.Delete(systemSave);
                Directory.CreateDirectory(Path.Combine(systemSave, "in the way"));
                return () => Directory.Delete(systemSave, recursive: true);
            default:
                File.WriteAllText(scoreFolder, "not a folder");
                return () => File.Delete(scoreFolder);
        }
    }
}
