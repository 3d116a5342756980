/*
 * Fires on the first grounded entry of the machine. _IsHit then shuts out later entries and also
 * starts the timer that hides the bumper after two unscaled seconds.
 */
namespace Vell;

/// <summary>A hidden spring that throws the machine off the floor, once.</summary>
public sealed class BumperFloor : DisposeBase
{
    const float SecondsShown = 2;

    [Inject]
    GameMain _GameMain = null!;

    bool _IsHit;
    float _ActiveTimer;

    public required SceneObject _BumperObject { get; init; }
    public required SceneObject _HitEffect { get; init; }

    /// <summary>
    /// Called without a hit, this shows the bumper and starts no timer, so it stays visible.
    /// </summary>
    public void DispBumper() => _BumperObject.SetActive(true);

    protected override void OnCreate()
    {
        Listen(this.GroundedMachineEnters.Where(_ => !_IsHit), _ => Fire());
        Listen(
            Frames.Where(_ => _IsHit && (_ActiveTimer += Time.UnscaledDelta) >= SecondsShown),
            _ => _BumperObject.SetActive(false)
        );
    }

    void Fire()
    {
        _IsHit = true;
        DispBumper();
        _HitEffect.SetActive(true);
        _GameMain.HitTrap();
        Owner.PlayEffectSound(Sounds.Bumper);
    }
}
