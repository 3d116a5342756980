namespace Vell.Engine;

/// <summary>Turns the mix down at once when it would clip, and brings it back up slowly.</summary>
sealed class Limiter
{
    public const float Ceiling = 0.95f;

    const float RecoverySeconds = 0.25f;

    float _gain = 1;

    public void Process(Span<float> stereo)
    {
        for (var at = 0; at < stereo.Length; at += 2)
        {
            _gain += (1 - _gain) / (RecoverySeconds * Pcm.SampleRate);
            var peak = Math.Max(Math.Abs(stereo[at]), Math.Abs(stereo[at + 1]));
            if (peak * _gain > Ceiling)
                _gain = Ceiling / peak;
            stereo[at] *= _gain;
            stereo[at + 1] *= _gain;
        }
    }
}
