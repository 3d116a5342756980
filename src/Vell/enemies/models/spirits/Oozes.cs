/*
 * Builds four soft-bodied models, with shapes and joints first, then the muzzle, then the clips.
 * Much of the motion is scaling and not turning: pivots at floor level let a body, pool or bead
 * stretch without leaving the ground. Hand, Worm and Flower keep parts such as the pool, the beads
 * and the leaves off the main moving joint, so these stay put when it sways or strikes. Worm makes
 * its joints in a query and animates them in a later loop, so there the order matters.
 */
using static Vell.Anatomy;
using static Vell.Paints;

namespace Vell;

/// <summary>Things without a skeleton that seep out of the tower's floors.</summary>
static class Oozes
{
    public static void Slime(ModelBuilder m, Variant v)
    {
        var gel = v.Color(0x7be05a, 0x5a8cff, 0xff8ac2, Gold).Lit(.15);
        var body = m.Part("Body");
        body.Lathe(gel, [(.3, 0), (.42, .1), (.4, .26), (.27, .44), (.1, .56), (0, .74)], sides: 10);
        body.Dome(gel.Shade(.75), (.15, .1, .15), (.36, 0, .18), sides: 6).Around(3);
        body.Sphere(gel.Shade(1.6), (.07, .04, .07), (-.15, .5, .05), sides: 4);
        body.Eyes((.13, .38, .3), .07);
        body.Box(Soot, (.14, .04, .06), (0, .25, .38));
        // Each rank has its own ornament here, and they do not add up: rank 4 gets the crown of
        // spikes without the lumps or horns.
        if (v.Rank == 2)
            body.Sphere(gel.Shade(1.3), .15, (.22, .52, -.16), sides: 6).Mirror();
        if (v.Rank == 3)
            body.Spike(Bone, (.2, .42, 0), (.4, .78, .05), .08).Mirror();
        if (v.Rank == 4)
            body.Spike(White, (.15, .5, 0), (.24, .82, 0), .07).Around(5);
        m.Muzzle(.4);

        // Height shrinks as width grows, so the slime seems to keep its volume. In the attack
        // below, 1.35 x .55 x 1.35 comes to about 1.
        m.Idle(1.4).Pulse(body, (.05, -.07, .05));
        m.Moving(.6).Hop(body, .16).Pulse(body, (.12, -.16, .12), phase: .25);
        m.Attack().Swell(body, (1.35, .55, 1.35), (.8, 1.35, .8)).Strike(body, (-8, 0, 0), (18, 0, 0));
    }

    public static void Hand(ModelBuilder m, Variant v)
    {
        var clay = v.Color(0xc98f5a, 0x8fb86a, 0xd9648a);
        var pool = m.Part("Pool");
        pool.Dome(clay.Shade(.6), (.44, .09, .42), sides: 9);
        var arm = m.Part("Arm");
        arm.Limb(clay.Shade(.85), (0, 0, -.12), (0, .42, -.12), .18, .12, sides: 6);
        var palm = arm.Part("Palm", (0, .38, -.12));
        palm.Box(clay, (.42, .36, .15), (0, .55, -.12), bevel: .05);
        palm.Eye((0, .56, -.03), .1);
        palm.Tube(clay, [(.18, .45, -.1), (.36, .52, -.04), (.42, .66, .06)], .065, .045, sides: 4);
        var fingers = palm.Part("Fingers", (0, .72, -.12));
        // Each finger fans outward and rises with its length. For x = -.17 and length .18 the tip
        // is at (-.289, .98, .06), and the claw of rank 2 and up starts at that same point.
        foreach (var (x, length) in new[] { (-.17, .18), (-.06, .27), (.06, .3), (.17, .25) })
        {
            Triple tip = (x * 1.7, .8 + length, .06);
            fingers.Tube(clay.Shade(1.15), [(x, .7, -.12), (x * 1.4, .7 + length, -.1), tip], .06, .045, sides: 4);
            if (v.Rank >= 2)
                fingers.Spike(Bone, tip, (x * 1.8, .8 + length, .24), .045);
        }
        if (v.Rank >= 3)
            arm.Ring(Gold, .22, .12, .1, (0, .26, -.12), sides: 6);
        // Leans the palm back once its shapes are in place. The gold ring belongs to the arm, so
        // it stays level.
        palm.TurnAll(x: -12);
        m.Muzzle(.35);

        m.Idle().Swing(arm, (0, 0, 7)).Swing(fingers, (12, 0, 0), 2).Pulse(pool, .05);
        m.Moving(.7).Swing(arm, (14, 0, 0)).Swing(fingers, (28, 0, 0), phase: -.2).Pulse(pool, (-.08, 0, .12));
        m.Attack().Strike(arm, (-35, 0, 0), (35, 0, 0)).Strike(fingers, (75, 0, 0), (-25, 0, 0));
    }

    public static void Worm(ModelBuilder m, Variant _)
    {
        Paint skin = 0xb6e35a;
        var beads = Enumerable
            .Range(0, 4)
            .Select(i =>
            {
                // Beads shrink towards the tail: bead 0 has radius .22 at z = .08, bead 3 has .13
                // at -.64. Using the radius as the centre's height rests each on the floor, and
                // twice the radius puts its gem on top.
                var (radius, z) = (.22 - i * .03, .08 - i * .24);
                var bead = m.Part($"Bead{i}", (0, 0, z));
                bead.Sphere(i % 2 == 0 ? skin : Yellow, radius, (0, radius, z), sides: 7);
                bead.Gem(Violet, .06, .16, (0, radius * 2, z));
                // ToArray below runs the query at once. Left lazy, the joints would not be made
                // until the crawl loop, and again each time the query was read.
                return bead;
            })
            .ToArray();
        var head = m.Part("Head", (0, .15, .1));
        head.Sphere(Orange, .23, (0, .36, .34));
        head.Eyes((.11, .48, .49), .06);
        head.Spike(Yellow, (.08, .52, .3), (.24, .8, .4), .04).Mirror();
        m.Muzzle(.55);

        m.Idle().Swing(head, (0, 16, 0));
        var crawl = m.Moving(.8).Hop(head, .06);
        // Each bead lags .2 of a cycle behind the one before, so a wave runs from head to tail.
        // The returned clip is dropped, as the calls add to crawl itself.
        foreach (var (i, bead) in beads.Index())
            crawl.Pulse(bead, (0, .25, 0), phase: -i * .2).Sway(bead, (.05, 0, .03), phase: -i * .2);
        m.Attack().Strike(head, (-50, 0, 0), (20, 0, 0)).Swell(head, 1.25, 1);
    }

    public static void Flower(ModelBuilder m, Variant v)
    {
        var petal = v.Color(0xf2683c, 0xb866f0);
        // Turned 36 degrees, half of the 72 between leaves, so the leaves show between the petals.
        // They sit on the model and not on the bloom, and do not swing with it.
        m.Plate(0x4fb860, .03, [(0, 0), (.2, .36), (0, .68), (-.2, .36)], (0, .04, 0)).Turn(y: 36).Around(5);
        var bloom = m.Part("Bloom", (0, .1, 0));
        bloom
            .Plate(petal, .07, [(0, .08), (.22, .24), (.21, .46), (0, .56), (-.21, .46), (-.22, .24)], (0, .14, 0))
            .Turn(x: -16)
            .Around(5);
        bloom.Gem(Bone, .055, .04, (.08, .29, .38)).Mirror().Around(5);
        var mouth = bloom.Part("Mouth", (0, .15, 0));
        mouth.Lathe(petal.Shade(.65), [(.17, .1), (.25, .3), (.18, .44), (.12, .3)]);
        mouth.Spike(Bone, (0, .41, .18), (0, .56, .1), .04).Around(6);
        mouth.Eye((0, .38, 0), .11);
        if (v.Rank >= 2)
            bloom.Tube(Yellow, [(0, .2, .24), (0, .6, .34), (0, .72, .5)], .03, .05, sides: 3).Around(3);
        m.Muzzle(.3);

        var idle = m.Idle().Pulse(mouth, .08).Swing(bloom, (0, 8, 0));
        m.Moving(1).With(idle);
        // Drawn in to .6 wide and 1.8 high, the bloom closes like a bud, then bursts out flat.
        m.Attack().Swell(bloom, (.6, 1.8, .6), (1.2, .8, 1.2));
    }
}
