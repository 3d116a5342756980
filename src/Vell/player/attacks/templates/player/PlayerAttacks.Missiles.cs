/*
 * Builds the four missile weapons, again as functions keyed by item id. The blasts and the warhead
 * are held as static templates, so an attack carries a reference to what it will spawn rather than
 * a built object. The hive missile is the involved one: Hive makes a hull and a carrier, then
 * hangs four shots from the warhead template on it and lists them for the attack.
 */
using static Vell.AttackParts;
using static Vell.Constant.EnumSeType;
using static Vell.Constant.EnumWeaponType;
using static Vell.PlayerLooks;

namespace Vell;

public static partial class PlayerAttacks
{
    static readonly Template SmallBlast = new(() => Blast("SmallBlast", Layers.Player, Azure, .9f, Explosion01));
    /// <summary>
    /// Shared by the mortar and the diving missile, so a change of size or colour here shows in
    /// both.
    /// </summary>
    static readonly Template GreatBlast = new(() => Blast("GreatBlast", Layers.Player, Paints.Cyan, 1.5f, Explosion03));
    static readonly Template HiveWarhead = new(BuildWarhead);
    static readonly Emitter[] DiverExhaust = ShotFx.Exhaust(Indigo, .35);

    static Dictionary<EnumItemId, Func<string, SceneObject>> Missiles()
    {
        var pellet = Bullet("Pellet", Missile, Pellet);
        return new()
        {
            [EnumItemId.TrenchMortar] = name =>
                PlayerShot(
                    name,
                    new TrenchMortar
                    {
                        Type = Missile,
                        ExplosionObject = GreatBlast,
                        TargetBlock = 5,
                    },
                    Mortar,
                    Missile01
                ),
            [EnumItemId.ShotShell] = name =>
                Group(
                    name,
                    Layers.Player,
                    new ShotGun
                    {
                        Type = Missile,
                        _BulletPrefab = pellet,
                        _BulletMax = 10,
                    },
                    Missile02
                ),
            [EnumItemId.MIRV] = Hive,
            [EnumItemId.Onyx] = DivingMissile,
        };
    }

    static SceneObject Hive(string name)
    {
        var hull = new SceneObject("Hull").Wear(Carrier);
        // The attack receives this list while it is still empty. The warheads can join it only
        // later, because they hang on the carrier and the carrier is built from the attack.
        List<MirvWarhead> warheads = [];
        var attack = new Mirv
        {
            Type = Missile,
            Warheads = warheads,
            BaseVernier = hull.AddChild(new SceneObject("Motor").At(0, 0, -.35f).Wear(Motor)),
            BaseUnitRigidbody = hull.Add(new RigidBody { IsKinematic = true, AngularVelocity = new(3, 0, 2) }),
        };
        var carrier = PlayerShot(name, attack.Piercing(), new(Paints.Cyan), Missile03).With(hull);

        // It lasts as long as its warheads do.
        attack.MonitoringDistance = false;
        // The offset also sets the yaw: the outer warheads at .42 turn 12.6 degrees and the inner
        // ones at .24 turn 7.2, with the sign of their side, so the four spread like a fan.
        foreach (var side in (float[])[-.42f, -.24f, .24f, .42f])
            warheads.Add(carrier.AddShot<MirvWarhead>(HiveWarhead, yaw: side * 30, pitch: 18, side));
        return carrier;
    }

    static SceneObject BuildWarhead()
    {
        var motor = new SceneObject("Motor").Wear(Motor);
        var attack = new MirvWarhead
        {
            Type = Missile,
            ExplosionObject = SmallBlast,
            VernierEffect = motor,
        };
        // No sound is given, as with the other rounds that a larger weapon carries; AttackButton
        // plays the sound of the shot it fired.
        var warhead = PlayerShot("Warhead", attack, Warhead).With(motor);
        // Set after PlayerShot, which puts the body there. While it is kinematic, gravity and
        // forces do not move the warhead, so it can ride on the carrier.
        warhead.Require<RigidBody>().IsKinematic = true;
        return warhead;
    }

    static SceneObject DivingMissile(string name)
    {
        var motor = new SceneObject("Motor");
        // The exhaust is started on the motor object, which must then be added to the shot as
        // well, or the flame would not travel with it.
        var attack = new Onyx
        {
            Type = Missile,
            ExplosionObject = GreatBlast,
            _BaseParticle = motor.AddLoopingParticles(DiverExhaust),
        };
        return PlayerShot(name, attack, Diver, Missile04).With(motor);
    }
}
