namespace Vell;

/// <summary>A missile that is thrown out backwards, locks on to the machine, and only then lights its motor.</summary>
public sealed class MetalOstrichMissile() : StagedMissile(BackMaxTime, LockMaxTime)
{
    const float BackMaxTime = .1f;
    const float LockMaxTime = .2f;

    public required SceneObject _Vernier { get; init; }

    protected override float LaunchSpeed => -Speed;
    protected override Vector3 Mark => Aim;

    protected override void OnStriking()
    {
        _Vernier.SetActive(true);
        Owner.Get<AttackEffect>()?.Enabled = true;
    }
}
