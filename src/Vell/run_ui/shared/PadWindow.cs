namespace Vell;

/// <summary>A popup of a run that also answers to the game pad.</summary>
public abstract class PadWindow : ActivateWindow
{
    [Inject]
    protected JoyStickInputManager _Input = null!;

    protected static CaptureTowerSaveData Run => CaptureTowerData.GetInstance().Run;

    /// <summary>Pad input belongs to a window only between its opening and its closing animation.</summary>
    public virtual bool CheckJoyStickInput() => _DispGroup is { IsActive: true };

    protected void ListenToPad(Observable<bool> key, Action react) =>
        Listen(key.Where(_ => CheckJoyStickInput()), react);
}
