namespace Vell;

/// <summary>Spawns an enemy that waits for a floor to start, and so stands still.</summary>
public sealed class DebugEnemyGenerate : Component
{
    public required Template _EnemyPrefab { get; init; }
    public required EnumEnemyId _Id { get; init; }

    public void OnButtonClick() =>
        _EnemyPrefab
            .Instantiate(Transform.Position, Transform.Rotation)
            .Require<EnemyBase>()
            .InitData(_Id, TowerFloors.First, null, null, entryAlgorithmStart: false);
}
