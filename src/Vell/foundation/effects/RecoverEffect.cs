namespace Vell;

/// <summary>The glitter of a repair, which plays while the world stands still.</summary>
public sealed class RecoverEffect : DisposeBase
{
    float _PlayTimer;

    public sealed class Factory : TemplateFactory<RecoverEffect>;

    public required ParticleSystem _BaseParticle { get; init; }

    protected override void OnCreate() => Listen(Frames, _ => Advance());

    void Advance()
    {
        _PlayTimer += Time.UnscaledDelta;
        _BaseParticle.Simulate(Time.UnscaledDelta);
        if (_PlayTimer >= _BaseParticle.Duration)
            Owner.Destroy();
    }
}
