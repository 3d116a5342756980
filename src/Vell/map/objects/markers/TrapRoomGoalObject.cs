namespace Vell;

/// <summary>The way out of a trap room.</summary>
public sealed class TrapRoomGoalObject : DisposeBase
{
    [Inject]
    GameMain _GameMain = null!;

    public required ParticleSystem Particle { get; init; }

    protected override void OnCreate()
    {
        this.MachineEnters.Subscribe(_ => _GameMain.EscapeTrap()).AddTo(DisposeItems);
        Frames.Subscribe(_ => Particle.Simulate(Time.UnscaledDelta, restart: false)).AddTo(DisposeItems);
    }
}
