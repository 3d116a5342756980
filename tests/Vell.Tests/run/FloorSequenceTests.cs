/*
 * Follows a run from one floor to the next, by goal, floor-up item, elevator and resumed save, and
 * checks that each change happens once and leaves no stray maps or objects. Most tests end a
 * floor, wait for DispRestWindow, clear that flag as the closing of the window would, and then
 * call WaitForFloor. This order matters, because the next floor does not begin while the rest is
 * on. Census supplies the counts by which the long test compares an early floor with a late one.
 */
namespace Vell.Tests;

public class FloorSequenceTests
{
    [Fact]
    public void A_floor_is_announced_revealed_and_started_once()
    {
        using var game = new TestGame();
        game.OpenRun(new RunSetup { Floor = 7 });
        List<int> started = [];
        // The subscription is made before the first step so that the start of the floor cannot
        // slip past it. A second start would add a second 7 to the list.
        using var watch = CommonEvents.MapEvents.FloorStartEvent.Subscribe(started.Add);
        game.Step(2);
        Assert.True(game.Shows("7階"));

        game.WaitForFloor();
        // The extra second gives a repeated start time to show up.
        game.Wait(1);

        Assert.Equal([7], started);
        Assert.True(game.Shows("FLOOR:7"));
        Assert.False(game.IsShown("MapStartWindow"));
        Assert.True(game.Machine.Owner.IsActive);
        Assert.DoesNotContain(game.FindAll<WireMesh>(), mesh => mesh.EnabledWireMesh);
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void Two_contacts_with_the_goal_clear_one_floor_and_count_one_clear_time()
    {
        using var game = TestGame.OnFloor(1);
        // These two seconds are the clear time expected in the record below.
        game.Wait(2);

        CommonEvents.MapEvents.TriggerGoalEvent();
        CommonEvents.MapEvents.TriggerGoalEvent();
        game.WaitUntil(() => game.Flags.DispRestWindow);
        game.Flags.DispRestWindow = false;
        game.WaitForFloor();

        var record = SystemData.GetInstance().PlayRecord;
        // If the second contact counted as well, the clear count would be 2 and the rewards would
        // list more than floor 1.
        Assert.Equal((2, 1), (game.Run.Floor, record.TotalFloorClearCount));
        Assert.Equal(2, record.AverageClearTime, tolerance: 0.1);
        Assert.Equal([1], game.Run.RewardCleared.Select(reward => reward.Floor));
    }

    [Fact]
    public void A_goal_that_opens_under_the_machine_during_a_napalm_blast_still_leads_to_the_next_floor()
    {
        const int Burned = 3;
        using var game = TestGame.InRun(new RunSetup { Floor = 2, Items = [new(EnumItemId.Napalm, 1)] });
        game.ClearTheWay();
        // The slimes stand at 1.5, 1.8 and 2.1 cells, all close enough for the blast.
        for (int slime = 0; slime < Burned; slime++)
            game.Spawn(EnumEnemyId.Slime_01, cellsAhead: 1.5f + slime * 0.3f);
        int Kills() => game.Run.DestroyEnemyTable.Values.Sum();

        game.ClickThrough("ItemButton", "ItemWindow/Napalm");
        game.Hammer("UseWindow/Use");
        game.OfferGoal();
        game.WaitUntil(() => !game.Main.IsFloorUnderWay);
        // Makes sure the goal really cut into the blast. Had all three slimes been dead already,
        // the test would not cover the overlap. By the next floor all three must be counted.
        Assert.True(Kills() < Burned, "The goal took the machine after the blast");

        game.WaitUntil(() => game.Flags.DispRestWindow);
        game.Hammer("RestWindow/Next");
        game.WaitForFloor();
        Assert.Equal((3, Burned), (game.Run.Floor, Kills()));
    }

    [Fact]
    public void A_tenth_floor_is_followed_by_its_boss_and_each_has_its_music()
    {
        using var game = TestGame.OnFloor(10);
        // Visit records floor, boss flag and music. Floor 10 appears twice, since the boss keeps
        // the number of the floor before it.
        List<(int, bool, string?)> visited = [Visit()];

        game.NextFloor();
        visited.Add(Visit());
        game.Flags.IsMoveFrieze = false;
        game.Main.UseFloorUp();
        game.WaitUntil(() => game.Flags.DispRestWindow);
        game.Flags.DispRestWindow = false;
        game.WaitForFloor();
        visited.Add(Visit());

        Assert.Equal([(10, false, "Stage01"), (10, true, RunMusic.BeforeBoss), (11, false, "Stage02")], visited);
        Assert.Empty(game.FindAll<BossFloorManager>(includeInactive: true));

        (int, bool, string?) Visit() => (game.Run.Floor, game.Run.IsBoss, game.Find<BgmManager>().GetPlayClip()?.Name);
    }

    [Theory]
    [InlineData(3, 4, false)]
    [InlineData(10, 10, true)]
    public void A_resumed_rest_that_is_closed_at_once_waits_for_the_next_map(int floor, int nextFloor, bool isBoss)
    {
        using var game = TestGame.OnFloor(floor);
        game.ClearFloor();
        game.Relaunch();
        game.Open(MainScene.Name);

        // The rest is closed straight after the scene opens, with no wait for the map, so
        // WaitForFloor has to cover the building as well.
        game.Flags.DispRestWindow = false;
        game.WaitForFloor();

        Assert.Equal((nextFloor, isBoss), (game.Run.Floor, game.Run.IsBoss));
        Assert.NotNull(game.Floor.Goal);
    }

    [Fact]
    public void An_elevator_taken_while_the_next_floor_is_being_built_leaves_only_its_own_two_maps()
    {
        using var game = TestGame.OnFloor();
        game.Maps.MapDelete(2);
        game.Main.MoveFloor(20);
        game.WaitUntil(() => game.Run.Floor == 20);
        // The map of floor 2 was deleted above and is ordered again once the run already stands at
        // 20. This forces a build to be under way during the ride, which the assertion on
        // IsBuilding confirms.
        game.Maps.MapGenerate(2);
        game.Step(2);
        Assert.True(game.Maps.IsBuilding);

        game.WaitForFloor();
        game.WaitUntil(() => !game.Maps.IsBuilding);

        Assert.Equal("Level0020", game.Maps.ActiveMapObject!.Name);
        // A leftover floor 2 would appear here as a third map.
        Assert.Equal(2, game.FindAll<FloorManager>(includeInactive: true).Count);
    }

    [Fact]
    public void Thirty_floors_leave_nothing_behind()
    {
        using var game = TestGame.OnFloor(1);
        game.NextFloor();
        var onSecondFloor = Census(game);

        // A window subscribes when it is first shown, and by floor 12 each of them has been.
        var onTwelfthFloor = onSecondFloor;
        // The loop goes by floor number, not by passes, because a boss floor repeats its number
        // and so takes a pass of its own.
        while (game.Run.Floor < 32)
        {
            if (game.Run.Floor == 12)
                onTwelfthFloor = Census(game);
            game.Flags.IsMoveFrieze = false;
            game.Main.UseFloorUp();
            game.WaitUntil(() => game.Flags.DispRestWindow);
            game.Wait(0.3f);
            game.Flags.DispRestWindow = false;
            game.WaitForFloor();
        }

        // Maps and objects are compared with floor 2, but subscriptions with floor 12, since
        // windows first shown in between add theirs.
        Assert.Equal(onSecondFloor with { Subscriptions = onTwelfthFloor.Subscriptions }, Census(game));
    }

    /// <summary>What is alive once the two standing maps, whose size is a matter of luck, have been taken away.</summary>
    static (int Maps, int Objects, int Subscriptions) Census(TestGame game)
    {
        // A count taken during a build would depend on how far the build had got.
        game.WaitUntil(() => !game.Maps.IsBuilding);
        game.RemoveEnemies();
        game.RunWorld(3);
        var maps = game.FindAll<FloorManager>(includeInactive: true).Select(floor => floor.Owner).ToList();
        // Whatever lies under a map is left out of both counts, so maps of different size give the
        // same result.
        bool IsLasting(SceneObject thing) => !maps.Exists(thing.IsUnder);
        return (
            maps.Count,
            game.Game.Scenes.Active.Objects().Count(IsLasting),
            game.Game.Loop.Subscribers.Count(component => IsLasting(component.Owner))
        );
    }
}
