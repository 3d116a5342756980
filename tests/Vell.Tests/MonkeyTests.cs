namespace Vell.Tests;

public class MonkeyTests
{
    // Even seeds play offline, so they repeat exactly.
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(6)]
    public void RandomPlayMeetsNoFaultDeadEndOrUnreadableSave(int seed) =>
        Assert.Contains(MainScene.Name, MonkeyVerb.Play(seed, minutes: 5).Scenes);

    // The shop has a score of buttons and one way out, which random clicks can take most of the watch's patience to find.
    [Fact]
    public void A_monkey_soon_finds_the_way_out_of_the_tower_shop()
    {
        using var game = new TestGame(VellGame.StartScene);
        game.MakeWellPlayed();
        game.EnterHub();
        game.StartRun(new RunSetup { Floor = 2 });
        game.EnterShop();

        var watch = new Monkey(game, seed: 4).Play(minutes: 15);

        Assert.InRange(watch.LongestStay.Frames, 0, MonkeyWatch.PlacePatience / 2);
    }
}
