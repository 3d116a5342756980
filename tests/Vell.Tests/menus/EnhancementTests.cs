/*
 * Buys machine levels on the enhancement screen, first with exactly enough gold for one level,
 * then looking at what is offered to a well-played account. Levels and gold are written to the
 * save data before the scene opens, and the results are read from both the account and the screen.
 */
using static Vell.Constant;

namespace Vell.Tests;

public sealed class EnhancementTests
{
    [Fact]
    public void Gold_buys_the_level_that_reaches_an_achievement_and_nothing_is_sold_on_credit()
    {
        using var game = new TestGame();
        var account = SaveData.GetInstance().Data;
        SystemData.GetInstance().PlayingMachine = EnumMachineType.Tank;
        var tank = (int)EnumMachineType.Tank;
        // All parameters go to 3 first and Hp then back to 2; the other order would raise Hp as
        // well. Hp alone now holds the machine level at 2.
        account.MachineDatas[tank] = account
            .MachineDatas[tank]
            .WithLevel(EnumParameterType.All, 3)
            .WithLevel(EnumParameterType.Hp, 2);
        account.Gold = MachineData.GetInstance().GetNextGold(EnumMachineType.Tank, 2, EnumParameterType.Hp);
        game.Open(MenuScenes.Enhancement);
        Assert.Equal("2", game.TextOf("MachineLevel"));

        // No leaves the gold unspent, Yes spends all of it, and the last PayGold meets an empty
        // purse, so CheckGold must not open again.
        game.ClickThrough("Hp", "PayGold", "CheckGold/No", "PayGold", "CheckGold/Yes", "PayGold");

        Assert.False(game.IsShown("CheckGold"));
        Assert.Equal((0, "3"), (account.Gold, game.TextOf("MachineLevel")));
        Assert.Equal(1, MachineLevels.Of(EnumMachineType.Normal, EnumParameterType.Hp));
        // The reward for the level is still offered after a restart.
        game.Relaunch();
        game.Open(MenuScenes.Hub);
        game.Dismiss("RewardsWindow", "OK");
    }

    [Fact]
    public void Every_parameter_is_for_sale_except_at_its_top_level()
    {
        using var game = new TestGame();
        game.MakeWellPlayed();
        game.Open(MenuScenes.Enhancement);

        foreach (var type in ParameterLooks.Listed)
        {
            game.ClickThrough($"{type}");
            game.CheckTexts();
            // Hp is the one parameter that the well-played account has at its top level.
            var isForSale = type != EnumParameterType.Hp;
            Assert.Equal((isForSale, isForSale), (game.IsShown("PaySilver"), game.IsShown("PayGold")));
            game.Dismiss($"{type}Window");
        }
    }
}
