/*
 * Sends the first shot on the first unfrozen step and the others an interval apart, until Emitted
 * reaches _BulletMax.
 */
namespace Vell;

/// <summary>Fires shots one after another along the same line. Only enemies can use it.</summary>
public sealed class BurstShot : ShotEmitter
{
    float _BurstTimer;

    public required Template _BulletPrefab { get; init; }
    public required int _BulletMax { get; init; }
    public float _BurstInterval { get; init; } = .1f;

    protected override bool _GenerateEnd => Emitted >= _BulletMax;

    protected override void BeginEmitting()
    {
        if (Owner.Layer == Layers.Enemy)
            EachStep(Tick);
    }

    void Tick()
    {
        if (_GenerateEnd || IsFrozen)
            return;
        if (_BurstTimer == 0)
            Emit(_BulletPrefab, Transform.Rotation);
        // Resetting to exactly 0 is what marks the next shot as due; any time beyond the interval
        // is dropped.
        if ((_BurstTimer += Time.PhysicsDelta) >= _BurstInterval)
            _BurstTimer = 0;
    }
}
