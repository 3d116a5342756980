/*
 * Checks how the flags of a GameData combine into whether the world updates, the player updates
 * and the player's movement stops.
 */
namespace Vell.Tests;

public sealed class GameDataTests
{
    [Fact]
    public void World_time_runs_while_the_player_acts_and_no_window_but_the_start_window_is_open()
    {
        var flags = new GameData { IsRapidTime = true };
        Assert.Equal((false, true), (flags.IsGameUpdate, flags.IsPlayerUpdate));

        flags = new GameData { IsMoveFrieze = true };
        Assert.Equal((true, false, true), (flags.IsGameUpdate, flags.IsPlayerUpdate, flags.IsPlayerMoveStop));

        flags = new GameData { DispStartWindow = true };
        flags.AddAttackButton(new HeldButton());
        Assert.Equal((true, true), (flags.IsGameUpdate, flags.IsPlayerMoveStop));

        // The start window is still open here, so one other window beside it is enough to stop the
        // world.
        flags.DispRestWindow = true;
        Assert.False(flags.IsGameUpdate);
    }

    sealed class HeldButton : IPushable
    {
        public bool IsPush => true;
    }
}
