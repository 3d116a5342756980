/*
 * Damages, deletes or blocks a save between two launches of a test game, then checks what the
 * title tells, which contents the game loads and what lies on the disk. A test picks its entry
 * from Saves by file name, and writing the change and then undoing it leaves the change in the
 * previous copy alone. Holds(true) after a launch therefore proves that the copy was read. Launch
 * does the restart and returns the text of the notice, which is compared with the text built by
 * Told, ToldMissing or a SaveDamage record. Tests that need a full or blocked disk put the data
 * folder on a MountedDisk.
 */
namespace Vell.Tests;

/// <summary>
/// A save damaged or gone between two launches, also where it cannot be put right at once: the title says so, and the
/// copy before the last write carries on.
/// </summary>
public class SaveDamageTests
{
    [Theory]
    [InlineData(SaveData.FileName, Damage.CutInHalf)]
    [InlineData(SaveData.FileName, Damage.Garbage)]
    [InlineData(SaveData.FileName, Damage.Folder)]
    [InlineData(SystemData.FileName, Damage.CutInHalf)]
    [InlineData(SystemData.FileName, Damage.Garbage)]
    [InlineData(SystemData.FileName, Damage.Folder)]
    [InlineData(CaptureTowerData.FileName, Damage.CutInHalf)]
    [InlineData(CaptureTowerData.FileName, Damage.Garbage)]
    [InlineData(CaptureTowerData.FileName, Damage.Folder)]
    [InlineData(MainTowerScore.Name, Damage.CutInHalf)]
    [InlineData(MainTowerScore.Name, Damage.Folder)]
    [InlineData(TweetNumberSave.Name, Damage.CutInHalf)]
    [InlineData(TweetNumberSave.Name, Damage.Garbage)]
    [InlineData(Preferences.FileName, Damage.Garbage)]
    [InlineData(Preferences.FileName, Damage.Folder)]
    [InlineData(SaveData.FileName, Damage.Removed)]
    [InlineData(SystemData.FileName, Damage.Removed)]
    [InlineData(CaptureTowerData.FileName, Damage.Removed)]
    [InlineData(MainTowerScore.Name, Damage.Removed)]
    [InlineData(TweetNumberSave.Name, Damage.Removed)]
    [InlineData(Preferences.FileName, Damage.Removed)]
    public void A_damaged_or_missing_save_is_told_on_the_title_and_its_previous_copy_goes_on(string file, Damage damage)
    {
        var (game, save, path) = WrittenTwice(file);
        // A variable from a deconstruction cannot itself be declared with using, so this second
        // name is what disposes the game at the end of the test.
        using var _ = game;

        Spoiler.Spoil(path, damage);
        var shown = Launch(game);

        Assert.Contains(damage == Damage.Removed ? ToldMissing(file) : Told(file, usedPrevious: true), shown);
        // The file held the undone change when it was spoiled, so the change can only have come
        // from the previous copy.
        Assert.True(save.Holds(true));
        AssertKeptAside(game, file, damage, restored: true);
    }

    [Theory]
    [InlineData(SaveData.FileName, Damage.Garbage)]
    [InlineData(SystemData.FileName, Damage.Garbage)]
    [InlineData(CaptureTowerData.FileName, Damage.Garbage)]
    [InlineData(MainTowerScore.Name, Damage.Garbage)]
    [InlineData(TweetNumberSave.Name, Damage.Garbage)]
    [InlineData(Preferences.FileName, Damage.Garbage)]
    [InlineData(SaveData.FileName, Damage.Removed)]
    [InlineData(CaptureTowerData.FileName, Damage.Removed)]
    public void A_damaged_or_missing_save_without_a_readable_copy_is_told_and_starts_afresh(string file, Damage damage)
    {
        using var game = TestGame.OnFloor(2);
        var save = Saves.Single(each => each.File == file);
        save.Write(true);
        var path = game.Game.Files.PathOf(file);
        // The copy exists but cannot be read, whatever an earlier write left there. The change now
        // stands only in the file that is about to be spoiled.
        File.WriteAllBytes(path + ".previous", new byte[48]);

        Spoiler.Spoil(path, damage);
        var shown = Launch(game);

        Assert.Contains(
            damage == Damage.Removed ? ToldMissing(file, usedPrevious: false) : Told(file, usedPrevious: false),
            shown
        );
        // With both file and copy lost, the fresh save must not show the change.
        Assert.False(save.Holds(true));
        AssertKeptAside(game, file, damage, restored: false);
    }

    /// <summary>When the disk that was full at a launch has room again.</summary>
    public enum RoomBack
    {
        /// <summary>
        /// Room comes back within the session that met the full disk, and the game's own retries
        /// write the save.
        /// </summary>
        WhilePlaying,
        /// <summary>
        /// The game goes through Restart while the disk is still full, and room comes only before
        /// the launch after that.
        /// </summary>
        AfterAClose,
        /// <summary>
        /// As after a close, but the game goes through Relaunch, which stands for a crash.
        /// </summary>
        AfterAKill,
    }

    [Theory]
    [InlineData(SaveData.FileName, RoomBack.WhilePlaying)]
    [InlineData(SaveData.FileName, RoomBack.AfterAClose)]
    [InlineData(SaveData.FileName, RoomBack.AfterAKill)]
    [InlineData(SystemData.FileName, RoomBack.WhilePlaying)]
    [InlineData(SystemData.FileName, RoomBack.AfterAKill)]
    [InlineData(CaptureTowerData.FileName, RoomBack.WhilePlaying)]
    [InlineData(CaptureTowerData.FileName, RoomBack.AfterAClose)]
    [InlineData(MainTowerScore.Name, RoomBack.AfterAKill)]
    [InlineData(TweetNumberSave.Name, RoomBack.WhilePlaying)]
    [InlineData(TweetNumberSave.Name, RoomBack.AfterAClose)]
    [InlineData(Preferences.FileName, RoomBack.AfterAClose)]
    public void A_save_damaged_on_a_full_disk_goes_on_from_its_previous_copy_until_that_is_put_back(
        string file,
        RoomBack roomBack
    )
    {
        using var disk = new MountedDisk();
        var (game, save, path) = WrittenTwice(file, disk);
        using var _ = game;

        Spoiler.Spoil(path, Damage.Garbage);
        // The disk is filled only now, since the two writes before needed room. The launch can
        // then read the previous copy but not write it back to its place.
        disk.Fill();
        var shown = Launch(game);
        Assert.Contains(Told(file, usedPrevious: true), shown);
        Assert.True(save.Holds(true));

        if (roomBack == RoomBack.WhilePlaying)
        {
            disk.MakeRoom();
            game.WaitPastRetries();
            // The damaged file was moved aside at launch, so a file at this path is the copy put
            // back by a retry.
            Assert.True(File.Exists(path));
            game.Relaunch();
        }
        else
        {
            if (roomBack == RoomBack.AfterAClose)
                game.Restart();
            else
                game.Relaunch();
            disk.MakeRoom();
            shown = Launch(game);
            // The first launch moved the damaged file aside and could put nothing in its place.
            // The next one therefore finds the save missing, not damaged, and still has its copy
            // to go on from.
            Assert.Contains(ToldMissing(file), shown);
        }
        Assert.True(save.Holds(true));

        // Nothing started afresh takes the place of the copy: each later launch reads what the first one did.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Relaunch();
            game.Open(MenuScenes.Title);
            // Launch would not do here, as it fails when the title shows no notice of damage.
            game.WaitForTitle();
            Assert.True(save.Holds(true));
        }
    }

    [Theory]
    [InlineData(SaveData.FileName)]
    [InlineData(SystemData.FileName)]
    [InlineData(CaptureTowerData.FileName)]
    public void A_folder_that_cannot_be_moved_from_a_save_s_place_leaves_the_previous_copy_to_go_on(string file)
    {
        using var disk = new MountedDisk();
        var (game, save, path) = WrittenTwice(file, disk);
        using var _ = game;

        Spoiler.Spoil(path, Damage.Folder);
        // Pin keeps the folder from being moved out of the save's place until the returned action
        // is called.
        var unpin = disk.Pin(file);
        var shown = Launch(game);
        // KeptAs is null because the folder stayed where it was, so the notice has no kept file to
        // name.
        Assert.Contains(new SaveDamage.Unreadable(file, KeptAs: null, UsedPrevious: true).Text, shown);
        Assert.True(save.Holds(true));

        // The player sees to the folder after a crash, and launches again.
        game.Relaunch();
        unpin();
        // With the folder gone the place is free, and the next launch must fill it from the
        // previous copy, as the last two assertions check.
        Directory.Delete(path, recursive: true);
        game.Relaunch();
        game.Open(MenuScenes.Title);
        game.WaitForTitle();
        Assert.True(save.Holds(true));
        Assert.True(File.Exists(path));
    }

    /// <summary>
    /// The account or the system save gone together with its copy is begun afresh, and the title says so where the
    /// other books show runs played; a first launch, with nothing played, hears nothing of it.
    /// </summary>
    [Theory]
    [InlineData(2, false, SaveData.FileName)]
    [InlineData(2, false, SystemData.FileName)]
    [InlineData(2, true, SaveData.FileName, SystemData.FileName)]
    [InlineData(0, false, SaveData.FileName, SystemData.FileName)]
    public void A_save_gone_with_its_copy_beside_runs_played_is_told_as_begun_afresh(
        int runs,
        bool isDiskFull,
        params string[] gone
    )
    {
        using var disk = new MountedDisk();
        using var game = new TestGame(adjustHost: host => host with { DataFolder = disk.Folder });
        game.Open(MenuScenes.Title);
        game.EnterHub();
        for (var run = 0; run < runs; run++)
        {
            game.StartRun(new RunSetup { Floor = 2 });
            game.TakeHome();
        }

        // File and copy both go, so only the other books can show that runs were played.
        foreach (var file in gone)
        {
            File.Delete(game.Game.Files.PathOf(file));
            File.Delete(game.Game.Files.PathOf(file + DataFiles.PreviousSuffix));
        }
        if (isDiskFull)
            disk.Fill();
        if (runs == 0)
        {
            game.Relaunch();
            game.Open(MenuScenes.Title);
            // The start prompt is waited for first, as a check that no window is shown would pass
            // trivially before the title is up.
            game.WaitUntil(() => game.IsShown("StartPrompt"));
            Assert.False(game.IsShown("SaveDamageWindow"), string.Join('\n', game.Texts));
            return;
        }
        var shown = Launch(game);
        // One notice covers all the lost files, so each text is looked for in the same window.
        foreach (var file in gone)
            Assert.Contains(new SaveDamage.BegunAfresh(file).Text, shown);
        if (!isDiskFull)
            return;

        // Once the disk has room, what was begun afresh is written, and told no more.
        disk.MakeRoom();
        game.WaitPastRetries();
        Assert.All(gone, file => Assert.True(File.Exists(game.Game.Files.PathOf(file))));
        game.Relaunch();
        game.Open(MenuScenes.Title);
        game.WaitUntil(() => game.IsShown("StartPrompt"));
        Assert.False(game.IsShown("SaveDamageWindow"), string.Join('\n', game.Texts));
    }

    [Fact]
    public void A_waiting_run_whose_file_is_gone_beside_its_previous_copy_is_still_booked()
    {
        using var disk = new MountedDisk();
        using var game = new TestGame(adjustHost: host => host with { DataFolder = disk.Folder });
        game.StartRun(new RunSetup { Floor = 3 });
        // Writes the score table once, so that there is a file at its place to pin.
        using (var scores = new MainTowerScore())
            scores.Save();
        // With the score table pinned, the run taken home cannot be booked and stays behind as a
        // single Run*.xml in the folder of waiting runs.
        var unblock = disk.Pin(MainTowerScore.Name);
        game.TakeHome();
        var waiting = Directory.GetFiles(Path.Combine(disk.Folder, WaitingRuns.Folder), "Run*.xml").Single();
        // The run is now on the disk only under its copy's name. The unblocked launch has to find
        // it there, though no file bears the run's own name.
        File.Move(waiting, waiting + DataFiles.PreviousSuffix);

        unblock();
        var shown = Launch(game);
        Assert.Contains(ToldMissing(waiting), shown);
        game.TapTheTitle();
        game.Wait(1);

        var books = Books.Read(disk.Folder);
        // One play, one score row and no run file left: the run was booked once, and its file
        // cleared away afterwards.
        Assert.Equal((1, 1, 0), (books.PlaysOfMainTower, books.ScoreRows, books.RunsOnDisk));
    }

    /// <summary>A save, a change that reaches it, and whether the game holds that change.</summary>
    sealed record Save(string File, Action<bool> Write, Func<bool, bool> Holds);

    /// <summary>
    /// Holds compares its argument with whether the change is there, so Holds(true) asks for the
    /// marked values and Holds(false) accepts anything else, fresh defaults included. Each marked
    /// value must differ from the default, or a save begun afresh would pass for the copy.
    /// </summary>
    static readonly Save[] Saves =
    [
        new(
            SaveData.FileName,
            marked =>
            {
                var account = SaveData.GetInstance();
                account.Data.Silver = marked ? 1319 : 5;
                // Taking away int.MaxValue empties the stock first, so that the next call sets the
                // count to 3 or 0 instead of adding to what an earlier write left.
                account.SubStorage(EnumItemId.FuelStone, int.MaxValue);
                account.AddStorage(EnumItemId.FuelStone, marked ? 3 : 0);
                account.Save();
            },
            marked =>
                marked
                == (
                    SaveData.GetInstance().Data is { Silver: 1319 } account
                    && account.Storage.Single(item => item.Id == EnumItemId.FuelStone).Num == 3
                )
        ),
        new(
            SystemData.FileName,
            marked =>
            {
                var system = SystemData.GetInstance();
                system.Settings = system.Settings with
                {
                    Language = marked ? EnumLanguageSetting.En : EnumLanguageSetting.Jp,
                };
                system.PlayRecord = system.PlayRecord with { PlayMainTower = marked ? 7 : 0 };
                system.Save();
            },
            marked =>
                marked
                == SystemData.GetInstance()
                    is { Settings.Language: EnumLanguageSetting.En, PlayRecord.PlayMainTower: 7 }
        ),
        new(
            CaptureTowerData.FileName,
            marked =>
            {
                // Run needs a run under way, which both callers of Write provide by starting one
                // on floor 2 beforehand.
                CaptureTowerData.GetInstance().Run.Floor = marked ? 2 : 5;
                CaptureTowerData.GetInstance().Save();
            },
            marked => marked == CaptureTowerData.GetInstance().Data is { Floor: 2 }
        ),
        new(
            MainTowerScore.Name,
            marked =>
            {
                using var scores = new MainTowerScore();
                scores.Table.Rows = [new() { Floor = marked ? 7 : 2 }];
                scores.Save();
            },
            marked =>
            {
                using var scores = new MainTowerScore();
                // The pattern binds tighter than ==, so this reads as marked == (Rows is [{ Floor:
                // 7 }]). The list pattern also demands exactly one row.
                return marked == scores.Table.Rows is [{ Floor: 7 }];
            }
        ),
        new(
            TweetNumberSave.Name,
            marked =>
            {
                var taken = TweetNumberSave.GetInstance();
                taken.Table.Rows = [new() { Number = marked ? "77" : "2" }];
                taken.Save();
            },
            marked => marked == TweetNumberSave.GetInstance().Table.Rows is [{ Number: "77" }]
        ),
        // The ranking name, which the title would otherwise set to its default.
        new(
            Preferences.FileName,
            marked => Game.Current.Preferences.Set(Constant.ScoreName, marked ? "Ann" : "Bob"),
            marked => marked == (Game.Current.Preferences.Get(Constant.ScoreName) == "Ann")
        ),
    ];

    /// <summary>Launches again after a crash, and gives what the title shows with its notice of damage.</summary>
    internal static string Launch(TestGame game)
    {
        game.Relaunch();
        game.Open(MenuScenes.Title);
        game.WaitUntil(() => game.IsShown("StartPrompt"));
        // Without this check, a launch that told nothing would surface only later, as a missing
        // text.
        Assert.True(game.IsShown("SaveDamageWindow"), "The title tells of no save.");
        // Where the save cannot be written, the notice of failed writes comes up in front of it.
        game.CloseNotices("SaveDamageWindow/Close");
        // The texts must be gathered after the notices in front are closed and before this window
        // is dismissed, since they are read from what is on screen.
        var shown = string.Join('\n', game.Texts);
        game.Dismiss("SaveDamageWindow");
        // Damage must be recognised and told as such: no warning or error in the log may carry a
        // cipher's message about padding.
        Assert.DoesNotContain(game.LogEntries, entry => entry.Type != LogType.Log && entry.Message.Contains("Padding"));
        return shown;
    }

    /// <summary>A game with a run under way on floor 2, on the disk if one is given, and a save written with the change, then without it.</summary>
    static (TestGame Game, Save Save, string Path) WrittenTwice(string file, MountedDisk? disk = null)
    {
        var game = new TestGame(adjustHost: host => disk is null ? host : host with { DataFolder = disk.Folder });
        // The run must start before Write is called, as the entry for CaptureTowerData changes the
        // floor of a run that exists.
        game.StartRun(new RunSetup { Floor = 2 });
        var save = Saves.Single(each => each.File == file);
        save.Write(true);
        // The second write turns the first one's file into the previous copy. The order matters:
        // reversed, the change would sit in the file that the tests spoil.
        save.Write(false);
        return (game, save, game.Game.Files.PathOf(file));
    }

    /// <summary>
    /// Only the bare file name appears in the notice, so a full path such as that of a waiting run
    /// can be passed as well.
    /// </summary>
    static string ToldMissing(string file, bool usedPrevious = true) =>
        new SaveDamage.Missing(Path.GetFileName(file), usedPrevious).Text;

    /// <summary>
    /// The lost file is named without its folder, but the one kept aside by its path without a
    /// leading slash: "/a/b.xml" would give "b.xml" and "a/b.xml.damaged".
    /// </summary>
    static string Told(string file, bool usedPrevious) =>
        LanguageManager.GetText(
            usedPrevious ? "Txt_SaveDamage_Previous" : "Txt_SaveDamage_Fresh",
            Path.GetFileName(file),
            file.TrimStart('/') + ".damaged"
        );

    /// <param name="restored">The previous copy took the damaged file's place, which a save written at every launch always does.</param>
    static void AssertKeptAside(TestGame game, string file, Damage damage, bool restored)
    {
        // A damaged save moves to its own name with ".damaged" added, as a folder if a folder
        // stood in its place. A removed save leaves nothing to move, so nothing may be there.
        var kept = game.Game.Files.PathOf(file + ".damaged");
        if (damage == Damage.Removed)
            Assert.False(File.Exists(kept) || Directory.Exists(kept));
        else
            Assert.True(damage == Damage.Folder ? Directory.Exists(kept) : File.Exists(kept));
        var isWrittenAtLaunch = file is SaveData.FileName or SystemData.FileName;
        // As && binds tighter than ||, there are three ways to pass: the save is back in place; it
        // is CaptureTowerData and was damaged, not removed; or no copy was restored and the file
        // is not one written at every launch. A garbage MainTowerScore may thus be absent after a
        // fresh start, but not after a restore.
        Assert.True(
            File.Exists(game.Game.Files.PathOf(file))
                || file == CaptureTowerData.FileName && damage != Damage.Removed
                || !restored && !isWrittenAtLaunch
        );
    }
}
