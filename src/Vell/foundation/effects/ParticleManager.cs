namespace Vell;

/// <summary>Names the particle system that an effect object carries.</summary>
public sealed class ParticleManager : Component
{
    public required ParticleSystem ChildParticle { get; init; }

    public ParticleSystem Particle => ChildParticle;
}
