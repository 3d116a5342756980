namespace Vell;

public class PlayerBase : DisposeBase
{
    public virtual void HitOtherWeapon(float damage, float knockback, Vector3 knockbackDic) { }
}
