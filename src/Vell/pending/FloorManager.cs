/*
 * Holds a floor's scene objects and materials, and takes registrations of its goals, generators,
 * guards and switches. The subclasses give kinds of floor their own type, and some add members
 * that only such a floor needs.
 */
namespace Vell;

public class FloorManager : DisposeBase
{
    /// <summary>
    /// This and the other nullable references stay null until they are set, so readers must check
    /// them.
    /// </summary>
    public Mine? MapMine { get; set; }
    public BumperFloor? Bumper { get; set; }
    public Material? WireMeshMaterial { get; set; }
    public Material? TransparentMaterial { get; set; }
    /// <summary>
    /// The four arrays start empty rather than null, so looping over them before they are filled is
    /// harmless.
    /// </summary>
    public SceneObject[] FloorObjects { get; set; } = [];
    public SceneObject[] WallObjects { get; set; } = [];
    public SceneObject[] FloorColliderObjects { get; set; } = [];
    public SceneObject[] WallColliderObjects { get; set; } = [];

    public void AddGoal(SceneObject goal) { }

    public void AddGenerator(int index) { }

    public void AddFloorGuard(FloorGuard guard) { }

    public void AddSwitchGate(SwitchGate gate) { }

    public void AddSwitchTrigger(SwitchTrigger trigger) { }
}

public sealed class BossFloorManager : FloorManager
{
    public SceneObject? ClearText { get; set; }
}

public sealed class MinutesFloorManager : FloorManager;

public sealed class TestTowerManager : FloorManager;

public sealed class TrapRoomManager : FloorManager
{
    public void AddEnemyCount(SceneObject enemy) { }

    public void AddGate(GateBase gate) { }

    public void AddStartPos(TrapRoomStartObject start) { }

    public void EnemyNonActive() { }
}
