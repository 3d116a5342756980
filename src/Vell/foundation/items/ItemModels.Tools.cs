/*
 * Builds the models of consumable items as a list of entries, each an item id with an action that
 * adds shapes to a model builder. Fire bombs and mines come from two shared helpers that vary by
 * colour and by the number of flames or spikes; the other items are put together in place. Flat
 * emblems are layered by thickness: what should be seen on top is made deeper than what it lies
 * on, so that it stands out.
 */
using static Vell.Paints;
using Id = Vell.Constant.EnumItemId;

namespace Vell;

// Things that are used up.
public static partial class ItemModels
{
    static Entry[] Tools() =>
        [
            new(Id.Napalm, m => FireBomb(m, 0x7d8aa3, flames: 1)),
            new(Id.Napalm3, m => FireBomb(m, 0xc9772e, flames: 2)),
            new(Id.Napalm6, m => FireBomb(m, 0xd23b3b, flames: 3)),
            new(Id.NapalmDebug, m => FireBomb(m, 0x8a55d0, flames: 4)),
            new(Id.Mine, m => Mine(m, Slate, CyanLight, spikes: 0)),
            new(Id.Mine_Strong, m => Mine(m, 0xb9862f, CyanLight, spikes: 8)),
            new(Id.EnemyMine, m => Mine(m, 0x7c3441, RedLight, spikes: 5)),
            new(
                Id.HoverModule,
                m =>
                {
                    m.Cylinder(Steel, .2, .4, (0, .12, 0), bevel: .07);
                    m.Panel(White, .08, [(.15, .2), (.58, .46), (.52, .24), (.42, .2), (.4, .08), (.15, 0)]).Mirror();
                    // Reaches .22 forward, past the cylinder's radius of .2, so that it shows as a
                    // window.
                    m.Sphere(CyanLight, (.09, .09, .22), (0, .16, 0));
                    m.Torus(CyanLight, .26, .035, (0, -.2, 0));
                    m.Torus(CyanLight, .16, .03, (0, -.38, 0));
                }
            ),
            new(
                Id.TimeFriezer,
                m =>
                {
                    // The disc's radius of .36 exceeds the ring's inner .33, which closes the gap,
                    // and its smaller depth leaves the face recessed.
                    m.Ring(0x9fd8ff, .42, .33, .2).Forward();
                    m.Cylinder(0x173a66, .36, .12, sides: 12).Forward();
                    m.Box(Steel, (.18, .14, .12), (0, .48, 0), bevel: .03);
                    // Each bar passes through the centre, so three make six arms, 60 degrees
                    // apart. The six short bars below cross one arm each.
                    m.Box(WhiteLight, (.05, .56, .16)).Around(3, axis: (0, 0, 1));
                    m.Box(CyanLight, (.15, .04, .16), (0, .19, 0)).Around(6, axis: (0, 0, 1));
                }
            ),
            new(
                Id.BoostCore,
                m =>
                {
                    m.Ring(Steel, .48, .37, .2, sides: 6).Forward();
                    m.Cylinder(0x7a2f14, .4, .1, sides: 6).Forward();
                    m.Panel(
                        Yellow.Lit(),
                        .28,
                        [(.14, .44), (-.22, -.05), (-.03, -.05), (-.14, -.44), (.22, .08), (.03, .08)]
                    );
                }
            ),
            new(
                Id.Sonar,
                m =>
                {
                    m.Ring(Steel, .47, .41, .16, sides: 16).Forward();
                    m.Cylinder(0x0f4030, .43, .08, sides: 16).Forward();
                    m.Ring(Green.Lit(.6), .25, .22, .1, sides: 16).Forward();
                    // A sector from the centre, 15 to 65 degrees clockwise from the top, with its
                    // arc drawn as two straight edges. Its radius of .4 stays within the rim's
                    // .41.
                    m.Panel(GreenLight, .12, [(0, 0), Polar(.4, 15), Polar(.4, 40), Polar(.4, 65)]);
                    m.Sphere(RedLight, (.06, .06, .09), (-.24, -.18, 0));
                }
            ),
            new(
                Id.Ejector,
                m =>
                {
                    m.Box(Red, (.86, .86, .18), bevel: .08);
                    m.Panel(WhiteLight, .24, [(0, .29), (.29, -.06), (-.29, -.06)]);
                    m.Box(WhiteLight, (.58, .11, .24), (0, -.21, 0));
                }
            ),
            new(
                Id.FriendShield,
                m =>
                {
                    (double, double)[] shield = [(0, .5), (.4, .36), (.37, -.12), (0, -.52), (-.37, -.12), (-.4, .36)];
                    m.Panel(White, .12, shield);
                    // The scale shrinks the thickness too, from .22 to .176. That is still more
                    // than the white panel's .12, so the white remains as a border, and the heart
                    // at .24 tops both.
                    m.Panel(0x2568c4, .22, shield).Scale(.8);
                    m.Panel(
                        Pink.Lit(),
                        .24,
                        [(0, .1), (.09, .2), (.19, .17), (.21, .04), (0, -.22), (-.21, .04), (-.19, .17), (-.09, .2)]
                    );
                }
            ),
            new(
                Id.FloorUp,
                m =>
                {
                    // Heights are .2, .4 and .6, and each centre is raised by half its height, so
                    // all steps stand on y = -.5 and touch side by side.
                    for (var step = 1; step <= 3; step++)
                        m.Box(Steel, (.3, step * .2, .3), (step * .3 - .6, step * .1 - .5, 0), bevel: .02);
                    Stroke(m, GreenLight, .06, (-.4, -.06), (0, .28));
                    // The stroke runs about 50 degrees clockwise from straight up, so the head's
                    // turn must follow if its ends change.
                    Arrowhead(m, GreenLight, .2, (.06, .33, 0)).Turn(z: -50);
                }
            ),
        ];

    static void FireBomb(Joint m, Paint shell, int flames)
    {
        const double Gap = .24;
        m.Sphere(shell, (.4, .36, .36), (0, -.18, 0), 10);
        m.Cylinder(Gunmetal, .42, .1, (0, -.18, 0), 10).Scale((1, 1, .9));
        // Centres the row: one flame stands at 0, four at -.36, -.12, .12 and .36. Neighbours
        // overlap, and the z step of .01 keeps their faces from coinciding.
        var first = -(flames - 1) * Gap / 2;
        Fire(m, Orange.Lit(), .44, (first, .32, 0), .1).Repeat(flames, (Gap, 0, .01));
        // Smaller but thicker than the orange flame, .18 against .1, so it shows on both sides of
        // it.
        Fire(m, Yellow.Lit(), .22, (first, .25, 0), .18).Repeat(flames, (Gap, 0, .01));
    }

    static void Mine(Joint m, Paint shell, Paint lamp, int spikes)
    {
        m.Cylinder(shell, .42, .2, sides: 10, bevel: .06);
        m.Torus(lamp, .28, .025, (0, .1, 0));
        m.Dome(lamp, .14, (0, .1, 0));
        if (spikes > 0)
            m.Cone(Silver, .08, .22, (0, 0, .5), 4).Forward().Around(spikes);
        // Tips the top with its lamp towards the viewer at -z.
        m.TurnAll(x: -30);
    }
}
