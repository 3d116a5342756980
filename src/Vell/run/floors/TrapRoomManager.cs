namespace Vell;

/// <summary>A trap room, whose gates open when all of its enemies have been destroyed.</summary>
public sealed class TrapRoomManager : FloorManager
{
    readonly List<GateBase> _Gates = [];
    readonly List<SceneObject> _EnemyList = [];

    /// <summary>The machine has touched one of the room's start objects.</summary>
    public bool IsStartTrigger { get; private set; }

    int _EnemyMax => _EnemyList.Count;

    public void AddEnemyCount(SceneObject enemy) => _EnemyList.Add(enemy);

    public void AddGate(GateBase gate) => _Gates.Add(gate);

    public void AddStartPos(TrapRoomStartObject start) => Listen(start.TriggerEvent, _ => IsStartTrigger = true);

    /// <summary>Empties the room for a bonus visit.</summary>
    public void EnemyNonActive() => _EnemyList.ForEach(enemy => enemy.SetActive(false));

    public void OpenGate() => _Gates.ForEach(gate => gate.ChangeActive(false));

    public override void DestroyEnemy()
    {
        if (++_DestroyEnemyCount >= _EnemyMax)
            OpenGate();
    }

    protected override void OnCreate() { }

    protected override void OnStart()
    {
        base.OnStart();

        // An enemy can end without being counted, as when another eats it. That must not shut the machine in.
        Listen(Frames.Where(_ => !_EnemyList.Exists(static enemy => enemy.IsAlive())).Take(1), _ => OpenGate());
    }
}
