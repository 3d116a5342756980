using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vell.Tools;

/// <summary>
/// A program that runs on a small file system, which can be filled up and emptied again: a tmpfs mounted over a
/// scratch folder in a mount namespace of the program's own, so that nothing else sees it and it ends with the program.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    const int BlockBytes = 4096;

    readonly ScratchFolder _mountPoint = new();
    readonly ConcurrentQueue<string> _complaints = [];

    /// <param name="command">The program and its arguments, given the folder where it finds the disk.</param>
    public SmallDisk(int megabytes, Func<string, string[]> command)
    {
        Program = Process.Start(
            new ProcessStartInfo(
                "unshare",
                [
                    "--map-root-user",
                    "--mount",
                    "sh",
                    "-c",
                    $"mount -t tmpfs -o size={megabytes}m tmpfs \"$0\" && exec \"$@\"",
                    _mountPoint.Path,
                    .. command(_mountPoint.Path),
                ]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        Program.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                _complaints.Enqueue(line.Data);
        };
        Program.BeginErrorReadLine();
        // The program's own files can be opened from outside only through the root of its namespace.
        Path = $"/proc/{Program.Id}/root{_mountPoint.Path}";
    }

    public Process Program { get; }

    /// <summary>The lines that the program has printed as errors.</summary>
    public IReadOnlyCollection<string> Complaints => _complaints;

    /// <summary>The disk's top folder, as this process reaches it.</summary>
    public string Path { get; }

    string FillerPath => System.IO.Path.Combine(Path, "filler");

    /// <summary>Takes up every byte that is left.</summary>
    public void Fill() => TakeAllRoom(FillerPath);

    /// <summary>Writes to a file until its disk has no room left.</summary>
    public static void TakeAllRoom(string fillerPath)
    {
        // Unbuffered, so that closing the file has nothing left to write.
        using var filler = new FileStream(fillerPath, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[BlockBytes];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // No room is left.
        }
    }

    public void GiveRoomBack() => File.Delete(FillerPath);

    /// <summary>Asks the program to end, as the system does at shut-down, and returns its exit code.</summary>
    public int End()
    {
        using (var terminate = Process.Start("kill", ["-TERM", $"{Program.Id}"]))
            terminate.WaitForExit();
        Program.WaitForExit();
        return Program.ExitCode;
    }

    public void Dispose()
    {
        if (!Program.HasExited)
            Program.Kill();
        Program.WaitForExit();
        Program.Dispose();
        _mountPoint.Dispose();
    }
}
