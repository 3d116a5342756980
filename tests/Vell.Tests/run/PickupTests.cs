/*
 * Checks how pickups are collected, announced and moved, by running a real floor in TestGame. Each
 * test clears the enemies first, places its drops by hand and lets time pass before it looks at
 * the run or the scene. RunWorld moves the world on, while Wait lets time pass in which a drop
 * must not drift.
 */
namespace Vell.Tests;

public class PickupTests
{
    [Fact]
    public void A_pickup_that_is_touched_twice_in_one_step_pays_once()
    {
        using var game = TestGame.OnFloor(1);
        game.ClearTheWay();
        // A second trigger on the machine makes one pickup touch two colliders in the same step.
        // Paying per contact would give 2500 silver and 4 sonars.
        game.Machine.Owner.Add(new SphereCollider { IsTrigger = true, Radius = 0.6f });

        game.SpawnSilver(1250, cellsAhead: 0);
        game.SpawnItem(EnumItemId.Sonar, count: 2, cellsAhead: 0);
        game.RunWorld(0.2f);

        Assert.Equal((1250, 2), (game.Run.Silver, game.Run.CountOf(EnumItemId.Sonar)));
        Assert.True(game.Shows("1,250"));
        Assert.DoesNotContain(
            game.FindAll<Pickup>(),
            pickup => Vector3.Distance(pickup.Transform.Position, game.Ahead(0)) < 1
        );
    }

    [Fact]
    public void Pickups_taken_together_name_themselves_on_separate_lines()
    {
        using var game = TestGame.OnFloor(1);
        game.ClearTheWay();
        game.Machine.Owner.Add(new SphereCollider { IsTrigger = true, Radius = 0.6f });

        game.SpawnItem(EnumItemId.Sonar, cellsAhead: 0);
        game.SpawnItem(EnumItemId.LevelUp, cellsAhead: 0);
        game.SpawnSilver(40, cellsAhead: 0);
        game.RunWorld(0.2f);

        var lines = game.FindAll<PickupNotice>().Select(notice => notice._Text.Rect.Bounds).ToArray();
        Assert.Equal(3, lines.Length);
        // Each line is intersected with those after it, so three notices give three pairs and none
        // is compared with itself.
        Assert.All(
            lines.SelectMany((line, index) => lines.Skip(index + 1).Select(other => line.Intersect(other))),
            overlap => Assert.True(overlap.IsEmpty)
        );
    }

    [Fact]
    public void A_pickup_hovers_while_time_stands_and_drifts_only_while_it_runs()
    {
        using var game = TestGame.OnFloor(1);
        game.ClearTheWay();
        var silver = game.SpawnSilver(1, cellsAhead: 2);
        silver.InGravityField(game.Ahead(10));

        // The gravity field is already set, yet the silver must still be at cell 2 after this
        // wait; the second of RunWorld below takes it to cell 4.
        game.Wait(MathF.PI / 2);
        Assert.Equal(
            0,
            Vector3.Distance(game.Ahead(2) + Vector3.Up * 0.5f, silver.Transform.Position),
            tolerance: 0.01
        );

        game.RunWorld(1);
        Assert.Equal(game.Ahead(4).Z, silver.Transform.Position.Z, tolerance: 0.1);
    }

    [Fact]
    public void An_item_drifts_off_the_goal_and_silver_stays()
    {
        using var game = TestGame.OnFloor(1);
        game.RemoveEnemies();
        game.Floor.OpenGoal();
        var goal = game.Floor.Goal!.Transform.Position.Flat;
        Pickup[] drops = [game.SpawnItem(EnumItemId.Sonar), game.SpawnSilver(1)];
        Array.ForEach(drops, drop => drop.Transform.Position = goal);

        game.RunWorld(2);

        // The item, first in the array, ends 2 units from the goal and the silver 0.
        Assert.Equal(
            [2, 0],
            drops.Select(drop => MathF.Round(Vector3.Distance(goal, drop.Transform.Position.Flat), 1))
        );
    }
}
