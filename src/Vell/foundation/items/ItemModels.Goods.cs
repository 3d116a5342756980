/*
 * Holds the recipes for everything that is not a weapon, in the same form as the other item
 * tables: an id and a delegate that fills a joint. Items that come in variants share a helper,
 * such as Canister, Amulet, Key or Coin, and differ only in the arguments, so a change to a helper
 * alters the whole family. Marks on a body are made deeper than the body itself, which lets one
 * shape show on the front and the back.
 */
using static Vell.Paints;
using Id = Vell.Constant.EnumItemId;

namespace Vell;

// Repair gas, accessories, stones, keys and money.
public static partial class ItemModels
{
    static Entry[] Goods() =>
        [
            new(
                Id.None,
                m =>
                {
                    m.Torus(Slate, .38, .06).Forward();
                    // Its ends lie about 0.37 from the centre, so the bar just meets the ring of
                    // radius 0.38.
                    Stroke(m, Slate, .05, (-.26, -.26), (.26, .26));
                }
            ),
            new(Id.GAS_Small, m => Canister(m, radius: .16, height: .7, Steel)),
            new(Id.GAS_Medium, m => Canister(m, radius: .32, height: .76, White)),
            new(
                Id.GAS_Large,
                m =>
                {
                    // With a radius of 0.2 at x = 0.21, the mirrored tanks leave a slit of 0.02
                    // between them, which the green band bridges.
                    m.Cylinder(White, .2, .8, (.21, 0, 0), bevel: .08).Mirror();
                    m.Cylinder(Gunmetal, .08, .14, (.21, .45, 0)).Mirror();
                    m.Box(0x1f7a52, (.86, .44, .42), bevel: .06);
                    Cross(m, GreenLight, .36, .46);
                }
            ),
            new(
                Id.GAS_Full,
                m =>
                {
                    m.Box(Gold, (.8, .78, .36), (0, -.08, 0), bevel: .09);
                    // Depths grow from layer to layer, 0.36, 0.39 and then 0.44 for the cross, so
                    // each shows in front of the one before.
                    m.Box(0x14523a, (.6, .58, .39), (0, -.08, 0), bevel: .03);
                    Stroke(m, Gold, .045, (-.3, .28), (-.24, .46), (.06, .46), (.12, .28));
                    m.Cylinder(White, .08, .16, (.27, .37, 0));
                    Cross(m, GreenLight, .46, .44).Move((0, -.08, 0));
                }
            ),
            new(Id.PurpleAmulet, m => Amulet(m, Violet.Lit(.5), Gold, sides: 4)),
            new(Id.GreenAmulet, m => Amulet(m, Green.Lit(.5), Silver, sides: 8)),
            new(
                Id.ActiveCamouflage,
                m =>
                {
                    m.Panel(White, .1, [(-.5, 0), (-.26, .22), (0, .29), (0, -.29), (-.26, -.22)]);
                    for (var band = -2; band <= 2; band++)
                    {
                        // Stripes are 0.5, 0.38 and 0.26 wide from the middle outwards. Centring
                        // each at half its width keeps their left ends at x = 0, where the solid
                        // half of the body stops.
                        var width = .5 - Math.Abs(band) * .12;
                        m.Box(CyanLight, (width, .055, .1), (width / 2, band * .115, 0));
                    }
                    m.Cylinder(0x2568c4, .19, .16, sides: 10).Forward();
                    m.Cylinder(Soot, .09, .18).Forward();
                    m.Box(RedLight, (1, .08, .22)).Turn(z: 50);
                }
            ),
            new(
                Id.Chaff,
                m =>
                {
                    m.Cylinder(Gunmetal, .13, .36, (0, -.34, 0)).Taper(1.4);
                    m.Cylinder(AmberLight, .19, .05, (0, -.18, 0));
                    for (var strip = 0; strip < 12; strip++)
                    {
                        // Integer division gives three rows of four, at radii 0.24, 0.44 and 0.64,
                        // and the remainder gives angles of -42, -14, 14 and 42 degrees.
                        var (x, y) = Polar(.24 + strip / 4 * .2, (strip % 4 - 1.5) * 28);
                        // The turn depends only on the index, so the strips look scattered yet
                        // come out the same each time.
                        m.Box(strip % 3 == 0 ? CyanLight : Silver.Lit(.5), (.07, .16, .02), (x, y - .16, 0))
                            .Turn(z: strip * 47);
                    }
                    m.TurnAll(z: -20);
                }
            ),
            new(
                Id.BarrettEater,
                m =>
                {
                    m.Arc(0xa66bf0, .28, .13, 200).Turn(x: 90);
                    m.Limb(0xa66bf0, (.28, 0, 0), (.28, .14, 0), .13, sides: 4).Mirror();
                    m.Box(WhiteLight, (.2, .13, .2), (.28, .2, 0)).Mirror();
                    m.Sphere(RedLight, .1, (0, .42, 0));
                    m.Arc(VioletLight, .2, .02, 100, (0, .42, 0)).Turn(x: -90);
                    m.TurnAll(z: Lean);
                }
            ),
            new(Id.FuelStone, m => Crystals(m, Green.Lit(.35))),
            new(
                Id.SilverOre,
                m =>
                {
                    Rock(m, 0x596274);
                    // The two Around calls multiply: three lumps, then a second set of three, make
                    // six.
                    m.Box(Silver.Lit(.3), .24, (.08, .18, -.24), bevel: .03)
                        .Turn(20, 30, 25)
                        .Around(3, axis: (.2, .3, 1))
                        .Around(2);
                }
            ),
            new(
                Id.BlastingStone,
                m =>
                {
                    Rock(m, 0x7a3030);
                    m.Cone(Orange.Lit(), .11, .3, (0, .42, 0), 4).Around(7, axis: (0, 0, 1));
                    // The depth of 0.72 is twice the rock's 0.36, which brings the star through to
                    // the front and back.
                    Star(m, AmberLight, 6, .22, .1, .72);
                }
            ),
            new(
                Id.CrushingEvil,
                m =>
                {
                    m.Gem(White.Lit(.4), .24, 1, sides: 6);
                    m.Torus(AmberLight, .42, .035).Turn(x: -15, z: 22);
                    Star(m, AmberLight, 4, .15, .04, .04, (.34, .38, 0));
                }
            ),
            new(
                Id.JumpStone,
                m =>
                {
                    m.Gem(0x3f8cff, .32, .5, (0, -.26, 0), 6);
                    Arrowhead(m, CyanLight, .24, (0, .12, 0)).Repeat(2, (0, .24, 0));
                }
            ),
            new(
                Id.UnknownStone,
                m =>
                {
                    Rock(m, 0x54487a);
                    // The outline is a question mark without its dot, which the box below adds.
                    // Both are 0.74 deep so that they stand out from the rock on either side.
                    m.Panel(
                        VioletLight,
                        .74,
                        [
                            (-.16, .1),
                            (-.09, .24),
                            (.1, .24),
                            (.17, .1),
                            (.04, -.03),
                            (.04, -.1),
                            (-.04, -.1),
                            (-.04, 0),
                            (.07, .11),
                            (.04, .16),
                            (-.04, .16),
                            (-.07, .08),
                        ]
                    );
                    m.Box(VioletLight, (.09, .09, .74), (0, -.2, 0));
                }
            ),
            new(Id.EVKey11, m => Key(m, Cyan, teeth: 1)),
            new(Id.EVKey21, m => Key(m, Green, teeth: 2)),
            new(Id.EVKey31, m => Key(m, Amber, teeth: 3)),
            new(Id.EVKey41, m => Key(m, Red, teeth: 4)),
            new(Id.EVKey51, m => Key(m, Violet, teeth: 5)),
            new(
                Id.LevelUp,
                m =>
                {
                    // The first arrow sits 0.26 low and its copy lands at the origin, which leaves
                    // the space above the upper tip for the star.
                    m.Panel(
                            AmberLight,
                            .16,
                            [(0, .14), (.36, -.1), (.36, -.26), (0, -.03), (-.36, -.26), (-.36, -.1)],
                            (0, -.26, 0)
                        )
                        .Repeat(2, (0, .26, 0));
                    Star(m, WhiteLight, 5, .22, .1, .14, (0, .36, 0));
                }
            ),
            new(Id.Silver, m => Coin(m, Silver, 0x8493ab, points: 4)),
            new(Id.Gold, m => Coin(m, Gold, 0xb87a18, points: 5)),
        ];

    /// <summary>
    /// One bar and its copy at a right angle make the cross, so size is its full width and height.
    /// The shape is returned so that a caller can move it.
    /// </summary>
    static Shape Cross(Joint m, Paint paint, double size, double thickness) =>
        m.Box(paint, (size, size * .32, thickness)).Around(2, axis: (0, 0, 1), stepDegrees: 90);

    /// <summary>
    /// Band, cap and cross scale with the radius: 0.32 gives a band 0.448 high and a cap of radius
    /// 0.128.
    /// </summary>
    static void Canister(Joint m, double radius, double height, Paint shell)
    {
        m.Cylinder(shell, radius, height, bevel: .06);
        // The extra 0.01 keeps the band's surface outside the shell, where equal radii would make
        // the two coincide.
        m.Cylinder(0x1f7a52, radius + .01, radius * 1.4);
        // The cap is 0.1 high and centred 0.04 above the shell, so it sinks in by 0.01 and leaves
        // no gap.
        m.Cylinder(Gunmetal, radius * .4, .1, (0, height / 2 + .04, 0));
        m.Box(Green, (radius * 1.2, .04, .06), (0, height / 2 + .1, 0));
        Cross(m, GreenLight, radius * 1.1, radius * 2.1);
    }

    static void Amulet(Joint m, Paint gem, Paint metal, int sides)
    {
        // The chain starts and ends at (0, 0.1), which closes the loop behind the top of the
        // setting.
        Stroke(m, metal, .025, (0, .1), (-.26, .36), (-.18, .5), (.18, .5), (.26, .36), (0, .1));
        // Turn comes before Forward, while the shape still stands upright. The gem repeats the
        // same sides, centre and turns, so its corners stay in line with the setting.
        m.Cylinder(metal, .36, .08, (0, -.18, 0), sides).Turn(y: 45).Forward();
        m.Gem(gem, .27, .36, (0, -.18, 0), sides).Turn(y: 45).Forward();
    }

    static void Rock(Joint m, Paint paint) => m.Sphere(paint, (.44, .36, .36), sides: 6).Turn(z: 20);

    static void Crystals(Joint m, Paint paint)
    {
        m.Dome(0x596274, (.4, .18, .3), (0, -.46, 0), 6);
        m.Lathe(paint, [(.1, -.4), (.17, .26), (0, .5)], sides: 5);
        // Mirror follows the tilt, so the two side crystals lean away from the tall one in
        // opposite directions.
        m.Lathe(paint, [(.07, -.24), (.12, .14), (0, .3)], (.25, -.16, -.05), 5).Turn(z: -28).Mirror();
    }

    static void Key(Joint m, Paint paint, int teeth)
    {
        m.Ring(Steel, .27, .15, .12, (0, .33, 0), 6).Forward();
        m.Gem(paint.Lit(), .17, .24, (0, .33, 0), 6).Forward();
        m.Box(Steel, (.11, .72, .1), (0, -.24, 0), bevel: .02);
        // Teeth climb from -0.55 in steps of 0.125. Five of them end at -0.05, still on the shaft,
        // whose top is at 0.12.
        m.Box(paint.Lit(), (.22, .07, .08), (.15, -.55, 0)).Repeat(teeth, (0, .125, 0));
        m.TurnAll(z: -Lean);
    }

    static void Coin(Joint m, Paint metal, Paint face, int points)
    {
        // The rim's inner radius of 0.37 is less than the face's 0.4, so they overlap without a
        // gap. The face is thinner than the rim and looks sunken, while the star, at 0.17, rises
        // just above both.
        m.Ring(metal, .46, .37, .16, sides: 14).Forward();
        m.Cylinder(face, .4, .09, sides: 14).Forward();
        Star(m, metal.Lit(.5), points, .3, .13, .17);
    }
}
