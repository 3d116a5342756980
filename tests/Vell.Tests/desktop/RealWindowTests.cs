/*
 * Plays the real program through its window and judges it by screenshots, its log, its complaints
 * and the files it leaves. Each test prepares a data folder, launches the program, waits for a
 * sign that it has got far enough, and closes it before checking the outcome. The waits can carry
 * an input, such as a held key, to bring that sign about. Only the run test needs the headless
 * twin, which shares its data folder with the program and supplies the places of texts and
 * buttons.
 */
using Vell.Desktop;
using static Vell.Constant;

namespace Vell.Tests;

/// <summary>The real program in its real window. A headless twin prepares its saves and knows where things are drawn.</summary>
public class RealWindowTests
{
    const string NoAudio = "No audio device";
    /// <summary>
    /// Must be a number with which only one text on the screen starts, as Rehearse finds the
    /// ammunition display by it.
    /// </summary>
    const int Rounds = 240;
    const float KeySeconds = 0.3f;

    [Fact]
    public void A_run_is_begun_and_played_by_keys_saved_on_closing_and_resumed_by_mouse()
    {
        using var twin = new TestGame();
        var (hpText, ammoText, resumeButton, fullHp) = Rehearse(twin);
        // Both use one folder: the program starts from the account that the twin saved, and the
        // twin later reads the run that the program saved.
        using var real = new RealGame(twin.DataFolder);

        real.Launch("--seed", "1");
        real.WaitUntil(() => HasLoaded(real, MainScene.Name), () => real.Hold(KeySeconds, "Return"));
        // The scene is logged as loaded while a fade may still cover it. The picture to compare
        // with must not be taken before the gauge is clear.
        real.WaitUntil(() => ShowsGauge(real.Picture(), hpText));
        var start = real.Picture();
        // Plays on until both the hit points and the ammunition read differently, so that the save
        // has something of each to show.
        real.WaitUntil(
            () => real.Picture() is var now && ReadsAnew(start, now, hpText) && ReadsAnew(start, now, ammoText),
            () => real.Hold(KeySeconds, "w", "k")
        );
        real.Close();

        Assert.Contains(NoAudio, Assert.Single(real.Complaints));
        var played = RunOnDisk(twin);
        // Some hit points must be gone, yet at least 1 left, as a run that has ended could not be
        // resumed.
        Assert.InRange(played.Hp, 1, fullHp - 0.01f);
        Assert.InRange(played.InventoryTable[EnumItemId.MachineGun], 0, Rounds - 1);

        // Another seed, so that an equal inventory can come only from the saved run.
        real.Launch("--seed", "2");
        // This click is the only input, so it must first get past the title and then hit the
        // resume button.
        real.WaitUntil(() => HasLoaded(real, MainScene.Name), () => real.Click(resumeButton));
        real.WaitUntil(() => ShowsGauge(real.Picture(), hpText));
        real.Close();

        Assert.Equal(played.InventoryTable, RunOnDisk(twin).InventoryTable);
    }

    [Fact]
    public void A_damaged_settings_file_services_database_and_a_missing_audio_device_get_one_line_each_and_the_game_goes_on()
    {
        using var data = new ScratchFolder();
        // The JSON breaks off after an opening brace, so it cannot be parsed.
        File.WriteAllText(Path.Combine(data.Path, GameSettings.FileName), """{ "Hosts": { "All": """);
        ServicesDatabase.MakeSpoilt(Path.Combine(data.Path, LocalServicesSetup.DatabaseFile));
        using var real = new RealGame(data.Path);

        real.Launch();
        // Waits for the three lines as well as the title, because the title can be up before the
        // last of them is written.
        real.WaitUntil(() => HasLoaded(real, MenuScenes.Title) && real.Complaints.Count >= 3);
        real.Close();

        // The services start beside the window, so their line may come before or after the sound's.
        Assert.Equal(3, real.Complaints.Count);
        Assert.Contains("damaged settings file", real.Complaints.First());
        Assert.Single(real.Complaints, line => line.Contains(NoAudio));
        Assert.Single(real.Complaints, line => line.Contains("services' database") && line.Contains("begin anew"));
    }

    /// <summary>
    /// A full disk keeps the services' database from opening, which says only that the disk failed; the title must not
    /// blame the servers.
    /// </summary>
    [Fact]
    public void On_a_full_disk_the_title_says_that_the_built_in_service_could_not_write_its_data()
    {
        using var disk = new MountedDisk();
        new TestServices(Path.Combine(disk.Folder, LocalServicesSetup.DatabaseFile)).Dispose();
        // The log keeps room to grow, as both the wait and the checks read it.
        disk.FillSparingTheLog();
        using var real = new RealGame(disk.Folder);

        real.Launch();
        real.WaitUntil(() => real.Log.Contains("Network Error"));
        real.Close();

        Assert.Contains($"Told the player that the built-in services stopped: {WriteFault.NoRoom}.", real.Log);
        Assert.Contains("disk I/O error", real.Log);
    }

    [Fact]
    public void A_crash_leaves_its_log_beside_that_of_the_next_start()
    {
        using var data = new ScratchFolder();
        using var real = new RealGame(data.Path);
        real.Launch();
        real.WaitUntil(() => HasLoaded(real, MenuScenes.Title));
        real.Kill();
        // Taken before the restart, which moves this text to another file.
        var crashed = real.Log;

        real.Restart();
        var previous = Path.Combine(data.Path, "vell.previous.log");
        // The crashed game's log already names the title, so that alone could be met too early.
        // Once the previous log exists, the old text has been moved away.
        real.WaitUntil(() => File.Exists(previous) && HasLoaded(real, MenuScenes.Title));
        real.Close();

        Assert.Equal(crashed, File.ReadAllText(previous));
        Assert.DoesNotContain(crashed, real.Log);
    }

    [Theory]
    [InlineData("vell.log")]
    [InlineData("vell.previous.log")]
    public void A_folder_where_a_log_goes_is_set_aside_and_the_game_starts_and_says_so(string log)
    {
        using var data = new ScratchFolder();
        var folder = Path.Combine(data.Path, log);
        Directory.CreateDirectory(folder);
        // A file inside shows that the folder is moved with all it holds and not deleted.
        File.WriteAllText(Path.Combine(folder, "kept.txt"), "mine");
        using var real = new RealGame(data.Path);
        real.Launch();
        real.WaitUntil(() => HasLoaded(real, MenuScenes.Title));
        real.Close();

        Assert.Equal("mine", File.ReadAllText(Path.Combine(folder + ".damaged", "kept.txt")));
        Assert.Contains($"{log} could not be read; kept as {log}.damaged", real.Log);
    }

    [Fact]
    public void A_folder_where_the_log_goes_that_cannot_be_moved_gets_the_log_beside_it_and_the_title_says_so()
    {
        using var disk = new MountedDisk();
        var folder = Path.Combine(disk.Folder, "vell.log");
        Directory.CreateDirectory(folder);
        // A pinned folder cannot be renamed, so the way out that the test above relies on is
        // closed and the log needs another name.
        disk.Pin("vell.log");
        using var real = new RealGame(disk.Folder);

        real.Launch();
        real.WaitUntil(() => real.LogNamed("vell.2.log").Contains($"Start Scene Load : {MenuScenes.Title}"));
        real.Close();

        Assert.True(Directory.Exists(folder));
        Assert.Contains(new SaveDamage.LogElsewhere("vell.log", "vell.2.log").Logged, real.LogNamed("vell.2.log"));
    }

    /// <summary>Measures the screens, and leaves an account that is past the tutorial and has a gun packed.</summary>
    static (UiBox HpText, UiBox AmmoText, Vector2 ResumeButton, float FullHp) Rehearse(TestGame twin)
    {
        // The run gives the twin a gauge and an ammunition count to measure, and its save makes
        // the title offer to resume.
        twin.StartRun(new RunSetup { Items = [new(EnumItemId.MachineGun, Rounds)] });
        var (hpText, ammoText, fullHp) = (BoundsOf("HP:"), BoundsOf($"{Rounds}"), twin.Run.Hp);

        twin.Open(MenuScenes.Title);
        twin.WaitForTitle();
        twin.Click("TapScreen");
        twin.Wait(1);
        var resumeButton = twin.Shown("ResumeWindow/Yes").Rect.Bounds.Center;

        // The rehearsal's run was never played: the account forgets handing it anything, or it would be told as lost.
        var rehearsal = CaptureTowerData.GetInstance();
        // The stamp is read before the run is deleted, as ForgetHandover needs it afterwards.
        var stamp = rehearsal.Data!.Stamp;
        rehearsal.Delete();
        var (account, system) = (SaveData.GetInstance(), SystemData.GetInstance());
        account.ForgetHandover(stamp);
        // The rounds go into storage first and are then packed from there. Both saves come last,
        // so that the program finds the finished account on disk.
        account.AddStorage(EnumItemId.MachineGun, Rounds);
        account.SetInventory(EnumItemId.MachineGun, Rounds);
        account.Save();
        system.Save();
        return (hpText, ammoText, resumeButton, fullHp);

        // Single throws unless exactly one shown text starts this way, so a wrong place is never
        // measured unnoticed. The bounds serve as pixel positions in the real window's pictures,
        // so both must have the same size.
        UiBox BoundsOf(string start) =>
            twin.Game.Ui.ShownTexts().Single(text => text.PlainText.StartsWith(start)).Rect.Bounds;
    }

    static CaptureTowerSaveData RunOnDisk(TestGame twin)
    {
        // GetInstance answers for the current game, so the twin is made current first. Load then
        // replaces what it remembers with what the program wrote, which is complete only once the
        // program has closed.
        twin.Game.MakeCurrent();
        CaptureTowerData.GetInstance().Load();
        return twin.Run;
    }

    static bool HasLoaded(RealGame real, string scene) => real.Log.Contains($"Start Scene Load : {scene}");

    /// <summary>Whether the hit points stand in white above their green gauge, with no fade or window over them.</summary>
    static bool ShowsGauge(Texture picture, UiBox hpText)
    {
        // Samples one pixel of the gauge, 40 to the right of the text's left edge and 12 below its
        // lower edge, as Y grows upwards. Little red with strong green rules out a white or dark
        // fade.
        var gauge = picture.GetPixel((int)hpText.Min.X + 40, (int)hpText.Min.Y - 12);
        return gauge is { R: < 0.5f, G: > 0.9f } && Ink(picture, hpText).Contains(true);
    }

    /// <summary>Whether a text has changed by more than the scene that shimmers through its panel could explain.</summary>
    static bool ReadsAnew(Texture before, Texture after, UiBox text) =>
        Ink(after, text).Contains(true)
        && Ink(before, text).Zip(Ink(after, text), (was, now) => was != now).Count(differs => differs) > 20;

    /// <summary>
    /// Goes through the area row by row, always in the same order, so that ReadsAnew can pair two
    /// pictures pixel by pixel. Ink is near white: a pixel of 0.8, 0.8, 0.6 does not count, as its
    /// blue is too low.
    /// </summary>
    static IEnumerable<bool> Ink(Texture picture, UiBox area) =>
        from y in Enumerable.Range((int)area.Min.Y, (int)area.Size.Y)
        from x in Enumerable.Range((int)area.Min.X, (int)area.Size.X)
        select picture.GetPixel(x, y) is { R: > 0.7f, G: > 0.7f, B: > 0.7f };
}
