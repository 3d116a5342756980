/*
 * Levels are linear: root mean square for loudness and largest magnitude for peaks, so the
 * synthesiser can divide a target gain by them.
 */
using NWaves.Utils;

namespace Vell.Engine;

/// <summary>Measures of how loud samples are.</summary>
static class Loudness
{
    /// <summary>About the time over which the ear sums a sound.</summary>
    const int MomentFrames = Pcm.SampleRate / 10;

    public static float Gain(float decibels) => (float)Scale.FromDecibel(decibels);

    public static float Average(ReadOnlySpan<float> samples) => (float)Math.Sqrt(Energy(samples) / samples.Length);

    public static float OfLoudestMoment(ReadOnlySpan<float> samples)
    {
        double most = 0;
        // Windows of 4410 samples start every 2205, so a burst split by one window's edge lies
        // whole in a neighbour if it lasts no more than half a window.
        for (var start = 0; start < samples.Length; start += MomentFrames / 2)
            most = Math.Max(most, Energy(samples.Slice(start, Math.Min(MomentFrames, samples.Length - start))));
        // Divides by a full window even for shorter clips: 2205 samples of constant 1 give 0.71.
        return (float)Math.Sqrt(most / MomentFrames);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (var sample in samples)
            if (Math.Abs(sample) > peak)
                peak = Math.Abs(sample);
        return peak;
    }

    static double Energy(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var sample in samples)
            sum += sample * sample;
        return sum;
    }
}
