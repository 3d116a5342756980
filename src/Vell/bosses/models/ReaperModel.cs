/*
 * Builds the hooded reaper as two models from one builder function, the elder one with a halo and
 * more souls. Robe, head, wings and arms hang from a body joint, while the ring of souls hangs
 * directly from the rig beside it. The joints that move are collected in a record and passed to
 * the step that writes the clips, most of which are layered over the idle loop. Shapes and joints
 * use coordinates of the whole model, so several numbers repeat between pieces that touch and have
 * to be changed together.
 */
using static Vell.Paints;

namespace Vell;

/// <summary>A hooded spectre with ragged wings, a scythe in one hand and a lantern of souls in the other.</summary>
public static class ReaperModel
{
    public static readonly Model First = Of(new(0x5d4c9c, 0x352c5c, 0xe9e4d4, Violet));
    public static readonly Model Second = Of(new(0xdcdcea, 0x7c1f38, Gold, Red, IsElder: true));

    /// <summary>
    /// All nine joints have the same type and are filled by position in Of, so a swapped pair still
    /// compiles and only shows as the wrong limb moving.
    /// </summary>
    sealed record Bones(
        Joint Rig,
        Joint Body,
        Joint Hem,
        Joint Head,
        Joint Wing,
        Joint Arm,
        Joint Scythe,
        Joint Lantern,
        Joint Souls
    );

    static Model Of(Livery paint) =>
        new(m =>
        {
            m.Part(BossJoints.Muzzle, (0, .6, 1.2));
            var rig = m.Part(BossJoints.Rig);
            var body = rig.Part("Body", (0, 1.2, 0));
            var hem = Robe(body, paint);
            var (arm, scythe) = ScytheArm(body, paint);
            var souls = rig.Part("Souls", (0, .7, 0));
            // The ring hangs from the rig, so it does not bob or lean with the body. Its gems
            // stand 1.25 from the joint, so scaling the joint also resizes the ring: .4 draws it
            // in to .5, and 1.8 throws it out to 2.25.
            souls.Gem(paint.Glow, .09, .34, (0, .7, 1.25)).Around(paint.IsElder ? 8 : 5);
            Animate(
                m,
                new(rig, body, hem, Head(body, paint), Wing(body, paint), arm, scythe, LanternArm(body, paint), souls)
            );
        });

    static Joint Robe(Joint body, Livery paint)
    {
        body.Lathe(paint.Hide, [(.62, .9), (.42, 1.35), (.56, 1.85), (.25, 2.1)], sides: 10).Scale((1, 1, .8));
        body.Torus(paint.Trim, .42, .05, (0, 1.33, 0), sides: 10).Scale((1.05, 1, .85));
        body.Sphere(paint.Glow, .17, (0, 1.68, .36), sides: 6);
        body.Arc(paint.Trim, .3, .03, 130, (0, 1.54, .22)).Repeat(3, (0, .13, .02));
        body.Dome(paint.Armor, (.38, .26, .36), (.58, 1.9, 0)).Turn(z: -22).Mirror();
        body.Limb(paint.Trim, (.55, 2.08, 0), (.72, 2.52, -.1), .07, 0, 4).Repeat(2, (.2, -.12, 0)).Mirror();

        var hem = body.Part("Hem", (0, 1, 0));
        hem.Lathe(paint.Armor, [(.8, .42), (.55, 1.05)], sides: 10);
        hem.Panel(
                paint.Hide,
                .04,
                [(-.19, 0), (.19, 0), (.24, -.55), (.1, -.5), (0, -.92), (-.12, -.55), (-.24, -.68)],
                (0, 1.08, .56)
            )
            .Turn(x: -28)
            .Around(9);
        // Each bead hangs at the longest point of a rag: .92 down from (1.08, .56) with a lean of
        // 28 degrees gives a height of 1.08 - .81 = .27 and a distance of .56 + .43 = .99. Both
        // use Around(9), so the counts must match too.
        hem.Gem(paint.Glow, .04, .2, (0, .27, 1)).Around(9);
        return hem;
    }

    static Joint Head(Joint body, Livery paint)
    {
        Paint bone = 0xf2eee0;
        var head = body.Part(BossJoints.Head, (0, 2.05, .05));
        head.Sphere(paint.Hide, (.4, .42, .4), (0, 2.38, 0));
        head.Tube(paint.Hide, [(0, 2.52, -.05), (0, 2.78, -.4), (0, 2.66, -.85)], .28, tip: 0, sides: 6);
        head.Torus(paint.Armor, .3, .07, (0, 2.42, .27), sides: 8).Turn(x: 62);
        head.Sphere(bone, (.24, .26, .22), (0, 2.42, .26));
        head.Box(bone, (.045, .14, .08), (-.09, 2.18, .42)).Repeat(4, (.06, 0, 0));
        head.Sphere(Soot, .09, (.1, 2.47, .41), sides: 6).Mirror();
        // The eye's front reaches .47 + .05 = .52, just past the dark socket's .41 + .09 = .5; set
        // further back, it would vanish inside the socket.
        head.Sphere(RedLight, .05, (.1, 2.49, .47), sides: 4).Mirror();
        if (paint.IsElder)
        {
            head.Torus(Gold.Lit(.7), .52, .03, (0, 2.95, -.1));
            // The gems circle the halo's own centre at z -.1, not the model's axis: .42 + .1 =
            // .52, which is the halo's radius.
            head.Gem(Gold.Lit(.7), .05, .4, (0, 3.05, .42)).Around(7, (0, 0, -.1));
        }
        return head;
    }

    static Joint Wing(Joint body, Livery paint)
    {
        Triple root = (.25, 1.9, -.35);
        // The membrane's outline is measured from root, but the bones and veins below use model
        // coordinates. The corner (.7, .6) is thus the point (.95, 2.5) of the bone, and (1.2,
        // -.95) is the vein's end at (1.45, .95). Move root and those have to be moved by hand.
        var wing = body.Pair("Wing", root);
        wing.Panel(
            paint.Armor.Shade(1.15),
            .04,
            [
                (0, 0),
                (.7, .6),
                (1.6, .25),
                (1.72, -.6),
                (1.35, -.25),
                (1.2, -.95),
                (.92, -.4),
                (.66, -1.05),
                (.45, -.45),
                (.1, -.8),
            ],
            root
        );
        wing.Tube(
            paint.Trim,
            [root, (.95, 2.5, -.35), (1.85, 2.15, -.35), (1.97, 1.3, -.35)],
            .07,
            tip: .015,
            sides: 4
        );
        wing.Limb(paint.Glow, (.95, 2.5, -.32), (1.45, .95, -.32), .03, .01, 3);
        wing.Limb(paint.Glow, (.95, 2.5, -.32), (.91, .85, -.32), .03, .01, 3);
        wing.Limb(paint.Trim, (.95, 2.48, -.35), (1, 2.85, -.35), .07, 0, 4);
        // The wing is drawn flat and upright and tilted only once complete, so membrane, bones and
        // veins lean together.
        wing.TurnAll(x: -35, y: 22);
        return wing;
    }

    static (Joint Arm, Joint Scythe) ScytheArm(Joint body, Livery paint)
    {
        var arm = body.Part("ScytheArm", (.55, 1.85, 0));
        arm.Tube(paint.Hide, [(.55, 1.85, 0), (.9, 1.45, .1), (1, 1.35, .5)], .13, tip: .21, sides: 6);
        // A child of the arm at its hand, so turning the arm carries the scythe along, and a turn
        // of its own pivots about the grip.
        var scythe = arm.Part("Scythe", (1, 1.35, .6));
        scythe.Sphere(paint.Trim, .12, (1, 1.35, .6), sides: 5);
        scythe.Limb(Slate, (1, .35, .6), (1, 3.2, .6), .055);
        scythe.Gem(paint.Glow, .15, .5, (1, 3.25, .6));
        scythe.Limb(paint.Trim, (1, 3.1, .6), (1.5, 3, .6), .09, 0, 4);
        scythe.Cone(paint.Trim, .08, .3, (1, .25, .6), sides: 4).Turn(x: 180);
        scythe.Panel(
            Silver,
            .06,
            [(0, .12), (-.6, .24), (-1.25, .05), (-1.85, -.6), (-1.15, -.22), (-.55, -.12), (0, -.2)],
            (1, 3.1, .6)
        );
        // The glow traces the blade's inner edge: outline points offset by (1, 3.1), such as
        // (-1.85, -.6), which becomes (-.85, 2.5).
        scythe.Tube(
            paint.Glow,
            [(1, 2.9, .6), (.45, 2.98, .6), (-.15, 2.88, .6), (-.85, 2.5, .6)],
            .05,
            tip: .02,
            sides: 4
        );
        scythe.TurnAll(x: -15, z: -25);
        return (arm, scythe);
    }

    static Joint LanternArm(Joint body, Livery paint)
    {
        // The lantern has no joint of its own: what the clips move as Lantern is this whole arm,
        // pivoting at the shoulder.
        var arm = body.Part("LanternArm", (-.55, 1.85, 0));
        arm.Tube(paint.Hide, [(-.55, 1.85, 0), (-.9, 1.5, .15), (-1, 1.55, .6)], .13, tip: .21, sides: 6);
        arm.Sphere(paint.Trim, .11, (-1.02, 1.56, .72), sides: 5);
        arm.Limb(Brass, (-1.02, 1.55, .78), (-1.02, 1.2, .8), .02, sides: 3);
        arm.Cone(Brass, .17, .14, (-1.02, 1.25, .8), sides: 6);
        arm.Sphere(paint.Energy.Shade(1.3).Lit(), .21, (-1.02, 1, .8), sides: 6);
        // The bars circle the lantern's axis at (-1.02, .8), not the model's. They stand 1.01 - .8
        // = .21 from it, which is the globe's radius.
        arm.Box(Brass, (.03, .42, .03), (-1.02, 1, 1.01)).Around(4, (-1.02, 0, .8));
        return arm;
    }

    /// <summary>
    /// Key times are fractions of a clip's length. In Attack1 the rig swings from 80 to -105
    /// degrees between .72 and .86, so 185 degrees pass in about .24 s. The scythe is levelled by
    /// .73, just as that cut starts; retime one track and the other has to follow.
    /// </summary>
    static void Animate(ModelBuilder m, Bones b)
    {
        var idle = m.Loop("Idle", 2.4)
            .Bob(b.Body, .1)
            .Swing(b.Wing, (0, 8, 6))
            .Swing(b.Hem, (4, 12, 4), phase: .3)
            .Swing(b.Lantern, (5, 0, 0))
            .Spin(b.Souls, (0, 360, 0));
        // The hem hangs from the body, so its 16 degrees come on top of the body's 14 and the rags
        // trail behind at about 30.
        m.Loop("Move", 1.4).With(idle).Hold(b.Body, (14, 0, 0)).Hold(b.Hem, (16, 0, 0)).Hold(b.Wing, (0, 20, 0));

        // The swing: a long draw to the right, then one cut across the whole front.
        m.Once("Attack1", 1.7)
            .With(idle)
            .Turn(
                b.Rig,
                (.5, (0, 65, 0)),
                (.72, (0, 80, 0)),
                (.86, (0, -105, 0)),
                (.92, (0, -105, 0)),
                (1, (0, -70, 0))
            )
            .Turn(b.Arm, (.45, (-50, 0, 35)), (.62, (-55, 0, 40)), (.73, 0))
            .Turn(b.Scythe, (.62, 0), (.73, (118, 0, 15)), (.92, (118, 0, 15)))
            .Turn(b.Wing, (.5, (0, -15, 25)), (.86, (0, 20, -10)));

        // A curse: the lantern goes up, and is thrust out.
        m.Once("Attack2", 1.5)
            .With(idle)
            .Turn(b.Lantern, (.35, (-110, 0, 0)), (.48, (-115, 0, 0)), (.57, (-35, 25, 0)), (.85, (-35, 25, 0)))
            .Turn(b.Body, (.45, (-14, 0, 0)), (.57, (14, 0, 0)))
            .Scale(b.Souls, (.48, (.4, 1, .4)), (.6, 1.8));

        // The summons: wings and arms thrown wide.
        m.Once("Attack3", 1.1)
            .With(idle)
            .Move(b.Body, (.3, (0, .5, 0)), (.6, (0, .4, 0)))
            .Turn(b.Head, (.3, (-30, 0, 0)), (.7, (-30, 0, 0)))
            .Turn(b.Arm, (.3, (-30, 30, 40)), (.7, (-30, 30, 40)))
            .Turn(b.Lantern, (.3, (-40, -30, -50)), (.7, (-40, -30, -50)))
            .Scale(b.Wing, (.3, 1.35), (.7, 1.35))
            .Scale(b.Souls, (.36, 2.4), (.7, 2.4));

        // The figure shrinks to a thin thread while it whirls one and a half turns, ending back to
        // front.
        m.Once("Disapper", .8).Turn(b.Rig, (1, (0, 540, 0))).Scale(b.Rig, (.3, 1.1), (1, (.02, 1.6, .02)));
        // It opens on the exact scale that Disapper ends with, so the two clips join. Their
        // facings differ by half a turn there, which hardly shows at a width of .02.
        m.Once("Appear", .7).Turn(b.Rig, (0, (0, -360, 0))).Scale(b.Rig, (0, (.02, 1.6, .02)), (.7, 1.1));

        // The body rises until .3 and then sinks, taking hem, head, wings and arms with it, while
        // the souls flare and dwindle on their own. The scythe's key of 0 at .3 keeps it firm in
        // the hand until the fall begins.
        m.Once("Dead", 3)
            .Move(b.Body, (.3, (0, .5, 0)), (1, (0, -.75, 0)))
            .Turn(b.Body, (.3, (-25, 0, 0)), (1, (38, 0, 8)))
            .Turn(b.Head, (.3, (-35, 0, 0)), (1, (25, 0, 0)))
            .Turn(b.Scythe, (.3, 0), (.8, (30, 0, -60)), (1, (30, 0, -60)))
            .Turn(b.Wing, (.3, (0, -10, 35)), (1, (0, 0, -30)))
            .Scale(b.Hem, (1, (1.3, .3, 1.3)))
            .Scale(b.Souls, (.4, 2.5), (1, .01));
    }
}
