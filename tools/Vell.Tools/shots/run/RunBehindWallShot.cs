using static Vell.Constant;
using static Vell.DefinedMapObjects;

namespace Vell.Tools;

/// <summary>The machine, and a slime at it, just beyond a wall on the near side, at each quality.</summary>
public sealed class RunBehindWallShot : Shot
{
    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        var game = studio.NewGame();
        game.OpenRun(new RunSetup { Floor = 2 });
        game.WaitForFloor();
        game.RemoveEnemies();
        game.PlaceMachine(BehindNearestWall(game.Maps.ShownGrid!), yaw: 90);
        game.Spawn(EnumEnemyId.Slime_01, cellsAhead: 1.5f);
        game.Step();
        foreach (var quality in Enum.GetValues<GraphicsQuality>())
        {
            RenderWorld.Current.Quality = quality;
            studio.Save(game, quality.ToString().ToLowerInvariant());
        }
    }

    /// <summary>The northmost plain floor with a wall just south of it, which is where the camera looks from.</summary>
    static Vector3 BehindNearestWall(EnumObjectType[,] grid)
    {
        var (row, column) = (
            from r in Enumerable.Range(0, grid.GetLength(0) - 2)
            from c in Enumerable.Range(1, grid.GetLength(1) - 2)
            where grid[r, c] == EnumObjectType.Floor01 && grid[r + 1, c] == EnumObjectType.Wall01
            select (r, c)
        ).First();
        return new Vector3(column, 0, -row);
    }
}
