using static Vell.DefinedMapObjects;

namespace Vell.Tests;

/// <summary>How the autopilot gets out of the fights that held it up on the field.</summary>
public sealed class FieldPilotTests
{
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
