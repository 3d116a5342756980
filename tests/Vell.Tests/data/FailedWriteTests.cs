namespace Vell.Tests;

/// <summary>Saves that cannot be written: the player is told, nothing is lost, and every run is booked once.</summary>
public sealed class FailedWriteTests : IDisposable
{
    const float PastARetry = 6;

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
        Assert.True(_game.Shows(new WriteTrouble.Notice(fault, [CaptureTowerData.FileName]).Text));
        Assert.True(_game.Shows(_game.Game.Files.Folder));
        _game.Dismiss("WriteTroubleWindow");
        _game.Follow("GameOverWindow/Home", MenuScenes.Hub);
        _game.Wait(1);
        Assert.False(_game.IsShown("WriteTroubleWindow"));
        Assert.Equal(before.Silver, SaveData.GetInstance().Data.Silver);
        Assert.Equal(before, Standing.OnDisk(_disk.Folder));

        end();
        _game.Wait(PastARetry);
        _game.Restart();
        _game.Open(MenuScenes.Title);
        _game.EnterHub();
        Assert.Equal(new Standing(before.Silver + 100, 1, 1, HasRecord: false), Standing.OnDisk(_disk.Folder));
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
        Assert.Equal(new Standing(before.Silver + 100, 1, 1, HasRecord: false), Standing.OnDisk(_disk.Folder));
        Assert.False(_game.IsShown("WriteTroubleWindow"));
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

    /// <summary>Silver, plays of the main tower and score rows, and whether a run record lies on disk.</summary>
    record Standing(int Silver, int Plays, int ScoreRows, bool HasRecord)
    {
        public static Standing OnDisk(string folder)
        {
            var books = Books.Read(folder);
            return new(books.Account!.Silver, books.PlaysOfMainTower, books.ScoreRows, books.Run is not null);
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

    /// <summary>Brings the trouble about, and gives back the way to end it.</summary>
    Action Begin(Trouble trouble)
    {
        var scoreFolder = Path.Combine(_disk.Folder, "LocalScore");
        switch (trouble)
        {
            case Trouble.FullDisk:
                _disk.Fill();
                return _disk.MakeRoom;
            case Trouble.ReadOnlyDisk:
                _disk.SetReadOnly(true);
                return () => _disk.SetReadOnly(false);
            default:
                File.WriteAllText(scoreFolder, "not a folder");
                return () => File.Delete(scoreFolder);
        }
    }
}
