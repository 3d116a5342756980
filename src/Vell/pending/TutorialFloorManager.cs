namespace Vell;

public class TutorialFloorManager : FloorManager
{
    public void AddGate(GateBase gate) { }

    public void AddTrigger(MapTriggerBase trigger) { }

    public void SetGenerator(TutorialGenerator generator) { }

    public void SetBoostTarget(SceneObject target) { }
}
