/*
 * An enemy type that adds a RideOn call to EnemyBase.
 */
namespace Vell;

public class Slime : EnemyBase
{
    public void RideOn() { }
}
