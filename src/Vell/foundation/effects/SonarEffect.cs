namespace Vell;

/// <summary>The sonar's pulse, which spreads while the world stands still.</summary>
public sealed class SonarEffect : ParticleEffect
{
    float _Timer;

    public sealed class Factory : TemplateFactory<SonarEffect>;

    protected override bool Advance()
    {
        _Timer += Time.UnscaledDelta;
        _ParticleSystem.Simulate(_Timer, restart: true);
        return _Timer >= _ParticleSystem.Duration;
    }
}
