/*
 * Calls EscapeTrap when the machine enters, and steps its particles by unscaled time so that they
 * move at any time scale.
 */
namespace Vell;

/// <summary>The way out of a trap room.</summary>
public sealed class TrapRoomGoalObject : DisposeBase
{
    [Inject]
    GameMain _GameMain = null!;

    public required ParticleSystem Particle { get; init; }

    protected override void OnCreate()
    {
        Listen(this.MachineEnters, _ => _GameMain.EscapeTrap());
        Listen(Frames, _ => Particle.Simulate(Time.UnscaledDelta, restart: false));
    }
}
