/*
 * Checks how goods move between storage, inventory and trash on the storage screen, by clicking
 * and by dragging. OpenWith puts the goods into the save data before it opens the scene, since the
 * screen has to find them there. The test then moves them, and SavedCounts relaunches the game and
 * reads both counts back. Ammunition is handled in packs and the other item in single units, which
 * is why both kinds are tried.
 */
using static Vell.Constant;

namespace Vell.Tests;

public sealed class StorageTests : IDisposable
{
    const EnumItemId Ammo = EnumItemId.Beam;
    const EnumItemId Item = EnumItemId.Napalm;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own
    /// game, and Dispose ends it.
    /// </summary>
    readonly TestGame _game = new();

    static int Pack => Packs.SizeOf(Ammo);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The goods are added to what the account already holds. The carried ones are added only when
    /// there are any.
    /// </summary>
    void OpenWith(EnumItemId id, int stored, int carried = 0, string view = "DragView")
    {
        SaveData.GetInstance().AddStorage(id, stored);
        if (carried > 0)
            SaveData.GetInstance().AddInventory(id, carried);
        _game.Open("Storage");
        _game.Click(view);
        _game.Step();
    }

    /// <summary>Stored and carried, as the next launch finds them.</summary>
    (int, int) SavedCounts(EnumItemId id)
    {
        _game.Relaunch();
        return (SaveData.GetInstance().CountInStorage(id), SaveData.GetInstance().CountInInventory(id));
    }

    [Fact]
    public void Clicking_moves_whole_packs_and_the_carried_cell_comes_and_goes()
    {
        // Three presses of Up ask for four packs, but only two are whole. Both move, and the odd
        // round stays behind in a cell that reads x0.
        OpenWith(Ammo, 2 * Pack + 1, view: "ClickView");
        _game.Click($"Stored/{Ammo}");
        for (var i = 0; i < 3; i++)
            _game.Click("Up");
        _game.Click("Move");
        _game.Step();
        Assert.Contains("x2", _game.TextOf($"Carried/{Ammo}"));
        Assert.Contains("x0", _game.TextOf($"Stored/{Ammo}"));

        // Each pass returns one pack, the default count. After the second, nothing is carried and
        // the cell must be gone.
        for (var i = 0; i < 2; i++)
        {
            _game.Click($"Carried/{Ammo}");
            _game.Click("Move");
            _game.Step();
        }
        Assert.False(_game.IsShown($"Carried/{Ammo}"));
        Assert.Equal((2 * Pack + 1, 0), SavedCounts(Ammo));
    }

    [Theory]
    [InlineData(0, "Stored", "Carried", 1, 1)]
    [InlineData(1, "Carried", "Stored", 1, 0)]
    [InlineData(1, "Carried", "Trash", 0, 0)]
    [InlineData(0, "Stored", "Trash", 0, 0)]
    public void One_dragged_unit_moves_at_once_and_is_saved(
        int carried,
        string from,
        string to,
        int storedAfter,
        int carriedAfter
    )
    {
        OpenWith(Item, 1, carried);
        _game.Drag($"{from}/{Item}", to);
        Assert.Equal((storedAfter, carriedAfter), SavedCounts(Item));
    }

    [Fact]
    public void Less_than_a_pack_moves_as_the_rounds_it_is()
    {
        OpenWith(Ammo, 3);
        _game.Drag($"Stored/{Ammo}", "Carried");
        _game.Click("MoveWindow/OK");
        Assert.Equal((3, 3), SavedCounts(Ammo));
    }

    [Fact]
    public void The_move_window_names_the_whole_stock_and_counts_no_further_than_its_digits()
    {
        // From a count of one, 105 presses would reach 106, but the window stops at 99. Discarding
        // 99 of 150 leaves 51.
        OpenWith(Item, 150);
        _game.Drag($"Stored/{Item}", "Trash");
        for (var i = 0; i < 105; i++)
            _game.Click("Up");
        Assert.True(_game.Shows("150"));
        _game.Click("MoveWindow/OK");
        Assert.Equal((51, 0), SavedCounts(Item));
    }
}
