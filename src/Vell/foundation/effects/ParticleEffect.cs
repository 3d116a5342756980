namespace Vell;

/// <summary>An effect that destroys its object once its particles are over.</summary>
public abstract class ParticleEffect : DisposeBase
{
    public required ParticleSystem _ParticleSystem { get; init; }

    protected override void OnCreate() => Listen(Frames.Where(_ => Advance()), _ => Owner.Destroy());

    /// <summary>Runs one frame and tells whether the effect is over.</summary>
    protected virtual bool Advance() => _ParticleSystem is { Loops: false, IsStopped: true };
}

/// <summary>The sparks where a shot lands.</summary>
public sealed class HitEffect : ParticleEffect
{
    public sealed class Factory : TemplateFactory<HitEffect>;
}

/// <summary>The light in which an enemy appears.</summary>
public sealed class SpawnEffect : ParticleEffect
{
    public sealed class Factory : TemplateFactory<SpawnEffect>;
}
