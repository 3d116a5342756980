/*
 * Builds the wyvern as two models from one builder function; the elder wears a halo and takes its
 * wing colour from its livery. Neck, head and jaw form a chain of joints, as do wing and hand, and
 * the links of the tail, so a turn high in a chain carries everything below it. Legs and tail hang
 * from the rig and not from the body, which lets the body bob over planted feet. The clips are
 * written last and rest on two base loops, one for the ground and one for flight, whose held poses
 * the layered clips have to reckon with.
 */
using static Vell.Paints;

namespace Vell;

/// <summary>A two-legged dragon that carries its head low, with lightning in the veins of its wings.</summary>
public static class WyvernModel
{
    public static readonly Model First = Of(new(0x3f8f86, 0x27404f, 0xeadfc0, Yellow));
    public static readonly Model Second = Of(new(0x4a4266, 0x8f1f3a, Gold, Red, IsElder: true));

    sealed record Bones(
        Joint Rig,
        Joint Muzzle,
        Joint Body,
        Joint Neck,
        Joint Head,
        Joint Jaw,
        Joint Wing,
        Joint Hand,
        Joint Leg,
        Joint[] Tail
    );

    static Model Of(Livery paint) =>
        new(m =>
        {
            // Kept among the bones because Attack2 tilts it. It hangs from the model and not from
            // the head, so no neck or rig movement aims it; a clip has to turn it explicitly.
            var muzzle = m.Part(BossJoints.Muzzle, (0, .72, 1.4));
            var rig = m.Part(BossJoints.Rig);
            var body = rig.Part("Body", (0, 1, -.2));
            body.Sphere(paint.Hide, (.6, .58, .95), (0, 1.12, -.1), sides: 10).Turn(x: -14);
            body.Gem(paint.Glow, .2, .5, (0, 1.1, .78));
            // The step back of .36 equals a plate's length, so the three lie end to end. The fins
            // below use the same step and stay centred on them.
            body.Box(paint.Armor, (.62, .14, .36), (0, 1.72, .25), bevel: .05).Nose(.75).Repeat(3, (0, -.09, -.36));
            body.Fin(paint.Glow, .08, [(.14, 0), (-.14, 0), (-.26, .42)], (0, 1.76, .25)).Repeat(3, (0, -.09, -.36));
            var (neck, head, jaw) = Neck(body, paint);
            var (wing, hand) = Wing(body, paint);
            Animate(m, new(rig, muzzle, body, neck, head, jaw, wing, hand, Leg(rig, paint), Tail(rig, paint)));
        });

    /// <summary>
    /// Head hangs from neck and jaw from head, so their pitches add up. In Inhale the neck goes
    /// back 42 degrees and the head forward 22, which leaves the head raised by only 20.
    /// </summary>
    static (Joint Neck, Joint Head, Joint Jaw) Neck(Joint body, Livery paint)
    {
        var neck = body.Part("Neck", (0, 1.35, .5));
        neck.Tube(paint.Hide, [(0, 1.3, .4), (0, 1.62, .85), (0, 1.5, 1.2), (0, 1.2, 1.42)], .34, tip: .21, sides: 7);
        neck.Fin(paint.Glow, .07, [(.1, 0), (-.1, 0), (-.2, .3)], (0, 1.86, .8)).Repeat(2, (0, -.08, .3));

        var head = neck.Part(BossJoints.Head, (0, 1.2, 1.4));
        head.Box(paint.Hide, (.58, .38, .5), (0, 1.18, 1.55), bevel: .1);
        head.Box(paint.Hide.Shade(1.2), (.44, .24, .55), (0, 1.1, 2), bevel: .06).Nose(.6).Turn(x: 8);
        head.Box(paint.Armor, (.22, .09, .42), (.17, 1.38, 1.6)).Nose(.4).Turn(x: 14, y: -14).Mirror();
        head.Sphere(paint.Energy.Shade(1.3).Lit(), (.07, .06, .11), (.22, 1.29, 1.78), sides: 6).Mirror();
        head.Tube(paint.Trim, [(.2, 1.34, 1.45), (.44, 1.6, 1.2), (.5, 1.95, .85)], .1, tip: 0).Mirror();
        head.Limb(paint.Trim, (.26, 1.12, 1.45), (.66, 1.18, 1.15), .08, 0, 4).Mirror();
        head.Limb(paint.Trim, (0, 1.18, 2.1), (0, 1.42, 2.2), .06, 0, 4);
        head.Limb(White, (.18, 1.02, 1.85), (.18, .86, 1.87), .035, 0, 3).Repeat(3, (-.025, -.01, .15)).Mirror();
        if (paint.IsElder)
        {
            head.Torus(Gold.Lit(.8), .34, .03, (0, 1.75, 1.45), sides: 10);
            head.Gem(Gold.Lit(.8), .05, .34, (0, 1.86, 1.79)).Around(6, (0, 0, 1.45));
        }

        var jaw = head.Part("Jaw", (0, 1, 1.5));
        jaw.Box(paint.Armor, (.42, .13, .72), (0, .92, 1.86), bevel: .04).Nose(.55);
        jaw.Box(paint.Glow, (.26, .04, .5), (0, .99, 1.82)).Nose(.5);
        return (neck, head, jaw);
    }

    static (Joint Wing, Joint Hand) Wing(Joint body, Livery paint)
    {
        // Shared height of the shoulder, wrist and both membranes; the plates give only x and z
        // and are lifted to it.
        const double Y = 1.55;
        var membrane = paint.IsElder ? paint.Armor : (Paint)0x7a4f9a;
        Triple wrist = (1.5, Y, .7);
        var wing = body.Pair("Wing", (.45, Y, .3));
        wing.Dome(paint.Armor, (.3, .2, .32), (.52, Y, .3), sides: 6);
        wing.Tube(paint.Hide, [(.45, Y, .3), (.95, Y + .04, .25), wrist], .15, tip: .1);
        wing.Plate(
            membrane.Shade(.8),
            .03,
            [(.4, .3), (.95, .25), (1.5, .7), (1.5, -1.15), (1, -.6), (.4, -.75)],
            (0, Y, 0)
        );

        var hand = wing.Part("Hand", wrist);
        hand.Limb(paint.Trim, wrist, (1.55, Y + .1, 1.2), .1, 0, 4);
        // The outer membrane starts on the inner one's edge at x 1.5, from z .7 to -1.15, and the
        // wrist lies on that line. The wing can thus fold there; move the seam in one plate and
        // the other must follow.
        hand.Plate(
            membrane,
            .03,
            [(1.5, .7), (3.05, .35), (2.6, -.05), (2.8, -.6), (2.25, -.55), (2.15, -1.15), (1.8, -.8), (1.5, -1.15)],
            (0, Y, 0)
        );
        hand.Limb(paint.Hide, wrist, (3.2, Y, .32), .1, .02);
        hand.Gem(paint.Glow, .13, .3, (1.5, Y + .06, .7));
        // The veins run from the wrist to just beyond three tips of the outer membrane. They lie
        // .02 above its middle, because the plate is .03 thick and would bury them at its own
        // height.
        foreach (var (x, z) in new[] { (2.88, -.68), (2.19, -1.26), (1.5, -1.26) })
            hand.Limb(paint.Glow, (1.5, Y + .02, .7), (x, Y + .02, z), .04, .015, 4);
        return (wing, hand);
    }

    static Joint Leg(Joint rig, Livery paint)
    {
        var leg = rig.Pair("Leg", (.5, .95, -.35));
        leg.Sphere(paint.Hide, (.26, .42, .4), (.58, .8, -.25));
        leg.Tube(paint.Armor, [(.64, .6, -.1), (.68, .35, -.45), (.7, .08, -.1)], .15, tip: .11);
        // One claw is swung to -25 degrees about the ankle and then repeated in steps of 30,
        // giving -25, 5 and 35. Both calls need the same pivot.
        leg.Limb(paint.Trim, (.7, .1, -.12), (.7, .02, .42), .1, 0, 4)
            .TurnAbout((.7, 0, -.1), (0, -25, 0))
            .Around(3, (.7, 0, -.1), stepDegrees: 30);
        return leg;
    }

    /// <summary>
    /// Each link is a child of the one before, so equal turns on the links curl the tail more and
    /// more towards its end. The array runs from root to tip.
    /// </summary>
    static Joint[] Tail(Joint rig, Livery paint)
    {
        const double Link = .42;
        var (links, last) = (new Joint[5], rig);
        for (var i = 0; i < links.Length; i++)
        {
            var (z, y, radius) = (-.8 - i * Link, .95 - i * .09, .36 - i * .06);
            last = links[i] = last.Part($"Tail{i}", (0, y, z));
            // A link ends .09 lower, .42 further back and .06 thinner, exactly where and as thick
            // as the next one begins. It starts .08 ahead of its joint, so the links overlap where
            // they bend.
            last.Limb(paint.Hide, (0, y, z + .08), (0, y - .09, z - Link), radius, radius - .06, sides: 6);
            last.Fin(paint.Glow, .06, [(.1, 0), (-.1, 0), (-.2, .3)], (0, y + radius - .12, z - .2));
        }
        // The tail blade is placed by hand for five links: the last starts at (.59, -2.48) in y
        // and z and ends at (.5, -2.9). Change the count, Link or the drop per link and the blade
        // and its gem must move.
        last.Plate(
            paint.Trim,
            .07,
            [(0, .15), (.42, .05), (.2, -.2), (0, -.7), (-.2, -.2), (-.42, .05)],
            (0, .5, -2.85)
        );
        last.Gem(paint.Glow, .11, .26, (0, .52, -2.95));
        return links;
    }

    static void Animate(ModelBuilder m, Bones b)
    {
        // The hand's -48 folds against the wing's 30, so the outer wing slopes down by about 18
        // degrees. The swings play around these held poses.
        var idle = m.Loop("Idle", 2.6)
            .Bob(b.Body, .04)
            .Hold(b.Wing, (0, 10, 30))
            .Hold(b.Hand, (0, 0, -48))
            .Swing(b.Wing, (0, 0, 5))
            .Swing(b.Neck, (4, 0, 0), phase: .2)
            .Ripple(b.Tail, (0, 8, 0));
        // A base of its own and not a layer on Idle, whose folded hand would spoil the wing beat.
        var flight = m.Loop("FlyIdle", .7)
            .Swing(b.Wing, (0, 0, 34))
            .Swing(b.Hand, (0, 0, 26), phase: -.15)
            .Bob(b.Body, .1, phase: .5)
            .Hold(b.Leg, (50, 0, 0))
            .Ripple(b.Tail, (6, 0, 0));
        m.Once("Takeoff", 1.1)
            .With(flight, 2)
            .Move(b.Rig, (.12, (0, -.25, 0)), (.4, 0))
            .Turn(b.Rig, (.45, (-10, 0, 0)));
        // The leg turns work against the 50 degrees that the flight loop holds: -60 reaches 10
        // degrees forward at the midpoint, and -50 ends at exactly 0, standing.
        m.Once("Landing", 1.1)
            .With(flight)
            .Turn(b.Rig, (.4, (-14, 0, 0)))
            .Turn(b.Leg, (.5, (-60, 0, 0)), (1, (-50, 0, 0)));

        // It draws breath before every attack on the ground.
        m.Once("Inhale", .8)
            .With(idle)
            .Turn(b.Neck, (1, (-42, 0, 0)))
            .Turn(b.Head, (1, (22, 0, 0)))
            .Turn(b.Jaw, (1, (25, 0, 0)))
            .Turn(b.Hand, (1, (0, 0, 45)))
            .Scale(b.Body, (1, 1.08));
        // It has no idle layer, so the hand stays unfolded. That matches the end of Inhale, where
        // 45 degrees against the idle's -48 leave the wing almost flat.
        m.Loop("Spit", .2)
            .Hold(b.Neck, (12, 0, 0))
            .Hold(b.Head, (-18, 0, 0))
            .Hold(b.Jaw, (42, 0, 0))
            .Hold(b.Wing, (0, -10, 25))
            .Sway(b.Neck, (0, 0, .05));

        // After winding up to 45 degrees, the rig turns 405 degrees the other way in .6 * 1.3 =
        // .78 s. It ends on a whole turn, so it faces ahead again.
        var swing = m.Once("Attack1", 1.3)
            .With(idle)
            .Turn(b.Rig, (.25, (0, 45, 0)), (.85, (0, -360, 0)), (1, (0, -360, 0)));
        // The turns add up along the chain: 16 degrees on each of five links bends the tip by
        // about 80, and -12 bends it by about 60 the other way as the spin ends.
        foreach (var link in b.Tail)
            swing.Turn(link, (.2, (10, 16, 0)), (.5, (0, 4, 0)), (.85, (0, -12, 0)));

        // Fire from the air: the muzzle dips with the head, and rakes the floor from near to far.
        m.Once("Attack2", 1.9)
            .With(flight, 3)
            .Turn(b.Neck, (.1, (18, 0, 0)), (.88, (4, 0, 0)))
            .Turn(b.Jaw, (.1, (42, 0, 0)), (.88, (42, 0, 0)))
            .Turn(b.Muzzle, (0, (48, 0, 0)), (1, (22, 0, 0)));

        // The legs stay firm until .45 and then fold while the rig sinks by .5, so the body
        // settles instead of standing on stiff legs. Keys at 1 keep the fallen pose.
        m.Once("Dead", 3)
            .Turn(b.Body, (.3, (-35, 0, 0)), (.7, (8, 0, 10)), (1, (8, 0, 10)))
            .Move(b.Rig, (.45, 0), (.7, (0, -.5, 0)), (1, (0, -.5, 0)))
            .Turn(b.Neck, (.3, (-45, 0, 0)), (.85, (16, 30, 0)), (1, (16, 30, 0)))
            .Turn(b.Jaw, (.25, (50, 0, 0)), (1, (18, 0, 0)))
            .Turn(b.Wing, (.3, (0, -10, 60)), (.8, (0, 8, -16)), (1, (0, 8, -16)))
            .Turn(b.Leg, (.45, 0), (1, (70, 0, 0)));
    }
}
