/*
 * Plays one particle system and destroys the owner once that system stops, while InitData picks
 * the size curve of the second system.
 */
namespace Vell;

/// <summary>The ring of fire that spreads from the machine as far as a napalm reaches.</summary>
public sealed class NapalmShockwaveObject : DisposeBase
{
    const int SlowFrames = 6;
    const float SlowShare = .25f;

    public sealed class Factory : TemplateFactory<NapalmShockwaveObject>;

    public required ParticleSystem _Particle { get; init; }
    public required ParticleSystem _ShockWaveParticle { get; init; }
    public required IReadOnlyList<Curve> _ChangeSizeCurves { get; init; }
    public float _FrameScale { get; init; } = 1;

    public static float Easing_In(float t, float b, float c, float d) => c * (t / d) * (t / d) + b;

    /// <summary>
    /// With b = 0, c = 1 and d = 2, t = 0.5 gives 0.125, t = 1.5 gives 0.875, and the halves meet
    /// at 0.5.
    /// </summary>
    public static float Easing_InOut(float t, float b, float c, float d)
    {
        var u = t / (d / 2);
        return u < 1 ? c / 2 * u * u + b : -c / 2 * ((u - 1) * (u - 3) - 1) + b;
    }

    /// <summary>
    /// The share applies to the whole count: at scale 1, frame 5 gives 1.25 and frame 6 gives 6.
    /// </summary>
    public float Easing(int frame) => frame * _FrameScale * (frame < SlowFrames ? SlowShare : 1);

    public void InitData(int index) => _ShockWaveParticle.SizeCurve = _ChangeSizeCurves[index];

    public void PlayEffect()
    {
        _Particle.Play();
        Listen(Frames.Where(_ => !_Particle.IsPlaying), _ => Owner.Destroy());
    }
}
