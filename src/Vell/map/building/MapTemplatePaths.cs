/*
 * Builds the path strings that tie registering a map template to loading it. MapContent files
 * templates under Plain, InQuality and WallCollider; MapTemplateCache asks Of, which picks one
 * path from the kind, the map, the quality and the floor. A path that Of can return must have been
 * registered, or the load finds nothing.
 */
using static Vell.DefinedMapObjects.EnumObjectType;

namespace Vell;

/// <summary>The resource path from which each kind of map loads each kind of object.</summary>
public static class MapTemplatePaths
{
    public const string FloorCollider = "Map/Floor/Collider/Floor";

    public static string WallCollider(EnumObjectType wall) => $"Map/Wall/Collider/{wall}";

    /// <summary>
    /// The two special pairs are tested first. A mimicry wall outside a level falls through to
    /// "Map/Other/MimicryWall".
    /// </summary>
    public static string Of(EnumObjectType kind, MapKind map, EnumQualitySetting quality, int floor) =>
        (kind, map) switch
        {
            (EnumObjectType.MimicryWall, MapKind.Level) => $"Map/Enemy/{quality}/{MapEnemies.MimicryWallOn(floor)}",
            (TutorialAllyFloor01 or TutorialAllyFloor02, MapKind.Tutorial) => $"Map/Other/{kind}",
            _ when HasQualityVariants(kind, map) => InQuality(kind, quality),
            _ => Plain(kind),
        };

    /// <summary>Numbered kinds are filed under their stem, the rest under "Other".</summary>
    public static string Plain(EnumObjectType kind) => $"Map/{Stem(kind) ?? "Other"}/{kind}";

    /// <summary>
    /// Meant for numbered kinds: without a stem the folder name would be empty.
    /// </summary>
    public static string InQuality(EnumObjectType kind, EnumQualitySetting quality) =>
        $"Map/{Stem(kind)}/{quality}/{kind}";

    /// <summary>
    /// Cuts two characters when the last is a digit, so "Wall02" gives "Wall" and "GoalPosition"
    /// gives null. Numbers must therefore have two digits.
    /// </summary>
    static string? Stem(EnumObjectType kind) =>
        kind.ToString() is var name && char.IsAsciiDigit(name[^1]) ? name[..^2] : null;

    /// <summary>
    /// A kind that is true here needs a template for each quality, which MapContent adds for walls
    /// and these two gates.
    /// </summary>
    static bool HasQualityVariants(EnumObjectType kind, MapKind map) =>
        kind switch
        {
            Wall01 or Wall06 => true,
            Wall02 => map is not (MapKind.TrapRoom or MapKind.TestTower),
            Wall03 or Wall04 or Wall05 => map is MapKind.Level or MapKind.Minutes,
            >= Wall08 and <= Wall11 => map != MapKind.TrapRoom,
            Gate01 => map == MapKind.Level,
            Gate02 => map is MapKind.TrapRoom or MapKind.Tutorial,
            _ => false,
        };
}
