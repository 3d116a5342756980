/*
 * Passes the machine's entries and exits on as events and leaves the colours to whoever calls
 * ChangeSwitch and Off, since neither handler touches them. ChangeSwitch recolours at once, while
 * Off does so after _CloseTime seconds of physics time.
 */
namespace Vell;

/// <summary>A floor switch. It reports the machine and shows its state by colour.</summary>
public sealed class SwitchTrigger : DisposeBase
{
    readonly Subject<bool> _InSwitchEvent = new();
    readonly Subject<bool> _OutSwitchEvent = new();
    readonly StepTimer _CloseStream = new();

    public float _CloseTime { get; init; } = 1;
    public required Color _OffMainColor { get; init; }
    public required Color _OffEmissionColor { get; init; }
    public required Color _OnMainColor { get; init; }
    public required Color _OnEmissionColor { get; init; }

    public Observable<bool> InSwitchEvent => _InSwitchEvent;
    public Observable<bool> OutSwitchEvent => _OutSwitchEvent;

    public void ChangeSwitch(bool on)
    {
        var material = Owner.Require<MeshRenderer>().Material;
        material.Color = on ? _OnMainColor : _OffMainColor;
        material.EmissionColor = on ? _OnEmissionColor : _OffEmissionColor;
        // Cancels a pending Off, which would otherwise put the off colours back while the switch
        // is on.
        if (on)
            _CloseStream.Dispose();
    }

    /// <summary>
    /// A second call during the wait starts the full delay again, because StepTimer drops its
    /// pending call.
    /// </summary>
    public void Off() => _CloseStream.Start(PhysicsSteps, _CloseTime, () => ChangeSwitch(false));

    protected override void OnCreate()
    {
        DisposeItems.Add(_CloseStream);
        Listen(this.MachineEnters, _ => Press());
        Listen(this.MachineExits, _ => _OutSwitchEvent.OnNext(true));
    }

    void Press()
    {
        Owner.PlayEffectSound(Sounds.Switch);
        _InSwitchEvent.OnNext(true);
    }
}
