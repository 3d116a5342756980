using System.Globalization;

namespace Vell.Tools;

/// <summary>
/// The machine's load while a scenario is measured: the one-minute average of the processes that want a core. Up to one
/// for each core the ratios to the baselines hold; above that the game and its baseline no longer meet the same machine.
/// </summary>
public sealed class MachineLoad : IDisposable
{
    const string LoadFile = "/proc/loadavg";
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    readonly Timer _timer;
    readonly Func<double?> _read;

    /// <param name="read">Where the load is read from; by default the system's own account.</param>
    public MachineLoad(Func<double?>? read = null)
    {
        _read = read ?? Now;
        Highest = _read() ?? 0;
        _timer = new Timer(_ => Note(), null, Interval, Interval);
    }

    public static int Cores => Environment.ProcessorCount;

    public double Highest { get; private set; }

    /// <summary>Whether the load went above one process for each core at any time since the start.</summary>
    public bool WasTooBusy => Highest > Cores;

    public string TooBusy => $"the machine is too busy to judge: load {Highest:0.0} on {Cores} cores";

    /// <summary>Whether the load stayed at or below one process for every second core.</summary>
    public bool HadRoom => Highest <= Cores / 2.0;

    /// <summary>The averages over 1, 5 and 15 minutes, where the system tells them.</summary>
    public static string Averages() =>
        File.Exists(LoadFile)
            ? $"load {string.Join(' ', File.ReadAllText(LoadFile).Split(' ')[..3])}"
            : "no load known";

    /// <summary>Takes one more reading, as at the end of a measure.</summary>
    public void Note()
    {
        if (_read() is { } load)
            lock (_timer)
                Highest = Math.Max(Highest, load);
    }

    public void Dispose() => _timer.Dispose();

    static double? Now() =>
        File.Exists(LoadFile)
        && double.TryParse(File.ReadAllText(LoadFile).Split(' ')[0], CultureInfo.InvariantCulture, out var load)
            ? load
            : null;
}
