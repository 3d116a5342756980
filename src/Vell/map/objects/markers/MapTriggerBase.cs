namespace Vell;

/// <summary>An unseen area that reports every entry of the machine.</summary>
public class MapTriggerBase : DisposeBase
{
    readonly Subject<bool> _TriggerEvent = new();

    public Observable<bool> TriggerEvent => _TriggerEvent;

    public virtual void ChangeActive(bool active) => Owner.Require<Collider>().Enabled = active;

    protected override void OnCreate() => Listen(this.MachineEnters, _ => _TriggerEvent.OnNext(true));
}
