namespace Vell;

/// <summary>A wall that stops attacks.</summary>
public class WallBase : DisposeBase
{
    [Inject(Optional = true)]
    HitEffect.Factory? _HitFactory = null;

    protected sealed override void OnCreate()
    {
        this.AttackEnters.Subscribe(HitAttackObject).AddTo(DisposeItems);
        AwakeFunction();
    }

    protected virtual void AwakeFunction() { }

    protected virtual void HitAttackObject(AttackBase attack)
    {
        if (attack.IsOnPlayerLayer)
            attack.ShowImpact(_HitFactory);
        if (attack.Owner.Layer != Owner.Layer)
            attack.StopAtWall();
    }
}
