using NWaves.Filters.BiQuad;
using NWaves.Utils;

namespace Vell.Engine;

/// <summary>A hall: four delay lines that feed one another, behind filters that keep bass and hiss out of it.</summary>
sealed class Reverb
{
    const float Feedback = 0.8f;
    const float Diffusion = 0.6f;
    const double LowestHertz = 280;
    const double HighestHertz = 4200;

    /// <summary>Keeps a dying tail out of the denormal numbers, which are very slow.</summary>
    const float NoiseFloor = 1e-9f;

    readonly HighPassFilter _highPass = new(LowestHertz / Pcm.SampleRate, 0.7);
    readonly LowPassFilter _lowPass = new(HighestHertz / Pcm.SampleRate, 0.7);

    // Prime lengths, so that no two echoes line up.
    readonly Delay[] _diffusers = [new(241), new(557)];
    readonly Delay[] _lines = [new(1693), new(2111), new(2591), new(3167)];
    float _floor = NoiseFloor;

    public (float Left, float Right) Process(float dry)
    {
        _floor = -_floor;
        var input = _lowPass.Process(_highPass.Process(dry + _floor) + NoiseFloor);
        foreach (var diffuser in _diffusers)
        {
            var delayed = diffuser.Read();
            var fed = input + Diffusion * delayed;
            diffuser.Write(fed);
            input = delayed - Diffusion * fed;
        }

        var (a, b, c, d) = (_lines[0].Read(), _lines[1].Read(), _lines[2].Read(), _lines[3].Read());
        _lines[0].Write(input + Feedback * (a + b + c + d) / 2);
        _lines[1].Write(input + Feedback * (a - b + c - d) / 2);
        _lines[2].Write(input + Feedback * (a + b - c - d) / 2);
        _lines[3].Write(input + Feedback * (a - b - c + d) / 2);
        return ((a + c) / 2, (b + d) / 2);
    }

    sealed class Delay(int frames)
    {
        readonly FractionalDelayLine _line = new(frames + 2, InterpolationMode.Nearest);

        public float Read() => _line.Read(frames);

        public void Write(float sample) => _line.Write(sample);
    }
}
