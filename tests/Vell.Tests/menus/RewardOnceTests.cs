using static Vell.Constant;

namespace Vell.Tests;

/// <summary>
/// An achievement's reward goes into the account with the account's note of it in one write, so no kill, lost system
/// save or failed write grants it twice, nor loses it.
/// </summary>
public sealed class RewardOnceTests : IDisposable
{
    /// <summary>Ten kills reach the first step of the kills, whose reward is 300 silver.</summary>
    const int Reward = 300;
    const int RewardedStep = 301;

    readonly MountedDisk _disk = new();
    readonly TestGame _game;
    readonly int _silver;

    public RewardOnceTests()
    {
        _game = new TestGame(adjustHost: host => host with { DataFolder = _disk.Folder });
        BookTenKills();
        _silver = Account.Silver;
    }

    public void Dispose()
    {
        _game.Dispose();
        _disk.Dispose();
    }

    static SaveData.SavingData Account => SaveData.GetInstance().Data;

    string SystemSave => Path.Combine(_disk.Folder, SystemData.FileName);

    /// <summary>What happens to the system save's mark of the reward, or to the account's write of it.</summary>
    public enum Harm
    {
        KilledBeforeTheSystemSave,
        SystemSaveRemoved,
        SystemSaveDamaged,
        SystemSaveGoneWithItsCopy,
        KilledBeforeTheAccount,
    }

    [Theory]
    [InlineData(Harm.KilledBeforeTheSystemSave)]
    [InlineData(Harm.SystemSaveRemoved)]
    [InlineData(Harm.SystemSaveDamaged)]
    [InlineData(Harm.SystemSaveGoneWithItsCopy)]
    [InlineData(Harm.KilledBeforeTheAccount)]
    public void A_reward_is_given_once_whatever_becomes_of_either_write(Harm harm)
    {
        var free = harm switch
        {
            Harm.KilledBeforeTheSystemSave => _disk.Pin(SystemData.FileName),
            Harm.KilledBeforeTheAccount => _disk.Pin(SaveData.FileName),
            _ => () => { },
        };
        TakeRewards();
        Assert.Equal(_silver + Reward, Account.Silver);
        // Killed: what the last launch kept for a retry is lost, and the next one reads what the disk has.
        free();
        if (harm == Harm.SystemSaveRemoved)
            File.Delete(SystemSave);
        if (harm == Harm.SystemSaveDamaged)
            Spoiler.Spoil(SystemSave, Damage.Garbage);
        if (harm == Harm.SystemSaveGoneWithItsCopy)
        {
            File.Delete(SystemSave);
            File.Delete(SystemSave + DataFiles.PreviousSuffix);
        }
        _game.Relaunch();
        if (harm == Harm.SystemSaveGoneWithItsCopy)
            // The kills are counted again from none, and reach the step again.
            BookTenKills();

        for (var launch = 0; launch < 2; launch++)
        {
            TakeRewards();
            _game.Relaunch();
        }
        var books = Books.Read(_disk.Folder);
        Assert.Equal(_silver + Reward, books.Account!.Silver);
        Assert.Contains(books.System!.RecordAchieve, entry => entry is { ID: RewardedStep, Check: true });
    }

    [Fact]
    public void A_reward_given_on_a_full_disk_is_written_with_its_mark_once_there_is_room_and_not_offered_again()
    {
        var makeRoom = _disk.Filled();
        TakeRewards();
        TakeRewards();
        Assert.Equal(_silver + Reward, Account.Silver);

        makeRoom();
        _game.WaitPastRetries();
        var books = Books.Read(_disk.Folder);
        Assert.Equal(_silver + Reward, books.Account!.Silver);
        Assert.Equal([RewardedStep], books.Account.TakenRewards);
        Assert.Contains(books.System!.RecordAchieve, entry => entry is { ID: RewardedStep, Check: true });
    }

    [Fact]
    public void A_step_that_a_system_save_from_before_marks_confirmed_is_not_rewarded_again()
    {
        TakeRewards();
        Account.TakenRewards.Clear();
        SaveData.GetInstance().Save();
        _game.Relaunch();

        TakeRewards();
        Assert.Equal(_silver + Reward, Account.Silver);
    }

    void BookTenKills() =>
        _game.BookRun(new() { TowerMode = EnumTowerMode.Main, DestroyEnemyTable = { [EnumEnemyId.Spidee] = 10 } });

    /// <summary>Enters the hub and takes the rewards that its window offers, past any notice of a failed write.</summary>
    void TakeRewards()
    {
        _game.Open(MenuScenes.Hub);
        _game.Settle();
        if (!_game.IsShown("RewardsWindow"))
            return;
        _game.CloseNotices("RewardsWindow/OK");
        _game.Dismiss("RewardsWindow", "OK");
    }
}
