/*
 * Sets bosses apart by type while keeping EnemyBase's behaviour unchanged.
 */
namespace Vell;

public class BossEnemyBase : EnemyBase;
