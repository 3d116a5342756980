/*
 * Checks the bookkeeping of a floor: when its goal opens, where the pointer turns, and how slots
 * for wormholes and mines are given out and freed. Kills are mostly counted straight on the
 * FloorManager, without enemies. Where a real shot matters, one last enemy or generator is stood
 * in front of the machine so that its end is the one that would open the goal.
 */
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
        // The goal is shut again after the restart, yet a single kill opens it, so the count does
        // not begin again from zero.
        Kill(floor, 1);
        Assert.True(floor.Goal.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shot_that_lands_after_the_machine_has_left_opens_no_goal(bool lastIsGenerator)
    {
        using var game = TestGame.OnFloor(1);
        var floor = game.Floor;
        // The indexes are gathered before ClearTheWay runs. PlaceLastGenerator later reports each
        // of them as destroyed.
        var standing = floor
            .Owner.GetAllInChildren<EnemyGenerator>()
            .Where(generator => generator is not FieldGenerator)
            .Select(generator => generator.Index)
            .ToList();
        game.ClearTheWay();
        var last = lastIsGenerator ? PlaceLastGenerator(game, standing) : PlaceLastOfThirty(game);
        // One HP is left, so a single hit is enough to destroy it.
        last.ItemDamage(last.Hp - 1);

        // The shot is still on its way when the machine goes up.
        game.Hold(Key.Space, 2 / 60f);
        game.Main.UseFloorUp();
        game.WaitUntil(() => game.Flags.DispRestWindow);
        // Without this check a missed shot would also leave the goal shut, and the test would pass
        // without proving anything.
        Assert.True(last.IsDestroy, "The shot missed");
        Assert.False(floor.Goal!.IsActive);

        game.Flags.DispRestWindow = false;
        game.WaitForFloor();
        Assert.False(game.IsShown("GoalPointer"));
    }

    [Fact]
    public void The_pointer_turns_towards_the_goal()
    {
        using var game = TestGame.OnFloor(1);

        game.Main.OpenGoal(game.Machine.Transform.Position + Vector3.Left * 20);
        game.Step();

        // A goal straight to the left of the machine corresponds to a rotation of 90 degrees.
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
        // The third wormhole takes over index 0, the place of the one it pushed out.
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
        // The condition asks for a free slot, the body creates a mine, and the last clause puts
        // that mine into the slot. A negative slot means the floor is full and ends the loop.
        for (int slot; (slot = floor.GetCanSetupMineIndex()) >= 0; floor.SetupMine(mines[^1], slot))
            mines.Add(MineTemplates.Hidden.Instantiate(floor.Owner).Require<Mine>());

        mines[4].Owner.DestroyNow();

        // The expected 7 fits slots that are handed out downwards from 11: mines[0] in 11, so
        // mines[4] in 11 - 4 = 7.
        Assert.Equal((12, 7), (mines.Count, floor.GetCanSetupMineIndex()));
    }

    static EnemyBase PlaceLastOfThirty(TestGame game)
    {
        // All kills but one are only counted, so the slime spawned next is the one that completes
        // the number.
        Kill(game.Floor, FloorManager.KillsToOpenGoal - 1);
        return game.Spawn(EnumEnemyId.Slime_01, cellsAhead: 3);
    }

    /// <summary>Counts the floor's own generators as destroyed, and stands one in their place in front of the machine.</summary>
    static EnemyBase PlaceLastGenerator(TestGame game, List<int> destroyed)
    {
        const int Index = -1;
        var floor = game.Floor;
        // The new generator is registered before the others are struck off, so one is still
        // outstanding when they are all gone.
        floor.AddGenerator(Index);
        destroyed.ForEach(floor.DestroyGenerator);
        var generator = Resources
            .Load<Template>("Map/Generator/Generator01")!
            .Instantiate(game.Ahead(3), Quaternion.Identity, floor.Owner)
            .Require<EnemyGenerator>();
        generator.Index = Index;
        generator.InitData(EnumEnemyId.Generator, game.Run.Floor, floor, null, true);
        game.Step();
        return generator;
    }

    /// <summary>
    /// Reports kills to the floor directly. No enemy has to exist for them.
    /// </summary>
    static void Kill(FloorManager floor, int count)
    {
        for (int i = 0; i < count; i++)
            floor.DestroyEnemy();
    }
}
