/*
 * Builds a ladybird, a diving beetle, a hornet and a moth as jointed models, each with its muzzle
 * and clips. A shape takes on the motion of the joint it is added to, so the choice of joint
 * decides whether a piece opens with the shell, beats with the wings or stays with the body. The
 * two that fly reuse their idle clip for moving, and the hornet also keeps it running through its
 * attack. The ladybird alone has a clip for its arrival.
 */
using static Vell.Anatomy;
using static Vell.Paints;

namespace Vell;

/// <summary>Beetles and stinging things.</summary>
static class Insects
{
    /// <summary>
    /// Shared by the ladybird, the diving beetle and the hornet, so a change here shows on all
    /// three.
    /// </summary>
    static readonly Paint Gauze = 0xcfe6ff;

    public static void Ladybird(ModelBuilder m, Variant v)
    {
        var shell = v.Color(0xf0503c, 0xffd23c, 0x58a8ff);
        var body = m.Part("Body", (0, .2, 0));
        body.Sphere(Gunmetal, (.19, .14, .15), (0, .2, .3), sides: 6);
        body.Eyes((.1, .28, .39));
        body.Tube(White, [(.05, .3, .34), (.12, .46, .42), (.22, .46, .52)], .015, .03, sides: 3).Mirror();
        // The joint sits at the front of the shell and acts as a hinge: a positive x turn lifts
        // the rear edge while the front stays by the head.
        var back = body.Part("Back", (0, .2, .25));
        back.Dome(shell, (.36, .34, .37), (0, .12, -.04), sides: 10);
        // The outline is .01 larger than the dome beneath, .38 by .35 against .37 by .34, so that
        // the seam shows above the surface. Resizing the dome means resizing this too.
        back.Fin(Soot, .025, [(-.38, 0), (-.33, .18), (-.19, .31), (0, .35), (.19, .31), (.33, .18)], (0, .12, -.04));
        foreach (var spot in new Triple[] { (.15, .39, .07), (.15, .38, -.19), (.28, .29, -.05) })
            back.Sphere(Soot, (.085, .05, .085), spot, sides: 5).Mirror();
        if (v.Rank >= 2)
            back.Plate(Gauze, .02, [(0, 0), (.36, -.14), (.34, -.34), (0, -.26)], (.22, .16, -.06)).Mirror();
        if (v.Rank >= 3)
            body.Spike(Bone, (0, .3, .34), (0, .62, .52), .06);
        var legs = body.InsectLegs(Slate, .2, .18, .46, .1, 0, -.1);
        m.Muzzle(.45);

        m.Idle().Swing(back, (3, 0, 0));
        m.Moving(.35).Scuttle(legs);
        m.Attack().Strike(back, (40, 0, 0), 0).Thrust(body, (0, .1, -.08), (0, 0, .12));
        // Each key is a moment and an offset: the body starts 4 up, lands at .6, bounces to .25 at
        // .75 and rests from .9 on. The legs hang on the body and fall with it. The spin is two
        // whole turns, so the beetle ends facing ahead.
        m.Appear().Move(body, (0, (0, 4, 0)), (.6, 0), (.75, (0, .25, 0)), (.9, 0)).Spin(body, (0, 720, 0));
    }

    public static void DivingBeetle(ModelBuilder m, Variant v)
    {
        var shell = v.Color(0x3fae7a, 0x7a6af0, 0xd9783c);
        var body = m.Part("Body", (0, .2, 0));
        body.Dome(shell, (.25, .2, .44), (0, .18, -.08));
        // The round disc is stretched into an oval rim: .28 wide and .28 * 1.7 = .476 long,
        // against .25 and .44 for the dome, so it sticks out all the way round.
        body.Cylinder(Yellow, .28, .05, (0, .17, -.08)).Scale((1, 1, 1.7));
        body.Box(shell.Shade(.6), (.02, .03, .36), (0, .37, -.08));
        body.Box(shell.Shade(.75), (.32, .16, .2), (0, .24, .36)).Nose(.6);
        body.Eyes((.12, .32, .4));
        var oars = body.Pair("Oar", (.22, .18, -.08));
        oars.Limb(Brass, (.22, .18, -.08), (.46, .2, -.14), .035, sides: 4);
        oars.Plate(Yellow, .03, [(0, .04), (.24, -.06), (.32, -.34), (.08, -.22)], (.42, .2, -.14));
        var jaws = body.Pair("Jaw", (.08, .2, .44));
        jaws.Plate(Bone, .04, [(-.03, 0), (.1, .08), (-.04, .24), (.02, .09)], (.08, .2, .44));
        if (v.Rank >= 2)
            body.Sphere(Gauze.Lit(.3), .15, (0, .3, -.56), sides: 7);
        if (v.Rank >= 3)
            body.Fin(Yellow, .04, [(.2, 0), (-.22, .26), (-.16, 0)], (0, .34, -.06));
        m.Muzzle(.55);

        m.Idle().Swing(oars, (0, 10, 0)).Bob(body, .02);
        m.Moving(.5).Swing(oars, (0, 42, 0)).Sway(body, (0, 0, .05));
        m.Attack()
            .Strike(jaws, (0, 50, 0), (0, -10, 0))
            .Strike(oars, (0, -60, 0), (0, 40, 0))
            .Strike(body, (-20, 0, 0), 0);
    }

    public static void Hornet(ModelBuilder m, Variant _)
    {
        Paint gold = 0xffc52e;
        var body = m.Part("Body", (0, .45, 0));
        body.Sphere(Slate, (.13, .13, .16), (0, .48, .06), sides: 6);
        body.Sphere(gold, .13, (0, .5, .28), sides: 6);
        body.Eyes((.09, .55, .34), .065);
        body.Spike(Steel, (.03, .6, .3), (.14, .74, .48), .02).Mirror();
        body.Spike(Brass, (.08, .4, 0), (.16, .16, .04), .025).Repeat(2, (0, 0, .12)).Mirror();
        var belly = body.Part("Belly", (0, .46, -.06));
        double[] girths = [.05, .15, .18, .16, .11, .04];
        // Six girths make five segments. Each starts at the z and the girth where the last one
        // ended, from -.06 back to -.56, so the belly has no steps; even segments are gold and odd
        // ones dark.
        for (var i = 0; i < girths.Length - 1; i++)
            belly.Limb(
                i % 2 == 0 ? gold : Gunmetal,
                (0, .46, -.06 - i * .1),
                (0, .46, -.16 - i * .1),
                girths[i],
                girths[i + 1],
                sides: 6
            );
        // Starts at -.55, just inside the last segment's end at -.56, so no gap opens between
        // belly and sting.
        belly.Spike(White, (0, .46, -.55), (0, .46, -.78), .035);
        // Tilts the belly's shapes as one, so it has to come after the segments and the sting have
        // been added.
        belly.TurnAll(x: -18);
        var wings = body.Wings(
            Gauze,
            (.06, .6, .06),
            [(0, .03), (.42, .06), (.54, -.08), (.34, -.16), (.26, -.28), (0, -.05)]
        );
        m.Muzzle(.35, EnemyBody.LowFlight);

        var idle = m.Idle(1).Swing(wings, (0, 0, 28), 9).Bob(body, .04);
        m.Moving(1).With(idle).Hold(body, (14, 0, 0));
        // Idle moves the wings and the body but not the belly, so the hornet can hover while the
        // belly swings forward on its own joint.
        m.Attack().With(idle).Strike(belly, (45, 0, 0), (-115, 0, 0));
    }

    public static void Moth(ModelBuilder m, Variant v)
    {
        var dust = v.Color(0xc58bff, 0x9be06a, 0xff9a5a);
        var body = m.Part("Body", (0, .3, 0));
        body.Sphere(dust.Shade(.6), (.09, .09, .3), (0, .3, -.08), sides: 6);
        body.Sphere(Bone, .13, (0, .32, .18), sides: 6);
        body.Eyes((.08, .37, .28));
        body.Plate(Yellow, .02, [(0, 0), (.06, .24), (.22, .3), (.16, .12)], (.02, .42, .24)).Mirror();
        var wings = body.Wings(dust, (.06, .32, .04), [(0, .08), (.36, .34), (.64, .3), (.54, -.04), (0, -.06)]);
        // The hind wing is added to the same joint as the fore wing, so both beat together; it
        // lies .02 lower to keep the two surfaces apart.
        wings.Plate(dust.Shade(.7), .02, [(0, 0), (.44, -.06), (.46, -.34), (.2, -.46), (0, -.2)], (.06, .3, 0));
        wings.Cylinder(Bone, .11, .04, (.44, .32, .18), sides: 6);
        // The same centre as the pale disc, but narrower and .02 thicker, so it shows on the wing
        // as a dark pupil and isn't buried in the disc.
        wings.Cylinder(Soot, .055, .06, (.44, .32, .18), sides: 5);
        if (v.Rank >= 2)
            wings.Plate(dust.Shade(1.4), .02, [(0, 0), (.14, .04), (.2, -.36)], (.26, .3, -.42));
        if (v.Rank >= 3)
            body.Sphere(VioletLight, .12, (0, .3, -.42), sides: 6);
        // The poison is aimed down at the player, so it leaves from the body and not from shot height.
        m.Muzzle(.3, altitude: .4);

        var idle = m.Idle(.7).Swing(wings, (0, 0, 30), 2).Bob(body, .05);
        m.Moving(.5).With(idle);
        m.Attack().Strike(wings, (0, 0, 75), (0, 0, -40)).Strike(body, (-25, 0, 0), (15, 0, 0));
    }
}
