using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Vell.Tools;

/// <summary>
/// The processor time that the whole machine has been busy for, and the part of it that one process took together with
/// every process it started, at one moment: the difference of two readings tells what the rest of the machine took
/// meanwhile.
/// </summary>
/// <param name="Seconds">When it was read, on a clock that only goes forward.</param>
public readonly record struct ProcessorTime(double Seconds, double BusySeconds, double OwnSeconds)
{
    const string Proc = "/proc";

    /// <summary>The fields of the system's first line that count time spent idle: idle, and waiting on a disk.</summary>
    static readonly int[] IdleFields = [3, 4];

    /// <summary>Time run in a guest is counted in the user time too, so these two are left out of the sum.</summary>
    static readonly int[] GuestFields = [8, 9];

    /// <summary>Where a process's stat line gives its parent, and its own and its waited-for children's times.</summary>
    const int ParentField = 1;

    static readonly int[] TimeFields = [11, 12, 13, 14];

    /// <summary>The system's setting that tells how many ticks its account counts in a second.</summary>
    const int ClockTicksSetting = 2;

    /// <summary>This process's account, where the system keeps one; none elsewhere.</summary>
    public static ProcessorTime? Now() =>
        Directory.Exists(Proc)
            ? Read(
                Proc,
                Environment.ProcessId,
                (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency,
                SystemSetting(ClockTicksSetting)
            )
            : null;

    /// <summary>
    /// Reads a folder laid out as the system's process account. The process's own share is what it and each of its
    /// living descendants have run, with what their children that have ended and been waited for ran.
    /// </summary>
    public static ProcessorTime? Read(string proc, int root, double seconds, double ticksPerSecond)
    {
        var machine = File.ReadLines(Path.Combine(proc, "stat"))
            .First()
            .Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var ticks = machine.Skip(1).Select(field => long.Parse(field, CultureInfo.InvariantCulture)).ToArray();
        var busy = ticks.Where((_, i) => !IdleFields.Contains(i) && !GuestFields.Contains(i)).Sum();

        var processes = Processes(proc).ToDictionary(process => process.Id);
        if (!processes.ContainsKey(root))
            return null;
        var childrenOf = processes.Values.ToLookup(process => process.Parent);
        var (own, waiting) = (0L, new Stack<int>([root]));
        while (waiting.TryPop(out var id))
        {
            own += processes[id].Ticks;
            foreach (var child in childrenOf[id])
                waiting.Push(child.Id);
        }
        return new ProcessorTime(seconds, busy / ticksPerSecond, own / ticksPerSecond);
    }

    /// <summary>Those processes whose account could be read: one that ends meanwhile is gone from it.</summary>
    static IEnumerable<(int Id, int Parent, long Ticks)> Processes(string proc)
    {
        foreach (var folder in Directory.EnumerateDirectories(proc))
        {
            if (!int.TryParse(Path.GetFileName(folder), out var id))
                continue;
            string line;
            try
            {
                line = File.ReadAllText(Path.Combine(folder, "stat"));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                continue;
            }
            // The name in parentheses may hold spaces and parentheses of its own; the fields after it hold neither.
            var fields = line[(line.LastIndexOf(')') + 2)..].Split(' ');
            yield return (
                id,
                int.Parse(fields[ParentField], CultureInfo.InvariantCulture),
                TimeFields.Sum(field => long.Parse(fields[field], CultureInfo.InvariantCulture))
            );
        }
    }

    [DllImport("libc.so.6", EntryPoint = "sysconf")]
    static extern long SystemSetting(int name);
}
