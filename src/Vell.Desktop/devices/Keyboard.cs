/*
 * Turns Raylib's polled keyboard and mouse state into press, release, text, move and scroll calls
 * on an InputState. Poll drains the key queue first, then releases held keys that are no longer
 * down, then passes on typed characters and the mouse. The held list carries keys from one poll to
 * the next, so a release is found by comparison rather than by an event.
 */
using Raylib_cs;

namespace Vell.Desktop;

/// <summary>Hands the window's keyboard and mouse to the game.</summary>
sealed class Keyboard(X11Buttons? everyClick)
{
    static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    static readonly (MouseButton Button, Key Key)[] MouseButtons =
    [
        (MouseButton.Left, Key.MouseLeft),
        (MouseButton.Right, Key.MouseRight),
        (MouseButton.Middle, Key.MouseMiddle),
    ];

    readonly List<KeyboardKey> _held = [];
    Vector2 _mouse;

    public void Poll(InputState input)
    {
        // The queue of presses also holds those that began and ended between two frames.
        for (
            var pressed = (KeyboardKey)Raylib.GetKeyPressed();
            pressed != KeyboardKey.Null;
            pressed = (KeyboardKey)Raylib.GetKeyPressed()
        )
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;
            // A key still listed as held was let go and pressed again since the last poll, so its
            // release goes out before the new press.
            if (_held.Remove(pressed))
                input.Release(key);
            input.Press(key);
            _held.Add(pressed);
        }
        // Runs backwards because RemoveAt shifts only later entries, which are already checked.
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyDown(_held[i]))
                continue;
            // The lookup cannot fail, as only mapped keys enter the list.
            input.Release(Keys[_held[i]]);
            _held.RemoveAt(i);
        }

        for (var typed = Raylib.GetCharPressed(); typed != 0; typed = Raylib.GetCharPressed())
            input.Type(char.ConvertFromUtf32(typed));
        PollMouse(input);
    }

    void PollMouse(InputState input)
    {
        // Raylib measures y down from the top; this measures up from the bottom, so 700 in a
        // 720-high window becomes 20.
        var mouse = new Vector2(Raylib.GetMouseX(), Raylib.GetScreenHeight() - Raylib.GetMouseY());
        if (mouse != _mouse)
            input.MoveMouse(_mouse = mouse);
        if (Raylib.GetMouseWheelMove() is var notches and not 0f)
            input.Scroll(notches);
        // One source only, or a click would be reported twice.
        if (everyClick is not null)
            everyClick.Poll(input);
        else
            CompareButtons(input);
    }

    static void CompareButtons(InputState input)
    {
        foreach (var (button, key) in MouseButtons)
            if (Raylib.IsMouseButtonPressed(button))
                input.Press(key);
            else if (Raylib.IsMouseButtonReleased(button))
                input.Release(key);
    }

    static Dictionary<KeyboardKey, Key> MapKeys()
    {
        var keys = new Dictionary<KeyboardKey, Key>
        {
            [KeyboardKey.Enter] = Key.Return,
            [KeyboardKey.KpEnter] = Key.Return,
            [KeyboardKey.Up] = Key.UpArrow,
            [KeyboardKey.Down] = Key.DownArrow,
            [KeyboardKey.Left] = Key.LeftArrow,
            [KeyboardKey.Right] = Key.RightArrow,
        };
        // Relies on both enums numbering their digits consecutively: Zero + 7 pairs with Digit0 +
        // 7.
        for (var digit = 0; digit <= 9; digit++)
            keys[KeyboardKey.Zero + digit] = Key.Digit0 + digit;

        // Letters and most other keys have the same name on both sides.
        foreach (var key in Enum.GetValues<Key>())
            if (Enum.TryParse<KeyboardKey>(key.ToString(), out var twin))
                keys[twin] = key;
        return keys;
    }
}
