namespace Vell;

/// <summary>
/// Makes keys act as a finger on its object, whenever the mouse could press it too. Where several objects take the same
/// key, the one in front has it: the innermost thing that is open. A key takes only what was in reach before it went
/// down, so that a press meant for the screen behind a window that has just come up presses nothing on it, and neither
/// does a key still held from before; nor does the press click what such a window covered while it was down.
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

    const int NotInReach = int.MaxValue;

    /// <summary>The frame since which the object has been in reach, without a break.</summary>
    int _InReachSince = NotInReach;

    static List<KeyShortcut> Live => Game.Current.Singleton(static () => new LiveShortcuts()).All;

    protected override void OnCreate()
    {
        Live.Add(this);
        DisposeItems.Add(Disposable.Create(this, static shortcut => Live.Remove(shortcut)));
        Listen(Frames, _ => Follow());
    }

    protected override void OnDisable()
    {
        _InReachSince = NotInReach;
        foreach (var key in Keys)
            if (FingerOf(key).Pressed == Owner)
                FingerOf(key).Cancel();
    }

    /// <summary>The finger with which a key presses whatever takes it.</summary>
    internal static UiPointer FingerOf(Key key) => Game.Current.Ui.Finger(FirstFinger + (int)key);

    void Follow()
    {
        var (ui, input) = (Game.Current.Ui, Game.Current.Input);
        FollowReach();
        foreach (var key in Keys)
        {
            var finger = FingerOf(key);
            if (input.WentDown(key) && !finger.IsDown && !ui.IsTyping && TakesFresh(key))
                finger.Press(FrontmostTaking(key).Owner);
            else if (finger.Pressed == Owner && !input.IsHeld(key))
                LetGo(finger);
        }
    }

    /// <summary>Clicks, unless a window came up over the object while the key was down: then the press goes to neither.</summary>
    void LetGo(UiPointer finger)
    {
        if (IsInReach)
            finger.Release();
        else
            finger.Cancel();
    }

    void FollowReach()
    {
        if (!IsInReach)
            _InReachSince = NotInReach;
        else if (_InReachSince == NotInReach)
            _InReachSince = Time.FrameCount;
    }

    /// <summary>Takes the key, and was in reach in a frame before this one: the player has seen it.</summary>
    bool TakesFresh(Key key) => Takes(key) && _InReachSince < Time.FrameCount;

    bool IsInReach => Owner.IsActive && (ReachesUnderWindows || Game.Current.Ui.Reaches(Owner));

    bool Takes(Key key) => Array.IndexOf(Keys, key) >= 0 && IsInReach && When?.Invoke() != false;

    KeyShortcut FrontmostTaking(Key key)
    {
        var chosen = this;
        foreach (var other in Live)
            if (other != chosen && other.TakesFresh(key) && Game.Current.Ui.IsInFrontOf(other.Owner, chosen.Owner))
                chosen = other;
        return chosen;
    }

    sealed class LiveShortcuts
    {
        public List<KeyShortcut> All { get; } = [];
    }
}
