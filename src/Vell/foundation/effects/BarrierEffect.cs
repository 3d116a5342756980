/*
 * Switches between an intact shell and its broken form. Creation applies the default colours,
 * SetColor changes them as the shield weakens, and BreakBarrier swaps the two objects and starts a
 * timer that destroys the owner.
 */
namespace Vell;

/// <summary>The shell round a shielded enemy. It changes colour as it weakens, and at last shatters.</summary>
public sealed class BarrierEffect : DisposeBase
{
    float _EffectTimer;

    public enum EnumBarrierColor
    {
        Default,
        Middle,
        Last,
    }

    public sealed record BarrierColorData(
        ParticleSystem _Particle,
        Color _DefaultColor,
        Color _MiddleColor,
        Color _LastColor
    );

    public sealed class Factory : TemplateFactory<BarrierEffect>;

    public required SceneObject _BarrierObject { get; init; }
    public required SceneObject _BreakObject { get; init; }
    public required ParticleSystem _BreakParticle { get; init; }
    public required IReadOnlyList<BarrierColorData> _BarrierColors { get; init; }

    /// <summary>
    /// A value outside the enum leaves the colours as they are.
    /// </summary>
    public void SetColor(EnumBarrierColor color)
    {
        foreach (var part in _BarrierColors)
            part._Particle.StartColor = color switch
            {
                EnumBarrierColor.Default => part._DefaultColor,
                EnumBarrierColor.Middle => part._MiddleColor,
                EnumBarrierColor.Last => part._LastColor,
                _ => part._Particle.StartColor,
            };
    }

    public void BreakBarrier()
    {
        _BarrierObject.SetActive(false);
        _BreakObject.SetActive(true);
        // Each call adds a listener that advances the same timer, so one call per shell keeps the
        // timing true.
        Listen(Frames, _ => FadeAway());
    }

    /// <summary>
    /// Replaces whatever colour was set before creation.
    /// </summary>
    protected override void OnCreate() => SetColor(EnumBarrierColor.Default);

    void FadeAway()
    {
        _EffectTimer += Time.Delta;
        // The owner outlives the swap by the duration of the breaking particles.
        if (_EffectTimer >= _BreakParticle.Duration)
            Owner.Destroy();
    }
}
