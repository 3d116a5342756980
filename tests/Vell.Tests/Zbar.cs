using System.Diagnostics;

namespace Vell.Tests;

/// <summary>A QR reader that shares no code with the game's.</summary>
static class Zbar
{
    public static string Read(string picturePath)
    {
        var start = new ProcessStartInfo("zbarimg", ["--quiet", "--raw", "--oneshot", "-Sbinary", picturePath])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var reader = Process.Start(start)!;
        return reader.StandardOutput.ReadToEnd();
    }
}
