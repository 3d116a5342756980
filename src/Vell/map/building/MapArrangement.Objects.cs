/*
 * Completes objects that Arrange has just placed and tells the map and its manager about them.
 * Register makes up to three passes over an object: by its tag, by its kind, and by the rules of a
 * trap room or a tutorial when the manager is of that type. The passes do not exclude each other,
 * so one object may be handled in several. An exception in one skips the rest for that object, and
 * ArrangeGuarded logs it.
 */
using static Vell.DefinedMapObjects.EnumObjectType;

namespace Vell;

// What each placed object needs before its map is shown, and who is told about it.
public sealed partial class MapArrangement
{
    /// <summary>
    /// The boss map of this floor keeps its goal hidden.
    /// </summary>
    const int LastFloor = 100;
    /// <summary>
    /// A mine on floor 7 has a power of 700.
    /// </summary>
    const int MinePowerPerFloor = 100;
    /// <summary>
    /// A third start in a trap room throws.
    /// </summary>
    const int TrapRoomStarts = 2;

    void Register(SceneObject placed, Int2 cell, EnumObjectType kind)
    {
        RegisterByTag(placed, cell);
        RegisterByKind(placed, kind);
        if (map.Manager is TrapRoomManager room)
            RegisterInTrapRoom(room, placed, kind);
        else if (map.Manager is TutorialFloorManager tutorial)
            RegisterInTutorial(tutorial, placed, kind);
    }

    void RegisterByTag(SceneObject placed, Int2 cell)
    {
        switch (placed.Tag)
        {
            // Here the placed object is itself the enemy, so it is enlisted as it stands instead
            // of being placed from a model. Its id follows from the floor, as does the template
            // that MapTemplateCache chose for it.
            case Tags.Enemy when map.Kind == MapKind.Level:
                Enlist(placed, MapEnemies.MimicryWallOn(map.Level));
                break;
            // An object with this tag but no EnemyGenerator component matches no case and is left
            // as placed.
            case Tags.Generator when placed.Get<EnemyGenerator>() is { } generator:
                SetUpGenerator(generator, cell);
                break;
            case Tags.StartPosition:
                AddStart(placed, most: 1);
                break;
            // Must stand before the general goal case: the test tower's goal is open at once and
            // is not handed to the manager.
            case Tags.GoalPosition when map.Kind == MapKind.TestTower:
                placed.SetActive(true);
                break;
            case Tags.GoalPosition:
                // A boss guards an open goal. The last boss has none: its fall ends the run.
                placed.SetActive(map.Kind == MapKind.Boss && map.Level != LastFloor);
                // The manager gets the goal even while it is hidden.
                map.Manager.AddGoal(placed);
                break;
            case Tags.Trigger:
                map.Triggers.Add(placed.Require<MapTriggerBase>());
                break;
            case Tags.TreasureChest:
                placed.Require<TreasureChest>().Floor = map.Level;
                break;
            case Tags.Mine:
                map.Manager.MapMine = placed.Require<Vell.Mine>();
                map.Manager.MapMine.Power = map.Level * MinePowerPerFloor;
                break;
        }
    }

    void RegisterByKind(SceneObject placed, EnumObjectType kind)
    {
        switch (kind)
        {
            case BonusFloor when map.Kind == MapKind.Level:
                // One draw decides between the two items. On other kinds of map the bonus floor
                // stays empty.
                DropItem(placed, Lottery.DetectHalf() ? EnumItemId.LevelUp : EnumItemId.BoostCore);
                break;
            case EnumObjectType.SwitchTrigger:
                map.Manager.AddSwitchTrigger(placed.Require<Vell.SwitchTrigger>());
                break;
            case SwitchGate01:
                map.Manager.AddSwitchGate(placed.Require<SwitchGate>());
                break;
            // The range relies on the guard positions being neighbours in the enum. The kind is
            // passed on because the guard depends on both the floor and the marker.
            case >= FloorGuardPosition01 and <= FloorGuardPosition03 when map.Kind == MapKind.Level:
                PlaceGuard(placed, kind);
                break;
            case Floor04:
                map.Manager.Bumper = placed.Require<BumperFloor>();
                break;
        }
    }

    void RegisterInTrapRoom(TrapRoomManager room, SceneObject placed, EnumObjectType kind)
    {
        switch (kind)
        {
            case Gate02:
                room.AddGate(placed.Require<GateBase>());
                break;
            case TrapRoomStart:
                // Comes before the room is told, so a start too many throws without reaching the
                // room.
                AddStart(placed, most: TrapRoomStarts);
                room.AddStartPos(placed.Require<TrapRoomStartObject>());
                break;
            case TrapRoomItemFloor:
                DropItem(placed, MapGenerator.GetTrapRoomItem());
                break;
            case TrapRoomEnemyFloor:
                // Trap rooms draw from a spawn list of their own. The room is handed the placed
                // enemy so that it can count it.
                var id = DrawEnemy(EnemyMaster.GetInstance().GetSpawnListTrapRoom(map.Level));
                room.AddEnemyCount(PlaceEnemy(id, placed.Transform.Position, placed.Transform.Rotation));
                break;
        }
    }

    static void RegisterInTutorial(TutorialFloorManager tutorial, SceneObject placed, EnumObjectType kind)
    {
        // Tags are tested before the kind. A trigger is already in map.Triggers from the pass by
        // tag and is given to the tutorial as well.
        if (placed.HasTag(Tags.Gate))
            tutorial.AddGate(placed.Require<GateBase>());
        else if (placed.HasTag(Tags.Trigger))
            tutorial.AddTrigger(placed.Require<MapTriggerBase>());
        else if (kind == EnumObjectType.TutorialGenerator)
            tutorial.SetGenerator(placed.Require<Vell.TutorialGenerator>());
    }

    void AddStart(SceneObject marker, int most)
    {
        // The limit is checked before the position is added, so the list keeps the starts found
        // first. The marker itself is already in the scene by then.
        if (map.StartPositions.Count == most)
            throw new MapGenerateException($"{map.Name} has a start too many.");
        map.StartPositions.Add(marker.Transform.Position);
    }

    /// <summary>
    /// The marker gives only the position; the id is set on the item that DropAt returns.
    /// </summary>
    void DropItem(SceneObject marker, EnumItemId id) =>
        itemFactory.Create().DropAt(map.Root, marker.Transform.Position).Id = id;
}
