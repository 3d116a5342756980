namespace Vell;

/// <summary>Holds how far the archive's camera stands from one enemy, while that is being tried out.</summary>
public sealed class EditEnemyIconDistance : DisposeBase
{
    public required EnumEnemyId Id { get; init; }
    public float Distance { get; set; }
    public EnemyArchive? EnemyDistanceData { get; init; }
    public EnemyDataBaseIconDistanceData? _NowData { get; init; }
}
