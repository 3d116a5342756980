/*
 * Fires a ring of randomly aimed shots just before the base class handles a death that is due.
 */
namespace Vell;

/// <summary>An enemy that bursts into shots when it dies.</summary>
public sealed class MagmaRock : EnemyBase
{
    const int FewestShards = 4;
    const int MostShards = 9;
    const float ShortestFlight = 0.5f;
    const float LongestFlight = 1;

    protected override void CheckDestroy()
    {
        if (IsDueToDie)
            Burst();
        base.CheckDestroy();
    }

    void Burst()
    {
        // The upper bound is exclusive, hence the + 1: 4 to 9 shards, each with its own range.
        for (var left = Rng.Range(FewestShards, MostShards + 1); left > 0; left--)
            if (SpawnShot(Heading(RandomYaw())) is { } shard)
                (shard.AttackPoint, shard.Range) = (_Power, Rng.Range(ShortestFlight, LongestFlight));
    }
}
