/*
 * Builds simple models from boxes, tubes, rings and the like, coloured from the shared paints.
 * Each model is a static property made once and shared, and callers get scene objects from it with
 * Create. Parts are sized around a ground at height 0 and a cell one unit wide, which lets tiles
 * and walls join edge to edge on a grid. Parts to one side are written once and mirrored.
 */
using static Vell.Paints;

namespace Vell.Tools;

/// <summary>Stand-in models for judging and timing the drawing, apart from the game's content.</summary>
static class SampleModels
{
    const int Deck = 0x16233a;
    const int Stone = 0x35466b;

    /// <summary>
    /// The lit plate fills the cell and lies .012 lower; the deck stops at .48, so a thin glowing
    /// rim shows around it and at its two cut corners.
    /// </summary>
    public static Model Tile { get; } =
        new(m =>
        {
            m.Plate(((Paint)0x14506e).Lit(.25), .002, [(-.5, -.5), (-.5, .5), (.5, .5), (.5, -.5)], (0, -.012, 0));
            m.Plate(Deck, .002, [(-.48, -.42), (-.48, .48), (.42, .48), (.48, .42), (.48, -.48), (-.42, -.48)]);
        });

    public static Model Wall { get; } =
        new(m =>
        {
            // A box is placed by its middle, so .9 high at .45 stands on the ground. The band is
            // 1.01 wide to stick out .005 on each side; at exactly 1 it would share the wall's
            // faces.
            m.Box(Stone, (1, .9, 1), (0, .45, 0), bevel: .09);
            m.Box(Cyan.Lit(.85), (1.01, .035, 1.01), (0, .5, 0));
            m.Box(((Paint)Stone).Shade(.7), (.6, .02, .6), (0, .9, 0));
        });

    public static Model Crate { get; } =
        new(m =>
        {
            m.Box(Amber.Shade(.6), (.9, .7, .9), (0, .35, 0), bevel: .12);
            // The straps are .74 high against the crate's .7 and .94 deep against .9, so they
            // stand clear of its top and ends.
            m.Box(Gunmetal, (.12, .74, .94), (.26, .37, 0), bevel: .03).Mirror();
            m.Box(AmberLight, (.3, .02, .07), (0, .71, 0));
            m.Box(AmberLight, (.07, .02, .3), (0, .71, 0));
        });

    /// <summary>
    /// Faces positive z: the barrels end at .7, while the tapering jets trail to -.68.
    /// </summary>
    public static Model Machine { get; } =
        new(m =>
        {
            m.Box(Silver, (.5, .3, .62), (0, .72, 0), bevel: .08).Nose(.65);
            m.Dome(Cyan.Lit(.7), (.13, .12, .2), (0, .85, .06));
            m.Box(Steel, (.2, .22, .42), (.39, .8, -.02), bevel: .05).Mirror();
            m.Box(CyanLight, (.05, .02, .26), (.39, .92, -.02)).Mirror();
            m.Limb(Gunmetal, (.39, .8, .15), (.39, .8, .7), .05).Mirror();
            m.Torus(CyanLight, .06, .02, (.39, .8, .5), sides: 6).Forward().Mirror();
            m.Tube(Slate, [(.16, .6, 0), (.24, .36, .12), (.24, .08, -.06)], .08).Mirror();
            m.Wedge(Steel, (.2, .14, .44), (.24, .07, .04)).Mirror();
            m.Limb(CyanLight, (.14, .72, -.32), (.18, .66, -.68), .07, tip: 0).Mirror();
        });

    public static Model Spider { get; } =
        new(m =>
        {
            var body = m.Part("Body", (0, .3, 0));
            body.Sphere(Red.Shade(.8), (.24, .18, .3), (0, .34, -.12));
            body.Box(Gunmetal, (.24, .18, .22), (0, .3, .22), bevel: .05).Nose(.7);
            body.Sphere(RedLight, .045, (.06, .38, .3), sides: 4).Mirror();
            // The query is lazy, so the legs are added only when the spread below runs through it.
            // Going through it a second time would add them again.
            var legs = new[] { .18, 0, -.18 }.Select(
                (z, i) =>
                {
                    var leg = body.Pair($"Leg{i}", (.14, .3, z));
                    // Knee and foot spread outwards in z: the leg at .18 has its knee at .288 and
                    // its foot at .432, and the middle one stays straight.
                    leg.Tube(Steel, [(.14, .3, z), (.34, .44, z * 1.6), (.48, 0, z * 2.4)], .04, tip: .01, sides: 4);
                    return leg;
                }
            );
            m.Loop("Move", .45).Scuttle([.. legs]);
        });

    public static Model Shrine { get; } =
        new(m =>
        {
            m.Cylinder(Slate, .62, .3, (0, .15, 0), sides: 6, bevel: .08);
            m.Tube(Steel, [(.45, .25, 0), (.58, .75, 0), (.25, 1.35, 0)], .11, tip: .02, sides: 4).Around(3);
            m.Gem(Pink.Lit(.6), .22, .8, (0, .85, 0), sides: 5);
            m.Torus(RedLight, .38, .02, (0, .8, 0));
        });

    public static Model Pickup { get; } =
        new(m =>
        {
            m.Gem(Amber.Lit(.6), .15, .4, (0, .4, 0));
            m.Torus(AmberLight, .26, .012, (0, .04, 0));
        });

    public static Model Goal { get; } =
        new(m => m.Torus(GreenLight, .7, .025, (0, .1, 0), sides: 24).Repeat(3, (0, .35, 0)));

    public static Model Bolt { get; } = new(m => m.Limb(Cyan.Lit(2), (0, 0, .2), (0, 0, -.4), .06, tip: 0));
}
