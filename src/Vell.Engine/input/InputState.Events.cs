/*
 * Queues what the host reports and turns it into the state of one frame. The host's calls only
 * enqueue; BeginFrame clears the last frame's changes and applies events in order until TryApply
 * refuses one. That event stays at the head with all later ones behind it, so a frame never shows
 * a key going both down and up. A change between pad and keyboard or mouse first lifts every held
 * key, which can also hold an event back.
 */
namespace Vell.Engine;

// The host's side: events wait in a queue, so that a press shorter than a frame is still seen, and in its order.
public sealed partial class InputState
{
    /// <summary>How far an axis must be pushed for the pad to take over from the keyboard.</summary>
    const float TakeOverPush = 0.5f;

    readonly Queue<InputEvent> _events = new();
    /// <summary>
    /// True for the rest of the frame in which the pad is given up: IsPadConnected still holds, but
    /// Axis already reads 0. The next BeginFrame clears both.
    /// </summary>
    bool _isLeavingPad;

    enum Kind
    {
        Press,
        Release,
        ReleaseAll,
        Move,
        Scroll,
        Type,
        Axis,
        Unplug,
    }

    public void Press(Key key) => _events.Enqueue(new(Kind.Press, key));

    public void Release(Key key) => _events.Enqueue(new(Kind.Release, key));

    public void ReleaseAll() => _events.Enqueue(new(Kind.ReleaseAll));

    public void MoveMouse(Vector2 position) => _events.Enqueue(new(Kind.Move, Value: position));

    public void Scroll(float notches) => _events.Enqueue(new(Kind.Scroll, Value: new(notches)));

    public void Type(string text) => _events.Enqueue(new(Kind.Type, Text: text));

    public void SetAxis(int number, float value) => _events.Enqueue(new(Kind.Axis, Axis: number, Value: new(value)));

    public void UnplugPad() => _events.Enqueue(new(Kind.Unplug));

    internal void BeginFrame()
    {
        _wentDown.Clear();
        _wentUp.Clear();
        (Wheel, TypedText) = (0f, "");
        if (_isLeavingPad)
            (IsPadConnected, _isLeavingPad) = (false, false);

        while (_events.TryPeek(out var next) && TryApply(next))
            _events.Dequeue();
        _wentDown.Sort();
    }

    /// <summary>Applies an event, unless it has to wait for the next frame.</summary>
    bool TryApply(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Press:
                // A key that went up in this frame goes down again in the next at the earliest, so
                // press, release, press takes three frames.
                if (WentUp(input.Key) || !TrySwitchDevice(toPad: input.Key.IsPadButton()))
                    return false;
                // A repeated press of a held key is used up without counting as going down again.
                if (_held.Add(input.Key))
                    _wentDown.Add(input.Key);
                break;
            case Kind.Release:
                if (WentDown(input.Key))
                    return false;
                if (_held.Remove(input.Key))
                    _wentUp.Add(input.Key);
                break;
            case Kind.ReleaseAll:
                return TryLiftEverything();
            case Kind.Move:
                // The position stays where the left button changed until the frame is over, so a
                // click is not seen at a later place.
                if (WentDown(Key.MouseLeft) || WentUp(Key.MouseLeft))
                    return false;
                MousePosition = input.Value;
                break;
            case Kind.Scroll:
                Wheel += input.Value.X;
                break;
            case Kind.Type:
                TypedText += input.Text;
                break;
            case Kind.Axis:
                // Only crossing the threshold switches device: 0.3 to 0.6 does, 0.6 to 0.8 does
                // not.
                var isPush = MathF.Abs(input.Value.X) >= TakeOverPush && MathF.Abs(_axes[input.Axis]) < TakeOverPush;
                if (isPush && !TrySwitchDevice(toPad: true))
                    return false;
                _axes[input.Axis] = input.Value.X;
                break;
            case Kind.Unplug:
                Array.Clear(_axes);
                return TrySwitchDevice(toPad: false);
        }
        return true;
    }

    /// <summary>The old device gets one frame with nothing held, so that whatever it pressed is let go.</summary>
    bool TrySwitchDevice(bool toPad)
    {
        if (toPad == IsPadConnected)
            return !_isLeavingPad;
        if (!TryLiftEverything())
            return false;
        _isLeavingPad = !toPad;
        // With nothing let go in this frame the pad connects at once. Otherwise the event waits,
        // and its retry finds no key held or just lifted.
        if (toPad && _wentUp.Count == 0)
            IsPadConnected = true;
        // Leaving the pad always refuses here; the event passes in the next frame, once BeginFrame
        // has disconnected the pad.
        return toPad && IsPadConnected;
    }

    bool TryLiftEverything()
    {
        // A key pressed in this frame must be seen held before it is lifted.
        if (_wentDown.Count > 0)
            return false;
        _wentUp.AddRange(_held);
        _held.Clear();
        return true;
    }

    readonly record struct InputEvent(
        Kind Kind,
        Key Key = Key.None,
        Vector2 Value = default,
        int Axis = 0,
        string Text = ""
    );
}
