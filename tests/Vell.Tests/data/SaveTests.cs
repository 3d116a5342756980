/*
 * Checks the game's saves and logs by writing through their own classes, closing or crashing the
 * test game, and comparing what the next launch loads. Where the form on disk matters, the tests
 * read the bytes through Files and decipher them, or let the openssl tool do so. Others plant
 * damaged, sparse or outdated files with Files.Replace before the next launch. xUnit builds a new
 * instance of the class for each test case, so every case has its own culture and game. An
 * instance fetched before a restart keeps the old values, which makes it the yardstick for the one
 * fetched afterwards.
 */
using System.Diagnostics;
using System.Text;
using System.Xml.Linq;

namespace Vell.Tests;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the culture is in place before the game starts,
    /// and Dispose ends the two in reverse.
    /// </summary>
    readonly CommaCulture _culture = new();
    readonly TestGame _game = new();

    DataFiles Files => _game.Game.Files;

    public void Dispose()
    {
        _game.Dispose();
        _culture.Dispose();
    }

    [Fact]
    public void The_cipher_gives_the_known_answer_and_nothing_for_foreign_bytes()
    {
        var cipher = new CryptographyHelper("Sample Salt Text", "Test Pass Words");

        // A fixed answer catches any change to key, mode or padding that a round trip would miss,
        // and with it the loss of every existing save. The 32 hex digits are one 16-byte block.
        Assert.Equal("3b9b9dcd9a1ea758840046185408d639", Convert.ToHexStringLower(cipher.Encryption("abc")));
        Assert.Equal("塔", cipher.Decryption(cipher.Encryption("塔")));
        // Null, no bytes, 15 bytes (one short of a block) and a text enciphered under other keys
        // must all give an empty string, without an exception.
        Assert.All(
            new byte[]?[] { null, [], new byte[15], CryptographyHelper.ForQrCode.Encryption("abc") },
            bytes => Assert.Equal("", cipher.Decryption(bytes))
        );
    }

    [Fact]
    public void Openssl_alone_reads_a_fresh_account()
    {
        var path = SaveData.GetInstance().Path;
        var derived = Openssl(
                "kdf",
                "-keylen",
                "32",
                "-kdfopt",
                "digest:SHA1",
                "-kdfopt",
                $"pass:{Password_SaveData}",
                "-kdfopt",
                $"salt:{Salt_SaveData}",
                "-kdfopt",
                "iter:1000",
                "PBKDF2"
            )
            .Trim()
            .Replace(":", "");

        // The 32 derived bytes are 64 hex digits once the colons are gone: the first 32 digits are
        // the 128-bit key, the other 32 the initialisation vector.
        var text = Openssl("enc", "-d", "-aes-128-cbc", "-K", derived[..32], "-iv", derived[32..], "-in", path);

        Assert.StartsWith("<?xml version=\"1.0\" encoding=\"utf-16\"?>", text);
        var account = XElement.Parse(text);
        // Children keeps document order, so this fixes the order of the elements as well as their
        // names.
        Assert.Equal("SaveDataVersion Name Gold Silver MachineDatas Storage Inventory", Children(account));
        Assert.Equal("1000", account.Element("Silver")!.Value);
        Assert.Equal(["1", "1", "1", "1"], account.Descendants("HP").Select(level => level.Value));
        Assert.Equal(70, account.Element("Storage")!.Elements("Item").Count(item => Children(item) == "ID Num"));
    }

    [Fact]
    public void The_system_save_survives_a_restart()
    {
        var system = SystemData.GetInstance();
        system.PlayRecord = new() { PlayTime = 1.5f, BeforelastTimeFloor = 7 };
        system.SetRecordStatus(EnumRecordType.Subdue, 3, mode: false);
        // The same call is made twice on purpose: the status adds up, 3 + 3, and 6 is expected
        // after the restart.
        system.SetRecordStatus(EnumRecordType.Subdue, 3, mode: false);
        system.SetRecordAchieve(7);
        system.Data.KeyConfigTable[EnumKeyConfigType.Attack2] = Pad.North;
        system.Data.StickConfigTable[EnumStickType.Left] = new("Axis 1", "Axis 2", -1, 1);
        system.Data.InGameHelpTable[EnumInGameHelpType.OutOfAmmo] = true;
        system.TwitterData = new() { AccessToken = "token", FriendList = [new() { id = 1 }, new() { id = 2 }] };

        // The test has called no Save itself, so the changes must reach the disk without one.
        _game.Restart();

        var loaded = SystemData.GetInstance();
        Assert.Equal(system.PlayRecord, loaded.PlayRecord);
        Assert.Equal(SystemDataSettings.Default, loaded.Settings);
        Assert.Equal(6, loaded.GetRecordStatus(EnumRecordType.Subdue));
        Assert.Equal(system.GetRecordAchieve(7), loaded.GetRecordAchieve(7));
        Assert.Equal(system.Data.KeyConfigTable, loaded.Data.KeyConfigTable);
        Assert.Equal(system.Data.StickConfigTable, loaded.Data.StickConfigTable);
        Assert.Equal(system.Data.InGameHelpTable, loaded.Data.InGameHelpTable);
        Assert.Equal([1, 2], loaded.TwitterData.FriendList.Select(friend => friend.id));

        loaded.ClearTwitterData();
        // Read from the disk, not from the instance: once cleared, the friend list must leave no
        // element behind. The launch below then has to load that absence as an empty list, not as
        // null.
        var stored = XElement.Parse(CryptographyHelper.ForSystemSave.Decryption(Files.ReadBytes(loaded.Path)));
        Assert.Equal("AccessToken AccessTokenSecret UserId ScreenName", Children(stored.Element("Twitter")!));

        _game.Restart();
        Assert.Empty(SystemData.GetInstance().TwitterData.FriendList);
    }

    [Fact]
    public void A_suspended_run_comes_back_with_its_kills()
    {
        var tower = CaptureTowerData.GetInstance();
        Assert.Null(tower.Data);
        tower.Data = new()
        {
            Hp = 12.5f,
            Timer = TimeSpan.FromSeconds(180.25),
            RewardItems = [EnumBonusItem.Core1],
        };
        tower.SetInventory([new(EnumItemId.Beam, 1), new(EnumItemId.FuelStone, 2)]);
        tower.SetRemodeledTable([new(EnumItemId.Beam, new(0.5f, 1, 2, 3, 4))]);
        tower.Run.LevelTable[EnumParameterType.Hp] = 9;
        tower.AddDestroy(EnumEnemyId.Bat);
        tower.AddDestroy(EnumEnemyId.Bat);
        // Four floors are set, but only 2, 3 and 4 are expected back: the oldest reward drops out.
        for (var floor = 1; floor <= 4; floor++)
            tower.SetTraverseReward(new() { Floor = floor, Reward = EnumReliefSuppliesType.Item });
        tower.Save();

        _game.Restart();

        var run = CaptureTowerData.GetInstance().Run;
        Assert.Equal((12.5f, tower.Run.Timer), (run.Hp, run.Timer));
        // The order counts here: FuelStone comes back before Beam, though SetInventory was given
        // Beam first.
        Assert.Equal([EnumItemId.FuelStone, EnumItemId.Beam], run.InventoryTable.Keys);
        Assert.Equal(tower.Run.RemodeledWeaponTable, run.RemodeledWeaponTable);
        Assert.Equal((9, 2), (run.LevelTable[EnumParameterType.Hp], run.DestroyEnemyTable[EnumEnemyId.Bat]));
        Assert.Equal([(2, 5), (3, 5), (4, 5)], run.RewardCleared.Select(reward => (reward.Floor, reward.Value)));
        Assert.Equal([EnumBonusItem.Core1], run.RewardItems);
    }

    [Fact]
    public void A_run_record_that_outlives_its_payout_is_deleted_unpaid_and_one_from_before_the_stamps_loads()
    {
        var tower = CaptureTowerData.GetInstance();
        tower.Data = new()
        {
            TowerMode = EnumTowerMode.Main,
            Silver = 400,
            Stamp = SaveData.GetInstance().NewRunStamp(RunBooking.LastBookedRunStamp()),
        };
        tower.Save();
        // The bytes must be taken before FinishRun, which pays the run out and is expected to
        // remove its record.
        var record = Files.ReadBytes(tower.Path);
        RunBooking.FinishRun(clear: true);

        // Puts the record back as if a crash had come between the payout and the deletion. Its
        // stamp is already booked, so the launch must drop it.
        Files.Replace(tower.Path, record);
        _game.Relaunch();

        Assert.Null(CaptureTowerData.GetInstance().Data);
        Assert.False(Files.Exists(tower.Path));
        // The 1000 silver of a fresh account plus 400 paid once; a second payout would make 1800.
        Assert.Equal(1400, SaveData.GetInstance().Data.Silver);

        // This record has no stamp at all, which must not be mistaken for one already booked.
        Files.Replace(
            tower.Path,
            CryptographyHelper.ForTowerSave.Encryption("<CaptureTowerData><Silver>7</Silver></CaptureTowerData>")
        );
        _game.Relaunch();
        Assert.Equal(7, CaptureTowerData.GetInstance().Run.Silver);
    }

    [Theory]
    [InlineData("Save.xml")]
    [InlineData("SystemData.xml")]
    [InlineData("CaptureTowerData.xml")]
    [InlineData("LoginData.xml")]
    [InlineData("Log/VaryGoldLogTable.xml")]
    [InlineData("Log/OperationLog_00.xml")]
    public void A_damaged_file_is_logged_kept_aside_and_replaced(string name)
    {
        UseEveryFile();
        var sound = Files.ReadBytes(name);
        // Four kinds of damage: an empty file, only the first 32 bytes, the last 7 bytes missing,
        // which breaks a cipher's 16-byte blocks, and plain text that is no record.
        byte[][] damages =
        [
            [],
            sound[..32],
            sound[..^7],
            Encoding.UTF8.GetBytes("<not a record!>\n"),
        ];

        foreach (var damage in damages)
        {
            Files.Replace(name, damage);
            _game.Restart();
            // Uses every save once more, so that the one under test is read and written again
            // whether or not the launch touched it.
            UseEveryFile();

            Assert.Contains(_game.LogEntries, entry => entry.Message.StartsWith($"Cannot read {Files.PathOf(name)}"));
            Assert.Equal(damage, Files.ReadBytes(name + ".damaged"));
            Assert.NotEqual(damage, Files.ReadBytes(name));
            // Cleared so that the next round finds only the file that it set aside itself.
            Files.Delete(name + ".damaged");
        }
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_last_good_save()
    {
        using var disk = new MountedDisk();
        using var game = new TestGame(adjustHost: host => host with { DataFolder = disk.Folder });
        var account = SaveData.GetInstance();
        // Filled only after the account has loaded, so that the write of the gold below is the
        // first to fail.
        disk.Fill();

        account.GainGoldAd(5);

        // The gain stands in memory although the write failed; only the restart falls back to the
        // last good save, with gold at 0.
        Assert.Equal(5, account.Data.Gold);
        Assert.Contains(game.LogEntries, entry => entry.Message.StartsWith("Cannot write"));
        game.Restart();
        Assert.Equal((0, 1000), (SaveData.GetInstance().Data.Gold, SaveData.GetInstance().Data.Silver));
    }

    [Fact]
    public void An_account_without_its_lists_keeps_its_money_and_still_works()
    {
        Files.Replace("Save.xml", CryptographyHelper.ForAccountSave.Encryption("<SaveData><Gold>9</Gold></SaveData>"));
        _game.Restart();
        var account = SaveData.GetInstance();
        account.AddStorage(EnumItemId.FuelStone, 2);
        account.AddInventory(EnumItemId.FuelStone, 3);
        account.AddInventory(EnumItemId.Sonar, 1);

        account.SettleWith(new() { Stamp = account.NewRunStamp(0), Packed = [new(EnumItemId.FuelStone, 2)] });
        account.SubInventory(EnumItemId.Sonar, 1);

        Assert.Equal((9, 4), (account.Data.Gold, account.Data.MachineDatas.Count));
        // The two FuelStone packed come off both lists: 2 to 0 in storage, where the row stays,
        // and 3 to 1 in the inventory. Sonar, down from 1 to 0, leaves no row in the inventory.
        Assert.Equal([new(EnumItemId.FuelStone, 0)], account.Data.Storage);
        Assert.Equal([new(EnumItemId.FuelStone, 1)], account.Data.Inventory);
    }

    [Fact]
    public void The_inquiry_carries_the_newest_changes_of_gold()
    {
        // Fills the log to its limit, so the purchase below is one row too many and the oldest
        // must give way to it.
        VaryGoldLog.GetInstance().Table.Rows.AddRange(Enumerable.Repeat(new VaryGoldLogRow(), VaryGoldLog.SaveMax));
        Purchases.ForAccount(Coin.Gold, 1500, _ => { }, SaveData.ItemBought(EnumItemId.FuelStone, 1500));
        _game.Restart();

        var attachment = CryptographyHelper.ForQrCode.Decryption(QrInquiryTable.OfThisPlayer().Encipher());

        var rows = XmlText.Read<QrInquiryTable>(attachment).VaryGoldLog.Rows;
        Assert.Equal(VaryGoldLog.SaveMax, rows.Count);
        // The account starts with no gold, so spending 1500 is logged as going from 0 to -1500.
        Assert.Equal((0, -1500, "Loss : Item : FuelStone : 1,500"), (rows[^1].Before, rows[^1].After, rows[^1].Info));
    }

    [Fact]
    public void The_operation_log_goes_on_past_its_hundredth_file()
    {
        var full = new OperationLog.Log
        {
            LogList = [.. Enumerable.Repeat(new OperationLog.LogData(), OperationLog.DataCountMax)],
        };
        // File 99 already holds its full count of entries, so the next entry has to open file 100.
        Files.Replace("Log/OperationLog_99.xml", XmlText.WriteUtf8(full));

        OperationLog.AddLog("First", Time.LocalNow);
        _game.Restart();
        // After the restart the newest file must be found by number: sorted as text,
        // "OperationLog_100" comes before "OperationLog_99", and the entry would go astray.
        OperationLog.AddLog("Second", Time.LocalNow);

        Assert.Equal(
            ["First", "Second"],
            XElement.Load(Files.PathOf("Log/OperationLog_100.xml")).Descendants("Scene").Select(scene => scene.Value)
        );
    }

    /// <summary>
    /// Touches each save and log named in the damage test, so that all are on the disk. The gain of
    /// gold serves both the account and the log of gold changes.
    /// </summary>
    static void UseEveryFile()
    {
        SaveData.GetInstance().GainGoldAd(1);
        SystemData.GetInstance().Save();
        // A run that was loaded is kept; an empty one is made only where there is none, so that
        // Save has something to write.
        CaptureTowerData.GetInstance().Data ??= new();
        CaptureTowerData.GetInstance().Save();
        new LoginData().SetLastLogin(Time.LocalNow.Date, 1);
        OperationLog.AddLog("TowerSelect", Time.LocalNow);
    }

    static string Children(XElement element) => string.Join(' ', element.Elements().Select(child => child.Name));

    /// <summary>
    /// Needs openssl on the search path. ReadToEnd returns once the tool closes its output, so the
    /// text is complete.
    /// </summary>
    static string Openssl(params string[] arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo("openssl", arguments) { RedirectStandardOutput = true }
        )!;
        return process.StandardOutput.ReadToEnd();
    }
}
