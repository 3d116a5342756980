/*
 * Holds the colours, models, glows, trails and particles that the builders in PlayerAttacks put on
 * their shots. A look joins a main colour with an optional model, and an object takes it on
 * through PlayerShot, Bullet or Wear. The values are static and shared by the shots that use them,
 * so an edit changes each weapon with that look. Static fields are set from top to bottom, so a
 * colour must stand above the looks that use it.
 */
using static Vell.Paints;
using static Vell.ShotFx;
using static Vell.ShotModels;

namespace Vell;

/// <summary>The looks of the player's shots: cool colours, with a blue heart even in fire, so none passes for an enemy's.</summary>
static class PlayerLooks
{
    /// <summary>
    /// These three have to stay first: a look placed above them would read a colour that is not set
    /// yet.
    /// </summary>
    public static readonly Paint Azure = 0x4f9dff;
    public static readonly Paint Aqua = 0x4dffe1;
    public static readonly Paint Indigo = 0x8a8cff;

    public static readonly ShotLook Round = new(Cyan, Tracer(Cyan, .055, .55)) { Glow = .22f };
    public static readonly ShotLook Flak = new(Azure, Tracer(Azure, .05, .35)) { Glow = .2f, Trail = (.1f, .12f) };
    public static readonly ShotLook Seeker = new(Cyan, Rocket(Silver, Cyan, .34)) { Trail = (.16f, .25f) };
    /// <summary>
    /// The bubbles are born 22 times a second and live .3 seconds, so six or seven are there at
    /// once. InWorld leaves them where they were born, which strings them out behind the round as
    /// widening rings.
    /// </summary>
    public static readonly ShotLook Rifle = new(White, Shell(Silver, Cyan, .07))
    {
        Trail = (.2f, .22f),
        Particles =
        [
            new(ParticleLook.Bubble, Cyan)
            {
                Rate = 22,
                Life = .3,
                Size = .55,
                SizeCurve = Curve.Spread,
                AlphaCurve = Curve.Fall,
                InWorld = true,
            },
        ],
    };
    public static readonly ShotLook FanRound = new(Aqua, Tracer(Aqua, .075, .3)) { Glow = .24f };
    public static readonly ShotLook Hail = new(Azure, Shell(Steel, Azure, .07)) { Trail = (.12f, .2f) };
    public static readonly ShotLook AimedRound = new(Cyan, Tracer(Cyan, .08, .6)) { Trail = (.14f, .1f) };
    public static readonly ShotLook TwinRound = new(Azure, Tracer(Azure, .06, .5)) { Glow = .22f };
    /// <summary>
    /// Takes just the second emitter of the exhaust, so this index depends on the order in which
    /// ShotFx.Exhaust returns them.
    /// </summary>
    public static readonly ShotLook Cannon = new(Cyan, Shell(Brass, Cyan, .12))
    {
        Glow = .4f,
        Particles = [Exhaust(Cyan, .25)[1]],
    };
    public static readonly ShotLook Wisp = new(Aqua, Orb(Aqua, .09)) { Trail = (.14f, .22f) };

    public static readonly ShotLook LightLance = new(Cyan, Lance(Cyan, .08, 1.9)) { Trail = (.34f, .16f) };
    public static readonly ShotLook SeekingBeam = new(Indigo, Lance(Indigo, .08, .6)) { Trail = (.32f, .45f) };
    public static readonly ShotLook MirrorBeam = new(Aqua, Lance(Aqua, .1, .45))
    {
        Trail = (.24f, .35f),
        Particles = [Glitter(White)],
    };
    public static readonly ShotLook PrismBeam = new(Azure, Lance(Azure, .06, 1)) { Glow = .22f, Trail = (.2f, .14f) };
    /// <summary>
    /// Shares its name with an attack class, so PlayerAttacks has to write PlayerLooks.Shuriken to
    /// reach it.
    /// </summary>
    public static readonly ShotLook Shuriken = new(Cyan, Star(Cyan, .3, 4)) { Trail = (.2f, .1f) };
    public static readonly ShotLook Whirl = new(Indigo, Gyro(Indigo, .26)) { Glow = .5f, Trail = (.45f, .45f) };

    /// <summary>Its hoops face along the x axis, the way a ripple travels.</summary>
    public static readonly ShotLook Ripple = new(
        Cyan,
        new(m =>
        {
            // The three hoops shrink from .17 to .13 to .09 and each sits .06 further back on x,
            // so the widest leads. All are flattened to .55 of their height.
            m.Torus(Cyan.Shade(1.4).Lit(), .17, .012, sides: 18).Sideways().Scale((1, .55, 1));
            m.Torus(Azure.Lit(), .13, .008, (-.06, 0, 0), sides: 18).Sideways().Scale((1, .55, 1));
            m.Torus(Indigo.Lit(), .09, .006, (-.12, 0, 0), sides: 14).Sideways().Scale((1, .55, 1));
        })
    )
    {
        Glow = .12f,
    };

    public static readonly ShotLook Mortar = new(Cyan, Shell(Steel, Cyan, .13)) { Particles = Exhaust(Cyan, .25) };
    public static readonly ShotLook Pellet = new(White, Orb(Cyan, .06)) { Glow = .18f, Trail = (.09f, .07f) };
    /// <summary>
    /// Glow is switched off outright; a look that leaves it out gets the default of ShotLook
    /// instead.
    /// </summary>
    public static readonly ShotLook Carrier = new(Cyan, Rocket(Steel, Azure, 1)) { Glow = 0 };
    public static readonly ShotLook Warhead = new(Cyan, Rocket(Silver, Cyan, .42)) { Glow = 0 };
    /// <summary>
    /// Has no model, just a flame, and is worn by separate motor objects, so an attack can hold the
    /// flame apart from its hull.
    /// </summary>
    public static readonly ShotLook Motor = new(Cyan) { Particles = Exhaust(Azure, .22) };
    public static readonly ShotLook Diver = new(Indigo, Rocket(Gunmetal, Indigo, .75)) { Trail = (.18f, .4f) };

    public static readonly ShotLook Ember = new(Orange, Orb(Cyan, .16)) { Glow = .45f };
    public static readonly ShotLook Slug = new(Amber, Shell(Gunmetal, Amber, .13))
    {
        Glow = .45f,
        Particles = [Flames(Azure, .5)],
    };
    /// <summary>
    /// Also without a model. The with expression replaces the emitter's colour and cuts its life to
    /// .2 seconds; at 30 a second about six flames are alive, which keeps the jet short.
    /// </summary>
    public static readonly ShotLook Flame = new(Azure)
    {
        Particles = [Flames(Azure, .75, rate: 30) with { Color = Amber, Life = .2, SizeCurve = new(.5, 1, .6) }],
    };
    /// <summary>
    /// The shot before its field opens: a dark ball in a bright, tilted hoop. The field in
    /// GravityWell wears the same indigo.
    /// </summary>
    public static readonly ShotLook Singularity = new(
        Indigo,
        new(m =>
        {
            m.Sphere(Soot, .2);
            m.Torus(Indigo.Lit(), .3, .025).Turn(z: 20);
        })
    );
    /// <summary>
    /// Its colour does double duty: Shield also tints the dome with it. The same goes for Talisman
    /// below.
    /// </summary>
    public static readonly ShotLook Projector = new(Cyan, Gyro(Cyan, .2));
    public static readonly ShotLook Talisman = new(Amber, Star(Amber, .24, 6));
    /// <summary>
    /// A wedge for the head, then two gems at z -.18 and -.34 that form the tail.
    /// </summary>
    public static readonly ShotLook Creeper = new(
        Green,
        new(m =>
        {
            m.Wedge(Aqua.Lit(), (.26, .12, .3), (0, 0, .05));
            m.Gem(Green.Lit(.7), .09, .2, (0, 0, -.18)).Forward().Repeat(2, (0, 0, -.16));
        })
    )
    {
        Trail = (.26f, .5f),
    };
    /// <summary>
    /// Horns and eyes are given for one side and mirrored to the other, so their x must stay off
    /// zero.
    /// </summary>
    public static readonly ShotLook SerpentHead = new(
        Amber,
        new(m =>
        {
            m.Box(Amber.Lit(.7), (.34, .22, .5), bevel: .05).Nose(.5);
            m.Limb(WhiteLight, (.1, .08, -.1), (.24, .22, -.45), .05, tip: 0).Mirror();
            m.Sphere(CyanLight, .05, (.11, .1, .08), sides: 4).Mirror();
        })
    )
    {
        Glow = .5f,
    };
    public static readonly ShotLook SerpentCoil = new(Orange, Gyro(Amber, .17))
    {
        Particles = [Flames(Azure, .3, rate: 12)],
    };
    /// <summary>
    /// No model, as the visible body is the NovaHeart particles, which grow with the charge.
    /// </summary>
    public static readonly ShotLook Nova = new(Cyan) { Glow = .5f, Trail = (.4f, .25f) };

    /// <summary>
    /// Three courses of brick around a bright core. They are .28 high and centred at .14, .46 and
    /// .78, which leaves gaps of .04 where the core shines through. The middle course lies
    /// crosswise, as in a real wall.
    /// </summary>
    public static readonly Model Brick = new(m =>
    {
        m.Box(CyanLight, (.8, .9, .8), (0, .45, 0));
        m.Box(Slate, (.44, .28, .9), (.23, .14, 0), bevel: .04).Mirror().Repeat(2, (0, .64, 0));
        // The outer size of .9 matches the box collider in Block; keep the two in step.
        m.Box(Steel, (.9, .28, .44), (0, .46, -.23), bevel: .04).Repeat(2, (0, 0, .46));
    });
}
