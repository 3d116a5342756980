/*
 * Polls one pad and passes its state to the game's input. Button changes go in as presses and
 * releases, while sticks, cross and triggers are set as axes at each poll with a pad present.
 * Whether the pad was there at the last poll is remembered, so that its removal is told once.
 */
using Raylib_cs;

namespace Vell.Desktop;

/// <summary>Hands the first game pad to the game, in the numbering of <see cref="Pad"/>.</summary>
sealed class GamePad
{
    const int First = 0;

    static readonly (GamepadButton Button, Key Key)[] Buttons =
    [
        (GamepadButton.RightFaceDown, Pad.South),
        (GamepadButton.RightFaceRight, Pad.East),
        (GamepadButton.RightFaceLeft, Pad.West),
        (GamepadButton.RightFaceUp, Pad.North),
        (GamepadButton.LeftTrigger1, Pad.LeftShoulder),
        (GamepadButton.RightTrigger1, Pad.RightShoulder),
        (GamepadButton.MiddleLeft, Pad.Select),
        (GamepadButton.MiddleRight, Pad.Start),
        (GamepadButton.LeftThumb, Pad.LeftStick),
        (GamepadButton.RightThumb, Pad.RightStick),
        (GamepadButton.LeftTrigger2, Pad.LeftTrigger),
        (GamepadButton.RightTrigger2, Pad.RightTrigger),
    ];

    bool _wasPlugged;

    public void Poll(InputState input)
    {
        bool isPlugged = Raylib.IsGamepadAvailable(First);
        if (_wasPlugged && !isPlugged)
            input.UnplugPad();
        // Stored before the early return; otherwise a missing pad would be reported as unplugged
        // at every later poll.
        _wasPlugged = isPlugged;
        if (!isPlugged)
            return;

        foreach (var (button, key) in Buttons)
            if (Raylib.IsGamepadButtonPressed(First, button))
                input.Press(key);
            else if (Raylib.IsGamepadButtonReleased(First, button))
                input.Release(key);

        input.SetAxis(Pad.LeftX, Axis(GamepadAxis.LeftX));
        // Raylib gives a stick pushed up as negative, so the sign is turned to make up positive,
        // as it is for the cross below.
        input.SetAxis(Pad.LeftY, -Axis(GamepadAxis.LeftY));
        input.SetAxis(Pad.RightX, Axis(GamepadAxis.RightX));
        input.SetAxis(Pad.RightY, -Axis(GamepadAxis.RightY));
        // The cross has buttons, not an axis: right alone gives 1 - 0 = 1, left alone -1, and both
        // or neither 0.
        input.SetAxis(Pad.CrossX, Held(GamepadButton.LeftFaceRight) - Held(GamepadButton.LeftFaceLeft));
        input.SetAxis(Pad.CrossY, Held(GamepadButton.LeftFaceUp) - Held(GamepadButton.LeftFaceDown));

        // A trigger rests at -1, and on some systems at 0 until it is first pulled.
        input.SetAxis(Pad.LeftTriggerAxis, MathF.Max(0f, Axis(GamepadAxis.LeftTrigger)));
        input.SetAxis(Pad.RightTriggerAxis, MathF.Max(0f, Axis(GamepadAxis.RightTrigger)));
    }

    static float Axis(GamepadAxis axis) => Raylib.GetGamepadAxisMovement(First, axis);

    static float Held(GamepadButton button) => Raylib.IsGamepadButtonDown(First, button) ? 1f : 0f;
}
