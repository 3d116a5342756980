/*
 * Builds a frilled lizard in two forms and animates both with the same clips. Of makes the trunk,
 * head, legs and tail in model space, and passes the moving joints to Animate in a Bones record.
 * The body's pivot lies far back, at z -.6, and carries the head and forelegs, while the hind legs
 * and tail hang on the rig. That split lets the front rear up with the hindquarters still on the
 * ground. IsElder adds horns and spikes but no joints, so the clips need not know the form.
 */
using static Vell.Paints;

namespace Vell;

/// <summary>A frilled lizard with magma showing between its plates.</summary>
public static class LizardModel
{
    public static readonly Model First = Of(new(0xb8402a, 0x4a3438, 0xf3ddb0, Orange));
    public static readonly Model Second = Of(new(0x59506e, 0xd9d4e4, Gold, 0xff3f6e, IsElder: true));

    sealed record Bones(
        Joint Rig,
        Joint Body,
        Joint Crest,
        Joint Head,
        Joint Jaw,
        Joint Frill,
        Joint Fore,
        Joint Hind,
        Joint[] Tail
    );

    static Model Of(Livery paint) =>
        new(m =>
        {
            m.Part(BossJoints.Muzzle, (0, .62, 1.5));
            var rig = m.Part(BossJoints.Rig);
            var body = rig.Part("Body", (0, .7, -.6));
            var crest = Trunk(body, paint);
            var (head, jaw, frill) = Head(body, paint);
            // The forelegs go on the body and the hind legs on the rig; with both on the body, the
            // hind feet would leave the floor in Attack4.
            var (fore, hind) = (Leg(body, "Fore", .55, paint), Leg(rig, "Hind", -.7, paint));
            Animate(m, new(rig, body, crest, head, jaw, frill, fore, hind, Tail(rig, paint)));
        });

    static Joint Trunk(Joint body, Livery paint)
    {
        body.Sphere(paint.Hide, (.78, .48, 1.2), (0, .68, -.05), sides: 10);
        body.Sphere(paint.Glow, (.56, .4, 1.02), (0, .84, -.05));
        var crest = body.Part("Crest", (0, 1.1, 0));
        // Each row has a place along the back and a size. The height follows the size, 1.08 for 1
        // and about 1.0 for .82, so the plates keep to the arch of the back.
        foreach (var (z, size) in new[] { (.62, .85), (.17, 1), (-.28, 1), (-.72, .82) })
        {
            var y = .66 + .42 * size;
            body.Box(paint.Armor, (.56 * size, .16, .37), (.33 * size, y, z), bevel: .05).Turn(x: 8, z: -28).Mirror();
            body.Limb(paint.Trim, (.58 * size, y - .1, z), (.92 * size, y + .12, z - .25), .08, 0, 4).Mirror();
            crest.Gem(paint.Energy.Shade(1.25).Lit(), .13, .8 * size, (0, y + .3, z - .05)).Turn(x: -22);
            // The elder form gets a spike on either side of the middle one, three to a row. They
            // are on the crest joint, so they swell with it.
            if (paint.IsElder)
                crest.Gem(paint.Glow, .09, .6, (.3, y + .28, z - .05)).Turn(x: -22, z: -25).Mirror();
        }
        return crest;
    }

    static (Joint Head, Joint Jaw, Joint Frill) Head(Joint body, Livery paint)
    {
        var head = body.Part(BossJoints.Head, (0, .8, .85));
        head.Limb(paint.Hide, (0, .74, .7), (0, .86, 1.25), .42, .34, sides: 7);
        head.Box(paint.Hide, (.84, .34, 1), (0, .96, 1.62), bevel: .09).Nose(.55, .6);
        head.Box(paint.Armor, (.4, .14, .8), (0, 1.13, 1.5), bevel: .04).Nose(.4).Turn(x: 6);
        head.Sphere(Yellow.Lit(), (.09, .08, .14), (.29, 1.11, 1.58), sides: 6).Mirror();
        head.Sphere(paint.Glow, .04, (.11, 1.07, 2), sides: 4).Mirror();
        head.Tube(paint.Trim, [(.28, 1.12, 1.35), (.46, 1.36, 1.1), (.46, 1.62, .72)], .1, tip: 0).Mirror();
        // Four teeth step inwards from x .33 to .21 as the snout narrows. The mirror comes last
        // and so doubles the whole row.
        head.Limb(White, (.33, .84, 1.5), (.33, .66, 1.52), .045, 0, 3).Repeat(4, (-.04, .012, .17)).Mirror();
        if (paint.IsElder)
            head.Tube(paint.Trim, [(0, 1.06, 1.85), (0, 1.35, 2), (0, 1.62, 1.92)], .1, tip: 0);

        // The pivot is at the back of the mouth, so a positive turn about x swings the front down
        // and opens it.
        var jaw = head.Part("Jaw", (0, .76, 1.15));
        jaw.Box(paint.Hide.Shade(.7), (.7, .17, .92), (0, .68, 1.6), bevel: .05).Nose(.55, .7);
        jaw.Box(paint.Glow, (.46, .06, .7), (0, .77, 1.55)).Nose(.5);

        // The frill is drawn flat from this point and then swept back about it.
        Triple hinge = (.3, .9, 1.12);
        Triple swept = (-25, 40, 0);
        var frill = head.Pair("Frill", hinge);
        frill
            .Panel(
                paint.Energy.Lit(.55),
                .03,
                [(0, 0), (.18, .66), (.33, .5), (.53, .5), (.55, .3), (.72, .15), (.6, -.02), (.63, -.2)],
                hinge
            )
            .TurnAbout(hinge, swept);
        // Each rib runs about a sixth past a peak of the membrane: (.62, .58) against (.53, .5).
        // Both get the same sweep, which keeps the ribs on the skin. The .3, .9 and 1.12 repeat
        // the hinge and must move with it.
        foreach (var (x, y) in new[] { (.22, .78), (.62, .58), (.84, .18), (.74, -.24) })
            frill.Limb(paint.Armor, hinge, (.3 + x, .9 + y, 1.12), .055, .01, 4).TurnAbout(hinge, swept);
        return (head, jaw, frill);
    }

    /// <summary>
    /// The joint passed in decides what the leg moves with, and z shifts the whole leg along the
    /// body.
    /// </summary>
    static Joint Leg(Joint body, string name, double z, Livery paint)
    {
        var leg = body.Pair(name, (.55, .68, z));
        leg.Tube(paint.Hide, [(.5, .68, z), (1.12, .82, z - .16), (1.3, .12, z + .14)], .27, tip: .13, sides: 6);
        leg.Dome(paint.Armor, (.3, .2, .27), (1.08, .88, z - .16), sides: 6).Turn(z: -20);
        leg.Limb(paint.Glow, (1.15, 1, z - .18), (1.42, 1.28, z - .42), .07, 0, 4);
        leg.Box(paint.Hide.Shade(.75), (.38, .16, .38), (1.32, .08, z + .22), bevel: .05);
        // One claw is turned by -20 degrees and then copied in steps of 32, giving -20, 12 and 44.
        leg.Limb(paint.Trim, (1.32, .1, z + .36), (1.32, .02, z + .72), .07, 0, 4)
            .TurnAbout((1.32, 0, z + .15), (0, -20, 0))
            .Around(3, (1.32, 0, z + .15), stepDegrees: 32);
        return leg;
    }

    /// <summary>
    /// Each link is a child of the one before, so turns add up along the tail: 9 degrees on all
    /// four bends the tip by 36. The array runs from root to tip.
    /// </summary>
    static Joint[] Tail(Joint rig, Livery paint)
    {
        const double Link = .46;
        var (links, last) = (new Joint[4], rig);
        for (var i = 0; i < links.Length; i++)
        {
            // Link 0 is at z -1.05 with radius .42, link 3 at z -2.43 with radius .18.
            var (z, y, radius) = (-1.05 - i * Link, .62 - i * .04, .42 - i * .08);
            last = links[i] = last.Part($"Tail{i}", (0, y, z));
            // The limb starts .1 inside the previous link and ends where the next one begins, with
            // nearly its radius (.33 against .34), so no gap shows at rest.
            last.Limb(paint.Hide, (0, y, z + .1), (0, y - .04, z - Link), radius, radius - .09, sides: 7);
            last.Box(paint.Armor, (radius * 1.4, .12, .34), (0, y + radius * .75, z - .22), bevel: .04).Turn(x: 4);
            last.Gem(paint.Glow, .08, .5 - i * .06, (0, y + radius + .12, z - .28)).Turn(x: -30);
        }
        // After the loop, last is the end link, so the spike and barbs follow the tip.
        last.Gem(paint.Energy.Shade(1.3).Lit(), .24, .9, (0, .48, -3.1), sides: 5).Forward();
        last.Limb(paint.Trim, (.08, .48, -2.8), (.5, .52, -3.15), .09, 0, 4).Mirror();
        return links;
    }

    /// <summary>
    /// Key times are fractions of the clip's length, and a plain 0 is the rest pose.
    /// </summary>
    static void Animate(ModelBuilder m, Bones b)
    {
        var idle = m.Loop("Idle", 2.2)
            .Bob(b.Body, .025)
            .Ripple(b.Tail, (0, 9, 0))
            .Pulse(b.Crest, (0, .1, 0), 2)
            .Swing(b.Head, (2, 5, 0));
        m.Loop("Move", .6)
            .Scuttle([b.Fore, b.Hind], 26)
            .Swing(b.Body, (0, 6, 0))
            .Swing(b.Head, (0, -8, 0))
            .Ripple(b.Tail, (0, -14, 0));

        // The bite: it draws back with its jaws wide, and snaps.
        m.Once("Attack1", 1.1)
            .Scuttle([b.Fore, b.Hind], 20, cycles: 2)
            .Move(b.Body, (.35, (0, .15, -.4)), (.5, (0, -.05, .45)), (.7, (0, 0, .3)))
            .Turn(b.Head, (.35, (-38, 0, 0)), (.5, (10, 0, 0)), (.62, (6, 14, 0)), (.74, (6, -14, 0)))
            .Turn(b.Jaw, (.35, (55, 0, 0)), (.45, (55, 0, 0)), (.52, 0));

        // The spit: the frill opens while it fills its throat.
        m.Once("Attack2", 1.1)
            .With(idle)
            .Turn(b.Head, (.45, (-32, 0, 0)), (.6, (8, 0, 0)))
            .Turn(b.Jaw, (.45, (12, 0, 0)), (.6, (42, 0, 0)), (.8, (30, 0, 0)))
            .Turn(b.Frill, (.35, (0, -45, 0)), (.7, (0, -45, 0)))
            .Scale(b.Frill, (.35, 1.5), (.7, 1.5));

        // After winding back 45 degrees, the rig turns 405 in about .7 seconds. It stops at 360,
        // which is the heading it started from, so the next clip takes over without a visible
        // turn.
        var sweep = m.Once("Attack3", 1.2).Turn(b.Rig, (.27, (0, -45, 0)), (.85, (0, 360, 0)), (1, (0, 360, 0)));
        // The four links curl by 20 degrees each, 80 at the tip, and then trail through the spin.
        // The clip is kept in a variable so that the loop can add to it.
        foreach (var link in b.Tail)
            sweep.Turn(link, (.2, (8, -20, 0)), (.55, (0, -6, 0)), (.85, (0, 14, 0)));

        // The ring of fire: it rears up, and stamps.
        m.Once("Attack4", 1.8)
            .Turn(b.Body, (.4, (-48, 0, 0)), (.52, (-52, 0, 0)), (.59, (4, 0, 0)), (.7, 0))
            .Turn(b.Jaw, (.35, (45, 0, 0)), (.8, (35, 0, 0)))
            .Turn(b.Fore, (.4, (0, -25, 25)), (.52, (0, -25, 35)), (.59, 0))
            .Scale(b.Frill, (.4, 1.5), (.8, 1.3))
            .Scale(b.Crest, (.5, (1.2, 1.9, 1)), (.7, (1.1, 1.4, 1)))
            .Ripple(b.Tail, (0, 14, 0), cycles: 3);

        // The last keys are at 1, so the clip ends with the body down and the crest flattened.
        m.Once("Dead", 2.6)
            .Turn(b.Body, (.25, (-40, 0, 0)), (.55, (3, 0, 10)), (1, (3, 0, 12)))
            .Move(b.Rig, (.4, 0), (.6, (0, -.25, 0)), (1, (0, -.25, 0)))
            .Turn(b.Head, (.25, (-25, 0, 0)), (.7, (12, 28, 15)), (1, (12, 28, 15)))
            .Turn(b.Jaw, (.2, (50, 0, 0)), (1, (20, 0, 0)))
            .Turn(b.Fore, (1, (0, -20, 22)))
            .Turn(b.Hind, (1, (0, 25, 22)))
            .Scale(b.Crest, (1, (.8, .3, 1)));
    }
}
