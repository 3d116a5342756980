/*
 * Builds a kiwi, an emu and a rabbit, each from joints and shapes that the idle, moving and attack
 * clips then drive. The two birds stand on legs that belong to the model, so their bodies can
 * crouch, rock or hop without dragging the feet. The rabbit's feet, paws and ears belong to its
 * body and leave the ground with it. Pieces that come with a higher rank are added to the joint
 * whose motion they should share.
 */
using static Vell.Anatomy;
using static Vell.Paints;

namespace Vell;

/// <summary>Warm-blooded things on two quick legs.</summary>
static class Runners
{
    public static void Kiwi(ModelBuilder m, Variant v)
    {
        var down = v.Color(0xb98a56, 0x8fb05a, 0xe8ecf5);
        var legs = m.BirdLegs(Amber, .12, .26, .03);
        var body = m.Part("Body", (0, .3, 0));
        body.Sphere(down, (.27, .26, .32), (0, .44, -.12));
        body.Sphere(down.Shade(.8), .15, (0, .56, .2), sides: 7);
        body.Eyes((.1, .62, .28), .045);
        var beak = body.Part("Beak", (0, .53, .3));
        beak.Barrel(Yellow, (0, .53, .3), .62, .03);
        body.Limb(Gunmetal, (0, .75, .08), (0, .75, .34), .045, .06, sides: 6);
        // Sits at the front end of the dark tube above the head. Both are on the body and not on
        // the beak, so they don't slide back with the beak's recoil.
        body.Eye((0, .75, .34));
        // One feather is leaned over and then copied five times round the point it stands on. The
        // lean has to come first, so that each copy leans outwards in its own direction.
        if (v.Rank >= 2)
            body.Plate(0x4f9a4a, .03, [(0, 0), (.1, .14), (0, .32), (-.1, .14)], (0, .72, -.16))
                .Turn(x: 24)
                .Around(5, (0, 0, -.16));
        // The prongs go on the beak so that they recoil with it.
        if (v.Rank >= 3)
            beak.Spike(Steel, (0, .52, .66), (.18, .1, .74), .03).Mirror();
        m.Muzzle(.8);

        m.Idle().Swing(body, (5, 0, 0));
        m.Moving(.35).Walk(legs, 40).Swing(body, (0, 0, 7));
        m.Attack().Recoil(beak).Thrust(body, (0, -.12, 0), (0, -.08, -.12));
    }

    public static void Emu(ModelBuilder m, Variant _)
    {
        Paint shag = 0x9a8f80;
        var legs = m.BirdLegs(Brass, .13, .52);
        var body = m.Part("Body", (0, .55, 0));
        body.Sphere(shag, (.25, .2, .33), (0, .62, -.06), sides: 7);
        // Starts at x -.12 and steps by .12, so the three plumes stand at -.12, 0 and .12, even
        // about the middle.
        body.Spike(shag.Shade(1.4), (-.12, .68, -.26), (-.12, .74, -.62), .09).Repeat(3, (.12, 0, 0));
        var wings = body.Wings(shag.Shade(.7), (.2, .68, .06), [(0, .06), (.2, -.1), (.16, -.36), (0, -.2)]);
        var neck = body.Chain("Neck", 0x5aa8f0, [(0, .66, .18), (0, .88, .3), (0, 1.14, .28)], .08, .05);
        neck[^1].Sphere(0x5aa8f0, (.1, .09, .13), (0, 1.18, .32), sides: 6);
        neck[^1].Spike(Amber, (0, 1.17, .4), (0, 1.13, .62), .06);
        neck[^1].Eyes((.07, 1.23, .37), .04);
        m.Muzzle(.5);

        m.Idle().Ripple(neck, (6, 12, 0));
        // Two hops to a stride give one for each step. The hold keeps the neck 25 degrees forward
        // for the whole run.
        m.Moving(.36).Walk(legs, 45, .08).Hop(body, .05, 2).Hold(neck[0], (25, 0, 0));
        // The lower neck swings down by 70 degrees and the upper part bends back by 45, so the
        // beak ends about 25 degrees down and not pointing at the floor.
        m.Attack()
            .Strike(neck[0], (-35, 0, 0), (70, 0, 0))
            .Strike(neck[1], 0, (-45, 0, 0))
            .Strike(wings, (0, -40, 45), 0);
    }

    public static void Rabbit(ModelBuilder m, Variant v)
    {
        var fur = v.Color(0xf2eee6, 0xd9a066, 0x9aa2e8);
        // The pivot is low, at y .1, so the squash and the lunge work from near the ground and not
        // from the middle of the body.
        var body = m.Part("Body", (0, .1, 0));
        body.Sphere(fur, (.19, .22, .2), (0, .26, 0), sides: 7);
        body.Sphere(fur, (.18, .15, .18), (0, .56, .1), sides: 7);
        body.Box(Gunmetal, (.34, .08, .16), (0, .6, .18));
        body.Eyes((.08, .61, .26), .045);
        body.Gem(Pink, .035, .05, (0, .53, .29));
        body.Sphere(v.Color(0x5fae6a, 0x5a7fd9, Gold), .21, (0, .4, -.3), sides: 7);
        body.Cone(Brass, .09, .14, (0, .63, -.26), sides: 4).Turn(x: 180);
        var ears = body.Pair("Ear", (.08, .66, .08));
        ears.Panel(fur, .04, [(0, 0), (.1, .24), (.08, .46), (-.04, .26)], (.08, .66, .08)).Turn(z: -12);
        // The lining is set .02 ahead of the fur so that it shows from the front, and takes the
        // same turn to stay within the ear's outline.
        ears.Panel(Pink, .02, [(.01, .1), (.07, .25), (.06, .38), (0, .26)], (.08, .66, .1)).Turn(z: -12);
        var paws = body.Pair("Paw", (.15, .38, .08));
        paws.Limb(fur.Shade(.85), (.15, .38, .08), (.15, .32, .32), .045, .06, sides: 4);
        var feet = body.Pair("Foot", (.14, .06, 0));
        feet.Wedge(fur.Shade(.85), (.13, .12, .36), (.15, .06, .12));
        if (v.Rank >= 2)
            body.Plate(
                Orange,
                .04,
                [(-.16, .16), (.16, .16), (.18, -.06), (.46, -.26), (.3, -.3), (-.16, -.08)],
                (0, .44, .06)
            );
        // The blades are on the paws, so the paws' thrust drives them forward.
        if (v.Rank >= 3)
            paws.Spike(Silver, (.15, .32, .3), (.15, .3, .56), .045);
        m.Muzzle(.4);

        m.Idle(1.4).Swing(ears, (10, 0, 6), alternate: true);
        m.Moving(.36).Hop(body, .2).Swing(ears, (22, 0, 0)).Swing(feet, (30, 0, 0));
        m.Attack()
            .Swell(body, (1.15, .7, 1.15), 1)
            .Strike(body, (-10, 0, 0), (35, 0, 0))
            .Strike(ears, (-60, 0, 0), (-40, 0, 0))
            .Thrust(paws, 0, (0, .1, .18));
    }
}
