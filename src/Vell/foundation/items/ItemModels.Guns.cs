/*
 * Builds the models of guns and their ammunition as a list of entries, each an item id with an
 * action that adds shapes to a model builder. The list is joined with the other item lists into
 * one dictionary keyed by id, so an id belongs in one entry. The actions share helpers: one pair
 * assembles a round or a rocket, the other a gun from a body and its barrels. Models that lean are
 * put together upright first and turned as a whole at the end.
 */
using static Vell.Paints;
using Id = Vell.Constant.EnumItemId;

namespace Vell;

// Brass rounds for shot weapons, white rockets for missiles, and the guns themselves for the machines' own weapons.
public static partial class ItemModels
{
    static Entry[] Guns() =>
        [
            new(
                Id.MachineGun,
                m =>
                {
                    // Scaled by .8, a round is .224 wide, so the pitch of .28 leaves gaps of .056.
                    // The band below is .86 wide and spans all three.
                    foreach (var x in (double[])[-.28, 0, .28])
                        Round(m, .8, (x, 0, 0));
                    m.Box(Gunmetal, (.86, .1, .25), (0, -.14, 0));
                    m.TurnAll(z: Lean / 2);
                }
            ),
            new(
                Id.MachineGunToAir,
                m =>
                {
                    Round(m, .95, 0);
                    // Only the right wing is outlined. Its root at x = .1 lies inside the case, so
                    // no gap shows.
                    m.Panel(0xbfe4ff, .05, [(.1, .08), (.54, .3), (.48, .06), (.36, .02), (.34, -.12), (.1, -.2)])
                        .Mirror();
                }
            ),
            new(
                Id.HomingGun,
                m =>
                {
                    Round(m, .75, (0, -.26, 0));
                    Sight(m, RedLight, .24, (0, .3, 0));
                    m.TurnAll(z: Lean);
                }
            ),
            new(
                Id.BurstGun,
                m =>
                {
                    // Seen from -z, a star at z = .1 lies behind the round at -.06.
                    Star(m, Orange.Lit(), 8, .4, .2, .06, (0, .22, .1));
                    Round(m, .9, (0, -.12, -.06));
                    m.TurnAll(z: Lean);
                }
            ),
            new(
                Id.WayGun,
                m =>
                {
                    // The copies fan out from the upright round about a point below its base, at
                    // 0, 34 and 68 degrees. The final turn by -34 centres them at -34, 0 and 34,
                    // so the two angles must change together.
                    foreach (var shape in Round(m, .58, (0, .2, 0)))
                        shape.Around(3, (0, -.42, 0), (0, 0, 1), 34);
                    m.TurnAll(z: -34);
                }
            ),
            new(
                Id.PlungingGun,
                m =>
                {
                    // The arc rises from (-.5, -.42), peaks near y = .43 and ends at about (.12,
                    // .21), where the base of the turned round below comes to lie.
                    m.Tube(AmberLight, Trace(9, t => (t * .62 - .5, Math.Sin(t * 2.3) * .85 - .42, 0)), .015, .05);
                    // Built at the origin, turned nose down, then moved: the tip ends near (.38,
                    // -.30), right above the ring.
                    foreach (var shape in Round(m, .55, (0, 0, 0)))
                        shape.Turn(z: -155).Move((.26, -.04, 0));
                    m.Torus(RedLight, .18, .03, (.38, -.42, 0));
                }
            ),
            new(
                Id.TrenchMortar,
                m =>
                {
                    m.Box(Slate, (.7, .1, .4), (0, -.44, 0), bevel: .03);
                    m.Limb(0x6f8f5a, (-.24, -.38, 0), (.1, .14, 0), .17, sides: 8);
                    m.Limb(Steel, (.07, .09, 0), (.13, .18, 0), .21, sides: 8);
                    m.Limb(Steel, (.02, -.05, 0), (.28, -.42, 0), .04);
                    m.Sphere(Orange.Lit(), .13, (.32, .42, 0));
                }
            ),
            new(
                Id.ShotShell,
                m =>
                {
                    m.Cylinder(Red, .18, .46, (0, -.2, 0));
                    m.Cylinder(Brass, .2, .16, (0, -.48, 0));
                    // Pellets spread upwards: three at x = -.15, 0, .15, then four from -.3 to .3.
                    m.Sphere(AmberLight, .06, (-.15, .2, 0)).Repeat(3, (.15, 0, 0));
                    m.Sphere(AmberLight, .06, (-.3, .4, 0)).Repeat(4, (.2, 0, 0));
                    m.TurnAll(z: Lean);
                }
            ),
            new(
                Id.MIRV,
                m =>
                {
                    Rocket(m, White, Orange, .62, (0, -.26, 0));
                    m.Lathe(Orange.Lit(), [(.04, -.14), (.08, 0), (0, .16)], (0, .42, 0))
                        .Around(3, axis: (0, 0, 1), stepDegrees: 42)
                        .Mirror();
                    m.TurnAll(z: Lean);
                }
            ),
            new(
                Id.Onyx,
                m =>
                {
                    // From flame to nose this is 1.18 * 1.1, about 1.3 units; leaning by 40
                    // degrees brings its height down to about one.
                    Rocket(m, 0x56508a, VioletLight, 1.1, 0);
                    m.TurnAll(z: Lean);
                }
            ),
            new(
                Id.AutoShot,
                m =>
                {
                    Breech(m, Steel);
                    Barrel(m, .06, .6, 0);
                    m.Gem(CyanLight, .07, .22, (.68, .06, 0)).Sideways();
                }
            ),
            new(
                Id.Way2Shot,
                m =>
                {
                    Breech(m, 0x4f86d9);
                    Barrel(m, .055, .56, 20);
                    Barrel(m, .055, .56, -20);
                }
            ),
            new(
                Id.Smoothbore,
                m =>
                {
                    m.Box(0x7f9a62, (.56, .3, .44), (-.22, -.12, 0), bevel: .07).Taper(.75);
                    m.Box(Gunmetal, (.8, .2, .5), (-.16, -.36, 0), bevel: .08);
                    // Barrel, muzzle and glowing ball lie on one slanting line, so moving one
                    // means moving the others.
                    m.Limb(Steel, (-.1, -.08, 0), (.44, .22, 0), .08, sides: 8);
                    m.Limb(Slate, (.36, .18, 0), (.52, .27, 0), .12, sides: 8);
                    m.Sphere(CyanLight, .08, (.55, .285, 0));
                }
            ),
            new(
                Id.HomingGunWeak,
                m =>
                {
                    Breech(m, White);
                    Barrel(m, .06, .34, 0);
                    Sight(m, CyanLight, .17, (.4, .34, 0));
                }
            ),
        ];

    /// <summary>
    /// Profiles are pairs of radius and height. Case and bullet meet at (.105, .14), so both need
    /// the same scale. The length is a factor on the whole round, thickness included, and 1 gives a
    /// height of 1.02. The shapes are returned so that a caller can turn or copy them.
    /// </summary>
    static Shape[] Round(Joint m, double length, Triple at) =>
        [
            m.Lathe(Brass, [(.14, -.5), (.14, -.44), (.11, -.43), (.135, -.38), (.135, .06), (.105, .14)], at)
                .Scale(length),
            m.Lathe(Orange.Lit(.5), [(.105, .14), (.09, .32), (0, .52)], at).Scale(length),
        ];

    /// <summary>
    /// All four parts are drawn to the same unscaled measures and share one factor, which keeps the
    /// seam at (.15, .22) and the flame under the hull closed.
    /// </summary>
    static void Rocket(Joint m, Paint hull, Paint trim, double length, Triple at)
    {
        m.Lathe(hull, [(.1, -.36), (.15, -.2), (.15, .22)], at).Scale(length);
        m.Lathe(trim, [(.15, .22), (.1, .4), (0, .54)], at).Scale(length);
        m.Panel(trim, .04, [(.1, -.06), (.3, -.3), (.3, -.44), (.1, -.32)], at).Scale(length).Around(4);
        m.Lathe(Yellow.Lit(), [(0, -.64), (.08, -.42), (.05, -.36)], at).Scale(length);
    }

    static void Breech(Joint m, Paint hull)
    {
        m.Box(hull, (.48, .32, .26), (-.24, .06, 0), bevel: .06);
        // Slightly deeper than the body, .28 against .26, so the strip shows on both faces.
        m.Box(CyanLight, (.28, .06, .28), (-.24, .08, 0));
        m.Box(Slate, (.15, .32, .16), (-.34, -.22, 0), bevel: .03).Turn(z: -15);
    }

    /// <summary>
    /// Degrees count upwards from pointing right, while Polar counts clockwise from straight up,
    /// hence 90 - degrees. With length .56 and 20 degrees the muzzle is at about (.47, .25). The
    /// barrel starts .06 inside the breech's front.
    /// </summary>
    static void Barrel(Joint m, double radius, double length, double degrees)
    {
        var (x, y) = Polar(length, 90 - degrees);
        m.Limb(Silver, (-.06, .06, 0), (x - .06, y + .06, 0), radius, sides: 6);
        m.Limb(
            CyanLight,
            (x * .82 - .06, y * .82 + .06, 0),
            (x * .94 - .06, y * .94 + .06, 0),
            radius + .035,
            sides: 6
        );
    }
}
