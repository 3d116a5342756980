namespace Vell;

/// <summary>
/// Makes keys act as a finger on its object, whenever the mouse could press it too. Where several objects take the same
/// key, the one in front has it: the innermost thing that is open.
/// </summary>
public sealed class KeyShortcut : DisposeBase
{
    /// <summary>Keeps these fingers apart from those that steer and fire.</summary>
    const int FirstFinger = 100;

    public required Key[] Keys { get; init; }

    /// <summary>The keys press the object even where a window covers it: its rule holds under windows.</summary>
    public bool ReachesUnderWindows { get; init; }

    /// <summary>A rule of the object's own over when the keys press it, beside being within reach.</summary>
    public Func<bool>? When { get; init; }

    static List<KeyShortcut> Live => Game.Current.Singleton(static () => new LiveShortcuts()).All;

    protected override void OnCreate()
    {
        Live.Add(this);
        DisposeItems.Add(Disposable.Create(this, static shortcut => Live.Remove(shortcut)));
        Listen(Frames, _ => Follow());
    }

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
            if (input.WentDown(key) && !finger.IsDown && !ui.IsTyping && Takes(key))
                finger.Press(FrontmostTaking(key).Owner);
            else if (finger.Pressed == Owner && !input.IsHeld(key))
                finger.Release();
        }
    }

    bool Takes(Key key) =>
        Owner.IsActive
        && Array.IndexOf(Keys, key) >= 0
        && (ReachesUnderWindows || Game.Current.Ui.Reaches(Owner))
        && When?.Invoke() != false;

    KeyShortcut FrontmostTaking(Key key)
    {
        var chosen = this;
        foreach (var other in Live)
            if (other != chosen && other.Takes(key) && Game.Current.Ui.IsInFrontOf(other.Owner, chosen.Owner))
                chosen = other;
        return chosen;
    }

    sealed class LiveShortcuts
    {
        public List<KeyShortcut> All { get; } = [];
    }
}
