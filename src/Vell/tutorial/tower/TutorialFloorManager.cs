/*
 * Lets the lesson steer the tutorial floor. The parts of the floor are registered through the Add
 * and Set methods, and the Change, Activate and Stop methods then act on what has been registered
 * so far. News travels the other way through three observables: a trigger was entered, the boss
 * was hit, the practice target fell.
 */
namespace Vell;

/// <summary>The switchboard of the tutorial floor: gates, triggers and goal follow the lesson instead of the kills.</summary>
public sealed class TutorialFloorManager : FloorManager
{
    readonly List<TutorialGenerator> Generators = [];
    readonly List<MapTriggerBase> Triggers = [];
    readonly List<GateBase> Gates = [];
    readonly Subject<bool> _TriggerEvent = new();
    readonly Subject<bool> _BossHitEvent = new();
    readonly Subject<bool> _BoostTargetDestroyEvent = new();
    bool BossHitFlag;
    bool IsBoostTargetDestroyed;
    SceneObject? BoostTargetObject;

    public Observable<bool> TriggerEvent => _TriggerEvent;
    public Observable<bool> BossHitEvent => _BossHitEvent;
    public Observable<bool> BoostTargetDestroyEvent => _BoostTargetDestroyEvent;

    public void AddGate(GateBase gate) => Gates.Add(gate);

    public void AddTrigger(MapTriggerBase trigger)
    {
        // Every registered trigger feeds the one event, so a listener learns that a trigger fired
        // but not which.
        Listen(trigger.TriggerEvent, () => _TriggerEvent.OnNext(true));
        Triggers.Add(trigger);
    }

    public void SetGenerator(TutorialGenerator generator) => Generators.Add(generator);

    public void SetBoostTarget(SceneObject target) => BoostTargetObject = target;

    public void ChangeGateActive(bool active) => Gates.ForEach(gate => gate.ChangeActive(active));

    public void ChangeTriggerActive(bool active) => Triggers.ForEach(trigger => trigger.ChangeActive(active));

    public void ChangeGoalActive(bool active)
    {
        _GoalObject?.SetActive(active);
        // Opening the goal and playing its sound belong to switching it on; switching off, or a
        // floor without a goal, ends here.
        if (!active || _GoalObject is null)
            return;
        _GameMain.OpenGoal(_GoalObject.Transform.Position);
        PlayGoalSound();
    }

    public void ActivateBoostTarget() => BoostTargetObject?.SetActive(true);

    public void StopGenerate() => Generators.ForEach(generator => generator.Stop());

    public void BossHit()
    {
        // TutorialBoss reports each hit, but the lesson is told of the first alone.
        if (BossHitFlag)
            return;
        _BossHitEvent.OnNext(true);
        BossHitFlag = true;
    }

    /// <summary>The practice target has fallen, which opens the way on.</summary>
    public override void DestroyEnemy()
    {
        if (IsBoostTargetDestroyed)
            return;
        IsBoostTargetDestroyed = true;
        // The floor is changed before the event goes out, so listeners find the gates, triggers
        // and goal already switched.
        ChangeGateActive(false);
        ChangeTriggerActive(true);
        ChangeGoalActive(true);
        _BoostTargetDestroyEvent.OnNext(true);
    }

    /// <summary>
    /// Empty, so the loss of a generator has no effect on this floor.
    /// </summary>
    public override void DestroyGenerator(int index) { }

    protected override void OnCreate() { }
}
