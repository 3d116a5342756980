/*
 * Holds the shared pictures of enemy shots: model, glow, trail and particles, with no effect on
 * what a shot hits. The builders in EnemyAttacks pick a look and pass the hit radius separately.
 * Some looks serve several attacks, such as Pellet for single shots and for the ring, so a change
 * here shows in each of them. Static fields are initialised from top to bottom, so a look may only
 * use fields declared above it.
 */
using static Vell.Paints;
using static Vell.ShotFx;
using static Vell.ShotModels;

namespace Vell;

/// <summary>The looks of enemy shots: warm colours for those that hurt, violet for those that do something worse.</summary>
public static class EnemyLooks
{
    /// <summary>
    /// These paints must stay above the looks: Spit reads Acid as it is initialised, and further
    /// down it would still be unset.
    /// </summary>
    static readonly Paint Acid = 0xd4ff4d;
    static readonly Paint Frost = 0xd9e6ff;
    static readonly Paint Stone = 0x9a7b6a;

    public static readonly ShotLook Pellet = new(Red, Orb(Red, .14)) { Glow = .36f };
    public static readonly ShotLook RapidPellet = new(Orange, Tracer(Orange, .07, .35)) { Glow = .25f };
    public static readonly ShotLook Needle = new(Pink, Lance(Pink, .05, .7)) { Glow = .22f };
    public static readonly ShotLook Shell = new(Red, ShotModels.Shell(Slate, Red, .13))
    {
        Glow = .4f,
        Trail = (.2f, .15f),
    };
    /// <summary>
    /// The trail is the shared one with its rate and gravity overridden, so the drops fall away
    /// from the shot.
    /// </summary>
    public static readonly ShotLook Spit = new(Red, Tracer(Acid, .13, .35))
    {
        Particles = [Fx.Trail(Acid, .16) with { Rate = 20, Gravity = 6 }],
    };
    public static readonly ShotLook Fireball = new(Red, Orb(Orange, .18))
    {
        Glow = .5f,
        Particles = [Flames(Red, .55)],
    };
    public static readonly ShotLook IceShard = new(Pink, Lance(Frost, .13, .6)) { Particles = [Glitter(Frost)] };
    /// <summary>
    /// The orb is only a small core of .06; the body of the bubble is the steady particle of .65.
    /// </summary>
    public static readonly ShotLook Bubble = new(Pink, Orb(Pink, .06))
    {
        Particles = [Steady(ParticleLook.Bubble, Pink, .65)],
    };
    /// <summary>
    /// The gems are added to the rock part and not to the model, so the Fly loop, which spins that
    /// part once in .7 seconds, carries them round with it.
    /// </summary>
    public static readonly ShotLook Boulder = new(
        Red,
        new(m =>
        {
            var rock = m.Part("Rock");
            rock.Sphere(Stone, (.3, .26, .28), sides: 5);
            rock.Gem(Orange.Lit(), .1, .66).Turn(z: 60).Around(3);
            m.Loop("Fly", .7).Spin(rock, (360, 0, 0));
        })
    );
    public static readonly ShotLook Laser = new(Red, Lance(Red, .07, 1.3)) { Trail = (.24f, .12f) };
    public static readonly ShotLook HeavyLaser = new(Red, Lance(Red, .2, 2.2)) { Glow = .6f, Trail = (.7f, .2f) };
    /// <summary>
    /// The star's .42 equals the radius that Curved passes for the hit size. They are two separate
    /// numbers, so change them together.
    /// </summary>
    public static readonly ShotLook Blade = new(Red, Star(Red, .42, 3)) { Trail = (.3f, .25f) };
    public static readonly ShotLook Seeker = new(Pink, Gyro(Pink, .2)) { Trail = (.2f, .35f) };
    public static readonly ShotLook SeekingBeam = new(Red, Lance(Red, .09, .6)) { Trail = (.32f, .5f) };
    public static readonly ShotLook MirrorBeam = new(Pink, Lance(Pink, .11, .5))
    {
        Trail = (.26f, .4f),
        Particles = [Glitter(Pink)],
    };
    public static readonly ShotLook Lightning = new(Red, Bolt(Yellow)) { Glow = .4f };
    /// <summary>
    /// One glowing arc, repeated to make three, each shifted up and back from the last, so the wave
    /// leans as it flies.
    /// </summary>
    public static readonly ShotLook Wave = new(
        Red,
        new(m => m.Arc(Red.Shade(1.3).Lit(), 1.1, .07, 110, (0, -.3, -.8)).Repeat(3, (0, .22, -.1)))
    )
    {
        Glow = .7f,
        Trail = (1.6f, .15f),
    };

    public static readonly ShotLook Ink = new(Violet, new(m => m.Sphere(Soot, .2)))
    {
        // Reuses the shared trail but swaps its look to smoke, which gives the dark ink a cloud
        // behind it.
        Glow = .45f,
        Particles = [Fx.Trail(Soot, .6, .5) with { Look = ParticleLook.Smoke, Rate = 30 }],
    };
    public static readonly ShotLook Shock = new(Violet, Bolt(Violet)) { Glow = .4f, Particles = [Crackle(Yellow, .4)] };
    public static readonly ShotLook BallLightning = new(Violet, Gyro(Yellow, .2))
    {
        Glow = .45f,
        Particles = [Crackle(Violet, .5)],
    };
    public static readonly ShotLook Grapple = new(
        Violet,
        new(m =>
        {
            m.Sphere(Gold.Lit(.6), .1, sides: 6);
            m.Tube(VioletLight, [(0, 0, 0), (.2, 0, .12), (.08, 0, .34)], .045, tip: 0, sides: 4)
                .Around(3, axis: (0, 0, 1));
        })
    )
    {
        Trail = (.1f, .4f),
    };
    public static readonly ShotLook Spores = new(Violet, Orb(Acid, .1))
    {
        Glow = .45f,
        Particles = [Fx.Trail(Violet, .55, .7) with { Rate = 24, Radius = .15 }],
    };
    /// <summary>
    /// Bare emitters and not a ShotLook, because LevelDrain's shot plays them on a separate object
    /// through AddLoopingParticles.
    /// </summary>
    public static readonly Emitter[] Curse =
    [
        Steady(ParticleLook.Glow, Violet, 1),
        Steady(ParticleLook.Smoke, Soot, .6),
        Steady(ParticleLook.Bubble, Violet, .6),
        Fx.Gather(Pink, .6),
    ];

    /// <summary>
    /// Has no model: it is worn by the separate motor object, which shows nothing but exhaust once
    /// it is activated.
    /// </summary>
    public static readonly ShotLook Motor = new(Orange) { Particles = Exhaust(Red, .28) };
    /// <summary>
    /// The rocket without exhaust, for missiles that are launched before their motor burns.
    /// </summary>
    public static readonly ShotLook ColdMissile = new(Red, Rocket(Steel, Red, .6)) { Glow = .2f };
    /// <summary>
    /// Copies the cold missile's model and glow and adds the motor's exhaust, so a missile lit from
    /// the start matches one that lights up later. Both fields it reads must stay above it.
    /// </summary>
    public static readonly ShotLook Missile = ColdMissile with { Particles = Motor.Particles };
    public static readonly ShotLook HeavyMissile = new(Pink, Rocket(Slate, Pink, .85))
    {
        Particles = Exhaust(Pink, .36),
    };
    /// <summary>
    /// HellBomb wears this whole look, while Bombing takes only its model, so the sparks appear on
    /// the first alone.
    /// </summary>
    public static readonly ShotLook Bomb = new(
        Red,
        new(m =>
        {
            m.Sphere(Gunmetal, .2);
            m.Torus(RedLight, .2, .035).Turn(x: 90).Around(2, stepDegrees: 90);
        })
    )
    {
        Particles = [Crackle(Orange, .3)],
    };
}
