/*
 * Names the button positions; Other is zero, so an unset value means Other.
 */
namespace Vell;

public class AttackButton : DisposeBase
{
    public enum EnumButtonPosition
    {
        Other,
        Attack1,
        Attack2,
    }
}
