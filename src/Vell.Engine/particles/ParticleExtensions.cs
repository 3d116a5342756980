namespace Vell.Engine;

/// <summary>Puts particles into templates.</summary>
public static class ParticleExtensions
{
    /// <summary>Adds a child that plays these layers once.</summary>
    public static ParticleSystem AddParticles(this SceneObject owner, params Emitter[] layers) =>
        owner.AddChild(new SceneObject("Particles").With(new ParticleSystem(layers))).Require<ParticleSystem>();

    /// <summary>Adds a child that plays these layers until it is stopped.</summary>
    public static ParticleSystem AddLoopingParticles(this SceneObject owner, params Emitter[] layers)
    {
        var particles = owner.AddParticles(layers);
        particles.Loops = true;
        return particles;
    }
}
