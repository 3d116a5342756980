using static Vell.Constant;
using static Vell.Constant.EnumEnemyId;
using static Vell.DefinedMapObjects;

namespace Vell.Tests;

/// <summary>How the autopilot gets out of the fights that held it up on the field.</summary>
public sealed class FieldPilotTests
{
    [Fact]
    public void A_machine_held_round_a_corner_shoots_past_the_wall_at_what_holds_it()
    {
        using var fight = new Skirmish();
        var tank = fight.Spawn(CaptureTank_01, 1.1f, bearing: -153);
        var hold = tank.Owner.Require<MachineHold>();
        Assert.True(fight.Run(8, () => hold.IsHolding));

        // Where a tank held a machine for minutes: the corner of the wall stands between the muzzle and the tank's middle.
        var wall = OpenCorner(fight.Game.Maps.ShownGrid!);
        fight.Game.PlaceMachine(wall + new Vector3(-0.38f, 0, 1.02f), fight.Machine.Transform.Forward.Yaw);
        fight.Run(0.1f);
        tank.Transform.Position = wall + new Vector3(-0.92f, 0, -0.05f);

        Assert.True(Fly(fight, seconds: 10, until: () => !tank.IsAlive()));
    }

    [Theory]
    [InlineData(0.1f, 0.9f, true)]
    [InlineData(-0.6f, 1.4f, false)]
    public void A_round_that_would_clip_a_wall_corner_on_its_way_is_seen_to_be_stopped(float x, float z, bool isStopped)
    {
        using var fight = new Skirmish();
        var wall = OpenCorner(fight.Game.Maps.ShownGrid!);
        var senses = new Senses(fight.Machine.Muzzle.LocalPosition);

        // Close to the wall the wider line of aim touches it at the muzzle already, and must not hide the corner.
        var obstacle = senses.Obstacle(wall + new Vector3(x, 0, z), wall + Vector3.Left);

        Assert.Equal(isStopped, obstacle is not null);
    }

    [Fact]
    public void A_slime_that_a_missile_would_multiply_is_fought_with_the_gun_alone()
    {
        using var fight = new Skirmish(items: new ItemPossessionData(EnumItemId.ShotShell, 50));
        var slime = fight.Spawn(Slime_04, 4);

        Assert.True(Fly(fight, seconds: 20, until: () => !slime.IsAlive()));
        Assert.Empty(fight.All<Slime>());
        Assert.Equal(50, fight.Game.Run.CountOf(EnumItemId.ShotShell));
    }

    [Fact]
    public void A_hover_whose_rounds_turn_to_what_a_generator_makes_closes_in_and_destroys_the_generator()
    {
        using var fight = new Skirmish(machine: EnumMachineType.Hover, levels: 1);
        var generator = fight.PlaceGenerator(EnumObjectType.Generator01, ORing_01);
        (generator.GenerateEnemyQuantity, generator.GenerateInterval) = (4, 2);
        var start = fight.Middle - Vector3.Forward * 2;
        foreach (var bearing in (int[])[-60, 60])
        {
            fight.Game.PlaceMachine(start, bearing);
            fight.Game.Spawn(ORing_01, cellsAhead: 1.5f);
        }
        fight.Game.PlaceMachine(start);

        Assert.True(Fly(fight, seconds: 20, until: () => generator.Hp <= 0));
        // The generator and at most one ring that flew into the line of fire.
        Assert.InRange(fight.Kills, 1, 2);
    }

    /// <summary>The pilot plays on, with the machine kept whole and the world running.</summary>
    static bool Fly(Skirmish fight, float seconds, Func<bool> until)
    {
        var hands = new Hands(fight.Game.Input);
        var (steward, pilot) = (
            new Steward(fight.Game, hands),
            FieldPilot.For(fight.Floor, fight.Game.Maps.ShownGrid!, fight.Machine, hands)
        );
        return fight.Run(
            seconds,
            () =>
            {
                if (!steward.Attend())
                    pilot.Act();
                return until();
            }
        );
    }

    /// <summary>The middle of a wall cell whose top left corner has plain floor on both sides and between them.</summary>
    static Vector3 OpenCorner(EnumObjectType[,] grid)
    {
        for (var row = 2; row < grid.GetLength(0); row++)
        for (var column = 2; column < grid.GetLength(1); column++)
            if (
                grid[row, column] == EnumObjectType.Wall01
                && IsFloor(row - 1, column - 1)
                && IsFloor(row - 1, column)
                && IsFloor(row, column - 1)
                && IsFloor(row - 2, column)
                && IsFloor(row, column - 2)
            )
                return new Vector3(column, 0, -row);
        throw new InvalidOperationException("The floor has no open corner.");

        bool IsFloor(int row, int column) => grid[row, column] == EnumObjectType.Floor01;
    }
}
