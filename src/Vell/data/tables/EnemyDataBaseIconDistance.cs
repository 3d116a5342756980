namespace Vell;

/// <summary>The size of the camera that frames one enemy in the archive.</summary>
public sealed record EnemyDataBaseIconDistanceData
{
    public EnumEnemyId Id { get; init; }
    public float Distance { get; init; }
}

/// <summary>How the archive frames each enemy. Loads when constructed.</summary>
public sealed class EnemyDataBaseIconDistance()
    : Table<EnemyDataBaseIconDistanceData>(
        "Parameters/Enemy/EnemyDataBaseIconDistance",
        "EnemyDataBaseIconDistance",
        optional: true
    )
{
    public EnemyDataBaseIconDistanceData? Find(EnumEnemyId id) => Datas.FirstOrDefault(row => row.Id == id);
}
