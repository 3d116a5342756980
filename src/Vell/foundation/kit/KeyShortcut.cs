namespace Vell;

/// <summary>Makes keys act as a finger on its object, whenever the mouse could press it too.</summary>
public sealed class KeyShortcut : DisposeBase
{
    /// <summary>Keeps these fingers apart from those that steer and fire.</summary>
    const int FirstFinger = 100;

    public required Key[] Keys { get; init; }

    /// <summary>The keys press the object even where a window covers it: its rule holds under windows.</summary>
    public bool ReachesUnderWindows { get; init; }

    protected override void OnCreate() => Listen(Frames, _ => Follow());

    protected override void OnDisable()
    {
        foreach (var key in Keys)
            if (FingerOf(key).Pressed == Owner)
                FingerOf(key).Cancel();
    }

    static UiPointer FingerOf(Key key) => Game.Current.Ui.Finger(FirstFinger + (int)key);

    void Follow()
    {
        var (ui, input) = (Game.Current.Ui, Game.Current.Input);
        foreach (var key in Keys)
        {
            var finger = FingerOf(key);
            if (input.WentDown(key) && !finger.IsDown && !ui.IsTyping && (ReachesUnderWindows || ui.Reaches(Owner)))
                finger.Press(Owner);
            else if (finger.Pressed == Owner && !input.IsHeld(key))
                finger.Release();
        }
    }
}
