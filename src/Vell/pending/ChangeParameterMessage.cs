/*
 * Accepts an enemy and an item id through AddMessage, storing neither.
 */
namespace Vell;

public class ChangeParameterMessage : DisposeBase
{
    public void AddMessage(EnumEnemyId enemy, EnumItemId item) { }
}
