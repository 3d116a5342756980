namespace Vell.Engine;

/// <summary>Which of a game pad's controls each button code and axis number stands for.</summary>
public static class Pad
{
    public const Key South = Key.JoystickButton0;
    public const Key East = Key.JoystickButton1;
    public const Key West = Key.JoystickButton2;
    public const Key North = Key.JoystickButton3;
    public const Key LeftShoulder = Key.JoystickButton4;
    public const Key RightShoulder = Key.JoystickButton5;
    public const Key Select = Key.JoystickButton6;
    public const Key Start = Key.JoystickButton7;
    public const Key LeftStick = Key.JoystickButton8;
    public const Key RightStick = Key.JoystickButton9;
    public const Key LeftTrigger = Key.JoystickButton10;
    public const Key RightTrigger = Key.JoystickButton11;

    // Axes count from 1. Right and up are positive, and all rest at 0.
    public const int LeftX = 1;
    public const int LeftY = 2;
    public const int RightX = 3;
    public const int RightY = 4;
    public const int CrossX = 5;
    public const int CrossY = 6;
    public const int LeftTriggerAxis = 7;
    public const int RightTriggerAxis = 8;
    public const int AxisCount = 14;

    public static IReadOnlyList<string> AxisNames { get; } =
    [.. Enumerable.Range(1, AxisCount).Select(n => $"Axis {n}")];

    public static bool IsPadButton(this Key key) => key >= Key.JoystickButton0;
}
