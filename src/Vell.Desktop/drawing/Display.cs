using System.Runtime.InteropServices;

namespace Vell.Desktop;

/// <summary>Finds out whether a window can open. Raylib crashes rather than fails when it cannot.</summary>
static class Display
{
    public static bool IsReachable()
    {
        if (!OperatingSystem.IsLinux())
            return true;
        try
        {
            // The connection stays open: a bare X server resets when its last client leaves, and refuses the next meanwhile.
            return XOpenDisplay(0) != 0;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(nint name);
}
