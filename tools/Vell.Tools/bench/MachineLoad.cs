namespace Vell.Tools;

/// <summary>
/// What the rest of the machine took while a scenario was measured: the processor time the machine was busy for, less
/// the bench's own process and every process it started (its windows, the launched games, the bare windows), in cores,
/// over each ten seconds. The bench's own drawing takes several cores, which the system's load average, a count of the
/// processes that want a core, would hold against it. The ratios to the baselines hold while the machine has a core to
/// spare; the drawn hitches, while the rest of it takes at most a quarter of the cores.
/// </summary>
public sealed class MachineLoad : IDisposable
{
    const string LoadFile = "/proc/loadavg";
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Long enough that the system's ticks of a hundredth of a second make a fine measure, short enough that a build of
    /// half a minute beside a scenario shows at its full weight rather than spread over the whole measure.
    /// </summary>
    const double SpanSeconds = 10;

    /// <summary>Below one core left idle the machine is taken whole, and the bench waits for cores with the rest.</summary>
    const double LeastSpareCores = 1;

    readonly Timer _timer;
    readonly Func<ProcessorTime?> _read;
    readonly List<ProcessorTime> _readings = [];
    bool _hasWholeSpan;

    /// <param name="read">Where the processor time is read from; by default the system's own account.</param>
    public MachineLoad(Func<ProcessorTime?>? read = null)
    {
        _read = read ?? ProcessorTime.Now;
        Note();
        _timer = new Timer(_ => Note(), null, Interval, Interval);
    }

    public static int Cores => Environment.ProcessorCount;

    /// <summary>The most cores that other processes took in any span.</summary>
    public double Highest { get; private set; }

    /// <summary>The fewest cores left idle in any span.</summary>
    public double LeastSpare { get; private set; } = Cores;

    /// <summary>The most cores that the bench's own processes took in any span.</summary>
    public double MostOwn { get; private set; }

    /// <summary>Whether the machine had less than a core to spare at any time since the start.</summary>
    public bool WasTooBusy => LeastSpare < LeastSpareCores;

    public string TooBusy =>
        $"the machine is too busy to judge: {LeastSpare:0.0} of {Cores} cores to spare, other processes taking {Highest:0.0}";

    /// <summary>
    /// Whether other processes took at most a quarter of the cores throughout. The drawn scenarios' own rasterizer runs
    /// on every core, so what others take delays its pictures: beside a run of the tests, with others taking 7.5 of 15
    /// cores, the plain game's drawn fight had three stalls more than the bare draw, where a planted freeze has three.
    /// Right after a build others take about one core.
    /// </summary>
    public bool HadRoom => Highest <= Cores * ShareOthersMayTake;

    const double ShareOthersMayTake = 0.25;

    /// <summary>What the measure met, in a few words.</summary>
    public string Summary =>
        $"other processes took at most {Highest:0.0} of {Cores} cores, the bench's own at most {MostOwn:0.0}";

    /// <summary>The averages over 1, 5 and 15 minutes, where the system tells them.</summary>
    public static string Averages() =>
        File.Exists(LoadFile)
            ? $"load {string.Join(' ', File.ReadAllText(LoadFile).Split(' ')[..3])}"
            : "no load known";

    /// <summary>
    /// Takes one more reading, as at the end of a measure, and judges the ten seconds up to it; until ten seconds have
    /// passed, the whole measure so far.
    /// </summary>
    public void Note()
    {
        if (_read() is not { } now)
            return;
        lock (_readings)
        {
            _readings.Add(now);
            var start = _readings.FindLastIndex(reading => now.Seconds - reading.Seconds >= SpanSeconds);
            var since = _readings[Math.Max(start, 0)];
            var seconds = now.Seconds - since.Seconds;
            if (seconds <= 0)
                return;
            var busy = (now.BusySeconds - since.BusySeconds) / seconds;
            var own = (now.OwnSeconds - since.OwnSeconds) / seconds;
            // The spans of the first seconds are all one growing span, each taking the place of the one before.
            var isFirstSpan = start < 0 || !_hasWholeSpan;
            _hasWholeSpan = start >= 0;
            Highest = isFirstSpan ? busy - own : Math.Max(Highest, busy - own);
            MostOwn = isFirstSpan ? own : Math.Max(MostOwn, own);
            LeastSpare = isFirstSpan ? Cores - busy : Math.Min(LeastSpare, Cores - busy);
        }
    }

    public void Dispose() => _timer.Dispose();
}
