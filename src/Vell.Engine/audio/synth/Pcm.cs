using NWaves.Audio;
using NWaves.Signals;

namespace Vell.Engine;

/// <summary>A synthesised clip as 16-bit samples. An effect is mono: both sides are one array.</summary>
public sealed record Pcm(short[] Left, short[] Right)
{
    public const int SampleRate = 44100;
    public const float FullScale = short.MaxValue;

    public int Frames => Left.Length;
    public long Bytes => (long)Frames * sizeof(short) * (Left == Right ? 1 : 2);

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    public void WriteWav(Stream stream) => new WaveFile([Signal(Left), Signal(Right)]).SaveTo(stream);

    static DiscreteSignal Signal(short[] side) => new(SampleRate, Array.ConvertAll(side, sample => sample / FullScale));
}
