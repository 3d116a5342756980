namespace Vell;

// Maps are built hidden. Each start getter shows one and says where the machine stands on it.
public sealed partial class MapGenerator
{
    readonly Material _FloorMaterial = MapMaterials.Floor.Copy();
    readonly Material _WallMaterial = MapMaterials.Wall.Copy();

    /// <summary>The shown floor's walls, in its colours.</summary>
    public Material WallMaterial => _WallMaterial;

    TowerMap? _ActiveMap;

    /// <summary>The floor now played. A trap room does not replace it.</summary>
    public SceneObject? ActiveMapObject => _ActiveMap?.Root;

    /// <summary>The grid that the machine stands on: the trap room's while that is shown.</summary>
    public EnumObjectType[,]? ShownGrid => ShownMap?.Plan.Grid;

    TowerMap? ShownMap => Find(TrapRoomName) is { Root.IsActive: true } room ? room : _ActiveMap;

    public Vector3 GetStartPos(int level) => Show(LevelName(level), level);

    public Vector3 GetStartPosBossMap(int level) => Show(BossMapName, level);

    public Vector3 GetMinutesMapStartPosition(int count) => Show(MinutesMapName(count), count);

    public Vector3 GetTutorialMapStartPosition() => Show(TutorialName, FirstFloor);

    public Vector3 GetTestTowerStartPosition() => Show(TestTowerName, FirstFloor);

    /// <param name="index">0 for the bonus side, where the enemies stay away; 1 for the fight.</param>
    public Vector3 GetTrapRoomStartPosition(int index)
    {
        if (index == 0)
            TrapRoom?.EnemyNonActive();
        return Show(TrapRoomName, _LastTrapFloor, index);
    }

    /// <summary>A random (row, column) of the shown map that holds a kind; none when no cell does.</summary>
    public Vector2? GetMapPoint(EnumObjectType type) => DrawPoint(ShownMap, kind => kind == type);

    static Vector2? DrawPoint(TowerMap? map, Func<EnumObjectType, bool> fits) =>
        map is { IsReady: true } && map.Plan.Grid.DrawCell(fits) is { } cell ? new Vector2(cell.Y, cell.X) : null;

    Vector3 Show(string name, int floor, int start = 0)
    {
        if (Find(name) is not { IsReady: true } map || start >= map.StartPositions.Count)
        {
            // A failed build's own report says more, so it stays.
            if (!HasFailed)
                ShowError(StartReport(name, floor));
            return Vector3.Zero;
        }

        Tint(map);
        if (map.Kind != MapKind.TrapRoom)
            _ActiveMap = map;
        map.Root.SetActive(true);
        return map.StartPositions[start];
    }

    void Tint(TowerMap map)
    {
        if (map.Kind is MapKind.Level or MapKind.Boss)
            Tint(map, Tables.ColorsOf(map.Level).BaseColor.Color, Tables.ColorsOf(map.Level).EmissionHdr.HdrColor);
        else if (map.Kind == MapKind.Tutorial)
            Tint(map, Color.White, Color.White);
    }

    void Tint(TowerMap map, Color color, Color emission)
    {
        Dress(map.Floor, _FloorMaterial);
        Dress(map.Wall, _WallMaterial);

        void Dress(SceneObject group, Material shared)
        {
            (shared.Color, shared.EmissionColor) = (color, emission);
            foreach (var child in group.Children)
                child.Require<MeshRenderer>().SharedMaterial = shared;
        }
    }
}
