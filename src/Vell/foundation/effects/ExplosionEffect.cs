namespace Vell;

/// <summary>A harmless blast, in world time or in real time, with its own sound if it has a source.</summary>
public sealed class ExplosionEffect : ParticleEffect
{
    float _Timer;

    public sealed class Factory : TemplateFactory<ExplosionEffect>;

    public bool _IsPlayRealtime { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Owner.Get<AudioSource>() is { } source)
            source.Volume = SoundVolume.Effects;
    }

    protected override bool Advance()
    {
        if (!_IsPlayRealtime)
            return base.Advance();
        _Timer += Time.UnscaledDelta;
        _ParticleSystem.Simulate(Time.UnscaledDelta);
        return !_ParticleSystem.Loops && _Timer >= _ParticleSystem.Duration;
    }
}
