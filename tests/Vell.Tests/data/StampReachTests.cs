using System.Text;
using System.Text.RegularExpressions;

namespace Vell.Tests;

/// <summary>
/// Run stamps that no run of the account can have reached, books that hold the run still under way, and copies of
/// runs that wait: damage, set right.
/// </summary>
public sealed class StampReachTests : IDisposable
{
    const int KeptOfEachRun = 100;
    const int Copies = 1000;

    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>A stamp put in a file between launches, by an edit or by a version whose numbering ran out.</summary>
    public enum Edit
    {
        ScoreFileThrough,
        ScoreFileListed,
        ScoreFileAtRunUnderWay,
        ScoreFileAtReach,
        SystemSave,
        SystemSaveAtReach,
        AccountCount,
        AccountBanked,
        AccountBankedAtReach,
        RunRecord,
        RunRecordRunOut,
    }

    [Theory]
    [InlineData(Edit.ScoreFileThrough)]
    [InlineData(Edit.ScoreFileListed)]
    [InlineData(Edit.ScoreFileAtRunUnderWay)]
    [InlineData(Edit.ScoreFileAtReach)]
    [InlineData(Edit.SystemSave)]
    [InlineData(Edit.SystemSaveAtReach)]
    [InlineData(Edit.AccountCount)]
    [InlineData(Edit.AccountBanked)]
    [InlineData(Edit.AccountBankedAtReach)]
    [InlineData(Edit.RunRecord)]
    [InlineData(Edit.RunRecordRunOut)]
    public void A_stamp_that_no_run_can_have_reached_is_told_and_the_run_under_way_and_later_runs_are_each_booked(
        Edit edit
    )
    {
        var silver = SaveData.GetInstance().Data.Silver;
        PlayOnFloor3WithSilver();
        _game.TakeHome();
        PlayOnFloor3WithSilver();

        var damage = Make(edit);
        _game.Relaunch();
        _game.Open(MenuScenes.Title);
        _game.WaitForTitle();
        Assert.True(_game.Shows(damage.Text));
        _game.Dismiss("SaveDamageWindow");
        SystemData.GetInstance().EndedTutorial = true;
        _game.Click("TapScreen");
        _game.Follow("ResumeWindow/Yes", MainScene.Name);
        _game.WaitForFloor();
        _game.TakeHome();
        _game.EnterTower();
        _game.WaitForFloor();
        _game.Main.AddSilver(4 * KeptOfEachRun);
        _game.TakeHome();

        var books = Books.Read(_game.Game.Files.Folder);
        Assert.Equal(
            (silver + 3 * KeptOfEachRun, 3, 3, 0),
            (books.Account!.Silver, books.PlaysOfMainTower, books.ScoreRows, books.RunsOnDisk)
        );
        Assert.InRange(books.Account.LastRunStamp, 3, 4);
        _game.Relaunch();
        _game.Open(MenuScenes.Title);
        _game.WaitForTitle();
        Assert.False(_game.IsShown("SaveDamageWindow"));
    }

    /// <summary>
    /// A run is given up while neither a file of its own nor its record can be written, and the account cannot be
    /// either; then the game is killed. No book takes the run before a file says that it has ended, so no book holds
    /// what the record still has under way: the run is resumed, without a word of damage, and booked once.
    /// </summary>
    [Fact]
    public void A_run_ended_while_no_file_can_say_so_goes_into_no_book_and_is_resumed_without_damage()
    {
        using var disk = new MountedDisk();
        using var game = new TestGame(adjustHost: host => host with { DataFolder = disk.Folder });
        game.SaveRun(floor: 3);
        Directory.CreateDirectory(Path.Combine(disk.Folder, WaitingRuns.Folder));
        var frees = new[] { WaitingRuns.Folder, CaptureTowerData.FileName, SaveData.FileName }
            .Select(disk.Pin)
            .ToList();
        game.TakeHome();
        game.Relaunch();
        frees.ForEach(free => free());

        game.Open(MenuScenes.Title);
        game.WaitForTitle();
        Assert.False(game.IsShown("SaveDamageWindow"));
        SystemData.GetInstance().EndedTutorial = true;
        game.Click("TapScreen");
        game.Follow("ResumeWindow/Yes", MainScene.Name);
        game.WaitForFloor();
        game.TakeHome();
        var books = Books.Read(disk.Folder);
        Assert.Equal((1, 1, 0), (books.PlaysOfMainTower, books.ScoreRows, books.RunsOnDisk));
    }

    [Fact]
    public void Copies_of_a_waiting_run_under_other_names_go_in_one_launch_and_it_is_booked_once()
    {
        using var disk = new MountedDisk();
        using var game = new TestGame(adjustHost: host => host with { DataFolder = disk.Folder });
        var silver = SaveData.GetInstance().Data.Silver;
        game.StartRun(new RunSetup { Floor = 3 });
        game.Main.AddSilver(4 * KeptOfEachRun);
        var free = disk.Pin(SaveData.FileName);
        game.TakeHome();
        var waiting = Assert.Single(Directory.GetFiles(Path.Combine(disk.Folder, WaitingRuns.Folder)));
        var run = File.ReadAllBytes(waiting);
        var copies = Enumerable.Range(1, Copies).Select(copy => waiting.Replace(".xml", $"-{copy}.xml")).ToList();

        // The copies are found while the run waits, and again once it is booked, as if put back from a backup.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            copies.ForEach(copy => File.WriteAllBytes(copy, run));
            game.Relaunch();
            free();
            game.Open(MenuScenes.Title);
            game.EnterHub();

            var books = Books.Read(disk.Folder);
            Assert.Equal(
                (silver + KeptOfEachRun, 1, 0),
                (books.Account!.Silver, books.PlaysOfMainTower, books.RunsOnDisk)
            );
        }
    }

    /// <summary>Edits the file on disk; gives the damage that the title tells of it.</summary>
    SaveDamage.Notice Make(Edit edit)
    {
        const int Highest = int.MaxValue;
        var (underWay, reach) = (CaptureTowerData.GetInstance().Run.Stamp, StampReach.Current);
        var (file, cipher, element, stamp, text) = edit switch
        {
            Edit.ScoreFileThrough => (MainTowerScore.Name, null, "BookedRunStamp", Highest, $"{Highest}"),
            Edit.ScoreFileListed => (MainTowerScore.Name, null, "BookedRunStamp", Highest, $"1 {Highest}"),
            Edit.ScoreFileAtRunUnderWay => (MainTowerScore.Name, null, "BookedRunStamp", underWay, $"{underWay}"),
            Edit.ScoreFileAtReach => (MainTowerScore.Name, null, "BookedRunStamp", reach, $"{reach}"),
            Edit.SystemSave => (
                SystemData.FileName,
                CryptographyHelper.ForSystemSave,
                "BookedRunStamp",
                Highest,
                $"{Highest}"
            ),
            Edit.SystemSaveAtReach => (
                SystemData.FileName,
                CryptographyHelper.ForSystemSave,
                "BookedRunStamp",
                reach,
                $"{reach}"
            ),
            Edit.AccountCount => (
                SaveData.FileName,
                CryptographyHelper.ForAccountSave,
                "LastRunStamp",
                Highest,
                $"{Highest}"
            ),
            Edit.AccountBanked => (
                SaveData.FileName,
                CryptographyHelper.ForAccountSave,
                "BankedRunStamp",
                Highest,
                $"{Highest}"
            ),
            Edit.AccountBankedAtReach => (
                SaveData.FileName,
                CryptographyHelper.ForAccountSave,
                "BankedRunStamp",
                reach,
                $"{reach}"
            ),
            Edit.RunRecord => (
                CaptureTowerData.FileName,
                CryptographyHelper.ForTowerSave,
                "Stamp",
                Highest,
                $"{Highest}"
            ),
            _ => (CaptureTowerData.FileName, CryptographyHelper.ForTowerSave, "Stamp", int.MinValue, $"{int.MinValue}"),
        };
        var path = _game.Game.Files.PathOf(file);
        var bytes = File.ReadAllBytes(path);
        var document = cipher?.Decryption(bytes) ?? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        var edited = Regex.Replace(document, $"<{element}>[^<]*</{element}>", $"<{element}>{text}</{element}>");
        Assert.NotEqual(document, edited);
        File.WriteAllBytes(path, cipher?.Encryption(edited) ?? Encoding.UTF8.GetBytes(edited));
        // A book may hold no run past the account's own count, nor the one under way.
        return edit is Edit.ScoreFileAtRunUnderWay or Edit.ScoreFileAtReach or Edit.SystemSaveAtReach
            ? new BookedUnendedRun(Path.GetFileName(file), underWay)
            : new SaveDamage.UnreachedStamp(Path.GetFileName(file), stamp);
    }

    /// <summary>A main-tower run on floor 3 with 400 silver found, on disk; retired, it keeps a quarter.</summary>
    void PlayOnFloor3WithSilver()
    {
        _game.StartRun(new RunSetup { Floor = 3 });
        _game.Main.AddSilver(4 * KeptOfEachRun);
        CaptureTowerData.GetInstance().Save();
    }
}
