namespace Vell.Engine;

/// <summary>Keys, mouse and pad as they stand in this frame. Positions are window pixels, with y up.</summary>
public sealed partial class InputState
{
    const float DeadZone = 0.2f;

    readonly HashSet<Key> _held = [];
    readonly List<Key> _wentDown = [];
    readonly List<Key> _wentUp = [];
    readonly float[] _axes = new float[Pad.AxisCount + 1];

    /// <summary>The size of the window; the host keeps it up to date.</summary>
    public Int2 ScreenSize { get; set; } = new(1280, 720);

    public Vector2 MousePosition { get; private set; } = new(-1f, -1f);

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>A pad counts as connected only while it was the last device used.</summary>
    public bool IsPadConnected { get; private set; }

    /// <summary>The keys that went down in this frame, in ascending order.</summary>
    public IReadOnlyList<Key> KeysDown => _wentDown;

    public bool IsHeld(Key key) => _held.Contains(key);

    public bool WentDown(Key key) => _wentDown.Contains(key);

    public bool WentUp(Key key) => _wentUp.Contains(key);

    /// <summary>A pad axis in -1..1; see <see cref="Pad"/> for the numbers.</summary>
    public float Axis(int number) =>
        IsPadConnected && !_isLeavingPad && MathF.Abs(_axes[number]) >= DeadZone ? _axes[number] : 0f;

    /// <summary>A pad axis by its name, "Axis 1" to "Axis 14"; 0 for any other name.</summary>
    public float Axis(string? name)
    {
        for (var i = 0; i < Pad.AxisCount; i++)
            if (Pad.AxisNames[i] == name)
                return Axis(i + 1);
        return 0f;
    }
}
