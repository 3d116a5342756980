namespace Vell;

/// <summary>The portal that ends a floor. It stays inactive until the floor's manager opens it.</summary>
public sealed class GoalObject : DisposeBase
{
    const float HelpDistance = 2;

    [Inject(Optional = true)]
    PlayerBase? _PlayerBase = null;

    public required ParticleSystem _ParticleSystem { get; init; }

    public void PlaySe() => Owner.PlayEffectSound(Sounds.Goal);

    protected override void OnCreate()
    {
        Listen(this.MachineEnters, _ => CommonEvents.MapEvents.TriggerGoalEvent());
        Listen(Frames, _ => _ParticleSystem.Simulate(Time.UnscaledDelta, restart: false));
        Listen(
            AfterFrames.Where(_ => this.IsWithin(HelpDistance, _PlayerBase)),
            _ => CommonEvents.HelpEvents.TriggerEvent(EnumInGameHelpType.AccessPortal)
        );
    }
}
