namespace Vell;

/// <summary>A missile that rises from its silo and comes down somewhere near the machine.</summary>
public sealed class CherenkovMissile() : StagedMissile(UpperMaxTime, RotateMaxTime)
{
    const float UpperMaxTime = .1f;
    const float RotateMaxTime = .2f;
    const float MostScatter = 2;

    Vector3 _TargetPoint;

    protected override float LaunchSpeed => Speed;
    protected override Vector3 Mark => _TargetPoint;

    protected override void OnAiming() =>
        _TargetPoint = Aim.Flat + Yawed(Vector3.Forward, Rng.Range(0f, 360f)) * Rng.Range(0f, MostScatter);
}
