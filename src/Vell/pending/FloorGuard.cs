/*
 * A separate enemy type, so that FloorManager.AddFloorGuard accepts only floor guards.
 */
namespace Vell;

public class FloorGuard : EnemyBase;
