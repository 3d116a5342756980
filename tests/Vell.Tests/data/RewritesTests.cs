namespace Vell.Tests;

public sealed class RewritesTests
{
    /// <summary>The table of taken posts waits for the account, which waits for the run's record: one retry writes all.</summary>
    [Fact]
    public void Writes_that_wait_on_one_another_land_in_one_retry_whatever_their_order()
    {
        using var game = new TestGame();
        game.Game.MakeCurrent();
        var rewrites = Rewrites.GetInstance();
        List<string> landed = [];

        rewrites.KeepTrying("table", () => Land("table", after: "account"));
        rewrites.KeepTrying("account", () => Land("account", after: "record"));
        rewrites.KeepTrying("record", () => Land("record", after: null));
        rewrites.TryAgain();

        Assert.Equal(["record", "account", "table"], landed);
        Assert.False(rewrites.Any);

        bool Land(string what, string? after)
        {
            if (after is not null && !landed.Contains(after))
                return false;
            landed.Add(what);
            return true;
        }
    }
}
