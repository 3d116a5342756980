/*
 * Builds a steel ostrich in two forms and the clips for both. Of makes the trunk itself and leaves
 * neck, wings, plume, pods, gun and legs to helpers, each of which returns the joints that have to
 * move. Those go to Animate in a Bones record, where the walking clips share the local function
 * Stride and the others are keyed one by one. Shapes and pivots are in model space, and parts made
 * with Pair answer to a single joint. IsElder changes only the number of crest spikes and tail
 * feathers.
 */
using static Vell.Paints;

namespace Vell;

/// <summary>A steel ostrich with blades for feathers, missile pods on its back and a gatling slung under its breast.</summary>
public static class OstrichModel
{
    public static readonly Model First = Of(new(Silver, 0x3f5684, Orange, Red));
    public static readonly Model Second = Of(new(Gold, 0x43344e, White, 0xff3f9e, IsElder: true));

    sealed record Bones(
        Joint Rig,
        Joint Body,
        Joint Neck,
        Joint Head,
        Joint Wing,
        Joint Plume,
        Joint Pods,
        Joint Barrels,
        Joint Leg,
        Joint Shin
    );

    static Model Of(Livery paint) =>
        new(m =>
        {
            // The muzzle and launcher hang on the model, not on the rig or body, so they keep
            // their places when a clip bows or drops the bird.
            m.Part(BossJoints.Muzzle, (0, .62, 1.25));
            m.Part(BossJoints.Launcher, (0, 2.3, -.2));
            var rig = m.Part(BossJoints.Rig);
            var body = rig.Part("Body", (0, 1.55, 0));
            body.Sphere(paint.Armor, (.62, .52, .9), (0, 1.6, -.05), sides: 10);
            body.Box(paint.Hide, (.7, .6, .5), (0, 1.62, .62), bevel: .14).Nose(.6);
            // Three plates lie along the back, at z .2, -.16 and -.52.
            body.Box(paint.Hide, (.4, .14, .36), (0, 2.1, .2), bevel: .04).Turn(x: 10).Repeat(3, (0, 0, -.36));
            body.Gem(paint.Glow, .14, .34, (0, 1.66, .88));
            var (neck, head) = Neck(body, paint);
            var (leg, shin) = Leg(rig, paint);
            Animate(
                m,
                new(
                    rig,
                    body,
                    neck,
                    head,
                    Wing(body, paint),
                    Plume(body, paint),
                    Pods(body, paint),
                    Gatling(body, paint),
                    leg,
                    shin
                )
            );
        });

    static (Joint Neck, Joint Head) Neck(Joint body, Livery paint)
    {
        var neck = body.Part("Neck", (0, 1.85, .6));
        neck.Tube(paint.Armor, [(0, 1.8, .55), (0, 2.15, .9), (0, 2.55, .92), (0, 2.9, 1.05)], .15, tip: .1, sides: 6);
        neck.Ring(paint.Hide, .18, .1, .09, (0, 2.25, .91), sides: 6).Repeat(3, (0, .2, .03));
        // Seven spikes circle an upright line at z .72, making a collar at the root of the neck.
        neck.Limb(paint.Trim, (0, 2, .75), (0, 2.02, 1.15), .09, 0, 4).Around(7, (0, 0, .72));
        var head = neck.Part(BossJoints.Head, (0, 2.9, 1.05));
        head.Box(paint.Hide, (.42, .32, .5), (0, 3, 1.15), bevel: .08);
        head.Box(paint.Trim, (.32, .16, .55), (0, 2.96, 1.62)).Nose(.15, .3);
        head.Sphere(RedLight, (.07, .08, .11), (.19, 3.07, 1.24), sides: 6).Mirror();
        // The first spike is turned to one end of the fan and the copies step 30 degrees from
        // there: -30 to 30 for three, -60 to 60 for five. Start angle and count must change
        // together, or the crest leans to one side.
        head.Limb(paint.Glow, (0, 3.14, 1.15), (0, 3.5, .75), .06, 0, 4)
            .TurnAbout((0, 0, 1.15), (0, paint.IsElder ? -60 : -30, 0))
            .Around(paint.IsElder ? 5 : 3, (0, 0, 1.15), stepDegrees: 30);
        return (neck, head);
    }

    /// <summary>
    /// Builds one wing as a fan of five blades about the shoulder; Pair provides the other side.
    /// </summary>
    static Joint Wing(Joint body, Livery paint)
    {
        Triple root = (.55, 1.8, .3);
        var wing = body.Pair("Wing", root);
        wing.Box(paint.Armor, (.5, .2, .5), (.75, 1.86, .22), bevel: .07);
        for (var i = 0; i < 5; i++)
        {
            // From first to last the blades shorten from 1.35 to 1.03, sink from 1.84 to 1.72 and
            // sweep back from 12 to 72 degrees. The drop keeps overlapping blades from lying at
            // one height.
            var (length, y) = (1.35 - i * .08, 1.84 - i * .03);
            Triple sweep = (0, 12 + i * 15, 0);
            wing.Plate(
                    paint.Hide.Shade(1 - i * .09),
                    .04,
                    [(0, .1), (length * .75, .14), (length, 0), (length * .7, -.12), (0, -.1)],
                    (.6, y, .3)
                )
                .TurnAbout(root, sweep);
            // The light runs from seven tenths of the blade to .08 past its tip, and takes the
            // same sweep so that it stays on the blade.
            wing.Limb(paint.Glow, (.6 + length * .7, y + .02, .3), (.68 + length, y + .02, .3), .04, 0, 3)
                .TurnAbout(root, sweep);
        }
        return wing;
    }

    static Joint Plume(Joint body, Livery paint)
    {
        Triple root = (0, 1.8, -.75);
        // The count has to be odd: the spread below divides it as an integer, so an even count
        // would put one feather more on one side.
        var (plume, feathers) = (body.Part("Plume", root), paint.IsElder ? 7 : 5);
        for (var i = 0; i < feathers; i++)
        {
            // Five feathers give -38, -19, 0, 19 and 38 degrees, and seven reach 57 on either
            // side.
            Triple spread = (0, (i - feathers / 2) * 19, 0);
            plume
                .Plate(
                    i % 2 == 0 ? paint.Hide : paint.Trim,
                    .04,
                    [(-.05, 0), (.05, 0), (.16, -.9), (0, -1.25), (-.16, -.9)],
                    root
                )
                .TurnAbout(root, spread);
            plume.Gem(paint.Glow, .08, .12, (0, 1.82, -1.68)).TurnAbout(root, spread);
        }
        // Feathers are fanned out level and then tilted together, which keeps the fan even.
        plume.TurnAll(x: 24);
        return plume;
    }

    static Joint Pods(Joint body, Livery paint)
    {
        // The pivot is at the lower rear of the pod, so a negative turn about x lifts the front
        // with its missiles.
        var pod = body.Pair("Pod", (.42, 2.05, -.6));
        pod.Box(paint.Armor.Shade(1.3), (.4, .26, .7), (.44, 2.16, -.3), bevel: .05);
        pod.Box(paint.Trim, (.42, .28, .1), (.44, 2.16, -.42));
        // The missiles sit at x .32, .44 and .56, centred on the pod's .44.
        pod.Cone(RedLight, .06, .2, (.32, 2.18, .13), sides: 5).Forward().Repeat(3, (.12, 0, 0));
        return pod;
    }

    static Joint Gatling(Joint body, Livery paint)
    {
        // The mount and housing are put on the body, and just the barrels on their own joint, so
        // the housing stands still while they spin.
        body.Limb(Gunmetal, (0, 1.3, .25), (0, .72, .45), .1);
        body.Cylinder(paint.Armor, .22, .4, (0, .66, .5), bevel: .04).Forward();
        var barrels = body.Part("Barrels", (0, .66, .7));
        // The barrels circle the line x 0, y .66 at a radius of .11. The joint lies on that same
        // line; off it, the bundle would wobble as it turns.
        barrels.Limb(Steel, (.11, .66, .7), (.11, .66, 1.35), .04, sides: 4).Around(5, (0, .66, 0), axis: (0, 0, 1));
        barrels.Ring(paint.Trim, .18, .06, .07, (0, .66, 1.22), sides: 6).Forward();
        return barrels;
    }

    /// <summary>
    /// The shin is a child of the leg, so it follows the hip and adds its own bend at the knee,
    /// which lies behind the hip at z -.45.
    /// </summary>
    static (Joint Leg, Joint Shin) Leg(Joint rig, Livery paint)
    {
        var leg = rig.Pair("Leg", (.55, 1.45, -.05));
        leg.Sphere(paint.Hide, (.2, .38, .34), (.58, 1.3, -.08));
        leg.Limb(Gunmetal, (.6, 1.2, -.1), (.62, .75, -.45), .11);
        var shin = leg.Part("Shin", (.62, .75, -.45));
        shin.Cylinder(paint.Trim, .15, .26, (.62, .75, -.45), sides: 6).Sideways();
        shin.Limb(paint.Hide, (.62, .75, -.45), (.62, .1, 0), .09, .07);
        // As with the crest, the first toe is turned to -30 degrees so that three steps of 30 come
        // out even about the front.
        shin.Limb(paint.Trim, (.62, .1, -.02), (.62, .03, .55), .1, .02, 4)
            .TurnAbout((.62, 0, 0), (0, -30, 0))
            .Around(3, (.62, 0, 0), stepDegrees: 30);
        shin.Limb(paint.Trim, (.62, .1, 0), (.62, .03, -.32), .08, 0, 4);
        return (leg, shin);
    }

    /// <summary>
    /// Key times are fractions of the clip's length. The gun turns in whole circles, 1080 degrees
    /// in .6 seconds and 2880 in 1.6, so the looping burst joins up and both run at five turns a
    /// second.
    /// </summary>
    static void Animate(ModelBuilder m, Bones b)
    {
        var idle = m.Loop("Idle", 2)
            .Bob(b.Body, .04)
            .Swing(b.Head, (0, 22, 0))
            .Swing(b.Wing, (0, 0, 5))
            .Swing(b.Plume, (6, 0, 0));
        // A positive angle strides forwards and a negative one backwards. The body leans the way
        // it goes.
        Stride("Move", .5, 40).Hold(b.Body, (10, 0, 0)).Hold(b.Wing, (0, 18, 8));
        Stride("MoveBack", .6, -30).Hold(b.Body, (-8, 0, 0)).Hold(b.Wing, (0, -15, 15));
        // With alternate set, the two wings beat in opposition instead of together.
        Stride("TurnL", .55, 22).Swing(b.Wing, (0, 0, 16), alternate: true);

        // Backing away with the gun going: head down, wings up.
        Stride("Attack1", .6, -30)
            .Spin(b.Barrels, (0, 0, 1080))
            .Hold(b.Neck, (40, 0, 0))
            .Hold(b.Head, (-35, 0, 0))
            .Hold(b.Wing, (0, -25, 30));

        // The volley: it bows, and the pods tip up.
        m.Once("Attack2", 1.2)
            .Turn(b.Body, (.22, (20, 0, 0)), (.6, (20, 0, 0)))
            .Turn(b.Neck, (.22, (45, 0, 0)), (.6, (45, 0, 0)))
            .Turn(b.Pods, (.2, (-60, 0, 0)), (.7, (-60, 0, 0)))
            .Scale(b.Pods, (.2, 1.35), (.7, 1.35))
            .Scale(b.Plume, (.22, 1.3), (.7, 1.3));

        // The standing burst: it braces with its wings spread wide.
        m.Once("Attack3", 1.6)
            .With(idle)
            .Spin(b.Barrels, (0, 0, 2880))
            .Turn(b.Wing, (.18, (0, -35, 28)), (.9, (0, -35, 28)))
            .Turn(b.Neck, (.18, (-22, 0, 0)), (.9, (-22, 0, 0)))
            .Sway(b.Body, (0, 0, .03), 16);

        // The bird sinks .4 until .65, about a third of a second, and then stretches. The last
        // keys are at 1, so the clip ends in the leaping pose and not at rest.
        m.Once("JumpStart", .5)
            .Move(b.Rig, (.65, (0, -.4, 0)))
            .Turn(b.Leg, (.65, (35, 0, 0)), (1, (-20, 0, 0)))
            .Turn(b.Shin, (.65, (-65, 0, 0)), (1, (30, 0, 0)))
            .Turn(b.Wing, (.65, (0, 0, 55)), (1, (0, -25, 5)))
            .Scale(b.Wing, (1, 1.3));
        // The dip is deepest at .3, or .12 seconds after the start, and the rest of the clip is
        // recovery.
        m.Once("JumpEnd", .4)
            .Move(b.Rig, (.3, (0, -.35, 0)))
            .Turn(b.Leg, (.3, (30, 0, 0)))
            .Turn(b.Shin, (.3, (-60, 0, 0)));

        // The keys of 0 at .45 hold the fall back while the bird staggers. Between .45 and .75 the
        // rig drops .95 as the legs fold, and both need the same times or the feet would go
        // through the floor.
        m.Once("Dead", 2.6)
            .Turn(b.Rig, (.3, (-12, 0, 0)), (.45, (0, 0, -10)), (.75, (0, 0, 20)), (1, (0, 0, 20)))
            .Move(b.Rig, (.45, 0), (.75, (0, -.95, 0)), (1, (0, -.95, 0)))
            .Turn(b.Leg, (.45, 0), (.75, (-75, 20, 0)), (1, (-75, 20, 0)))
            .Turn(b.Neck, (.3, (-35, 0, 0)), (.9, (85, 25, 0)), (1, (85, 25, 0)))
            .Turn(b.Wing, (.15, (0, 0, 50)), (.3, 0), (.45, (0, 0, 50)), (1, (0, 0, -18)));

        // Makes a looping walk and returns its builder, so the caller can add poses. The shin
        // swings six tenths as far as the leg, 24 degrees for 40, and a quarter cycle apart from
        // it, which bends the knee in the step. The sign of degrees carries over to the shin, so
        // walking backwards needs no case of its own. Two hops a cycle give one for each foot.
        ClipBuilder Stride(string name, double seconds, double degrees) =>
            m.Loop(name, seconds)
                .Walk(b.Leg, degrees, lift: .18)
                .Swing(b.Shin, (degrees * .6, 0, 0), phase: .25, alternate: true)
                .Hop(b.Body, .1, cycles: 2)
                .Swing(b.Neck, (7, 0, 0), cycles: 2);
    }
}
