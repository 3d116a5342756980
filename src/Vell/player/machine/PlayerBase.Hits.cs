namespace Vell;

// Being hit, and the damage rule.
public partial class PlayerBase
{
    const int DodgePercent = 5;
    const int BigDamagePercent = 5;
    const int ShakingDamagePercent = 10;
    const float BoostDamageFactor = 0.5f;
    const float BlindHelpDelay = 1;

    [Inject]
    HitEffect.Factory _HitFactory = null!;

    [Inject]
    SeManager _SeManager = null!;

    /// <summary>The last stand: any damage now wrecks the machine, until it is repaired.</summary>
    public bool IsDying { get; private set; }

    /// <summary>A blow from something that is no attack object: a mine, a blade, a hot wall.</summary>
    public virtual void HitOtherWeapon(float damage, float knockback, Vector3 knockbackDic)
    {
        if (IsInvincible)
            return;
        Damage(damage, attack: true);
        StartKnockBack(knockbackDic * knockback);
    }

    /// <summary>Takes a percentage of the maximum HP.</summary>
    /// <returns>The amount asked for, even if less was left.</returns>
    public float Drain(float percent)
    {
        if (IsInvincible)
            return 0;
        float amount = percent / 100 * MaxHp;
        Damage(amount, attack: false);
        return amount;
    }

    public void DamageNowHpRate(float percent)
    {
        if (!IsInvincible)
            Damage(percent / 100 * Run.Hp, attack: false);
    }

    /// <param name="attack">True for a blow, false for a floor or a drain.</param>
    public void Damage(float damage, bool attack)
    {
        // A machine that has left its floor, by the goal, a ride or a throw, is gone from it: a blow that lands in the
        // same step is lost.
        if (IsWrecked || _GameMain.HasLeftFloor || Run.TowerMode == EnumTowerMode.TestTower)
            return;

        if (_IsBoost)
            damage *= BoostDamageFactor;
        if (MachineRules.Reaches(damage, ShakingDamagePercent, MaxHp))
            ShakeCamera();
        LoseHp(damage);
        _GameMain.DamageEvent.OnNext(attack);
        if (Run.Hp == 0)
            Wreck();
        if (MachineRules.Reaches(damage, BigDamagePercent, MaxHp))
            _GameMain.BigDamageEvent.OnNext(true);
    }

    protected virtual void Hit(Collider collider)
    {
        if (collider.Owner.Layer == Layers.Player || collider.Owner.Get<AttackBase>() is not { } attack)
            return;

        if (attack is BlindBullet)
            GoBlind();
        attack.ObjectDestroy(AttackBase.EnumObjectDestroyCall.Player);
        if (IsInvincible || Dodges())
            return;

        var away = Transform.Position - attack.Transform.Position;
        if (MeatShieldPoint.Owner.Children is [var rider, ..] && rider.Get<EnemyBase>() is Slime slime)
            slime.BreakMeatShield(away, attack.Transform.Parent);
        ShowImpact(attack.Transform);
        Damage(attack.AttackPoint * GetMachineResust(attack.WeaponType), attack: true);
        if (!IsWrecked)
        {
            StartKnockBack((away with { Y = Transform.Position.Y }) * attack.KnockBack);
            FlashHit();
            if (_OnIceFloor)
                _IceFloorVelocity = _KnockBackDic;
        }
        _SeManager.Play(EnumSeType.Damage01);
    }

    void LoseHp(float damage)
    {
        if (IsDying)
        {
            Run.Hp = 0;
            return;
        }

        Run.Hp -= damage;
        if (Run.Hp >= MachineRules.LastHp)
            return;
        IsDying = true;
        bool survives = MachineRules.SurvivesOverkill(Run.Hp, MaxHp);
        Run.Hp = survives ? MachineRules.LastHp : 0;
        if (survives)
            BecomeInvincible();
    }

    bool Dodges() => _GameMain.CheckPossessItem(EnumItemId.PurpleAmulet) && Lottery.DetectFromPercent(DodgePercent);

    void GoBlind()
    {
        _GameMain.Blind();
        Listen(
            Observable.Timer(TimeSpan.FromSeconds(BlindHelpDelay), Time.Unscaled),
            _ => CommonEvents.HelpEvents.TriggerEvent(EnumInGameHelpType.BlindAttack)
        );
    }

    void ShowImpact(Transform attack)
    {
        var impact = _HitFactory.Create().Transform;
        impact.Position = attack.Position;
        impact.Rotation = Quaternion.Euler(0, 180, 0) * attack.Rotation;
    }

    void FlashHit()
    {
        foreach (var flash in PlayerFlashs)
            flash.OneFlash(no: 1, frame: 2, max: 5);
    }
}
