namespace Vell.Tests;

public class FloorManagerTests
{
    [Fact]
    public void The_thirtieth_kill_opens_the_goal_and_after_a_continue_one_more_does()
    {
        using var game = TestGame.OnFloor(1);
        var floor = game.Floor;

        Kill(floor, FloorManager.KillsToOpenGoal - 1);
        Assert.False(floor.Goal!.IsActive);
        Kill(floor, 1);
        Assert.True(floor.Goal.IsActive);
        Assert.True(game.IsShown("GoalPointer"));

        game.Main.ReStart();
        game.WaitForFloor();
        Assert.False(floor.Goal.IsActive);
        Assert.False(game.IsShown("GoalPointer"));
        Kill(floor, 1);
        Assert.True(floor.Goal.IsActive);
    }

    [Fact]
    public void The_pointer_turns_towards_the_goal()
    {
        using var game = TestGame.OnFloor(1);

        game.Main.OpenGoal(game.Machine.Transform.Position + Vector3.Left * 20);
        game.Step();

        Assert.Equal(90, game.Main._PortalDirectionArrow.Rotation, tolerance: 0.1);
    }

    [Fact]
    public void A_third_wormhole_replaces_the_first_and_a_clearing_of_attacks_removes_both()
    {
        using var game = TestGame.OnFloor(1);
        var holes = Enumerable
            .Range(0, 3)
            .Select(_ => MarkerTemplates.Wormhole.Instantiate(game.Floor.Owner).Require<Wormhole>())
            .ToList();

        holes.ForEach(game.Floor.AddWormhole);
        game.Step();
        Assert.Equal([false, true, true], holes.Select(hole => hole.IsAlive()));
        Assert.Equal(0, holes[2].Index);

        CommonEvents.MapEvents.TriggerRemoveAllAttackEvent();
        game.Step();
        Assert.DoesNotContain(holes, hole => hole.IsAlive());
    }

    [Fact]
    public void A_floor_holds_twelve_enemy_mines_and_frees_the_slot_of_one_that_is_gone()
    {
        using var game = TestGame.OnFloor(1);
        var floor = game.Floor;
        List<Mine> mines = [];
        for (int slot; (slot = floor.GetCanSetupMineIndex()) >= 0; floor.SetupMine(mines[^1], slot))
            mines.Add(MineTemplates.Hidden.Instantiate(floor.Owner).Require<Mine>());

        mines[4].Owner.DestroyNow();

        Assert.Equal((12, 7), (mines.Count, floor.GetCanSetupMineIndex()));
    }

    static void Kill(FloorManager floor, int count)
    {
        for (int i = 0; i < count; i++)
            floor.DestroyEnemy();
    }
}
