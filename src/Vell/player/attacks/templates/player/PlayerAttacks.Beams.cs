/*
 * Builds the eight beam weapons as a table from item id to a function that makes the finished
 * object once it is given a name. Plain beams pass an attack, a look and a sound straight to
 * PlayerShot or Group. The ring, star, saber and spiral have builders of their own, because they
 * need child objects, particles or a computed size. Register, in another part of this class, joins
 * the table with those of the other weapons and hands the functions to the resource catalog.
 */
using static Vell.AttackParts;
using static Vell.Constant.EnumSeType;
using static Vell.Constant.EnumWeaponType;
using static Vell.PlayerLooks;

namespace Vell;

public static partial class PlayerAttacks
{
    const float SwingSeconds = .3f;
    const float SaberReach = 1.7f;

    /// <summary>
    /// Reach sets the length of the blade, of the slash and of the hit sphere in Saber, so change
    /// the constant and not one of the three.
    /// </summary>
    static readonly Model SaberBlade = new(m =>
    {
        m.Gem(Paints.White, .05, SaberReach, (0, 0, SaberReach / 2)).Forward();
        m.Gem(Paints.Cyan.Shade(.7), .14, SaberReach * 1.05, (0, 0, SaberReach / 2), sides: 6).Forward();
    });

    // The slash starts turned half round, so it is drawn facing backwards.
    static readonly Model SaberSlash = ShotModels.Crescent(Paints.White, SaberReach, depth: .6, yaw: 180);

    static Dictionary<EnumItemId, Func<string, SceneObject>> Beams()
    {
        // Made once per table and captured by the WayBeam entry, so each fan built from it refers
        // to the same round.
        var prismBeam = Bullet("PrismBeam", Beam, PrismBeam);
        return new()
        {
            [EnumItemId.Beam] = name => PlayerShot(name, new AttackBase { Type = Beam }, LightLance, Beam01),
            [EnumItemId.HomingBeam] = name =>
                PlayerShot(name, Seeking(Beam, turnRate: 7, sight: 8), SeekingBeam, Beam02),
            [EnumItemId.ReflectBeam] = name =>
                PlayerShot(name, new ReflectAttack { Type = Beam, PierceWall = true }, MirrorBeam, Beam03),
            [EnumItemId.WayBeam] = name =>
                Group(
                    name,
                    Layers.Player,
                    new Way
                    {
                        Type = Beam,
                        BulletPrefab = prismBeam,
                        BulletMax = 7,
                    },
                    Beam04
                ),
            [EnumItemId.RippleLaser] = RingWave,
            [EnumItemId.BeamShuriken] = ThrowingStar,
            [EnumItemId.BeamSaber] = Saber,
            [EnumItemId.SpiralBeam] = Spiral,
        };
    }

    static SceneObject RingWave(string name)
    {
        var laser = new RippleLaser
        {
            Type = Beam,
            ScaleUpSpeed = 2.6f,
            PierceEnemy = true,
            _PierceFloor = true,
        };
        var ring = Flying("Ring", Layers.Player, laser, new BoxCollider { Size = new(.08f, .18f, .3f) }).Wear(Ripple);
        // The hoops face along their own x axis. The quarter turn lays that axis along the root's
        // z, and the thin side of the box, .08 on x, turns with it.
        ring.Transform.LocalEulerAngles = new(0, -90, 0);
        ring.Transform.LocalScale = new(1.3f);
        // The attack sits on the turned child, so it is passed to Naming on the root, where
        // AttackButton looks for the effect that leads to it.
        return new SceneObject(name, ring) { Layer = Layers.Player }.Naming(laser, Beam05);
    }

    static SceneObject ThrowingStar(string name)
    {
        // The same three transforms serve twice: the star's attack takes them as ray positions,
        // and their owners are added to the shot below.
        var feelers = Array.ConvertAll(
            [0f, -40, 40],
            yaw =>
            {
                var feeler = new SceneObject($"Feeler{yaw}").Transform;
                feeler.LocalEulerAngles = new(0, yaw, 0);
                return feeler;
            }
        );
        var star = new Shuriken
        {
            Type = Beam,
            PierceWall = true,
            RayPositions = feelers,
        };
        return PlayerShot(name, star, PlayerLooks.Shuriken, Beam06, radius: .25f)
            .With(feelers.Select(feeler => feeler.Owner));
    }

    static SceneObject Saber(string name)
    {
        // The sphere has a radius of 1.19 and its centre .595 ahead, so it covers from .595 behind
        // the origin to 1.785 in front, just past the blade's 1.7.
        var saber = Area(
            name,
            Layers.Player,
            new SphereCollider { Radius = SaberReach * .7f, Center = new(0, 0, SaberReach * .35f) }
        );
        var flash = saber.AddParticles(Fx.Flash(Paints.Cyan, 1.2, SwingSeconds));
        // 180 / .3 gives a spin of 600, which takes the blade through half a turn in the .3
        // seconds of the swing.
        var blade = ShotFx.Steady(ParticleLook.Mesh, Color.White, 1, SwingSeconds) with
        {
            Mesh = SaberBlade.Mesh,
            Spin = 180 / SwingSeconds,
        };
        // Copied from the blade to share its timing; the spin must be cleared again, or the
        // crescent would turn along with it.
        var slash = blade with
        {
            Mesh = SaberSlash.Mesh,
            Color = Paints.Cyan,
            Spin = 0,
            AlphaCurve = new(0, .7, .5, 0),
        };
        var attack = new BeamSaber
        {
            Type = Beam,
            _BaseParticle = flash,
            _SaberParticle = flash.Owner.AddParticles(blade),
            _SlashParticle = flash.Owner.AddParticles(slash),
        };
        return saber.With(attack.Piercing()).Naming(attack, Beam07);
    }

    static SceneObject Spiral(string name)
    {
        const float StartRadius = .7f;
        const float Growth = 4;
        // Solves radius = A * e^(B * angle) for A, so that the radius is .7 at StartTheta. A new
        // Growth then changes how fast the spiral opens but not where it starts.
        var size = StartRadius / MathF.Exp(Growth * SpiralBeam.StartTheta * MathX.DegToRad);
        return PlayerShot(
            name,
            new SpiralBeam
            {
                Type = Beam,
                _A = size,
                _B = Growth,
            }.Piercing(),
            Whirl,
            Beam08,
            radius: .4f
        );
    }
}
