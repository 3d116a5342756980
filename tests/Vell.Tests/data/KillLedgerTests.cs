namespace Vell.Tests;

/// <summary>
/// The kill round's ledger sees an item doubled between the storage and the runs, and nothing else: the stones that
/// a round packs and that its friend's assists give also lie where enemies fell, for a machine to pick up.
/// </summary>
public sealed class KillLedgerTests : IDisposable
{
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "500 JumpStone stored, 0 of them still packed in a run, and 1 in the runs" })]
    public void A_run_that_picks_up_the_stones_it_was_packed_and_assisted_with_doubles_nothing(
        bool isPackedStoneKept,
        string[] faults
    )
    {
        KillScreens.Prepare(_game);
        var ledger = new Ledger(Books.Read(_game.DataFolder));
        _game.Open(MenuScenes.Title);
        _game.EnterHub();
        SaveData.GetInstance().AddInventory(KillScreens.PackedItem, 1);
        _game.EnterTower();
        _game.WaitForFloor();
        _game.ClearTheWay();
        _game.Machine.Owner.Add(new SphereCollider { IsTrigger = true, Radius = 0.6f });
        _game.SpawnItem(KillScreens.PackedItem, cellsAhead: 0);
        _game.SpawnItem(AssistingFriend.Item, cellsAhead: 0);
        _game.RunWorld(0.2f);
        _game.Tap(Key.Escape);
        _game.Click("RetireWindow/OK");
        _game.Wait(1);

        var books = Books.Read(_game.DataFolder);
        Assert.Equal((2, 1), (_game.Run.CountOf(KillScreens.PackedItem), _game.Run.CountOf(AssistingFriend.Item)));
        Assert.True(books.Run is { IsEnded: true });
        if (isPackedStoneKept)
        {
            var storage = books.Account!.Storage;
            var stone = storage.FindIndex(item => item.Id == KillScreens.PackedItem);
            storage[stone] = storage[stone] with { Num = storage[stone].Num + 1 };
        }
        Assert.Equal(faults, ledger.Check(books, settled: false).Select(fault => fault.Split(", where")[0]));
    }

    /// <summary>
    /// A kill between the account's write of an assist's mark and the table's leaves the table without it until the
    /// next launch reads the table; one that still lacks it after such a launch is a fault.
    /// </summary>
    [Theory]
    [InlineData(new string[0], new string[0], true, false)]
    [InlineData(new[] { "mark" }, new string[0], true, true)]
    [InlineData(new[] { "mark" }, new string[0], false, false)]
    [InlineData(new[] { "mark" }, new[] { "mark" }, true, false)]
    public void The_table_of_taken_posts_may_lack_only_what_the_account_marked_at_the_launch_killed(
        string[] markedBefore,
        string[] inTable,
        bool isTableRead,
        bool isFault
    )
    {
        var ledger = new Ledger(WithMarks(markedBefore, []));
        var faults = ledger.Check(WithMarks(["mark"], inTable), settled: false, isTableRead);

        Assert.Equal(isFault, faults.Any(fault => fault.Contains("marked before this launch")));
    }

    static Books WithMarks(string[] account, string[] table) =>
        new(
            new SaveData.SavingData { TakenAssists = [.. account] },
            new SystemSaveData(),
            new MainTowerScoreTable(),
            Run: null,
            RunReads: true,
            Damaged: [],
            Waiting: [],
            new TweetNumberTable { Rows = [.. table.Select(mark => new TweetNumberRow { Mark = mark })] }
        );
}
