using System.Text;
using System.Text.RegularExpressions;

namespace Vell.Tests;

/// <summary>Run stamps that no run of the account can have reached, and copies of runs that wait: damage, set right.</summary>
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
        SystemSave,
        AccountCount,
        AccountBanked,
        RunRecord,
        RunRecordRunOut,
    }

    [Theory]
    [InlineData(Edit.ScoreFileThrough)]
    [InlineData(Edit.ScoreFileListed)]
    [InlineData(Edit.SystemSave)]
    [InlineData(Edit.AccountCount)]
    [InlineData(Edit.AccountBanked)]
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

        var (file, stamp) = Make(edit);
        _game.Relaunch();
        _game.Open(MenuScenes.Title);
        _game.WaitForTitle();
        Assert.True(_game.Shows(new SaveDamage.UnreachedStamp(Path.GetFileName(file), stamp).Text));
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

    /// <summary>Edits the file on disk; gives its path within the data folder and the stamp that was put there.</summary>
    (string File, int Stamp) Make(Edit edit)
    {
        const int Highest = int.MaxValue;
        var (file, cipher, element, text) = edit switch
        {
            Edit.ScoreFileThrough => (MainTowerScore.Name, null, "BookedRunStamp", $"{Highest}"),
            Edit.ScoreFileListed => (MainTowerScore.Name, null, "BookedRunStamp", $"1 {Highest}"),
            Edit.SystemSave => (SystemData.FileName, CryptographyHelper.ForSystemSave, "BookedRunStamp", $"{Highest}"),
            Edit.AccountCount => (SaveData.FileName, CryptographyHelper.ForAccountSave, "LastRunStamp", $"{Highest}"),
            Edit.AccountBanked => (
                SaveData.FileName,
                CryptographyHelper.ForAccountSave,
                "BankedRunStamp",
                $"{Highest}"
            ),
            Edit.RunRecord => (CaptureTowerData.FileName, CryptographyHelper.ForTowerSave, "Stamp", $"{Highest}"),
            _ => (CaptureTowerData.FileName, CryptographyHelper.ForTowerSave, "Stamp", $"{int.MinValue}"),
        };
        var path = _game.Game.Files.PathOf(file);
        var bytes = File.ReadAllBytes(path);
        var document = cipher?.Decryption(bytes) ?? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        var edited = Regex.Replace(document, $"<{element}>[^<]*</{element}>", $"<{element}>{text}</{element}>");
        Assert.NotEqual(document, edited);
        File.WriteAllBytes(path, cipher?.Encryption(edited) ?? Encoding.UTF8.GetBytes(edited));
        return (file, int.Parse(text.Split(' ')[^1]));
    }

    /// <summary>A main-tower run on floor 3 with 400 silver found, on disk; retired, it keeps a quarter.</summary>
    void PlayOnFloor3WithSilver()
    {
        _game.StartRun(new RunSetup { Floor = 3 });
        _game.Main.AddSilver(4 * KeptOfEachRun);
        CaptureTowerData.GetInstance().Save();
    }
}
