/*
 * Holds the recipes for beam and special weapon models. Each entry pairs an item id with a
 * delegate that adds painted shapes to the joint it receives, in coordinates centred on the origin
 * with y upwards. Parts are placed upright first, and where a recipe tilts the whole model,
 * TurnAll is its last step. Modifiers such as Turn, Repeat and Around are chained onto a single
 * shape, and their order matters. ItemIcons pictures the finished models for its atlas.
 */
using static Vell.Paints;
using Id = Vell.Constant.EnumItemId;

namespace Vell;

// Beam and special weapons are shown by what they fire.
public static partial class ItemModels
{
    static Entry[] Beams() =>
        [
            new(
                Id.Beam,
                m =>
                {
                    // The base reaches up to -0.37 and the beam below starts at -0.38, so the two
                    // overlap slightly and leave no gap.
                    m.Box(Steel, (.34, .26, .26), (0, -.5, 0), bevel: .06);
                    m.Torus(WhiteLight, .2, .03, (0, -.26, 0));
                    m.Cylinder(CyanLight, .075, .8, (0, .02, 0));
                    Star(m, CyanLight, 8, .3, .13, .04, (0, .44, 0));
                    // Smaller than the cyan star but much deeper, 0.18 against 0.04, so it stands
                    // out from it on both faces.
                    Star(m, WhiteLight, 8, .17, .09, .18, (0, .44, 0));
                    m.TurnAll(z: Lean);
                }
            ),
            new(
                Id.HomingBeam,
                m =>
                {
                    // The path runs from (-0.3, -0.5) at t = 0 to about (0.16, 0.22) at t = 1,
                    // bowing left on the way. It ends level with the centre of the sight, so move
                    // both together.
                    m.Tube(
                        CyanLight,
                        Trace(9, t => (-.3 - Math.Sin(t * 2.6) * .2 + t * t * .56, Math.Sin(t * 1.6) * .72 - .5, 0)),
                        .02,
                        .08
                    );
                    Sight(m, RedLight, .2, (.26, .22, 0));
                }
            ),
            new(
                Id.ReflectBeam,
                m =>
                {
                    m.Box(Steel, (.9, .12, .3), (0, -.42, 0), bevel: .03);
                    // Both strokes meet at (0, -0.32), just above the plate's top at -0.36, which
                    // makes the beam seem to bounce off it.
                    Stroke(m, CyanLight, .055, (-.44, .4), (0, -.32));
                    Stroke(m, CyanLight, .055, (0, -.32), (.32, .22));
                    // The second stroke rises 0.54 while it moves 0.32 sideways, about 31 degrees
                    // off the vertical, so this turn lines the head up with it.
                    Arrowhead(m, CyanLight, .2, (.36, .29, 0)).Turn(z: -31);
                    Star(m, WhiteLight, 6, .18, .07, .14, (0, -.3, 0));
                }
            ),
            new(
                Id.WayBeam,
                m =>
                {
                    Emitter(m);
                    // The upright beam and its copy at 32 degrees are mirrored, which shows a fan
                    // of three. The pivot at -0.36 lies inside the emitter, so the beams spread
                    // from its mouth.
                    m.Lathe(CyanLight, [(.02, -.26), (.08, .3), (0, .5)])
                        .Around(2, (0, -.36, 0), (0, 0, 1), 32)
                        .Mirror();
                }
            ),
            new(
                Id.RippleLaser,
                m =>
                {
                    // Radii grow 0.16, 0.29, 0.42 as the heights climb -0.36, -0.06, 0.24, and the
                    // widest ring is the white one.
                    for (var ring = 0; ring < 3; ring++)
                        m.Torus(ring == 2 ? WhiteLight : CyanLight, .16 + ring * .13, .045, (0, ring * .3 - .36, 0));
                    m.TurnAll(x: -15, z: Lean);
                }
            ),
            new(
                Id.BeamShuriken,
                m =>
                {
                    m.Panel(CyanLight, .06, [(-.12, .08), (-.14, .32), (.14, .56), (.06, .28), (.14, .08)])
                        .Around(4, axis: (0, 0, 1));
                    // The hub covers the blade roots, which begin 0.08 from the centre, and is
                    // deeper than the blades.
                    m.Ring(Steel, .18, .08, .12).Forward();
                }
            ),
            new(
                Id.BeamSaber,
                m =>
                {
                    m.Cylinder(Slate, .06, .3, (0, -.5, 0));
                    m.Box(Steel, (.4, .08, .14), (0, -.33, 0), bevel: .03);
                    m.Panel(CyanLight, .06, [(-.1, -.3), (.1, -.3), (.11, .44), (0, .68), (-.11, .44)]);
                    // Deeper than the blade, 0.08 against 0.06, so the bright core shows on both
                    // sides.
                    m.Box(WhiteLight, (.05, .74, .08), (0, .08, 0));
                    m.TurnAll(z: Lean);
                }
            ),
            new(
                Id.SpiralBeam,
                m =>
                {
                    // From t = 0 to 1 the angle covers 17 radians, about 2.7 turns, while the
                    // height climbs from -0.52 to 0.48. Fewer samples would make the coil look
                    // angular.
                    m.Tube(
                        CyanLight,
                        Trace(40, t => (Math.Sin(t * 17) * .24, t - .52, Math.Cos(t * 17) * .24)),
                        .03,
                        .055
                    );
                    m.Gem(WhiteLight, .07, 1.25);
                    m.TurnAll(z: Lean);
                }
            ),
        ];

    static Entry[] Specials() =>
        [
            new(
                Id.BrickMaker,
                m =>
                {
                    // Bricks 0.43 wide stand 0.46 apart, which leaves joints of 0.03. The second
                    // Repeat copies the pair to the top row, 0.56 higher.
                    m.Box(0xc9683c, (.43, .25, .3), (-.23, -.3, 0), bevel: .03)
                        .Repeat(2, (.46, 0, 0))
                        .Repeat(2, (0, .56, 0));
                    m.Box(Amber, (.43, .25, .3), (0, -.02, 0), bevel: .03);
                    // Half bricks span 0.245 to 0.445, so they keep the 0.03 joint beside the
                    // middle brick and end flush with the other rows.
                    m.Box(0xc9683c, (.2, .25, .3), (.345, -.02, 0), bevel: .03).Mirror();
                }
            ),
            new(
                Id.PlungingFire,
                m =>
                {
                    Fire(m, Orange.Lit(), .8, (0, .16, 0), .1).Turn(z: 35).Move((-.12, 0, 0));
                    m.Sphere(Yellow.Lit(), .19, (0, -.03, 0));
                    m.Torus(RedLight, .3, .035, (.14, -.4, 0));
                }
            ),
            new(
                Id.HeatBullet,
                m =>
                {
                    m.Lathe(RedLight, [(.19, -.14), (.19, .2), (.12, .42), (0, .58)]);
                    m.Cylinder(Steel, .21, .12, (0, -.14, 0));
                    // The offset of -0.15 places the first flame on the left, and the copies land
                    // at 0 and 0.15.
                    m.Tube(Orange.Lit(), Trace(7, t => (Math.Sin(t * 7) * .035 - .15, -.24 - t * .36, 0)), .045, .015)
                        .Repeat(3, (.15, 0, 0));
                    m.TurnAll(z: Lean);
                }
            ),
            new(
                Id.Flamethrower,
                m =>
                {
                    Emitter(m);
                    Fire(m, Orange.Lit(), .9, (0, .14, 0), .1);
                    Fire(m, Yellow.Lit(), .5, (0, -.02, 0));
                    m.TurnAll(z: Lean);
                }
            ),
            new(
                Id.Wormhole,
                m =>
                {
                    m.Cylinder(0x241245, .4, .04, sides: 14).Forward();
                    // Each arm winds through 4.2 radians, about 240 degrees, while its radius
                    // grows from 0.06 to 0.48, a little beyond the dark disc.
                    m.Tube(
                            VioletLight,
                            Trace(
                                14,
                                t => (Math.Sin(t * 4.2) * (.06 + t * .42), Math.Cos(t * 4.2) * (.06 + t * .42), 0)
                            ),
                            .065,
                            .025
                        )
                        .Around(3, axis: (0, 0, 1));
                }
            ),
            new(
                Id.Gravitation,
                m =>
                {
                    m.Sphere(0x5b3aa6, .2, sides: 10);
                    m.Torus(VioletLight, .22, .025).Forward();
                    // The half turn points the head at the centre. It comes before Around, so all
                    // four copies point inwards.
                    Arrowhead(m, VioletLight, .17, (0, .48, 0)).Turn(z: 180).Around(4, axis: (0, 0, 1));
                    m.TurnAll(z: 45);
                }
            ),
            new(
                Id.ShieldField,
                m =>
                {
                    // Six plates on a radius of 0.33 are as far from their neighbours as from the
                    // centre, so a seventh of the same size completes an even honeycomb.
                    foreach (var at in Enumerable.Range(0, 6).Select(i => Polar(.33, i * 60)))
                        m.Cylinder(Cyan.Lit(.5), .17, .06, (at.X, at.Y, 0), 6).Forward();
                    m.Cylinder(WhiteLight, .17, .06, (0, 0, -.05), 6).Forward();
                }
            ),
            new(
                Id.Snake,
                m =>
                {
                    // An angle of 9.4 is close to three half waves, so the body ends near x = 0 at
                    // a height of 0.28, where the head covers its end.
                    m.Tube(Green.Lit(.4), Trace(18, t => (Math.Sin(t * 9.4) * -.28, t * .8 - .52, 0)), .025, .09);
                    m.Sphere(Green.Lit(.4), (.2, .13, .13), (.06, .32, 0)).Turn(z: 15);
                    m.Box(RedLight, (.06, .06, .26), (.1, .37, 0));
                    Stroke(m, RedLight, .022, (.22, .34), (.42, .4));
                }
            ),
            new(
                Id.Salamander,
                m =>
                {
                    m.Panel(
                        Red.Lit(.4),
                        .2,
                        [
                            (-.34, -.44),
                            (-.36, .04),
                            (-.14, .24),
                            (.1, .2),
                            (.46, .06),
                            (.44, -.04),
                            (.02, -.06),
                            (.34, -.2),
                            (.28, -.28),
                            (-.02, -.22),
                            (-.02, -.44),
                        ]
                    );
                    m.Limb(Yellow.Lit(), (-.1, .18, 0), (-.34, .52, 0), .08, 0);
                    // The copies step down by 0.2, so the flames leave the back at heights of
                    // 0.04, -0.16 and -0.36.
                    m.Limb(Orange.Lit(), (-.28, .04, 0), (-.56, .24, 0), .09, 0).Repeat(3, (0, -.2, 0));
                    m.Box(WhiteLight, (.13, .06, .24), (.03, .09, 0)).Turn(z: -20);
                }
            ),
            new(
                Id.UltimaFire,
                m =>
                {
                    Star(m, Pink.Lit(), 10, .54, .3, .04);
                    // Ten points stand 36 degrees apart, so a turn of 18 puts the yellow points
                    // between the pink ones.
                    Star(m, Yellow.Lit(), 10, .38, .24, .1).Turn(z: 18);
                    m.Sphere(WhiteLight, .2, sides: 10);
                }
            ),
        ];

    /// <summary>
    /// The profile lists radius and height: a thin stem that flares to a mouth at -0.28. Whatever a
    /// weapon fires should begin near that height.
    /// </summary>
    static void Emitter(Joint m) => m.Lathe(Steel, [(.1, -.6), (.1, -.44), (.18, -.38), (.18, -.28)]);
}
