/*
 * Puts generators on random plain floor cells through FloorPlan.Place and notes the enemy of each
 * in the plan's tables, keyed by cell. Ordinary generators go first and at least one must fit, or
 * planning fails; field generators take what room is left and may be missing.
 */
namespace Vell;

/// <summary>Scatters generators over a plan and decides which enemy each sends out.</summary>
public static class GeneratorSpawn
{
    const int FewestFieldGenerators = 5;
    const int MostFieldGenerators = 10;

    /// <summary>Every enemy of the list gets a generator before any gets a second.</summary>
    public static void OnLevel(FloorPlan plan, int generatorMax, IReadOnlyList<EnemyInfo> spawnList)
    {
        var pool = new List<EnemyInfo>();
        PlaceGenerators(
            plan,
            generatorMax,
            () =>
            {
                // With three enemies and five generators, the first three use up the pool, then it
                // is refilled and the last two draw different entries again.
                if (pool.Count == 0)
                    pool.AddRange(spawnList);
                var index = Rng.Range(0, pool.Count);
                var id = pool[index].ID;
                pool.RemoveAt(index);
                return id;
            }
        );

        // The list's last enemy comes only from a generator that the player can see and destroy.
        PlaceFieldGenerators(plan, () => spawnList[Rng.Range(0, spawnList.Count - 1)].ID);
    }

    public static void OnMinutesMap(FloorPlan plan, int generatorMax, IReadOnlyList<EnemyInfo> spawnList)
    {
        PlaceGenerators(plan, generatorMax, AnyEnemy);
        PlaceFieldGenerators(plan, AnyEnemy);

        EnumEnemyId AnyEnemy() => spawnList[Rng.Range(0, spawnList.Count)].ID;
    }

    static void PlaceGenerators(FloorPlan plan, int count, Func<EnumEnemyId> drawEnemy)
    {
        // A row that asks for 0 still gets one generator.
        Scatter(plan, EnumObjectType.Generator01, Math.Max(1, count), plan.NormalGeneratorTable, drawEnemy);
        if (plan.NormalGeneratorTable.Count == 0)
            throw new MapGenerateException($"There is no room for a generator.\n Loaded Maps : {plan.LoadedMapFile}");
    }

    static void PlaceFieldGenerators(FloorPlan plan, Func<EnumEnemyId> drawEnemy)
    {
        // The upper bound is exclusive, so the added 1 makes 10 possible.
        var count = Rng.Range(FewestFieldGenerators, MostFieldGenerators + 1);
        Scatter(plan, EnumObjectType.Generator02, count, plan.FieldGeneratorTable, drawEnemy);
    }

    static void Scatter(
        FloorPlan plan,
        EnumObjectType kind,
        int count,
        Dictionary<Int2, EnumEnemyId> table,
        Func<EnumEnemyId> drawEnemy
    )
    {
        // Stops early once no cell is free, and draws an enemy only for a generator that was
        // placed.
        for (var placed = 0; placed < count && plan.Place(kind) is { } cell; placed++)
            table[cell] = drawEnemy();
    }
}
