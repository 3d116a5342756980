/*
 * Extends a floor with what a tutorial needs: registration of gates, triggers, a generator and a
 * boost target, calls to switch them, and streams that report triggers, boss hits and the target's
 * destruction.
 */
namespace Vell;

public class TutorialFloorManager : FloorManager
{
    public void AddGate(GateBase gate) { }

    public void AddTrigger(MapTriggerBase trigger) { }

    public void SetGenerator(TutorialGenerator generator) { }

    public void SetBoostTarget(SceneObject target) { }

    public Observable<bool> TriggerEvent { get; } = new Subject<bool>();
    public Observable<bool> BossHitEvent { get; } = new Subject<bool>();
    public Observable<bool> BoostTargetDestroyEvent { get; } = new Subject<bool>();

    public void ChangeGateActive(bool active) { }

    public void ChangeTriggerActive(bool active) { }

    public void ChangeGoalActive(bool active) { }

    public void ActivateBoostTarget() { }

    public void StopGenerate() { }
}
