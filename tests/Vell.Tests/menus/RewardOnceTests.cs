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
        WriteAsBeforeTheAccountNotedItsRewards();
        _game.Relaunch();

        TakeRewards();
        Assert.Equal(_silver + Reward, Account.Silver);
    }

    /// <summary>The reward under test, how the run that reaches it is booked, and what of it the account holds.</summary>
    public enum Kind
    {
        Silver,
        Items,
        Rounds,
    }

    /// <summary>
    /// Save.xml read from its copy right after a reward was taken has lost that reward, which the system save marks
    /// given: it is offered again, and the title says so; nothing else is given twice.
    /// </summary>
    [Theory]
    [InlineData(Kind.Silver)]
    [InlineData(Kind.Items)]
    [InlineData(Kind.Rounds)]
    public void A_reward_that_the_account_lost_to_its_copy_is_offered_again_and_told(Kind kind)
    {
        // The ten kills of the fixture reach the silver; ten generators reach three sonars, and the first boss a beam.
        if (kind == Kind.Items)
            _game.BookRun(
                new() { TowerMode = EnumTowerMode.Main, DestroyEnemyTable = { [EnumEnemyId.Generator] = 10 } }
            );
        if (kind == Kind.Rounds)
            _game.BookRun(
                new() { TowerMode = EnumTowerMode.Main, DestroyEnemyTable = { [EnumEnemyId.FlameLizard_01] = 1 } }
            );
        var before = Held(Account);
        TakeRewards();
        var given = Held(Account);
        Assert.True(Gain(kind, before, given) > 0, $"No {kind} given.");

        File.Delete(Path.Combine(_disk.Folder, SaveData.FileName));
        _game.Relaunch();
        Assert.Equal(Gain(kind, before, given), -Gain(kind, given, Held(Account)));
        _game.Open(MenuScenes.Title);
        _game.WaitForTitle();
        Assert.Contains(new SaveDamage.RewardsOfferedAgain(SaveData.FileName, 1).Text, string.Join('\n', _game.Texts));
        TakeRewards();
        TakeRewards();

        _game.Relaunch();
        var books = Books.Read(_disk.Folder);
        Assert.Equal(given, Held(books.Account!));
        Assert.All(books.System!.RecordAchieve, entry => Assert.True(entry.Check, $"Step {entry.ID} not confirmed."));
    }

    /// <summary>
    /// An account from before it noted its rewards, beside a system save then lost with its copy, cannot tell which
    /// rewards it had: those of the steps reached again are not given twice, but a machine level never bought still is.
    /// </summary>
    [Fact]
    public void An_account_from_before_its_notes_beside_a_system_save_lost_with_its_copy_is_not_rewarded_twice()
    {
        TakeRewards();
        var given = Held(Account);
        WriteAsBeforeTheAccountNotedItsRewards();
        File.Delete(SystemSave);
        File.Delete(SystemSave + DataFiles.PreviousSuffix);

        _game.Relaunch();
        _game.Open(MenuScenes.Title);
        _game.WaitForTitle();
        Assert.Contains(new SaveDamage.RewardsPresumed(SystemData.FileName).Text, string.Join('\n', _game.Texts));
        BookTenKills();
        TakeRewards();
        _game.Relaunch();
        Assert.Equal(given, Held(Books.Read(_disk.Folder).Account!));

        // The first step of a machine's level, never bought before the loss, still gives its 500 silver.
        SystemData.GetInstance().SetRecordStatus(MachineLevels.RecordOf(EnumMachineType.Normal), 3, mode: true);
        Achievements.ReleaseCounted();
        TakeRewards();
        Assert.Equal(given.Silver + 500, Books.Read(_disk.Folder).Account!.Silver);
    }

    /// <summary>What the account holds of each kind of reward: silver, sonars and a beam's rounds.</summary>
    static (int Silver, int Sonars, int Rounds) Held(SaveData.SavingData account) =>
        (
            account.Silver,
            account.Storage.Where(item => item.Id == EnumItemId.Sonar).Sum(item => item.Num),
            account.Storage.Where(item => item.Id == EnumItemId.HomingBeam).Sum(item => item.Num)
        );

    static int Gain(Kind kind, (int Silver, int Sonars, int Rounds) from, (int Silver, int Sonars, int Rounds) to) =>
        kind switch
        {
            Kind.Silver => to.Silver - from.Silver,
            Kind.Items => to.Sonars - from.Sonars,
            _ => to.Rounds - from.Rounds,
        };

    /// <summary>Writes the account as a version from before it noted its rewards would have left it.</summary>
    static void WriteAsBeforeTheAccountNotedItsRewards()
    {
        Account.TakenRewards.Clear();
        Account.NotesEveryReward = false;
        SaveData.GetInstance().Save();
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
