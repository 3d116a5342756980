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
}
