namespace Vell;

/// <summary>The run-time state of one floor, on its root object. It decides when the goal opens.</summary>
public partial class FloorManager : DisposeBase
{
    public const int KillsToOpenGoal = 30;

    [Inject]
    protected GameMain _GameMain = null!;

    protected int _DestroyEnemyCount;
    protected SceneObject? _GoalObject;

    readonly Dictionary<int, bool> _GeneratorArive = [];
    readonly List<FloorGuard> _FloorGuards = [];
    readonly List<SwitchTrigger> _SwitchTriggers = [];
    readonly List<SwitchGate> _SwitchGates = [];
    bool _IsGoalOpen;

    /// <summary>The floor's hidden mine, which a sonar reveals.</summary>
    public Mine? MapMine { get; set; }

    /// <summary>The floor's hidden bumper, which a sonar reveals.</summary>
    public BumperFloor? Bumper { get; set; }

    public SceneObject? Goal => _GoalObject;

    public Transform? GetFloorObject() => Owner.Children.FirstOrDefault(child => child.Name == "Floor")?.Transform;

    public void AddGoal(SceneObject goal) => _GoalObject = goal;

    public void AddGenerator(int index) => _GeneratorArive[index] = true;

    public void AddFloorGuard(FloorGuard guard) => _FloorGuards.Add(guard);

    public void AddSwitchGate(SwitchGate gate) => _SwitchGates.Add(gate);

    /// <summary>Registers a switch. Every switch of a floor works all of its gates.</summary>
    public void AddSwitchTrigger(SwitchTrigger trigger)
    {
        _SwitchTriggers.Add(trigger);
        Listen(trigger.InSwitchEvent, _ => PressSwitches());
        Listen(trigger.OutSwitchEvent, _ => ReleaseSwitches());
    }

    /// <summary>The goal opens when no generator stands.</summary>
    public virtual void DestroyGenerator(int index)
    {
        if (_GeneratorArive.ContainsKey(index))
            _GeneratorArive[index] = false;
        if (!_GeneratorArive.ContainsValue(true))
            OpenGoal();
    }

    /// <summary>The goal opens after enough kills. None counts while a floor guard lives.</summary>
    public virtual void DestroyEnemy()
    {
        if (_FloorGuards.Count == 0 && ++_DestroyEnemyCount >= KillsToOpenGoal)
            OpenGoal();
    }

    /// <summary>The goal opens when the last floor guard falls.</summary>
    /// <returns>Whether this guard was the last, and so drops its items.</returns>
    public bool CheckFloorGuardDropItem(FloorGuard guard)
    {
        bool wasLast = _FloorGuards.Count == 1;
        _FloorGuards.Remove(guard);
        if (_FloorGuards.Count == 0)
            OpenGoal();
        return wasLast;
    }

    public void OpenGoal()
    {
        // A shot still in flight can make the last kill after the machine has left. The goal of a floor left behind
        // stays shut, or its pointer would lead the way on the next floor.
        if (_IsGoalOpen || _GoalObject is null || !_GameMain.IsFloorUnderWay)
            return;
        _IsGoalOpen = true;
        _GameMain.OpenGoal(_GoalObject.Transform.Position);
        _GoalObject.SetActive(true);
        PlayGoalSound();
    }

    public void CloseGoal()
    {
        _IsGoalOpen = false;
        _GameMain.CloseGoal();
        _GoalObject?.SetActive(false);
    }

    public void DropHp(int percent) => Owner.GetAllInChildren<EnemyBase>().ForEach(enemy => enemy.DropHp(percent));

    public void DropSpawn(int percent) =>
        Owner.GetAllInChildren<EnemyBase>().ForEach(enemy => enemy.DropSpawn(percent));

    /// <summary>Clears the floor of shots and wormholes. Hit boxes and beams that are part of an enemy stay.</summary>
    public void RemoveAllAttack()
    {
        foreach (var attack in Owner.GetAllInChildren<AttackBase>(includeInactive: true))
        {
            if (attack is not (ProximityAttackBase or CaptureAttackBase or DeathBeam))
                attack.Owner.Destroy();
        }
        for (int slot = 0; slot < WormholeSlots; slot++)
            EmptyWormholeSlot(slot);
    }

    protected override void OnCreate() => Listen(_GameMain.MapReStartEvent, _ => CloseGoal());

    protected override void OnStart() =>
        Listen(CommonEvents.MapEvents.RemoveAllAttack.Where(_ => Owner.IsActive), _ => RemoveAllAttack());

    protected override void OnDestroyFunction()
    {
        foreach (var warp in _WarpEvents)
            warp?.Dispose();
    }

    protected void PlayGoalSound() => _GoalObject?.Get<GoalObject>()?.PlaySe();

    void PressSwitches()
    {
        _SwitchGates.ForEach(gate => gate.Open());
        _SwitchTriggers.ForEach(trigger => trigger.ChangeSwitch(true));
    }

    void ReleaseSwitches()
    {
        _SwitchGates.ForEach(gate => gate.Close());
        _SwitchTriggers.ForEach(trigger => trigger.Off());
    }
}
