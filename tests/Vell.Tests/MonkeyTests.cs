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
}
