/*
 * Hit is overridden to draw a chance of reflection for each valid attack, and hands the attack to
 * the base class when the draw or CanReflect fails.
 */
namespace Vell;

/// <summary>The machine whose armour now and then throws an attack back.</summary>
public sealed class TankMachine : PlayerBase
{
    public float _ReflectProbability { get; set; } = 20;

    protected override void Hit(Collider collider)
    {
        var other = collider.Owner;
        var attack = other.Get<AttackEffect>()?.AttackBase ?? other.Get<AttackBase>();
        // The pattern also rejects a null attack and one whose HitObject is already set.
        if (other.Layer == Layers.Player || attack is not { HitObject: null })
            return;

        if (Lottery.DetectFromPercent(_ReflectProbability) && CanReflect(attack))
            attack.BounceBullet(Owner);
        else
            base.Hit(collider);
    }

    static bool CanReflect(AttackBase attack) => attack is not (DeathBeam or HallucinationPoison or Vell.LevelDrain);
}
