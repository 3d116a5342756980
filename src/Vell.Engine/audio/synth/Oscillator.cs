/*
 * Next reads the phase, a fraction of a cycle, advances it by step and shapes the value it read
 * into one sample. Phases and noise state live in the struct, so a copy runs on separately.
 */
namespace Vell.Engine;

/// <summary>A waveform whose pitch may change at any sample. Its edges are rounded, or high notes would alias.</summary>
struct Oscillator(Waveform waveform, float fmRatio, uint noiseSeed)
{
    const float PulseWidth = 0.25f;

    double _phase;
    double _modulatorPhase;
    /// <summary>
    /// The final bit keeps the state from being zero, which the shifts and xors in NextNoise could
    /// never leave.
    /// </summary>
    uint _noise = noiseSeed * 2654435761 | 1;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="fmDepth">How far the modulator bends a sine's phase, in radians.</param>
    public float Next(float step, float fmDepth)
    {
        var at = (float)_phase;
        _phase += step;
        if (_phase >= 1)
            _phase -= 1;
        return waveform switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * at + (fmDepth == 0 ? 0 : fmDepth * NextModulator(step))),
            Waveform.Triangle => 1 - 4 * MathF.Abs(at - 0.5f),
            Waveform.Saw => Saw(at, step),
            Waveform.Square => Pulse(at, step, 0.5f),
            Waveform.Pulse => Pulse(at, step, PulseWidth),
            _ => NextNoise(),
        };
    }

    /// <summary>
    /// Subtracting a shifted saw cancels the ramps: a width of 0.25 leaves -1.5 for the first
    /// quarter and 0.5 afterwards, averaging zero.
    /// </summary>
    static float Pulse(float at, float step, float width) =>
        Saw(at, step) - Saw(at < width ? at - width + 1 : at - width, step);

    static float Saw(float at, float step)
    {
        var ramp = 2 * at - 1;
        // Within one step of the wrap a parabola bends the ramp, so both sides meet at 0 instead
        // of jumping from 1 to -1.
        if (at < step)
            return ramp + Square(1 - at / step);
        return at > 1 - step ? ramp - Square(1 - (1 - at) / step) : ramp;
    }

    static float Square(float value) => value * value;

    float NextModulator(float step)
    {
        _modulatorPhase += step * fmRatio;
        // Floor drops several whole cycles at once, as a high ratio may need.
        _modulatorPhase -= Math.Floor(_modulatorPhase);
        return MathF.Sin(MathF.Tau * (float)_modulatorPhase);
    }

    float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (int)_noise / (float)int.MaxValue;
    }
}
