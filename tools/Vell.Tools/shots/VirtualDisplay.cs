using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Vell.Desktop;

namespace Vell.Tools;

/// <summary>Makes sure that a window can open, by running an Xvfb of its own where there is no display.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process? _server;

    public VirtualDisplay(Int2 size)
    {
        if (GameWindow.HasDisplay)
            return;
        try
        {
            // With -terminate the server ends when its last client does, even if that one crashes.
            var arguments = $"-displayfd 1 -terminate -nolisten tcp -screen 0 {size.X}x{size.Y}x24";
            _server = Process.Start(
                new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
            );
        }
        catch (Win32Exception)
        {
            throw new PlayFailedException("There is no display, and Xvfb is not installed.");
        }

        // The runtime keeps its own copy of the environment, which native libraries do not see.
        setenv("DISPLAY", $":{_server?.StandardOutput.ReadLine()}", overwrite: 1);
        if (!GameWindow.HasDisplay)
            throw new PlayFailedException("There is no display, and Xvfb did not start.");
    }

    public void Dispose() => _server?.Dispose();

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}
