/*
 * Takes an attack from contact to death. MeetAttack hands a touch that no barrier stopped to Hit,
 * which either bounces the shot or runs damage, effect, death check and knock-back in turn.
 * CheckDestroy and Destroy both pass through BeginDying, whose IsDestroy flag keeps a second hit
 * in the same step from paying score and drops twice.
 */
namespace Vell;

// Being hit, and dying.
public partial class EnemyBase
{
    protected const float BodyHeight = 0.5f;

    [Inject(Optional = true)]
    protected ExplosionEffect.Factory? _ExplosionFactory;

    [Inject(Optional = true)]
    protected HitEffect.Factory? _HitFactory;

    /// <summary>The HP are gone and the death has not been dealt with yet. Several hits can land in one step.</summary>
    protected bool IsDueToDie => _Hp <= 0 && !IsDestroy;

    /// <summary>Damage from napalm, mines and the like, which nothing resists.</summary>
    public virtual void ItemDamage(float point)
    {
        // Goes straight to the HP: no barrier, ricochet roll, DamageEvent or knock-back comes in
        // between.
        _Hp -= point;
        CheckDestroy();
    }

    /// <summary>Removes the enemy. The floor counts it, but there is no score and no drop.</summary>
    public virtual void Destroy()
    {
        if (IsDestroy)
            return;
        BeginDying();
        _FloorManager?.DestroyEnemy();
        Explosion();
        Owner.Destroy();
    }

    protected virtual void Hit(Collider collider)
    {
        // A shot that has ricocheted off this enemy leaves it alone.
        if (collider.Owner.Get<AttackBase>() is { } attack && attack.HitObject != Owner)
        {
            // Resistance is a chance to bounce the shot, not a cut in damage: at 30, about 30
            // shots in 100 turn away and the rest hurt in full.
            if (Lottery.DetectFromPercent(RicochetChance(attack.WeaponType)))
                attack.BounceBullet(Owner);
            else
            {
                Damage(attack);
                AttackObjectDestroy(attack);
                DispHitEffect(collider.Transform);
                CheckDestroy();
                KnockBack(collider.Owner);
            }
        }
        // Also raised for a bounced shot and for a collider without AttackBase, but not for a hit
        // that the barrier took.
        HitFunctionEnd.OnNext(true);
    }

    protected virtual void Damage(AttackBase attack)
    {
        _Hp -= attack.AttackPoint;
        DamageEvent.OnNext(attack.AttackPoint);
    }

    protected virtual void AttackObjectDestroy(AttackBase attack)
    {
        if (!attack.IsPierceEnemy)
            attack.ObjectDestroy(AttackBase.EnumObjectDestroyCall.Enemy);
    }

    protected virtual void KnockBack(SceneObject attack)
    {
        _Rigidbody?.AddForce(attack.Transform.Forward * attack.Require<AttackBase>().KnockBack, ForceMode.Impulse);
        // Closes the gates of the acts, so that they leave the push alone until HoldBody clears
        // the flag.
        IsKnockBack = true;
    }

    protected virtual void CheckDestroy()
    {
        if (!IsDueToDie)
            return;
        BeginDying();
        CountKill();
        Explosion();
        DropDrawing();
        Owner.Destroy();
    }

    protected virtual void Explosion() =>
        _ExplosionFactory?.Create().Transform.Position = Transform.Position + Vector3.Up * BodyHeight;

    protected void DispHitEffect(Transform at)
    {
        if (_HitFactory?.Create().Transform is not { } effect)
            return;
        effect.Position = at.Position;
        // The half turn is about the vertical axis, so the effect looks back along the shot's
        // path: yaw 30 becomes 210.
        effect.Rotation = Quaternion.Euler(0, 180, 0) * at.Rotation;
    }

    protected void CountKill()
    {
        _GameMain?.AddScore(_Score);
        _FloorManager?.DestroyEnemy();
        _GameMain?.AddDestroy(_Id);
    }

    protected static EnumWeaponType WeaponTypeOf(Collider attack) =>
        attack.Owner.Get<AttackBase>()?.WeaponType ?? EnumWeaponType.None;

    protected void BeginDying()
    {
        // Listeners run while IsDestroy is still false.
        Deth.OnNext(true);
        IsDestroy = true;
    }

    float RicochetChance(EnumWeaponType type) =>
        type switch
        {
            EnumWeaponType.Shot => AttackResist.Physics,
            EnumWeaponType.Beam => AttackResist.Beam,
            EnumWeaponType.Missile => AttackResist.Missile,
            EnumWeaponType.Special => AttackResist.Fire,
            _ => 0,
        };
}
