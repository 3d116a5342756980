namespace Vell;

/// <summary>The embers around a machine on a damage floor. The machine drives them.</summary>
public sealed class DamageFloorEffect : Component
{
    public required ParticleSystem _BaseParticle { get; init; }

    public void Play() => _BaseParticle.Play();

    public void Stop() => _BaseParticle.Stop(clear: true);

    public void SetSimulateTime(float time) => _BaseParticle.Simulate(time, restart: true);

    public sealed class Factory : TemplateFactory<DamageFloorEffect>;
}
