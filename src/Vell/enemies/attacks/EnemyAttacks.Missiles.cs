/*
 * Defines the enemy missiles and the explosions they leave behind. A missile holds the Blast
 * template as its ExplosionObject; when it ends, EnemyMissile instantiates that and passes on its
 * power, push and enemy id. Two of the missiles go through LitLater, which builds them with the
 * motor dark.
 */
using static Vell.AttackParts;
using static Vell.Constant.EnumWeaponType;

namespace Vell;

public static partial class EnemyAttacks
{
    /// <summary>
    /// A property, not a field: a static field could be initialised before Templates is set, and Of
    /// would then fail.
    /// </summary>
    static Template Explosion => Of("Blast");

    /// <summary>
    /// Blast and Demolition are the same explosion at different sizes, 1.1 and 2.2. The missile
    /// components are created inside the lambdas, so each build gets its own.
    /// </summary>
    static Dictionary<string, Func<string, SceneObject>> Missiles() =>
        new()
        {
            ["Blast"] = name => Blast(name, Layers.Enemy, Paints.Red, radius: 1.1f),
            ["Demolition"] = name => Blast(name, Layers.Enemy, Paints.Red, radius: 2.2f),
            ["Missile"] = name =>
                EnemyShot(name, new EnemyMissile { Type = Missile, ExplosionObject = Explosion }, EnemyLooks.Missile),
            ["CherenkovMissile"] = name =>
                EnemyShot(
                    name,
                    new CherenkovMissile { Type = Missile, ExplosionObject = Explosion },
                    EnemyLooks.HeavyMissile
                ),
            ["HellBomb"] = name =>
                EnemyShot(
                    name,
                    new HellBomb
                    {
                        Type = Missile,
                        ExplosionObject = Explosion,
                        _CurveSpeed = .4f,
                    },
                    EnemyLooks.Bomb
                ),
            ["HellFire"] = name =>
                LitLater(
                    name,
                    motor => new HellFire
                    {
                        Type = Missile,
                        ExplosionObject = Explosion,
                        _Vernier = motor,
                        _RotateSpeed = 1.5f,
                    }
                ),
            ["OstrichMissile"] = name =>
                LitLater(
                    name,
                    motor => new MetalOstrichMissile
                    {
                        Type = Missile,
                        ExplosionObject = Explosion,
                        _Vernier = motor,
                    }
                ),
        };

    /// <summary>A missile that is launched cold, and lights its motor itself.</summary>
    static SceneObject LitLater(string name, Func<SceneObject, EnemyMissile> withMotor)
    {
        // Made before the missile because the attack needs it as _Vernier, then attached to the
        // missile as well, so that both refer to one object.
        var motor = new SceneObject("Motor").Wear(EnemyLooks.Motor).Hidden();
        var missile = EnemyShot(name, withMotor(motor), EnemyLooks.ColdMissile).With(motor);
        // Pairs with the hidden motor: HellFire and MetalOstrichMissile activate the motor and
        // enable this effect in the same step. Require also insists that the shot has an
        // AttackEffect to switch.
        missile.Require<AttackEffect>().Enabled = false;
        return missile;
    }
}
