/*
 * Describes what to generate, how many and how often. As an EnemyBase, it is itself destroyed by
 * MapReset.
 */
namespace Vell;

public class EnemyGenerator : EnemyBase
{
    public Template? EnemyObject { get; set; }
    public EnumEnemyId GenerateId { get; set; }
    public int Index { get; set; }
    public int GenerateEnemyQuantity { get; set; }
    public float GenerateInterval { get; set; }
}

public class FieldGenerator : EnemyGenerator;
