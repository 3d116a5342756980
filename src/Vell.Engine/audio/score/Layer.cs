namespace Vell.Engine;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Pulse,
    Noise,
}

/// <summary>A frequency that glides from one value towards another.</summary>
public readonly record struct Glide(float From, float To)
{
    public float At(float progress) => From == To ? From : From * MathF.Pow(To / From, progress);
}

/// <summary>A modulation: how fast, and how much.</summary>
public readonly record struct Wobble(float Rate, float Depth);

/// <summary>One oscillator with its envelope and filters. <c>docs/sound.md</c> explains each setting.</summary>
public sealed class Layer
{
    internal Layer(Waveform waveform, ScoreOptions options)
    {
        Waveform = waveform;
        Pitch = options.Glide("hz");
        Ratio = options.Number("ratio", 1);
        Delay = options.Seconds("at") ?? 0;
        Length = options.Seconds("len");
        Attack = options.Seconds("attack") ?? 0.002f;
        Decay = options.Seconds("decay") ?? Length / 4 ?? 0.3f;
        Sustain = options.Number("sustain", 0);
        Release = options.Seconds("release") ?? 0.03f;
        Sweep = options.Seconds("sweep") ?? Length / 3 ?? 0.15f;
        Gain = options.Number("gain", 1);
        LowPass = options.Glide("low");
        HighPass = options.Glide("high");
        BandPass = options.Glide("band");
        Resonance = options.Number("q", 0.8f);
        Drive = options.Number("drive", 0);
        Fm = options.Wobble("fm");
        Vibrato = options.Wobble("vibrato");
        Tremolo = options.Wobble("tremolo");
        Steps = options.Numbers("steps", ',') ?? [0];
        Every = options.Seconds("every") ?? 0.08f;
        options.RejectUnread();
    }

    public Waveform Waveform { get; }

    /// <summary>Without a pitch of its own, a layer follows the note.</summary>
    public Glide? Pitch { get; }
    public float Ratio { get; }
    public float Delay { get; }

    /// <summary>Without a length of its own, a layer is held as long as the note.</summary>
    public float? Length { get; }
    public float Attack { get; }
    public float Decay { get; }
    public float Sustain { get; }
    public float Release { get; }
    public float Sweep { get; }
    public float Gain { get; }
    public Glide? LowPass { get; }
    public Glide? HighPass { get; }
    public Glide? BandPass { get; }
    public float Resonance { get; }
    public float Drive { get; }
    public Wobble Fm { get; }
    public Wobble Vibrato { get; }
    public Wobble Tremolo { get; }

    /// <summary>The layer sounds once for each step, moved by that many semitones.</summary>
    public IReadOnlyList<float> Steps { get; }
    public float Every { get; }

    public float End(float held) => Delay + (Steps.Count - 1) * Every + (Length ?? held) + Release;
}
