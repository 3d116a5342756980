namespace Vell;

/// <summary>A barrier that its floor's manager opens and closes.</summary>
public class GateBase : DisposeBase
{
    [Inject(Optional = true)]
    HitEffect.Factory? HitFactory = null;

    // Looked up on use: a manager may switch its gates before their map has been shown.
    MeshRenderer Bars => Owner.Require<MeshRenderer>();

    public virtual void ChangeActive(bool active)
    {
        if (Bars.Enabled && !active && Owner.IsActive)
            Owner.PlayEffectSound(Sounds.Gate);
        Bars.Enabled = active;
        Owner.Require<Collider>().IsTrigger = !active;
    }

    protected override void OnCreate() => Listen(this.AttackEnters.Where(_ => Bars.Enabled), HitAttackObject);

    protected virtual void HitAttackObject(AttackBase attack)
    {
        if (attack.IsOnPlayerLayer)
            attack.ShowImpact(HitFactory);
        attack.StopAtWall();
    }
}
