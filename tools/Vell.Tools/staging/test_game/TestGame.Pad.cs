using static Vell.Constant;

namespace Vell.Tools;

public sealed partial class TestGame
{
    /// <summary>Holds a pad's axis for a while, and lets it go.</summary>
    public void Push(int axis, float value = 1, float seconds = 0.2f)
    {
        Input.SetAxis(axis, value);
        Wait(seconds);
        Input.SetAxis(axis, 0);
        Step();
    }

    /// <summary>Sets up a stick in the open configuration scene.</summary>
    public void SetUpStick(EnumStickType stick, int upAxis, int rightAxis)
    {
        Click($"Set{stick}");
        Wait(seconds: 0.2f);
        Push(upAxis);
        Push(rightAxis);
    }
}
