using static Vell.Constant;

namespace Vell.Tests;

public sealed class TryOutTests
{
    /// <summary>
    /// A try-out of the test tower is booked nowhere, yet it is play: a player past the tutorial who has tried only the
    /// test tower hears of a system save lost with its copy, and is not sent back to the tutorial.
    /// </summary>
    [Fact]
    public void A_player_who_has_only_tried_the_test_tower_is_told_of_a_lost_system_save_and_kept_from_the_tutorial()
    {
        using var game = new TestGame(MenuScenes.Title);
        game.EnterHub();
        game.Follow("TestTower", MainScene.Name);
        game.WaitUntil(() => game.CanClick("TestTower/OK"));
        game.Tap(Key.Escape);
        game.WaitForScene(MenuScenes.Hub);

        var system = game.Game.Files.PathOf(SystemData.FileName);
        File.Delete(system);
        File.Delete(system + DataFiles.PreviousSuffix);
        game.Relaunch();
        game.Open(MenuScenes.Title);
        game.WaitUntil(() => game.IsShown("StartPrompt"));

        Assert.True(game.IsShown("SaveDamageWindow"), "The title tells of no save.");
        game.CloseNotices("SaveDamageWindow/Close");
        Assert.Contains(new SaveDamage.BegunAfresh(SystemData.FileName).Text, string.Join('\n', game.Texts));
        game.Dismiss("SaveDamageWindow");
        game.Follow("TapScreen", MenuScenes.Hub);
    }
}
