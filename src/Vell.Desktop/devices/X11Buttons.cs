using System.Runtime.InteropServices;

namespace Vell.Desktop;

/// <summary>
/// Every press and release of a mouse button, overheard on the window's connection to the X server. Raylib only
/// compares the buttons from frame to frame, and so misses a tap on a touch pad or a quick click during a slow frame.
/// </summary>
sealed unsafe class X11Buttons : IDisposable
{
    const int ButtonPress = 4;
    const int ButtonRelease = 5;

    /// <summary>X numbers the buttons from 1. Those after these are the wheel's.</summary>
    static readonly Key[] Buttons = [Key.MouseLeft, Key.MouseMiddle, Key.MouseRight];

    readonly Queue<(Key Button, bool IsDown)> _changes = [];
    readonly nint _display;
    readonly nint _decodePress;
    readonly nint _decodeRelease;

    /// <summary>Held so that it is not collected while the connection still calls it.</summary>
    readonly Decode _overhear;

    X11Buttons(nint display)
    {
        (_display, _overhear) = (display, Overhear);
        var hook = Marshal.GetFunctionPointerForDelegate(_overhear);
        _decodePress = XESetWireToEvent(display, ButtonPress, hook);
        _decodeRelease = XESetWireToEvent(display, ButtonRelease, hook);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int Decode(nint display, nint decoded, byte* wire);

    /// <summary>Listens to the open window; null where that is no X window.</summary>
    public static X11Buttons? Listen() =>
        OperatingSystem.IsLinux() && glXGetCurrentDisplay() is var display and not 0 ? new(display) : null;

    /// <summary>Hands over one change, so that even the shortest click lasts for a frame.</summary>
    public void Poll(InputState input)
    {
        if (!_changes.TryDequeue(out var change))
            return;
        if (change.IsDown)
            input.Press(change.Button);
        else
            input.Release(change.Button);
    }

    public void Dispose()
    {
        XESetWireToEvent(_display, ButtonPress, _decodePress);
        XESetWireToEvent(_display, ButtonRelease, _decodeRelease);
        GC.KeepAlive(_overhear);
    }

    int Overhear(nint display, nint decoded, byte* wire)
    {
        // An event begins with its type, whose top bit only tells who sent it, and then the button.
        var (isDown, index) = ((wire[0] & 0x7f) == ButtonPress, wire[1] - 1);
        if (index >= 0 && index < Buttons.Length)
            _changes.Enqueue((Buttons[index], isDown));
        var decode = (delegate* unmanaged[Cdecl]<nint, nint, byte*, int>)(isDown ? _decodePress : _decodeRelease);
        return decode(display, decoded, wire);
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern nint XESetWireToEvent(nint display, int type, nint decode);
}
