namespace Vell;

/// <summary>Marks an effect whose first child carries its particle system.</summary>
public sealed class EffectCheckParticle : Component
{
    public ParticleSystem Particles => Owner.Children[0].Require<ParticleSystem>();
}

/// <summary>Binds the effects of the scene.</summary>
public sealed class EffectCheckInstaller : Installer
{
    public override void InstallBindings(Bindings bind) => bind.AllFromScene<EffectCheckParticle>();
}

/// <summary>Lists the scene's effects, and plays or stops the chosen one.</summary>
public sealed class EffectCheck : DisposeBase
{
    [Inject]
    List<EffectCheckParticle> Particles = null!;

    public required UiDropdown EffectList { get; init; }

    ParticleSystem? Chosen => Particles.ElementAtOrDefault(EffectList.Value)?.Particles;

    public void OnValueChanged(int index)
    {
        foreach (var effect in Particles)
            effect.Owner.SetActive(false);
        if (Particles.ElementAtOrDefault(index) is not { } chosen)
            return;
        chosen.Owner.SetActive(true);
        chosen.Particles.Play();
    }

    public void OnClickPlay() => Chosen?.Play();

    public void OnClickStop() => Chosen?.Stop(clear: true);

    protected override void OnCreate()
    {
        EffectList.Options = [.. Particles.Select(effect => effect.Owner.Name)];
        EffectList.Value = UiDropdown.NoChoice;
        Listen(EffectList.Changed, OnValueChanged);
    }
}
