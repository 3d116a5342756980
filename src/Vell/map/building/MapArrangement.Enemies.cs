/*
 * Chooses and places the enemies of a map while its cells are arranged. Generators take their
 * enemy from the plan's tables, field enemies and trap room enemies are drawn from spawn lists,
 * and guards and bosses follow from the floor. Those that are placed from a model go through
 * PlaceEnemy, which charges their cost to the frame's work and ends in Enlist. A missing table
 * entry, an empty spawn list or a missing model throws EnemyGenerateException, which
 * ArrangeGuarded catches for that cell.
 */
using System.Text;

namespace Vell;

// Generators, and the enemies that stand on a map from its start.
public sealed partial class MapArrangement
{
    const EnumEnemyId TestTowerEnemy = EnumEnemyId.Slime_01;

    /// <summary>
    /// The index that the next normal generator gets. Field generators do not advance it, and on
    /// the test tower it stays 0.
    /// </summary>
    int _GeneratorCount;

    void SetUpGenerator(EnemyGenerator generator, Int2 cell)
    {
        Enlist(generator.Owner, EnumEnemyId.Generator);

        var enemies = EnemyMaster.GetInstance();
        // The test tower is checked first, so its generators need no entry in the plan's tables. A
        // failed lookup throws before an index is taken, so it leaves no gap in the numbering.
        var id =
            map.Kind == MapKind.TestTower ? TestTowerEnemy
            : generator is FieldGenerator ? EnemyOf(cell, map.Plan.FieldGeneratorTable, "Field")
            : EnemyOf(cell, map.Plan.NormalGeneratorTable, "Normal");
        // Field generators get no index and no quantity, and the manager is not told of them.
        if (generator is not FieldGenerator)
        {
            generator.Index = _GeneratorCount;
            generator.GenerateEnemyQuantity = enemies.GetGenerateMax(id);
            if (map.Kind != MapKind.TestTower)
                map.Manager.AddGenerator(_GeneratorCount++);
        }

        // Enemies from the tables are normally cached by MapTemplateCache.Load; another, such as
        // the test tower's, is loaded here at its first use.
        generator.EnemyObject = templates.Enemy(id);
        generator.GenerateId = id;
        generator.GenerateInterval = enemies.GetGenerateInterval(id);
    }

    static EnumEnemyId EnemyOf(Int2 cell, Dictionary<Int2, EnumEnemyId> table, string tableName)
    {
        if (table.TryGetValue(cell, out var id))
            return id;

        // The message lists the keys that the table does have, so that a cell that is off by one
        // can be seen in the log.
        var report = new StringBuilder(
            $"{tableName} Generator List Access Error\n Access Point : X:{cell.X} / Y:{cell.Y}\n"
        );
        foreach (var key in table.Keys)
            report.Append($"  Key : X:{key.X} / Y:{key.Y}\n");
        throw new EnemyGenerateException(report.ToString());
    }

    void DrawFieldEnemy(Int2 cell)
    {
        var hasFieldEnemies =
            map.Kind == MapKind.Level && map.Level != 0 && !MapGenerator.CheckMediumBossFloor(map.Level);
        // The lottery is asked only after the map has passed, so a map without field enemies
        // spends no draw on them.
        if (hasFieldEnemies && Lottery.DetectFromPercent(map.Plan.FieldEnemyProbability))
            PlaceEnemy(
                DrawEnemy(EnemyMaster.GetInstance().GetSpawnList(map.Level, 0)),
                cell.ToWorld(),
                Quaternion.Identity
            );
    }

    void PlaceGuard(SceneObject marker, EnumObjectType kind)
    {
        // A floor without a guard for this marker gives null, and the marker then stays empty.
        if (MapEnemies.GuardOn(map.Level, kind) is { } id)
            map.Manager.AddFloorGuard(
                PlaceEnemy(id, marker.Transform.Position, marker.Transform.Rotation).Require<FloorGuard>()
            );
    }

    void PlaceBoss(Quaternion rotation)
    {
        // Reads map.BossPosition, so Arrange must have set it before this call.
        if (map.Kind == MapKind.Boss && MapEnemies.BossOn(map.Level) is { } id)
            PlaceEnemy(id, map.BossPosition, rotation).Name = nameof(EnumObjectType.BossPosition);
    }

    EnumEnemyId DrawEnemy(List<EnemyInfo> spawnList) =>
        spawnList.Count > 0
            ? Lottery.DetermineFromList(spawnList).ID
            : throw new EnemyGenerateException($"No enemy may be drawn for {map.Name} on floor {map.Level}.");

    SceneObject PlaceEnemy(EnumEnemyId id, Vector3 position, Quaternion rotation)
    {
        // Charged before the model is looked up, so an enemy without a model counts as work too.
        _Work += WorkOfAnEnemy;
        var model =
            templates.Enemy(id) ?? throw new EnemyGenerateException($"{id} has no model for floor {map.Level}.");
        var enemy = model.Instantiate(position, rotation, map.Root);
        Enlist(enemy, id);
        return enemy;
    }

    void Enlist(SceneObject enemy, EnumEnemyId id) =>
        enemy.Require<EnemyBase>().InitData(id, map.Level, map.Manager, null, false);
}
