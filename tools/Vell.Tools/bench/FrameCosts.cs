using System.Diagnostics;

namespace Vell.Tools;

/// <summary>The time and memory that a series of frames took.</summary>
public sealed class FrameCosts
{
    readonly double[] _milliseconds;

    FrameCosts(double[] milliseconds, long[] bytes)
    {
        _milliseconds = [.. milliseconds.Order()];
        BytesPerFrame = bytes.Average();
        BytesPerQuietFrame = bytes.Order().ElementAt(bytes.Length / 10);
    }

    public double Median => Percentile(50);
    public double Longest => _milliseconds[^1];
    public double BytesPerFrame { get; }

    /// <summary>The most that the thriftiest tenth of the frames allocate. Code that allocates in every frame shows here.</summary>
    public double BytesPerQuietFrame { get; }

    /// <summary>Times frames, after some that let the compiler settle. What <paramref name="prepare"/> does before each is not counted.</summary>
    public static FrameCosts Of(Action frame, int frames = 1200, int warmUpFrames = 600, Action? prepare = null)
    {
        var milliseconds = new double[frames];
        var bytes = new long[frames];
        for (var i = -warmUpFrames; i < frames; i++)
        {
            prepare?.Invoke();
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            frame();
            if (i < 0)
                continue;
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        return new FrameCosts(milliseconds, bytes);
    }

    public double Percentile(int percent) => _milliseconds[(_milliseconds.Length - 1) * percent / 100];

    public Figure[] Figures(double? medianLimit = null, double? tailLimit = null, double? bytesLimit = null) =>
        [
            new("median frame", Median, "ms", medianLimit),
            new("99th percentile", Percentile(99), "ms", tailLimit),
            new("allocated per frame", BytesPerFrame, "B", bytesLimit),
        ];
}
