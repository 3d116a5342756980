namespace Vell;

/// <summary>The machinery that rises out of the tower's depths, one kind for each band of ten floors. Tops are at y 0.</summary>
public static class BackdropModels
{
    const double Depth = 16;

    static readonly Paint Hull = 0x2c313d;
    static readonly Paint Trim = 0x3b4150;
    static readonly Paint Light = new Paint(new Color(0.62f, 0.62f, 0.62f)).Lit();
    static readonly Paint Dim = new Paint(new Color(0.2f, 0.2f, 0.2f)).Lit();

    /// <summary>Hangs under the outer walls, so that a floor has thickness.</summary>
    public static Model Keel { get; } =
        new(m =>
        {
            m.Box(Hull, (.7, 1.3, .7), (0, -.69, 0)).Taper(1.43);
            m.Box(Dim, (.94, .04, .94), (0, -.4, 0));
        });

    /// <summary>Stands between the landmarks of every band.</summary>
    public static Model Pylon { get; } =
        new(m =>
        {
            m.Box(Hull, (1.3, Depth, 1.3), (0, -Depth / 2, 0));
            m.Box(Trim, (1.6, .3, 1.6), (0, -.1, 0)).Taper(.8);
            m.Box(Dim, (1.34, .08, 1.34), (0, -1, 0)).Repeat(3, (0, -1.6, 0));
            m.Box(Light, (.14, .1, .14), (.4, .08, .4));
        });

    static readonly Model[] Landmarks =
    [
        // Intake docks: stacked containers under a crane.
        OnColumn(m =>
        {
            m.Box(Trim, (.8, .7, 2), (-.6, -.65, 0)).Repeat(2, (.9, 0, .2));
            m.Box(Hull, (2, .7, .8), (0, .05, -.2));
            m.Box(Dim, (1.4, .08, .84), (0, .1, -.2));
            m.Tube(Trim, [(1.1, -1, 1.1), (1.1, 1, 1.1), (-1.2, 1, 1.1)], .08, sides: 4);
            m.Gem(Light, .12, .24, (-1.2, .8, 1.1));
        }),
        // Cistern: brimming tanks.
        OnColumn(m =>
        {
            m.Ring(Trim, 1.4, 1.2, 1, (0, -.5, 0), sides: 10);
            m.Cylinder(Dim, 1.2, .1, (0, -.25, 0), sides: 10);
            m.Tube(Trim, [(1.5, -4, 0), (1.5, .3, 0), (.7, .3, 0)], .14, sides: 4);
            m.Box(Light, (.08, .5, .08), (.7, 0, 0));
        }),
        // Foundry: chimneys with fire in their mouths.
        OnColumn(m =>
        {
            m.Cylinder(Trim, .7, 1.8, (0, -.1, .7), sides: 6).Taper(.7).Around(3);
            m.Cylinder(Light, .34, .06, (0, .81, .7), sides: 6).Around(3);
        }),
        // Cold store: ice that has burst its casing.
        OnColumn(m =>
        {
            m.Gem(Dim, .55, 2.8, (0, -.4, 0), sides: 5);
            m.Gem(Trim.Shade(1.25), .35, 1.8, (0, -.6, .8), sides: 5).Turn(x: 24).Around(5);
        }),
        // Dynamo hall: charged coils.
        OnColumn(m =>
        {
            m.Cylinder(Trim, .4, 1.8, (0, -.2, 0), sides: 6);
            m.Torus(Dim, .9, .1, (0, -.7, 0), sides: 8).Repeat(2, (0, .6, 0));
            m.Gem(Light, .3, .6, (0, .9, 0));
        }),
        // Archive stacks: shelves of blinking memory.
        OnColumn(m =>
        {
            m.Box(Trim, (2.2, 1.7, .45), (0, -.15, -.8)).Repeat(3, (0, 0, .8));
            m.Box(Dim, (1.7, .03, .08), (0, .71, -.8)).Repeat(3, (0, 0, .8));
            m.Box(Light, (.2, .06, .04), (-.7, .3, -1.03)).Repeat(4, (.45, -.2, 0));
        }),
        // Hanging gardens: trees in planters.
        OnColumn(m =>
        {
            m.Cylinder(Trim, 1.3, .4, (0, -.8, 0), sides: 6);
            m.Cone(0x2f5a3c, .6, 1.5, (0, .1, .6), sides: 5).Around(3);
            m.Gem(Light, .08, .16, (0, .1, -1)).Around(3);
        }),
        // Reactor: a core between control rods.
        OnColumn(m =>
        {
            m.Ring(Trim, 1.3, 1, .4, (0, -.7, 0), sides: 8);
            m.Sphere(Dim, .65, (0, -.2, 0), sides: 6);
            m.Box(Trim, (.2, 1.5, .2), (0, 0, 1.1)).Around(4);
            m.Box(Light, (.12, .1, .12), (0, .8, 1.1)).Around(4);
        }),
        // Antenna farm: dishes that listen to the sky.
        OnColumn(m =>
        {
            m.Box(Trim, (.3, 1, .3), (0, -.5, 0));
            m.Lathe(Trim.Shade(1.1), [(.2, -.2), (1.2, .25), (1.1, .27), (0, -.05)], (0, .1, 0)).Turn(x: -25);
            m.Limb(Dim, (0, .1, 0), (0, .95, -.4), .04, sides: 4);
            m.Gem(Light, .12, .24, (0, .95, -.4));
        }),
        // The crown: spires with haloes.
        OnColumn(m =>
        {
            m.Box(Trim.Shade(1.2), (.9, 1.9, .9), (0, -.05, 0)).Taper(.25);
            m.Torus(Light, .85, .035, (0, .2, 0), sides: 10);
            m.Cone(Trim, .2, .9, (.95, -.55, .95), sides: 4).Around(4);
        }),
    ];

    public static Model LandmarkOn(int floor) =>
        Landmarks[Math.Clamp((floor - 1) / FloorColors.FloorsPerRow, 0, Landmarks.Length - 1)];

    static Model OnColumn(Action<Joint> describe) =>
        new(m =>
        {
            m.Box(Hull, (1.9, Depth, 1.9), (0, -1.3 - Depth / 2, 0));
            m.Box(Dim, (1.94, .06, 1.94), (0, -2.4, 0)).Repeat(2, (0, -2.2, 0));
            m.Box(Hull, (2.7, .3, 2.7), (0, -1.15, 0));
            describe(m);
        });
}
