/*
 * Gathers the template paths that maps can ask for and requires a resource at each. Object paths
 * come from combining kind, map, quality and floor; wall colliders and enemy models are added from
 * their own lists. Union merges them, so a path reached in several ways is checked once.
 */
using static Vell.DefinedMapObjects;

namespace Vell.Tools;

/// <summary>Every object kind has its template at every path a map may ask for, and so has every enemy that a map places by rule.</summary>
public sealed class MapTemplateRule : ContentRule
{
    const string Source = "src/Vell/map";

    protected override void Check()
    {
        var floors = Enumerable.Range(1, 100).ToList();
        // Only MimicryWall is tried on all 100 floors; the other kinds are asked for on floor 1
        // alone.
        var objects =
            from kind in Enum.GetValues<EnumObjectType>()
            from map in MapsThatMayHold(kind)
            from quality in Enum.GetValues<Constant.EnumQualitySetting>()
            from floor in kind == EnumObjectType.MimicryWall ? floors : [1]
            select MapTemplatePaths.Of(kind, map, quality, floor);
        var colliders = Enum.GetValues<EnumObjectType>()
            .Where(MapKinds.IsFixedWall)
            .Select(MapTemplatePaths.WallCollider);
        // Floors above 69 ask for the guard of floor 69 again. OfType drops the nulls of floors
        // that have no such enemy.
        var enemies = floors
            .SelectMany(floor =>
                new[]
                {
                    MapEnemies.BossOn(floor),
                    MapEnemies.GuardOn(Math.Min(floor, 69), EnumObjectType.FloorGuardPosition01),
                }
            )
            .OfType<Constant.EnumEnemyId>()
            .Select(MapEnemies.ModelPath);

        foreach (
            var path in objects
                .Union(colliders)
                .Union(enemies)
                .Union([MapTemplatePaths.FloorCollider, MapEnemies.TutorialBossPath, MapEnemies.TutorialTargetPath])
        )
            RequireResource<Template>(Source, path);
    }

    /// <summary>
    /// A kind without an arm of its own needs a template in all map kinds, and None, with no maps,
    /// adds no paths.
    /// </summary>
    static MapKind[] MapsThatMayHold(EnumObjectType kind) =>
        kind switch
        {
            EnumObjectType.None => [],
            EnumObjectType.MimicryWall => [MapKind.Level],
            EnumObjectType.TutorialAllyFloor01 or EnumObjectType.TutorialAllyFloor02 => [MapKind.Tutorial],
            _ => Enum.GetValues<MapKind>(),
        };
}
