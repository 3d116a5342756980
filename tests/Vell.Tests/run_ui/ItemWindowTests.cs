/*
 * Tests the item window of a run: using an item, throwing one away, boosting, and moving the
 * selection over its cells. The window tests start from WindowPlay.Carrying with exact counts, act
 * by mouse or key, and compare the counts left in game.Run. The selection is tested without a
 * game, by calling ItemSelection.Move directly.
 */
using static Vell.Constant;

namespace Vell.Tests;

public sealed class ItemWindowTests
{
    const int LevelUp = ItemSelection.LevelUpButton;
    const int Boost = ItemSelection.BoostButton;

    [Fact]
    public void A_double_click_uses_one_item_and_closes_both_windows()
    {
        using var game = WindowPlay.Carrying((EnumItemId.GAS_Medium, 3), (EnumItemId.PurpleAmulet, 1));
        game.Run.Hp = 100;
        game.Press(Key.E);

        game.ClickThrough("ItemWindow/PurpleAmulet");
        Assert.False(game.IsShown("UseWindow/Use"));
        // The amulet's window has no Use button. Escape must close that window alone, because the
        // next click needs the item window behind it.
        game.Press(Key.Escape);

        game.ClickThrough("ItemWindow/GAS_Medium");
        game.Hammer("UseWindow/Use");

        // A double click takes one of the three, and heals 30 percent of MaxHp once.
        Assert.Equal(2, game.Run.CountOf(EnumItemId.GAS_Medium));
        Assert.Equal(100 + game.Machine.MaxHp * 0.3f, game.Run.Hp, 1f);
        Assert.False(game.Flags.DispItemWindow || game.IsShown("UseWindow"));
    }

    [Fact]
    public void Dragging_to_the_trash_throws_one_away_and_the_last_one_takes_its_button_along()
    {
        using var game = WindowPlay.Carrying((EnumItemId.Sonar, 2));
        game.Press(Key.E);

        // Starting with two, Cancel leaves 2, the first OK 1 and the second 0, though Hammer
        // clicks each answer twice.
        foreach (var (answer, left) in new[] { ("Cancel", 2), ("OK", 1), ("OK", 0) })
        {
            game.DragAndSettle("ItemWindow/Sonar", "Trash");
            game.Hammer($"TrashItemWindow/{answer}");
            Assert.Equal(left, game.Run.CountOf(EnumItemId.Sonar));
        }

        Assert.True(game.Flags.DispItemWindow);
        Assert.False(game.IsShown("ItemWindow/Sonar") || game.IsShown("Dragging Object"));
    }

    [Fact]
    public void A_boost_takes_twenty_cores()
    {
        // One core short of twenty, so the boost window offers OK but no Use.
        using var game = WindowPlay.Carrying((EnumItemId.BoostCore, 19));
        game.ClickThrough("ItemButton", "Boost");
        Assert.False(game.IsShown("BoostWindow/Use"));
        game.ClickThrough("BoostWindow/OK");

        List<float> boosts = [];
        game.Run.AddItem(EnumItemId.BoostCore, 6);
        game.ClickThrough("Boost");
        // Subscribed before Use is pressed, or the value would be missed. A list with the single
        // entry 5.5, from 19 + 6 = 25 cores, shows that the double click boosts once.
        game.Find<CheckBoostWindow>().Boost.Subscribe(boosts.Add);
        game.Hammer("BoostWindow/Use");

        Assert.Equal([5.5f], boosts);
        Assert.True(game.Flags.IsBoost);
        Assert.False(game.Flags.DispItemWindow);
    }

    /// <summary>
    /// Cells 0 to 3 fill the first row and 4 stands alone in the second. Down from 3 finds no
    /// filled cell below and goes on to LevelUp, while Up from 2 has nowhere to go and stays. A
    /// start that is not filled, such as 9, falls back to 0.
    /// </summary>
    [Theory]
    [InlineData(LevelUp, ItemWindow.EnumDirection.Right, Boost)]
    [InlineData(3, ItemWindow.EnumDirection.Down, LevelUp)]
    [InlineData(3, ItemWindow.EnumDirection.Right, 4)]
    [InlineData(4, ItemWindow.EnumDirection.Left, 3)]
    [InlineData(4, ItemWindow.EnumDirection.Down, Boost)]
    [InlineData(LevelUp, ItemWindow.EnumDirection.Up, 1)]
    [InlineData(2, ItemWindow.EnumDirection.Up, 2)]
    [InlineData(Boost, ItemWindow.EnumDirection.Down, LevelUp)]
    [InlineData(9, ItemWindow.EnumDirection.Right, 0)]
    public void The_selection_moves_over_the_filled_cells(int from, ItemWindow.EnumDirection way, int to) =>
        Assert.Equal(to, ItemSelection.Move([0, 1, 2, 3, 4, LevelUp], columns: 4, from, way));
}
