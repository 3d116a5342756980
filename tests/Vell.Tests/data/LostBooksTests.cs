namespace Vell.Tests;

/// <summary>
/// A run or a book gone with the copy before its last write, or read from that copy: the title says what is lost,
/// what the account handed a lost run comes back once, and every book's list of runs closes up over the runs that no
/// file keeps any more, so that none grows by a number with each later run.
/// </summary>
public sealed class LostBooksTests : IDisposable
{
    const EnumItemId Packed = EnumItemId.FuelStone;
    const int Stored = 20;
    const int PackedCount = 12;
    const int Gold = 14;
    const int GoldSpent = 7;
    const int LaterRuns = 3;

    readonly MountedDisk _disk = new();
    readonly TestGame _game;

    public LostBooksTests()
    {
        _game = new TestGame(adjustHost: host => host with { DataFolder = _disk.Folder });
        _game.SwitchHelp(false);
        _game.Open(MenuScenes.Title);
        _game.EnterHub();
    }

    public void Dispose()
    {
        _game.Dispose();
        _disk.Dispose();
    }

    /// <summary>How the launch that finds the run lost ends before the next one.</summary>
    public enum Settling
    {
        Landed,
        KilledBeforeTheAccountIsWritten,
        KilledOnceItIsWritten,
    }

    /// <summary>
    /// Items packed and gold spent in a run, the game closed, and the run's record and its copy removed: the run is lost,
    /// what it took from the account comes back, and the title says so. A kill at the settling leaves it to the next
    /// launch; a later launch gives nothing again.
    /// </summary>
    [Theory]
    [InlineData(Settling.Landed)]
    [InlineData(Settling.KilledBeforeTheAccountIsWritten)]
    [InlineData(Settling.KilledOnceItIsWritten)]
    public void A_run_record_gone_with_its_copy_gives_back_once_what_the_account_handed_it_and_says_so(
        Settling settling
    )
    {
        var lost = PackAndLoseARun();

        if (settling == Settling.KilledBeforeTheAccountIsWritten)
        {
            var unpin = _disk.Pin(SaveData.FileName);
            Assert.Contains(LostRunTold(lost), Launch());
            _game.Relaunch();
            unpin();
            Assert.Equal(Stored - PackedCount, Books.Read(_disk.Folder).Stored(Packed));
        }
        if (settling != Settling.KilledOnceItIsWritten)
            Assert.Contains(LostRunTold(lost), Launch());
        else
        {
            // Killed with the title up: the account has it all back, and nothing comes twice.
            _game.Relaunch();
            _game.Open(MenuScenes.Title);
            _game.WaitUntil(() => _game.IsShown("StartPrompt"));
            _game.Relaunch();
        }

        var account = Books.Read(_disk.Folder).Account!;
        Assert.Equal((Stored, Gold), (Books.Read(_disk.Folder).Stored(Packed), account.Gold));
        Assert.Empty(account.Handovers);
        Assert.True(account.BankedRuns.Holds(lost));

        _game.Relaunch();
        _game.Open(MenuScenes.Title);
        _game.WaitUntil(() => _game.IsShown("StartPrompt"));
        Assert.False(_game.IsShown("SaveDamageWindow"), string.Join('\n', _game.Texts));
        Assert.Equal((Stored, Gold), (Books.Read(_disk.Folder).Stored(Packed), Books.Read(_disk.Folder).Account!.Gold));
    }

    [Fact]
    public void A_score_file_gone_with_its_copy_beside_runs_booked_is_told_on_the_title()
    {
        TakeRunsHome(2);
        RemoveWithCopy(MainTowerScore.Name);

        Assert.Contains(LanguageManager.GetText("Txt_SaveDamage_AfreshScores", "MainTowerScore.xml"), Launch());
    }

    /// <summary>What becomes of the books between the run under way and the launch after it.</summary>
    public enum Harm
    {
        SystemSaveFromItsCopy,
        SystemSaveBegunAfresh,
        ScoreFileFromItsCopy,
        ScoreFileBegunAfresh,
        AccountAndSystemSaveFromTheirCopies,
        EveryBookFromItsCopy,
        RecordLost,
    }

    /// <summary>
    /// Two runs, the second harmed as given, then more runs: each book's list of runs is one number, the last run's,
    /// and the account keeps no note of a run that no file holds.
    /// </summary>
    [Theory]
    [InlineData(Harm.SystemSaveFromItsCopy)]
    [InlineData(Harm.SystemSaveBegunAfresh)]
    [InlineData(Harm.ScoreFileFromItsCopy)]
    [InlineData(Harm.ScoreFileBegunAfresh)]
    [InlineData(Harm.AccountAndSystemSaveFromTheirCopies)]
    [InlineData(Harm.EveryBookFromItsCopy)]
    [InlineData(Harm.RecordLost)]
    public void Every_book_s_list_of_runs_stays_one_number_after_a_book_goes_back_or_a_run_is_lost(Harm harm)
    {
        TakeRunsHome(1);
        _game.EnterTower();
        _game.WaitForFloor();
        // Each book as it stands with the second run under way, before that run is booked.
        var underWay = Snapshot(SaveData.FileName, SystemData.FileName, MainTowerScore.Name);
        if (harm == Harm.RecordLost)
        {
            _game.Restart();
            RemoveWithCopy(CaptureTowerData.FileName);
        }
        else
        {
            _game.TakeHome();
            foreach (var file in Harmed(harm))
                PutBack(file, underWay[file]);
            foreach (var file in AfreshIn(harm))
                RemoveWithCopy(file);
        }

        Launch();
        _game.SwitchHelp(false);
        _game.EnterHub();
        TakeRunsHome(LaterRuns);

        var books = Books.Read(_disk.Folder);
        var last = $"{books.Account!.LastRunStamp}";
        Assert.Equal($"{2 + LaterRuns}", last);
        Assert.Equal(
            (last, last, last),
            (books.Account.BankedRunStamp, books.System!.BookedRunStamp, books.Scores!.BookedRunStamp)
        );
        Assert.Empty(books.Account.Handovers);
    }

    static string[] Harmed(Harm harm) =>
        harm switch
        {
            Harm.SystemSaveFromItsCopy => [SystemData.FileName],
            Harm.ScoreFileFromItsCopy => [MainTowerScore.Name],
            Harm.AccountAndSystemSaveFromTheirCopies => [SaveData.FileName, SystemData.FileName],
            Harm.EveryBookFromItsCopy => [SaveData.FileName, SystemData.FileName, MainTowerScore.Name],
            _ => [],
        };

    static string[] AfreshIn(Harm harm) =>
        harm switch
        {
            Harm.SystemSaveBegunAfresh => [SystemData.FileName],
            Harm.ScoreFileBegunAfresh => [MainTowerScore.Name],
            _ => [],
        };

    /// <summary>Packs items, spends gold in the main tower, closes the game and removes the run's record with its copy.</summary>
    /// <returns>The lost run's stamp.</returns>
    int PackAndLoseARun()
    {
        var account = SaveData.GetInstance();
        account.Data.Gold = Gold;
        account.AddStorage(Packed, Stored);
        account.AddInventory(Packed, PackedCount);
        account.Save();
        _game.EnterTower();
        _game.WaitForFloor();
        Assert.True(Purchases.ForRun(Coin.Gold, GoldSpent, _ => { }, $"Loss : Test : {GoldSpent}"));
        var stamp = _game.Run.Stamp;
        _game.Restart();
        Assert.Equal((Stored - PackedCount, Gold - GoldSpent), StoredAndGold());
        RemoveWithCopy(CaptureTowerData.FileName);
        return stamp;
    }

    (int Stored, int Gold) StoredAndGold()
    {
        var books = Books.Read(_disk.Folder);
        return (books.Stored(Packed), books.Account!.Gold);
    }

    static string LostRunTold(int stamp) =>
        LanguageManager.GetText("Txt_SaveDamage_LostRun", stamp, PackedCount, GoldSpent);

    void TakeRunsHome(int runs)
    {
        for (var run = 0; run < runs; run++)
        {
            _game.EnterTower();
            _game.WaitForFloor();
            _game.TakeHome();
            _game.Settle();
            if (_game.IsShown("RewardsWindow"))
                _game.Dismiss("RewardsWindow", "OK");
        }
    }

    Dictionary<string, byte[]> Snapshot(params string[] files) =>
        files.ToDictionary(file => file, file => File.ReadAllBytes(_game.Game.Files.PathOf(file)));

    /// <summary>Removes the file and leaves the bytes given as the copy before its last write, which is then read.</summary>
    void PutBack(string file, byte[] copy)
    {
        var path = _game.Game.Files.PathOf(file);
        File.Delete(path);
        File.WriteAllBytes(path + DataFiles.PreviousSuffix, copy);
    }

    void RemoveWithCopy(string file)
    {
        var path = _game.Game.Files.PathOf(file);
        File.Delete(path);
        File.Delete(path + DataFiles.PreviousSuffix);
    }

    string Launch() => SaveDamageTests.Launch(_game);
}
