namespace Vell;

// The generated maps: levels of the main tower and maps of the time-attack tower.
public sealed partial class MapGenerator
{
    readonly Dictionary<int, string[]> _LoadMapList = [];

    /// <summary>The pieces of every level built so far, by floor.</summary>
    public IReadOnlyDictionary<int, string[]> LoadMapList => _LoadMapList;

    public static bool CheckSetupSilver(EnumObjectType type) =>
        !type.IsWall()
        && !type.IsTurret()
        && type
            is not (
                EnumObjectType.None
                or EnumObjectType.Gate01
                or EnumObjectType.Gate02
                or EnumObjectType.Water01
                or EnumObjectType.MimicryWall
                or EnumObjectType.FireFountain
            );

    public void MapGenerate(int mapLevel) => StartSequence(MapGenerateCoroutine(mapLevel));

    public Steps MapGenerateCoroutine(int mapLevel) =>
        Generate(LevelName(mapLevel), MapKind.Level, mapLevel, () => new FloorManager(), () => PlanLevel(mapLevel));

    public void MapDelete(int mapLevel)
    {
        if (Delete(LevelName(mapLevel)))
            Templates.ForgetEnemiesAbsentFrom(mapLevel);
    }

    /// <param name="level">The floor whose difficulty the map takes.</param>
    /// <param name="count">The map's number in the run.</param>
    public Steps MinutesMapGenerateCoroutine(int level, int count) =>
        Generate(
            MinutesMapName(count),
            MapKind.Minutes,
            level,
            () => new MinutesFloorManager(),
            () => Tables.Planner.PlanMinutesMap(level)
        );

    public void MinutesMapDelete(int count) => Delete(MinutesMapName(count));

    /// <summary>A random (row, column) of a time-attack map on which silver may lie; zero when there is none.</summary>
    public Vector2 GetCanSetupSilverPoint(int count) =>
        DrawPoint(Find(MinutesMapName(count)), CheckSetupSilver) ?? Vector2.Zero;

    FloorPlan PlanLevel(int floor)
    {
        var plan = Tables.Planner.PlanLevel(floor, _LastTrapFloor);
        if (plan.Pieces.Length > 0)
            _LoadMapList[floor] = plan.Pieces;
        return plan;
    }
}
