/*
 * Emits a pellet per physics step, each scattered anew about the forward direction, until
 * _BulletMax are out; the base then waits for them to go.
 */
namespace Vell;

/// <summary>Sprays pellets, one each physics step.</summary>
public sealed class ShotGun : ShotEmitter
{
    const float SpreadDegrees = 30;

    public required Template _BulletPrefab { get; init; }
    public required int _BulletMax { get; init; }

    protected override bool _GenerateEnd => Emitted >= _BulletMax;

    protected override void BeginEmitting() =>
        EachStep(() =>
        {
            if (!_GenerateEnd)
                Emit(_BulletPrefab, Quaternion.LookRotation(Scattered(Transform.Forward, SpreadDegrees)));
        });
}
