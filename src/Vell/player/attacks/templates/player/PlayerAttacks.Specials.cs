/*
 * Builds the special weapons and the pieces they share, such as emitters and the serpent's segment
 * template. The builders mostly follow one pattern: make a child object, hand it to the attack
 * that will control it, then add it to the shot from PlayerShot. The brick is different and is put
 * together by hand as a piece of wall. Lobbed also serves a gun and Shield also serves the
 * CrushingEvil template, so changes to either reach beyond this table.
 */
using static Vell.AttackParts;
using static Vell.Constant.EnumSeType;
using static Vell.Constant.EnumWeaponType;
using static Vell.Engine.ParticleLook;
using static Vell.PlayerLooks;
using static Vell.ShotFx;

namespace Vell;

public static partial class PlayerAttacks
{
    /// <summary>
    /// The collider uses this as its radius and the particles use twice as much as their size, so
    /// the drawn dome and the one that is hit stay equal: 1.5 and 3.
    /// </summary>
    const float ShieldRadius = 1.5f;

    static readonly Emitter HailGlint = Glitter(Azure, .08);
    static readonly Emitter EmberFlames = Flames(Paints.Orange, .2);
    /// <summary>
    /// The specks start out at Reach and get a negative speed of Reach / .6. Over their life of .6
    /// seconds they cover just that distance and end at the centre, so life and speed must change
    /// together.
    /// </summary>
    static readonly Emitter[] Vortex =
    [
        ClosingRings(Indigo.Color.WithAlpha(.6f), Gravitation.Reach, life: 1.1),
        Fx.Gather(Paints.White, Gravitation.Reach) with
        {
            Shape = EmitterShape.Circle,
            Life = .6,
            Speed = -Gravitation.Reach / .6,
        },
    ];
    /// <summary>
    /// Left white because Shield sets the colour afterwards from the look it is given: cyan for the
    /// projector, amber for the talisman.
    /// </summary>
    static readonly Emitter[] ShieldSkin =
    [
        new(Bubble, Color.White)
        {
            // At 14 a second and a life of one second, about 14 bubbles overlap at any time, which
            // keeps the dome from flickering as single ones swell and fade.
            Rate = 14,
            Offset = (0, .35, 0),
            Life = 1,
            Size = ShieldRadius * 2,
            AlphaCurve = Curve.Swell,
        },
        new(Ring, Color.White)
        {
            Burst = 8,
            Life = 1,
            Size = ShieldRadius * 2,
            Offset = (0, -.45, 0),
            AlphaCurve = Curve.Steady,
        },
    ];
    /// <summary>
    /// These emitters are the body of the nova shot, whose look has no model. NovaShot passes them
    /// to the charge attack as one system to be scaled.
    /// </summary>
    static readonly Emitter[] NovaHeart =
    [
        Steady(Glow, Paints.White, .7),
        Steady(Bubble, Paints.Cyan, .6),
        Steady(Ring, Paints.Cyan, .95),
        Steady(Flare, Azure, 1.1) with
        {
            Spin = 360,
        },
        Fx.Trail(Azure, .5),
    ];
    /// <summary>
    /// The salamander's head gets this template, not finished segments, so the number of coils is
    /// not decided here.
    /// </summary>
    static readonly Template SerpentSegment = new(() =>
        new SceneObject("Segment").Wear(SerpentCoil).With(new SalamanderChild())
    );

    static Dictionary<EnumItemId, Func<string, SceneObject>> Specials() =>
        new()
        {
            [EnumItemId.BrickMaker] = Block,
            [EnumItemId.PlungingFire] = name => Lobbed(name, Special, Ember, Sp02, EmberFlames),
            [EnumItemId.HeatBullet] = name =>
                PlayerShot(name, new AttackBase { Type = Special }, Slug, Sp03, radius: .25f),
            [EnumItemId.Flamethrower] = name =>
                PlayerShot(
                        name,
                        new AttackBase { Type = Special, PierceEnemy = true },
                        PlayerLooks.Flame,
                        Sp04,
                        radius: .35f
                    )
                    .With(new AttackFire()),
            [EnumItemId.Gravitation] = GravityWell,
            [EnumItemId.ShieldField] = name => Shield(name, Projector),
            [EnumItemId.Snake] = name =>
                PlayerShot(name, new Snake { Type = Special }.Piercing(), Creeper, Sp08, radius: .25f),
            [EnumItemId.Salamander] = Serpent,
            [EnumItemId.UltimaFire] = NovaShot,
        };

    /// <summary>
    /// The weapon type is a parameter because the plunging gun uses this as a Shot and the plunging
    /// fire as a Special; the attack class is the same for both.
    /// </summary>
    static SceneObject Lobbed(string name, EnumWeaponType type, ShotLook look, EnumSeType sound, Emitter wake)
    {
        var particles = new SceneObject("Wake");
        var attack = new PlungingFire { Type = type, _ParticleSystems = [particles.AddLoopingParticles(wake)] };
        var shell = PlayerShot(name, attack, look, sound, radius: .3f).With(particles);
        // Gravity is what makes the shell fall in an arc. The body comes from PlayerShot, so this
        // has to follow it.
        shell.Require<RigidBody>().UseGravity = true;
        return shell;
    }

    static SceneObject Block(string name)
    {
        var block = new SceneObject(name) { Tag = Tags.Wall, Layer = Layers.Player };
        // Raised by half its height, so the box stands on the object's origin and reaches from 0
        // to 1, like the model, which is also built upwards from 0.
        block.Add(new BoxCollider { Size = new(.9f, 1, .9f), Center = new(0, .5f, 0) });
        block.AddModel(Brick);
        return block.Naming(block.Add(new BrickMaker { Type = Special }), Sp01);
    }

    static SceneObject GravityWell(string name)
    {
        // Built hidden and handed to the attack, which holds the reference it needs to open the
        // field. The shot itself is seen as the small dark Singularity until then.
        var field = new SceneObject("Field")
            .At(0, -.4f, 0)
            .Wear(new(Indigo) { Glow = 1.2f, Particles = Vortex })
            .Hidden();
        var well = PlayerShot(
            name,
            new Gravitation { Type = Special, _GravityField = field }.Piercing(),
            Singularity,
            Sp06
        );

        // Enemies find an open field by this tag.
        well.Tag = Tags.Gravitation;
        return well.With(field);
    }

    static SceneObject Shield(string name, ShotLook seed)
    {
        // The dome is a hidden child with a trigger of its own, apart from the collider of the
        // seed that is thrown.
        var dome = new SceneObject("Shield") { Layer = Layers.Player }.Hidden();
        dome.Add(new SphereCollider { Radius = ShieldRadius, IsTrigger = true });
        var skin = dome.AddLoopingParticles(ShieldSkin);
        // Must come after the particles are added, since it changes the system that call returns.
        skin.StartColor = seed.Color.WithAlpha(ShieldField.Opacity);
        var attack = new ShieldField
        {
            Type = Special,
            _ShieldObject = dome,
            _ShieldParticle = skin,
        };
        return PlayerShot(name, attack.Piercing(), seed, Sp07).With(dome);
    }

    static SceneObject Serpent(string name)
    {
        // The head steers by the turning speed and range given here; PierceWall lets it go on
        // through walls.
        var head = new Salamander
        {
            Type = Special,
            PierceWall = true,
            _ChildrenPrefab = SerpentSegment,
            _RotateSpeed = 7,
            _DetectRange = 8,
        };
        return PlayerShot(name, head, SerpentHead, Sp09, radius: .3f);
    }

    static SceneObject NovaShot(string name)
    {
        var heart = new SceneObject("Heart");
        // AttackButton recognises this base class, writes the charge level into the shot and
        // multiplies damage and knock-back by it.
        var attack = new ChargeAttackBase
        {
            Type = Special,
            MaxChargeLevel = 4,
            _ColliderBaseScale = .25f,
            _ChargeScaleDatas = [new(heart.AddLoopingParticles(NovaHeart), _BaseScale: .55f, _MaxScale: 2.4f)],
        };
        return PlayerShot(name, attack.Piercing(), Nova, Sp10).With(heart);
    }
}
