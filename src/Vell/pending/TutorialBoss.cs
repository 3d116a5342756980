/*
 * A boss type whose BattleStart call takes the machine's position.
 */
namespace Vell;

public class TutorialBoss : BossEnemyBase
{
    public void BattleStart(Vector3 machinePosition) { }
}
