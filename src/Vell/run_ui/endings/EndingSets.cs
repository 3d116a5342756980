using static Vell.Paints;

namespace Vell;

/// <summary>The small stage sets that the two endings are filmed on.</summary>
static class EndingSets
{
    const string Hovering = "FlyIdle";
    const float DragonScale = 1.7f;

    /// <summary>The flames of the dream, out of which the dragon rises.</summary>
    public static readonly Model Nightmare = new(m =>
    {
        var flames = m.Part("Flames", (0, -.6, -2));
        for (int i = -12; i <= 12; i++)
            flames.Gem(
                (i % 2 == 0 ? Orange : Red).Lit(1),
                .45,
                1.6 + Scatter(i) * 2,
                (i * .62, -.5, -2 - Scatter(i + 40)),
                sides: 4
            );
        m.Loop("Flicker", 3).Pulse(flames, .05);
    });

    /// <summary>
    /// Puts the dragon of the training tower's top into the dream's set, from the model that the player has just fought,
    /// hovering with its face to the camera.
    /// </summary>
    public static void AddDreamDragon(SceneObject set)
    {
        var model = WyvernModel.Second;
        var dragon = set.AddModel(model, DragonScale);
        dragon.Transform.LocalPosition = new Vector3(0, .6f, 0);
        dragon.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        dragon.Add(new Animator { Clips = [model.Clips.Named(Hovering)!], UsesUnscaledTime = true });
    }

    /// <summary>A bunk in the barracks, with the alarm clock going off.</summary>
    public static readonly Model Bunk = new(m =>
    {
        m.Box(Gunmetal, (20, .2, 10), (0, -.1, 0));
        m.Box(Slate, (20, 8, .2), (0, 4, 2));
        m.Box(Soot, (3.5, 2.3, .1), (2.6, 2.9, 1.9));
        m.Box(Amber.Lit(.7), (1.5, .95, .1), (1.8, 2.38, 1.85)).Repeat(2, (1.6, 0, 0));
        m.Box(Pink.Lit(.5), (1.5, .95, .1), (1.8, 3.42, 1.85)).Repeat(2, (1.6, 0, 0));
        m.Box(Steel, (4.8, .5, 2), (-2, .55, .8), bevel: .08);
        m.Box(Steel, (.2, 1.8, 2), (-4.4, .9, .8), bevel: .05);
        m.Box(White, (4.5, .3, 1.8), (-2, .92, .8), bevel: .1);
        m.Box(White, (.9, .3, 1.3), (-3.7, 1.2, .8), bevel: .14).Turn(z: -10);
        m.Box(Cyan.Shade(.6), (2.6, .5, 1.9), (-1.1, 1.02, .8), bevel: .2);
        m.Box(Steel, (1.5, 1.1, 1.2), (1.7, .55, .9), bevel: .06);
        m.Box(Steel.Shade(.7), (1.1, 3.8, 1), (5.5, 1.9, 1.4), bevel: .05);
        var clock = m.Part("Clock", (1.7, 1.1, .7));
        clock.Box(Soot, (.9, .5, .4), (1.7, 1.36, .7), bevel: .06);
        clock.Box(GreenLight, (.12, .26, .04), (1.43, 1.36, .49)).Repeat(4, (.18, 0, 0));
        m.Loop("Ring", .2).Swing(clock, (0, 0, 5));
    });

    /// <summary>The tower, through its sea of clouds.</summary>
    public static readonly Model Tower = new(m =>
    {
        const int Bands = 10;
        var shaft = m.Part("Shaft", (0, 0, 0));
        for (int band = 0; band < Bands; band++)
        {
            double radius = 1.5 - band * .085;
            shaft.Cylinder(Slate, radius, .9, (0, band + .45, 0), bevel: .06);
            shaft.Cylinder(CyanLight, radius - .06, .1, (0, band + .95, 0));
            shaft.Box(Steel, (.14, .8, .24), (0, band + .45, radius)).Around(4, (0, 0, 0), (0, 1, 0), 90);
        }
        shaft.Cone(Steel, .7, .8, (0, Bands + .4, 0));
        shaft.Gem(GreenLight, .26, 1, (0, Bands + 1.5, 0), sides: 4);

        var clouds = m.Part("Clouds", (0, 0, 0));
        for (int i = 0; i < 70; i++)
        {
            double distance = 2.6 + i * .19;
            double size = .9 + Scatter(i);
            var at = (Math.Cos(i * 2.4) * distance, Scatter(i + 7) * .5, Math.Sin(i * 2.4) * distance);
            clouds.Sphere(((Paint)0xf0d8e0).Shade(.7 + Scatter(i + 3) * .3), (size * 1.5, size * .45, size * 1.3), at);
        }
        m.Loop("Drift", 240).Spin(clouds, (0, 360, 0)).Spin(shaft, (0, -720, 0));
    });

    /// <summary>The lit way to the tower's gate.</summary>
    public static readonly Model Gate = new(m =>
    {
        m.Box(Gunmetal, (40, .2, 30), (0, -.1, 0));
        m.Box(Slate, (4, .04, 24), (0, 0, -4));
        m.Box(CyanLight, (.14, .08, .7), (2.1, .05, -12)).Repeat(12, (0, 0, 1.6)).Mirror();
        m.Box(Slate, (17, 14, 1), (10.6, 7, 8)).Mirror();
        m.Box(Slate, (4.2, 9, 1), (0, 9.5, 8));
        m.Box(Steel, (.8, 9, 1), (2.6, 4.5, 7.4), bevel: .12).Repeat(4, (3.4, 0, 0)).Mirror();
        m.Box(AmberLight, (1.8, .12, .1), (4.3, 3.4, 7.45)).Repeat(3, (3.4, 0, 0)).Mirror();
        m.Box(Cyan.Lit(.8), (4.2, 5, .1), (0, 2.5, 8.3));
        var doors = m.Pair("Door", (1.4, 0, 8));
        doors.Box(Soot, (1.5, 5, .3), (1.5, 2.5, 7.9));
        m.Loop("Breathe", 8).Sway(doors, (.25, 0, 0));
    });

    /// <summary>A number from 0 to 1 that looks random, and is the same every time.</summary>
    static double Scatter(int index) => Math.Abs(Math.Sin(index * 12.9898) * 43.7585) % 1;
}
