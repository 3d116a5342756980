/*
 * Builds the boss, trap room, tutorial and test tower maps, each from one piece file, through the
 * same Generate pipeline as the generated levels. Each kind has one fixed name in the map table,
 * so at most one map of it exists at a time, and Generate keeps a standing one instead of building
 * anew. The tutorial adds a step after its arrangement that places its boss and its boost target
 * hidden.
 */
namespace Vell;

// The maps that are read from a single piece: boss, trap room, tutorial and test tower.
public sealed partial class MapGenerator
{
    const int FirstFloor = 1;
    const int TutorialBossFloor = 100;

    /// <summary>
    /// Outlives the trap room itself: planning a level reads it too, and it is 0 until the first
    /// trap room is asked for.
    /// </summary>
    int _LastTrapFloor;

    public bool IsTrapRoom => TrapRoomObject != null;
    public SceneObject? TrapRoomObject => Find(TrapRoomName)?.Root;
    public TrapRoomManager? TrapRoom => Find(TrapRoomName)?.Manager as TrapRoomManager;
    public TutorialFloorManager? TutorialManager => Find(TutorialName)?.Manager as TutorialFloorManager;
    public SceneObject? TutorialBoss { get; private set; }

    /// <summary>The reward on one of a trap room's item floors.</summary>
    public static EnumItemId GetTrapRoomItem()
    {
        // These weights add up to 100. A weapon, when one is available, adds 10, so LevelUp then
        // weighs 40 of 110 instead of 40 of 100.
        var weights = new Dictionary<EnumItemId, int>
        {
            [EnumItemId.LevelUp] = 40,
            [EnumItemId.BoostCore] = 40,
            [EnumItemId.GAS_Small] = 6,
            [EnumItemId.GAS_Medium] = 3,
            [EnumItemId.GAS_Large] = 1,
        };
        if (ItemDatas.GetInstance().GetTowerShowWeapon() is { Count: > 0 } weapons)
            weights[Lottery.DetermineFromList(weapons).Id] = 10;
        return Lottery.DetermineFromDict(weights);
    }

    public void BossMapGenerate(int level, Action? callback = null) =>
        StartSequence(BossMapGenerateCoroutine(level, callback));

    public Steps BossMapGenerateCoroutine(int level, Action? callback = null)
    {
        // The name is the same for every level, so without this a boss map of another level would
        // be kept and shown. With no boss map the comparison also differs, and the deletion does
        // nothing.
        if (Find(BossMapName)?.Level != level)
            BossMapDelete();
        yield return Wait.For(
            GenerateFixed(
                BossMapName,
                MapKind.Boss,
                level,
                () => new BossFloorManager { ClearText = _BossMapClearText },
                MapFiles.Boss
            )
        );
        // The wait also ends when the build fails or the map is deleted, and the callback must not
        // run then.
        if (Find(BossMapName) is { IsReady: true })
            callback?.Invoke();
    }

    public void BossMapDelete() => Delete(BossMapName);

    /// <param name="level">The floor from which the machine was thrown.</param>
    public Steps TrapRoomGenerateCoroutine(int level)
    {
        _LastTrapFloor = level;
        // The upper bound is exclusive, so with a count of 4 this draws 1 to 4. The draw has no
        // effect while a trap room still stands; it must be deleted first to get a new one.
        var file = MapFiles.TrapRoom(Rng.Range(1, MapFiles.TrapRoomCount + 1));
        yield return Wait.For(GenerateFixed(TrapRoomName, MapKind.TrapRoom, level, () => new TrapRoomManager(), file));
    }

    public void DeleteTrapRoom() => Delete(TrapRoomName);

    public Steps TutorialMapGenerateCoroutine() =>
        GenerateFixed(TutorialName, MapKind.Tutorial, FirstFloor, () => new TutorialFloorManager(), MapFiles.Tutorial);

    public Steps GenerateTestTowerCoroutine() =>
        GenerateFixed(TestTowerName, MapKind.TestTower, FirstFloor, () => new TestTowerManager(), MapFiles.TestTower);

    /// <summary>
    /// The file is read only when the build reaches its planning step, so a missing piece is caught
    /// there and reported in the error window.
    /// </summary>
    Steps GenerateFixed(string name, MapKind kind, int level, Func<FloorManager> newManager, string file) =>
        Generate(name, kind, level, newManager, () => FloorPlanner.PlanFixedMap(file, kind));

    Steps GenerateTutorialBossCoroutine(TowerMap map)
    {
        // The boss is set up for floor 100 although the map itself has level 1.
        TutorialBoss = PlaceHidden(map, MapEnemies.TutorialBossPath, EnumEnemyId.Wyvern_02, TutorialBossFloor);
        yield return Wait.Frame;

        if (PlaceHidden(map, MapEnemies.TutorialTargetPath, EnumEnemyId.FloorGuard_07, FirstFloor) is { } target)
            TutorialManager!.SetBoostTarget(target);
        yield return Wait.Frame;
    }

    /// <summary>
    /// Returns null after logging when the template is missing, so the build goes on without that
    /// enemy.
    /// </summary>
    static SceneObject? PlaceHidden(TowerMap map, string path, EnumEnemyId id, int floor)
    {
        if (Resources.Load<Template>(path) is not { } template)
        {
            Log.Error($"Null Object:{path}");
            return null;
        }

        var enemy = template.Instantiate(map.BossPosition, template.Rotation, map.Root).Hidden();
        enemy.Require<EnemyBase>().InitData(id, floor, map.Manager, null, true);
        return enemy;
    }
}
