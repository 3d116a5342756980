/*
 * Describes the hall and the stand as models made of simple shapes, which HubScene places through
 * Stage.Prop. Both are laid out around the origin: the stand's top is at height 0, its foot at the
 * hall's floor, and the wall lies WallDistance behind.
 */
using static Vell.Paints;

namespace Vell;

/// <summary>The hall in which the machines wait, and the stand of each.</summary>
static class HangarModels
{
    const int Bays = 11;
    const double BayWidth = 2.4;
    const double WallDistance = 11;

    static readonly Paint Deck = 0x0b1424;
    static readonly Paint Plating = 0x17243c;
    static readonly Paint Seam = ((Paint)0x123a5c).Lit(.5);

    /// <summary>
    /// The hub's camera is about 6.35 from the origin, so the machines stand before the fog begins,
    /// while the wall, over 17 away, lies within it.
    /// </summary>
    public static Backdrop Air { get; } = Backdrop.Tower with { FogStart = 7, FogEnd = 30 };

    /// <summary>Its top is at height 0.</summary>
    public static Model Stand { get; } =
        new(m =>
        {
            m.Cylinder(Plating, 1.08, .14, (0, -.13, 0), sides: 24).Taper(.93);
            m.Cylinder(Gunmetal.Shade(.7), .9, .06, (0, -.03, 0), sides: 24);
            m.Ring(CyanLight, .94, .915, .02, (0, -.045, 0), sides: 48);
            m.Ring(Seam, .62, .605, .01, (0, .002, 0), sides: 36);
            m.Box(Slate, (.2, .13, .16), (0, -.125, 1.06), bevel: .025).Around(8);
            m.Box(AmberLight, (.1, .02, .02), (0, -.11, 1.14)).Around(8);
            // A part of its own, so the clip can spin the marks without the stand. A whole turn of
            // -360 ends where it began, so the loop has no jump.
            var dial = m.Part("Dial", (0, 0, 0));
            dial.Box(Cyan.Lit(.6), (.02, .008, .07), (0, .003, .8)).Around(24);
            m.Loop("Idle", 40).Spin(dial, (0, -360, 0));
        });

    public static Model Hall { get; } =
        new(m =>
        {
            // Matches the foot of the stand, whose base is 0.14 high around -0.13 and so ends at
            // -0.2.
            const double Floor = -.2;
            // Centre of the first bay: -2.4 * 10 / 2 = -12. Pillars stand on the edges of bays,
            // from -13.2 to 13.2, which takes one more than there are bays.
            const double Left = -BayWidth * (Bays - 1) / 2;
            m.Box(Deck, (40, .1, 30), (0, Floor - .05, 5));
            m.Box(Seam, (.014, .004, 18), (-14.4, Floor, 2)).Repeat(25, (1.2, 0, 0));
            m.Box(Seam, (30, .004, .018), (0, Floor, -3.6)).Repeat(13, (0, 0, 1.2));
            m.Ring(Seam, 1.5, 1.47, .006, (0, Floor, 0), sides: 48);
            m.Box(Amber.Shade(.7).Lit(.4), (.16, .006, .05), (0, Floor, 1.34)).Around(20);

            m.Box(Plating.Shade(.7), (40, 12, .2), (0, 5, WallDistance + .6));
            m.Box(Plating, (.5, 12, .9), (Left - BayWidth / 2, 5, WallDistance), bevel: .1)
                .Repeat(Bays + 1, (BayWidth, 0, 0));
            m.Box(CyanLight, (.05, 1.7, .04), (Left - BayWidth / 2, 1.5, WallDistance - .47))
                .Repeat(Bays + 1, (BayWidth, 0, 0));
            // Seven slats, from 0.1 to 1.9 in height, are repeated as a group for the 11 bays.
            m.Box(Slate.Shade(.6), (1.6, .2, .1), (Left, .1, WallDistance + .45))
                .Repeat(7, (0, .3, 0))
                .Repeat(Bays, (BayWidth, 0, 0));
            m.Box(AmberLight, (.4, .05, .05), (Left, 2.25, WallDistance + .4)).Repeat(Bays, (BayWidth, 0, 0));
            m.Box(Plating, (40, .22, 1.6), (0, 2.75, WallDistance - .4));
            m.Box(Cyan.Shade(.6).Lit(.7), (40, .03, .03), (0, 2.75, WallDistance - 1.22));
            m.Box(Slate, (40, .04, .04), (0, 3.3, WallDistance - 1.15));
            m.Box(Slate, (.04, .5, .04), (-14.4, 3.05, WallDistance - 1.15)).Repeat(37, (.8, 0, 0));
        });
}
