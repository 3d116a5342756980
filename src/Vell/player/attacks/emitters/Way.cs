namespace Vell;

/// <summary>Fires a fan of shots at once: straight ahead first, then right and left by turns.</summary>
public sealed class Way : ShotEmitter
{
    const float DegreesApart = 15;

    public required Template BulletPrefab { get; init; }
    public required int BulletMax { get; init; }

    protected override void BeginEmitting()
    {
        for (var i = 0; i < BulletMax; i++)
        {
            var (rank, side) = ((i + 1) / 2, i % 2 == 1 ? 1 : -1);
            Emit(BulletPrefab, Quaternion.Euler(0, rank * side * DegreesApart, 0) * Transform.Rotation);
        }
    }
}
