using System.Diagnostics;
using System.Globalization;

namespace Vell.Tools;

/// <summary>
/// One pass of a crowd of the growth scenario in a process of its own, a frame at a time at the scenario's word, so that
/// crowds of several sizes take their frames in turns without sharing anything but the machine.
/// </summary>
public sealed class CrowdProcess : IDisposable
{
    /// <summary>Far longer than the largest crowd takes to end its game.</summary>
    static readonly TimeSpan Stopping = TimeSpan.FromMinutes(1);

    readonly ScratchFolder _folder = new();
    readonly TurnSignal _turns;
    readonly Process _process;
    readonly Func<bool> _lives;
    readonly string _name;
    bool _hasEndedPass;

    public CrowdProcess(CrowdKind kind, int size)
    {
        _name = $"the process of {size} {kind.Name}";
        var signal = Path.Combine(_folder.Path, "turns");
        _turns = TurnSignal.Create(signal);
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        string[] arguments =
        [
            typeof(CrowdProcess).Assembly.Location,
            CrowdVerb.Name,
            kind.Name,
            size.ToString(CultureInfo.InvariantCulture),
            signal,
            .. Plant.Chosen is { } plant ? ["--plant", plant.Name] : Array.Empty<string>(),
        ];
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        _process = Process.Start(start) ?? throw new PlayFailedException($"{_name} could not be started");
        _lives = () => !_process.HasExited;
    }

    /// <summary>Waits until the crowd is made and its heap compacted.</summary>
    public void AwaitReady() => Expect(CrowdTurns.Ready);

    public void Frame(bool isCounted) =>
        _turns.Take(isCounted ? TurnSignal.CountedFrame : TurnSignal.WarmUpFrame, _lives);

    /// <summary>What the frames of the pass read; the process then ends.</summary>
    public CrowdPass EndPass()
    {
        _turns.Take(TurnSignal.EndPass, _lives);
        _hasEndedPass = true;
        return CrowdTurns.ReadPass(Expect(CrowdTurns.PassPrefix));
    }

    public void Dispose()
    {
        // A process left waiting for its turn, as when another crowd's failed, would wait for ever. And one waited for
        // counts its time as the bench's own.
        if (!_hasEndedPass || !_process.WaitForExit(Stopping))
            _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
        _turns.Dispose();
        _folder.Dispose();
    }

    /// <summary>Reads up to the line that begins so, passing over anything else that the game printed.</summary>
    string Expect(string beginning)
    {
        while (_process.StandardOutput.ReadLine() is { } line)
            if (line.StartsWith(beginning, StringComparison.Ordinal))
                return line;
        _process.WaitForExit();
        throw new PlayFailedException($"{_name} ended before it answered, with status {_process.ExitCode}");
    }
}
