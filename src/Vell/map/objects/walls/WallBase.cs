/*
 * Sends each entering attack to HitAttackObject, which subclasses override to add their own
 * response.
 */
namespace Vell;

/// <summary>A wall that stops attacks.</summary>
public class WallBase : DisposeBase
{
    [Inject(Optional = true)]
    HitEffect.Factory? _HitFactory = null;

    protected override void OnCreate()
    {
        Listen(this.AttackEnters, HitAttackObject);
        base.OnCreate();
    }

    protected virtual void HitAttackObject(AttackBase attack)
    {
        if (attack.IsOnPlayerLayer)
            attack.ShowImpact(_HitFactory);
        // An attack on the wall's own layer is not stopped.
        if (attack.Owner.Layer != Owner.Layer)
            attack.StopAtWall();
    }
}
