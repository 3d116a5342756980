/*
 * Keeps the maps of a run in a table keyed by name and answers questions about them, such as their
 * colliders and triggers. On creation it loads the data tables and subscribes MapReset to the
 * restart event. A name without a map gives an empty list or no action, not an error. A fault in
 * the tables does not stop creation: its message is kept and thrown whenever Tables is read.
 */
namespace Vell;

/// <summary>Builds, keeps, shows and deletes the maps of a run.</summary>
public sealed partial class MapGenerator : DisposeBase
{
    public const int LoadMapFileMax = 3;
    public const float ObjectSize = 1;

    const string BossMapName = "BossMap";
    const string TrapRoomName = "TrapRoom";
    const string TutorialName = "Tutorial";
    const string TestTowerName = "TestTower";

    readonly OrderedDictionary<string, TowerMap> _MapObjectTable = [];

    [Inject]
    GameMain _GameMain = null!;

    [Inject]
    ItemObject.Factory _ItemFactory = null!;

    MapTables? _Tables;
    string _TableFault = "";

    public required MapGenerateErrorWindow GenerateErrorWindow { get; init; }
    public required SceneObject _BossMapClearText { get; init; }
    public Material _WireMeshMaterial { get; init; } = SharedMaterials.Wire;
    public Material _TransparentMaterial { get; init; } = SharedMaterials.Transparent;

    /// <summary>A build has failed or a map could not be shown, and the error window is up.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>
    /// GetFloorBgmName reads the field instead, so damaged tables cost it the music name but throw
    /// nothing.
    /// </summary>
    MapTables Tables => _Tables ?? throw new MapGenerateException(_TableFault);

    public static SceneObject Build(SceneObject errorWindow, SceneObject bossClearText) =>
        new SceneObject(nameof(MapGenerator)).With(
            new MapGenerator
            {
                GenerateErrorWindow = errorWindow.Require<MapGenerateErrorWindow>(),
                _BossMapClearText = bossClearText,
            }
        );

    /// <summary>Whether a floor belongs to the floor guards.</summary>
    public static bool CheckMediumBossFloor(int floor) => floor % 10 == 5;

    /// <summary>The name of a floor's music; empty for a floor without a row.</summary>
    public string GetFloorBgmName(int floor) => _Tables?.Stages.Find(floor)?.BGM ?? "";

    public List<Collider> GetWaterColliderList() => _ActiveMap?.WaterColliders ?? [];

    public List<Collider> GetWallColliderList(string mapName) => Find(mapName)?.WallColliders ?? [];

    public List<MapTriggerBase> GetTriggerList(int mapLevel) => Find(LevelName(mapLevel))?.Triggers ?? [];

    /// <summary>After a continue: clears the map of shots and pickups, and restores its walls and enemies.</summary>
    public void MapReset(int level)
    {
        // A boss fight uses the one name BossMap whatever its level, while floor 12 of the main
        // mode is looked up as Level0012. Another mode gives null, and then nothing is reset.
        var map = CaptureTowerData.GetInstance().Data switch
        {
            { TowerMode: EnumTowerMode.Minutes } => Find(MinutesMapName(level)),
            { TowerMode: EnumTowerMode.Main } run => Find(run.IsBoss ? BossMapName : LevelName(level)),
            _ => null,
        };
        if (map == null)
            return;

        // Hit boxes are spared; for the rest the whole owning object goes, not just the component.
        foreach (var attack in All<AttackBase>().Where(attack => !attack.IsHitBox))
            attack.Owner.Destroy();
        foreach (var wall in All<BreakWall>())
            wall.MapReset();
        foreach (var item in All<ItemObject>())
            item.Owner.Destroy();
        foreach (var enemy in All<EnemyBase>())
        {
            enemy.Owner.SetActive(true);
            enemy.MapReset();
        }

        // Inactive objects are included, because an enemy that was switched off would otherwise be
        // missed and stay off.
        List<T> All<T>()
            where T : Component => map.Root.GetAllInChildren<T>(includeInactive: true);
    }

    protected override void OnCreate()
    {
        LoadMapParameter();
        Listen(_GameMain.MapReStartEvent, MapReset);
    }

    static string LevelName(int level) => $"Level{level:0000}";

    static string MinutesMapName(int count) => $"MinutesMap{count:D2}";

    TowerMap? Find(string name) => _MapObjectTable.GetValueOrDefault(name);

    void LoadMapParameter()
    {
        try
        {
            _Tables = new MapTables();
        }
        catch (InvalidDataException fault)
        {
            // Kept for Tables to throw later; another type of exception would leave OnCreate
            // before it subscribes to the restart event.
            _TableFault = fault.Message;
        }
    }
}
