namespace Vell;

/// <summary>An enemy that shots, beams and missiles only push about.</summary>
public sealed class Clione : EnemyBase
{
    protected override void Damage(AttackBase attack)
    {
        if (attack.WeaponType is not (EnumWeaponType.Shot or EnumWeaponType.Beam or EnumWeaponType.Missile))
            base.Damage(attack);
    }
}
