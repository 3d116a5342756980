/*
 * Flies whole missions with the autopilot and judges them by their ending, floor and silver. The
 * long climbs are cut into missions that run in parallel, and the results come back in mission
 * order.
 */
using static Vell.Constant;

namespace Vell.Tests;

/// <summary>The autopilot plays the towers from the title, by input alone. Any logged exception fails its flight.</summary>
public sealed class ClimbTests
{
    const int FloorsInLeg = 10;

    [Fact]
    public void The_first_guard_and_boss_are_passed_and_one_seed_plays_the_same_twice()
    {
        var mission = new Mission
        {
            Levels = 20,
            Continues = 3,
            ToFloor = 11,
        };

        var flights = FlySideBySide([mission, mission]);

        Assert.True(flights[0].HasArrived, flights[0].ToString());
        Assert.Equal(11, flights[0].Floor);
        // Both flights come from the same mission, so a difference means that something besides
        // the mission steered the game.
        Assert.Equal(flights[0], flights[1]);
    }

    [Fact]
    public void Every_floor_is_climbed_up_to_the_ending_with_the_machines_taking_turns()
    {
        EnumMachineType[] machines =
        [
            EnumMachineType.Hover,
            EnumMachineType.Tank,
            EnumMachineType.Normal,
            EnumMachineType.Tachikoma,
        ];

        // Each leg ends on the floor where the next begins, and Math.Min stops the last at the
        // top. The machines repeat after four legs, so leg 4 flies the Hover again.
        var legs = FlySideBySide(
            from leg in Enumerable.Range(0, TowerFloors.Last / FloorsInLeg)
            let first = TowerFloors.First + leg * FloorsInLeg
            select new Mission
            {
                Machine = machines[leg % machines.Length],
                FromFloor = first,
                ToFloor = Math.Min(first + FloorsInLeg, TowerFloors.Last),
                Levels = 100,
                Continues = 10,
            }
        );

        Assert.All(legs, leg => Assert.True(leg.HasArrived, leg.ToString()));
        Assert.Equal("saw the ending", legs[^1].Ending);
    }

    [Fact]
    public void A_fresh_machine_is_wrecked_low_in_the_tower_with_silver_to_show_for_it()
    {
        var flight = Autopilot.Fly(new Mission());

        Assert.Equal("game over", flight.Ending);
        Assert.InRange(flight.Floor, 3, 30);
        Assert.True(flight.Silver > 0);
    }

    [Fact]
    public void A_weak_machine_gives_up_to_a_boss_that_heals_faster_than_it_is_hurt()
    {
        var flight = Autopilot.Fly(new Mission { Machine = EnumMachineType.Hover, Seed = 5 });

        // Either ending is accepted, since the machine may be wrecked before the pilot gives up.
        Assert.Contains(flight.Ending, (string[])["game over", "gave up to the boss"]);
        Assert.False(flight.HasArrived);
    }

    /// <summary>
    /// AsOrdered matters to callers that pick a flight by its index, such as legs[^1] for the
    /// ending. Flights share the process, so state kept in statics could leak between them.
    /// </summary>
    static Flight[] FlySideBySide(IEnumerable<Mission> missions) =>
        [.. missions.AsParallel().AsOrdered().Select(Autopilot.Fly)];
}
