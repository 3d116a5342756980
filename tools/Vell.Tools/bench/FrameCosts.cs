using System.Diagnostics;

namespace Vell.Tools;

/// <summary>The time and memory that a series of frames took.</summary>
public sealed class FrameCosts
{
    readonly List<double> _milliseconds = [];
    readonly List<long> _bytes = [];
    (long Allocated, long Timestamp) _start;

    /// <summary>A frame longer than this is a stall that a player sees: three pictures missed at once.</summary>
    public const double StallMilliseconds = 50;

    public int Count => _bytes.Count;

    /// <summary>Each frame's time, in the order they were taken.</summary>
    public IReadOnlyList<double> Milliseconds => _milliseconds;

    public int Stalls => _milliseconds.Count(milliseconds => milliseconds > StallMilliseconds);

    /// <summary>The frames that took more than twice the median: a hitch that a player sees though no stall.</summary>
    public int LongFrames => _milliseconds.Count(milliseconds => milliseconds > LongFrameTimesTheMedian * Median);

    const double LongFrameTimesTheMedian = 2;
    public double Median => Percentile(50);
    public double Longest => _milliseconds.Max();
    public double BytesPerFrame => _bytes.Average();

    /// <summary>The most that the thriftiest tenth of the frames allocate. Code that allocates in every frame shows here.</summary>
    public double BytesPerQuietFrame => _bytes.Order().ElementAt(Count / 10);

    /// <summary>How long the frames took together.</summary>
    public double Seconds => _milliseconds.Sum() / 1000;

    /// <summary>How long the frames lasted on a screen that shows at most one picture for each of the game's frames.</summary>
    public double SecondsShown =>
        _milliseconds.Sum(milliseconds => Math.Max(milliseconds, 1000.0 / Time.FramesPerSecond)) / 1000;

    /// <summary>Times frames, after some that let the compiler settle. What <paramref name="prepare"/> does before each is not counted.</summary>
    public static FrameCosts Of(Action frame, int frames = 1200, int warmUpFrames = 600, Action? prepare = null) =>
        Paired.Of(frame, () => { }, frames, warmUpFrames, prepare).Game;

    public void BeginFrame() => _start = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    /// <summary>Counts the frame begun last. One that is never ended does not count.</summary>
    public void EndFrame()
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread() - _start.Allocated;
        _milliseconds.Add(Stopwatch.GetElapsedTime(_start.Timestamp).TotalMilliseconds);
        _bytes.Add(bytes);
    }

    public double Percentile(int percent) => _milliseconds.Order().ElementAt((Count - 1) * percent / 100);

    public Figure[] Figures(double? medianLimit = null, double? tailLimit = null, double? bytesLimit = null) =>
        [
            new("median frame", Median, "ms", medianLimit),
            new("99th percentile", Percentile(99), "ms", tailLimit),
            new("allocated per frame", BytesPerFrame, "B", bytesLimit),
        ];
}
