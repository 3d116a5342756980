using static Vell.Constant;
using static Vell.DefinedMapObjects;

namespace Vell.Tools;

/// <summary>Ladybugs that an ambush has dropped round a machine standing against the near wall.</summary>
public sealed class SwarmByWallShot : Shot
{
    const int Bugs = 12;
    const int MostAmbushes = 40;
    const int AmbushFrames = 80;
    const float FromWall = 0.15f;

    public override void Take(Studio studio)
    {
        var fight = new Skirmish(studio.NewGame());
        var ambush = (FieldGenerator)fight.PlaceGenerator(EnumObjectType.Generator02, EnumEnemyId.Ladybug_01);
        var machine = AgainstNearWall(fight.Game.Maps.ShownGrid!);
        var dropped = new HashSet<Ladybug>();
        for (var ambushes = 0; ambushes < MostAmbushes && dropped.Count < Bugs; ambushes++)
        {
            fight.Game.PlaceMachine(machine, yaw: 180);
            ambush.StartGenerateStream(0);
            for (var frame = 0; frame < AmbushFrames; frame++)
            {
                fight.Run(1 / 60f);
                dropped.UnionWith(fight.All<Ladybug>().Where(bug => !bug.Owner.Require<Collider>().Enabled));
            }
            fight.All<Ladybug>().Where(bug => !dropped.Contains(bug)).ToList().ForEach(bug => bug.Owner.Destroy());
        }
        // They land, show their bars, and then hold still for the picture.
        fight.Run(1.2f);
        fight.Game.Flags.IsEnemyFrieze = true;
        fight.Game.Step(2);
        studio.Save(fight.Game);
    }

    /// <summary>Hard by the first wall on the south, the side the camera looks from, that has nothing beyond it.</summary>
    static Vector3 AgainstNearWall(EnumObjectType[,] grid)
    {
        var (row, column) = (
            from r in Enumerable.Range(1, grid.GetLength(0) - 2)
            from c in Enumerable.Range(1, grid.GetLength(1) - 2)
            where grid[r, c] == EnumObjectType.Floor01 && grid[r - 1, c] == EnumObjectType.Floor01
            where grid[r, c - 1] == EnumObjectType.Floor01 && grid[r, c + 1] == EnumObjectType.Floor01
            where grid[r + 1, c] == EnumObjectType.Wall01
            where r + 2 == grid.GetLength(0) || grid[r + 2, c] == EnumObjectType.None
            select (r, c)
        ).First();
        return new Vector3(column, 0, -row - 0.5f + FromWall);
    }
}
