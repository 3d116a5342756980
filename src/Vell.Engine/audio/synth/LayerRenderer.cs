/*
 * Adds one sounding of a layer to a buffer, on top of what is there. For each block of
 * ControlFrames samples AddTo gets the pitch from HertzAt, the loudness at the block's end from
 * GainAt and retunes the filters, then runs each oscillator sample through filters, drive and
 * gain. The filters are fields that carry state from sample to sample, so an instance serves for
 * one call of AddTo.
 */
using NWaves.Filters.BiQuad;

namespace Vell.Engine;

/// <summary>Sounds one layer once: oscillator, drive, filters, envelope.</summary>
sealed class LayerRenderer(Layer layer, float noteHertz, float held, float semitones, uint noiseSeed)
{
    /// <summary>Pitch, filters and envelope are worked out once for this many samples.</summary>
    const int ControlFrames = 32;
    const float HighestFrequency = 0.45f;

    /// <summary>Filtering leaves little of white noise; this brings it near the strength of the other waveforms.</summary>
    const float NoiseMakeUp = 2.5f;

    readonly float _gate = layer.Length ?? held;
    readonly float _transposition = MathF.Pow(2, semitones / MusicKey.Octave);
    readonly LowPassFilter? _lowPass = layer.LowPass is null ? null : new(HighestFrequency);
    readonly HighPassFilter? _highPass = layer.HighPass is null ? null : new(HighestFrequency);
    readonly BandPassFilter? _bandPass = layer.BandPass is null ? null : new(HighestFrequency);

    public void AddTo(Span<float> output)
    {
        var oscillator = new Oscillator(layer.Waveform, layer.Fm.Rate, noiseSeed);
        var frames = Math.Min(output.Length, Pcm.FramesIn(_gate + layer.Release));
        var drive = layer.Drive;
        float gain = 0;
        for (var start = 0; start < frames; start += ControlFrames)
        {
            var block = output[start..Math.Min(frames, start + ControlFrames)];
            var time = (float)start / Pcm.SampleRate;
            // Climbs from 0 towards 1: 0.63 after one sweep time, 0.95 after three. Pitch and
            // filters glide with it while FM dies away.
            var swept = 1 - MathF.Exp(-time / layer.Sweep);
            var step = PerSample(HertzAt(time, swept));
            var fmDepth = layer.Fm.Depth * (1 - swept);
            // The gain runs in a straight line to the envelope's value at the block's end, so it
            // does not jump between blocks, even when the last one is short.
            var gainStep = (GainAt((float)(start + block.Length) / Pcm.SampleRate) - gain) / block.Length;
            TuneFilters(swept);
            foreach (ref var sample in block)
            {
                var value = oscillator.Next(step, fmDepth);
                value = _highPass?.Process(value) ?? value;
                value = _bandPass?.Process(value) ?? value;
                value = _lowPass?.Process(value) ?? value;
                // Driven after the filters, so the overtones this adds are not filtered.
                if (drive > 0)
                    value = MathF.Tanh(value * drive);
                gain += gainStep;
                sample += value * gain;
            }
        }
    }

    static float PerSample(float hertz) => Math.Min(hertz / Pcm.SampleRate, HighestFrequency);

    float HertzAt(float time, float swept)
    {
        var vibrato = layer.Vibrato.Depth * MathF.Sin(MathF.Tau * layer.Vibrato.Rate * time);
        return (layer.Pitch?.At(swept) ?? noteHertz)
            * layer.Ratio
            * _transposition
            * MathF.Pow(2, vibrato / MusicKey.Octave);
    }

    float GainAt(float time)
    {
        var attack = Math.Min(1, time / layer.Attack);
        // Full until the attack is over, then falling towards Sustain: with sustain=0.2, one decay
        // time later it is 0.2 + 0.8 * 0.368, about 0.49.
        var decay = float.Lerp(layer.Sustain, 1, MathF.Exp(-Math.Max(0, time - layer.Attack) / layer.Decay));
        var release = Math.Clamp(1 - (time - _gate) / layer.Release, 0, 1);
        var tremolo = 1 - layer.Tremolo.Depth * (1 - MathF.Cos(MathF.Tau * layer.Tremolo.Rate * time)) / 2;
        return layer.Gain * attack * decay * release * tremolo * (layer.Waveform == Waveform.Noise ? NoiseMakeUp : 1);
    }

    void TuneFilters(float swept)
    {
        _lowPass?.Change(PerSample(layer.LowPass!.Value.At(swept)), layer.Resonance);
        _highPass?.Change(PerSample(layer.HighPass!.Value.At(swept)), layer.Resonance);
        // Of the three filters only the band-pass moves with the step: 12 semitones up doubles its
        // frequency.
        _bandPass?.Change(PerSample(layer.BandPass!.Value.At(swept) * _transposition), layer.Resonance);
    }
}
