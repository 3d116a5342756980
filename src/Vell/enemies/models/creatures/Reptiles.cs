/*
 * Builds a frog, a cobra, a turtle, a drake and a hydra out of joints, shapes and clips on the
 * given ModelBuilder. What moves together depends on the parent: the drake hangs everything on its
 * body, while the others put several joints straight on the model, and each of those needs its own
 * motion. Angles of nested joints about one axis add up, which the cobra and the hydra use to
 * swing a neck far while the head stays nearly level. The frog's tongue clip takes its start from
 * AttackTiming.
 */
using static Vell.Anatomy;
using static Vell.Paints;

namespace Vell;

/// <summary>Cold-blooded walkers.</summary>
static class Reptiles
{
    /// <summary>
    /// How far the tongue travels ahead of the mouth. The clip uses it twice, to move the tip and
    /// to stretch the strap, so that both end at the same place.
    /// </summary>
    const double TongueReach = 2;

    public static void Frog(ModelBuilder m, Variant v)
    {
        var skin = v.Color(0x5fd04a, 0x4a9cff, 0xffa02e, 0xd96af0);
        var body = m.Part("Body", (0, .15, -.15));
        body.Sphere(skin, (.28, .21, .33), (0, .26, -.06)).Turn(x: -20);
        body.Dome(skin, (.28, .15, .24), (0, .35, .2));
        body.Sphere(skin.Shade(1.2), .11, (.17, .5, .18), sides: 6).Mirror();
        body.Eyes((.18, .54, .25), .07);
        body.Limb(skin.Shade(.8), (.2, .24, .14), (.27, .02, .26), .05, sides: 3).Mirror();
        body.Plate(Yellow, .03, [(0, -.04), (.14, .1), (0, .15), (-.1, .12)], (.27, .02, .26)).Mirror();
        var throat = body.Part("Throat", (0, .3, .18));
        throat.Sphere(Bone, (.25, .12, .22), (0, .28, .2), sides: 6);
        var legs = body.Pair("Leg", (.22, .2, -.24));
        legs.Tube(skin.Shade(.8), [(.18, .2, -.28), (.44, .3, -.02), (.36, .04, -.28)], .11, .05, sides: 4);
        legs.Plate(Yellow, .03, [(-.04, -.04), (.26, .04), (.22, .2), (.06, .24)], (.36, .02, -.28));
        // The colour list has one entry for each rank. Spots begin at rank 2, so the first entry
        // only fills the place of rank 1.
        if (v.Rank >= 2)
            body.Gem(v.Color(0, Soot, Soot, Yellow), .07, .07, (.11, .44, -.04)).Repeat(2, (0, -.06, -.16)).Mirror();
        if (v.Rank >= 3)
            body.Spike(Bone, (.19, .57, .15), (.28, .76, .1), .045).Mirror();
        if (v.Rank >= 4)
            body.Cylinder(Gold, .07, .14, (0, .58, .08), sides: 5).Taper(1.6);

        // The strap is a stub that the clip stretches to the tongue's reach.
        const double Stub = .1;
        // The joint is at the rear end of the stub, so scaling along z lengthens the strap
        // forwards and leaves its root in the mouth.
        var strap = m.Part("Strap", (0, .35, .2));
        strap.Box(Pink, (.08, .03, Stub), (0, .35, .2 + Stub / 2));
        var tongue = m.Part(EnemyJoints.Tongue, (0, .35, .3));
        tongue.Gem(Pink, .09, .08, (0, .35, .3));
        m.Muzzle(.45);

        m.Idle(1.2).Pulse(throat, .14);
        // The strap and the tongue are not children of the body, so each needs the same hop of .2;
        // without it they would stay behind when the frog leaps.
        m.Moving(.6).Hop(body, .2).Hop(strap, .2).Hop(tongue, .2).Swing(legs, (35, 0, 0), phase: -.1);
        m.Attack().Swell(throat, (1.5, 2, 1.6), .9).Strike(body, (-12, 0, 0), (6, 0, 0));
        // The moment the tongue leaves, as a share of the attack's length. The cast makes the
        // division run in doubles.
        const double Out = (double)AttackTiming.TongueOut / AttackTiming.Length;
        const double Full = Choreography.Blow + .05;
        // The tip and the strap share both keys, so they stay joined on the way out. The scale is
        // 1 + 2 / .1 = 21, which makes the .1 stub 2.1 long: from z .2 it reaches 2.3, just where
        // the tip arrives from .3.
        m.Attack(2)
            .Swell(throat, 1.3, 1)
            .Move(tongue, (Out, 0), (Full, (0, 0, TongueReach)))
            .Scale(strap, (Out, 1), (Full, (1, 1, 1 + TongueReach / Stub)));
    }

    public static void Cobra(ModelBuilder m, Variant v)
    {
        var scales = v.Color(0xd9c04e, 0x48c8c0, 0xf0f0f8);
        m.Torus(scales, .25, .11, (0, .1, -.06), sides: 9);
        // The coil, the tail and the neck each sit straight on the model, so the strike leaves the
        // coil and tail at rest.
        var tail = m.Chain(
            "Tail",
            scales,
            [(.2, .1, -.22), (.12, .08, -.48), (-.12, .06, -.62), (-.1, .1, -.84)],
            .09,
            .02,
            sides: 4
        );
        var neck = m.Chain("Neck", scales, [(0, .1, .1), (0, .38, -.04), (0, .78, .04)], .12, .09);
        var head = neck[^1].Part("Head", (0, .76, .04));
        head.Panel(
                scales.Shade(.8),
                .07,
                [(0, -.42), (.26, -.14), (.29, .04), (.12, .16), (-.12, .16), (-.29, .04), (-.26, -.14)],
                (0, .74, -.02)
            )
            .Turn(x: 22);
        head.Gem(v.Color(Orange, Yellow, Violet), .075, .2, (.17, .7, -.03)).Mirror();
        head.Box(scales, (.22, .13, .3), (0, .86, .17), bevel: .03).Nose(.6);
        head.Eyes((.085, .92, .2), .045);
        head.Spike(Bone, (.04, .82, .27), (.04, .68, .29), .025).Mirror();
        head.Plate(Pink, .015, [(0, 0), (.05, .18), (0, .12), (-.05, .18)], (0, .82, .3));
        if (v.Rank >= 2)
            tail[^1].Gem(Orange, .08, .24, (-.1, .16, -.84));
        if (v.Rank >= 3)
            head.Spike(Gold, (-.1, .88, .04), (-.1, 1.12, 0)).Repeat(3, (.1, 0, 0));
        m.Muzzle(.4);

        m.Idle().Ripple(neck, (0, 0, 8)).Ripple(tail, (0, 10, 0));
        m.Moving(.7).Ripple(neck, (0, 0, 12), lag: .4).Ripple(tail, (0, 30, 0));
        // The head turns against the neck that carries it: 28 - 20 leaves it 8 degrees back in the
        // wind-up, and 42 - 35 leaves it only 7 degrees down at the blow.
        m.Attack()
            .Strike(neck[0], (-28, 0, 0), (42, 0, 0))
            .Strike(head, (20, 0, 0), (-35, 0, 0))
            .Swell(head, (1.4, 1.1, 1), 1);
    }

    public static void Turtle(ModelBuilder m, Variant v)
    {
        var rock = v.Color(0xa8785a, 0x6a7fb0, 0x8f5aa8);
        var lava = v.Color(Orange, Yellow, Pink).Lit();
        Paint skin = 0xc9c27a;
        var shell = m.Part("Shell", (0, .15, 0));
        // The last point drops back inside the rim, from .7 to .62, and so forms a crater. The
        // lava disc at .66 lies between those two heights.
        shell.Lathe(rock, [(.4, .12), (.45, .2), (.28, .42), (.17, .7), (.12, .62)], sides: 7);
        shell.Cylinder(lava, .14, .05, (0, .66, 0), sides: 7);
        shell.Tube(lava, [(0, .68, .16), (.03, .44, .27), (0, .26, .38)], .04, .015, sides: 3).Around(4);
        var head = m.Part("Head", (0, .2, .3));
        head.Sphere(skin, (.14, .12, .2), (0, .24, .54), sides: 6);
        head.Eyes((.09, .32, .6), .045);
        m.Spike(skin, (0, .16, -.38), (0, .08, -.64), .07);
        var fore = m.Legs(skin, .36, .18, .09, .24, "Fore");
        var hind = m.Legs(skin, .36, .18, .09, -.28, "Hind");
        // Five spikes stand 72 degrees apart. The turn of 36, half a step, puts a gap straight
        // ahead, where the head comes out.
        if (v.Rank >= 2)
            shell.Spike(Bone, (0, .24, .36), (0, .4, .56), .06).TurnAbout(0, (0, 36, 0)).Around(5);
        if (v.Rank >= 3)
            shell.Gem(lava, .1, .3, (0, .9, 0));
        m.Muzzle(0);

        m.Idle(3).Swing(head, (0, 16, 0));
        m.Moving(1).Walk(fore).Walk(hind, phase: .5).Swing(shell, (0, 0, 4));
        // Both poses of the thrust are the same, so the head stays drawn in through the blow while
        // the shell squashes and then shoots up.
        m.Attack().Thrust(head, (0, 0, -.26), (0, 0, -.26)).Swell(shell, (1.2, .7, 1.2), (.92, 1.4, .92));
    }

    public static void Drake(ModelBuilder m, Variant _)
    {
        Paint hide = 0xd9713c;
        var body = m.Part("Body", (0, .3, 0));
        body.Sphere(hide, (.26, .21, .36), (0, .34, -.04), sides: 7);
        body.Fin(Yellow, .05, [(.1, 0), (-.04, .22), (-.1, 0)], (0, .48, -.24)).Repeat(3, (0, .015, .19));
        var head = body.Part("Head", (0, .42, .24));
        head.Box(hide, (.3, .2, .42), (0, .54, .46), bevel: .04).Nose(.65, .6);
        head.Eyes((.11, .64, .44));
        head.Spike(Bone, (.1, .6, .32), (.24, .82, .14), .055).Mirror();
        var jaw = head.Part("Jaw", (0, .44, .28));
        jaw.Box(Bone, (.24, .06, .36), (0, .42, .46)).Nose(.6);
        var tail = body.Chain("Tail", hide, [(0, .32, -.32), (0, .22, -.6), (0, .18, -.84)], .14, .04);
        tail[^1].Gem(Bone, .12, .16, (0, .18, -.86));
        var fore = body.Legs(hide.Shade(.7), .27, .3, .08, .14, "Fore");
        var hind = body.Legs(hide.Shade(.7), .27, .3, .09, -.22, "Hind");
        m.Muzzle(.65);

        m.Idle().Ripple(tail, (0, 12, 0)).Pulse(body, .02);
        m.Moving(.7).Walk(fore).Walk(hind, phase: .5).Ripple(tail, (0, 20, 0));
        // The jaw hangs on the head and adds its own angle: at the blow the head is at 4 degrees
        // and the jaw at 4 + 38 = 42, which opens the mouth wide.
        m.Attack().Strike(head, (-45, 0, 0), (4, 0, 0)).Strike(jaw, (10, 0, 0), (38, 0, 0)).Swell(body, 1.12, 1);
    }

    public static void Hydra(ModelBuilder m, Variant _)
    {
        Paint hide = 0x46b89a;
        m.Dome(hide, (.36, .36, .38), (0, .04, -.1));
        var tail = m.Chain("Tail", hide, [(0, .14, -.4), (0, .08, -.8)], .12, .01, sides: 4);
        var feet = m.Legs(hide.Shade(.7), .32, .16, .08, .04);
        // The three clips are opened before the necks exist, so that the loop can add each neck's
        // motion to them as it is built.
        var (idle, move, attack) = (m.Idle(2.4).Ripple(tail, (0, 14, 0)), m.Moving(.9).Walk(feet), m.Attack());
        foreach (var (i, x) in new[] { -.42, 0, .42 }.Index())
        {
            // The middle neck, at x 0, stands taller than the two beside it.
            var top = x == 0 ? .95 : .72;
            var neck = m.Chain(
                $"Neck{i}",
                hide,
                [(x * .3, .26, 0), (x * .8, top * .7, -.06), (x, top, .14)],
                .1,
                .07,
                sides: 4
            );
            neck[^1].Box(hide.Shade(1.25), (.22, .15, .32), (x, top, .26)).Nose(.55);
            // Two eyes placed by hand at .07 to either side of x, because this head may stand off
            // the model's centre line.
            neck[^1].Gem(RedLight, .045, .08, (x - .07, top + .07, .26)).Repeat(2, (.14, 0, 0));
            neck[^1].Fin(Violet, .04, [(.06, 0), (-.2, .2), (-.1, -.06)], (x, top + .06, .14));
            idle.Ripple(neck, (i == 1 ? 8 : -8, 0, 6), cycles: 1 + i % 2);
            // The necks start 0, 1/3 and 2/3 of a cycle apart. The divisor must stay a double: i /
            // 3 would be 0 for all three.
            move.Swing(neck[0], (12, 0, 0), phase: i / 3.0);
            // The second joint bends back by 30 while the first goes down by 38, so each head ends
            // only 8 degrees below level.
            attack.Strike(neck[0], (-30, 0, 0), (38, 0, 0)).Strike(neck[1], 0, (-30, 0, 0));
        }
        m.Muzzle(.5);
    }
}
