/*
 * Builds a bat, a raven and a sky serpent: joints and shapes first, then the muzzle, then the
 * clips. Wings come as one joint that stands for both sides, so a single motion beats the pair.
 * Each method keeps its idle clip in a variable and lays it into the moving clip, which has no
 * motion of its own and so is the same flapping in a shorter time. The bat and raven attacks
 * strike with the wings and leave idle out, so that beat and stroke don't both drive one joint.
 */
using static Vell.Anatomy;
using static Vell.Paints;

namespace Vell;

/// <summary>Creatures that live on the wing.</summary>
static class Fliers
{
    public static void Bat(ModelBuilder m, Variant _)
    {
        Paint fur = 0x8a6fc9;
        var body = m.Part("Body", (0, .4, 0));
        body.Sphere(fur, (.13, .15, .18), (0, .36, -.06), sides: 6);
        body.Sphere(fur.Shade(1.2), .15, (0, .48, .12), sides: 7);
        body.Spike(Pink, (.08, .56, .1), (.17, .84, .1), .07).Mirror();
        body.Eyes((.07, .53, .23));
        body.Spike(Bone, (.04, .42, .23), (.04, .3, .25), .025).Mirror();
        var wings = body.Wings(
            0xc46aa8,
            (.08, .42, 0),
            [(0, .08), (.3, .24), (.64, -.04), (.46, -.04), (.4, -.24), (.26, -.1), (.14, -.26), (0, -.12)]
        );
        // This bone follows the front edge of the wing, .01 above it. Its points are the outline's
        // first three plus the wing's origin, as in .08 + .3 = .38 for the second, so a change to
        // the outline has to be made here as well.
        wings.Tube(fur.Shade(1.4), [(.08, .43, .08), (.38, .43, .24), (.72, .43, -.04)], .03, .012, sides: 3);
        m.Muzzle(.3, EnemyBody.LowFlight);

        var idle = m.Idle(.5).Swing(wings, (0, 0, 38)).Bob(body, -.05);
        m.Moving(.35).With(idle);
        m.Attack().Strike(wings, (0, 30, 65), (0, -45, -15)).Strike(body, (-25, 0, 0), (15, 0, 0));
    }

    public static void Raven(ModelBuilder m, Variant v)
    {
        var plume = v.Color(0x5a66a8, 0xb04a6a);
        var body = m.Part("Body", (0, .3, 0));
        body.Sphere(plume, (.16, .14, .34), (0, .3, 0), sides: 7);
        body.Sphere(plume.Shade(1.2), .13, (0, .38, .36), sides: 6);
        body.Spike(Gold, (0, .37, .44), (0, .32, .74), .07);
        body.Eyes((.09, .44, .41), .045);
        body.Plate(plume.Shade(.8), .03, [(.06, 0), (.22, -.4), (0, -.5), (-.22, -.4), (-.06, 0)], (0, .3, -.24));
        var wings = body.Wings(plume, (.1, .34, .04), [(0, .16), (.38, .26), (.66, .1), (.5, -.12), (0, -.18)]);
        // The feathers fan out from the tip inwards: as x falls from .7 to .34, z falls from .11
        // to -.07 and the turn eases from -65 to -10 degrees. They hang on the wing joint, so they
        // beat with it.
        foreach (var (x, turn) in new[] { (.7, -65), (.62, -45), (.5, -25), (.34, -10) })
            wings.Plate(Silver, .02, [(-.06, 0), (.06, 0), (0, -.34)], (x, .33, x * .5 - .24)).Turn(y: turn);
        var bomb = body.Part("Bomb", (0, .1, 0));
        bomb.Sphere(Orange, (.1, .1, .17), (0, .1, 0), sides: 6);
        if (v.Rank >= 2)
            body.Fin(Yellow, .04, [(.06, 0), (-.06, .24), (-.1, .1), (-.26, .16), (-.14, -.04)], (0, .48, .36));
        m.Muzzle(.3, EnemyBody.HighFlight);

        var idle = m.Idle(.9).Swing(wings, (0, 0, 22)).Bob(body, -.04);
        m.Moving(.6).With(idle);
        m.Attack().Strike(wings, (0, 0, 55), (0, 30, -8)).Swell(bomb, 1.5, .4);
    }

    public static void SkySerpent(ModelBuilder m, Variant _)
    {
        Paint hide = 0x7fc4f5;
        var body = m.Part("Body", (0, .3, 0));
        body.Sphere(hide, (.15, .14, .26), (0, .3, 0), sides: 6);
        var tail = body.Chain("Tail", hide, [(0, .3, -.16), (0, .26, -.46), (0, .3, -.72), (0, .34, -.94)], .11, .025);
        tail[^1].Plate(Gold, .03, [(0, .06), (.16, -.04), (0, -.26), (-.16, -.04)], (0, .34, -.94));
        var head = body.Part("Head", (0, .32, .16));
        head.Limb(hide, (0, .32, .14), (0, .52, .4), .1, .07);
        head.Box(hide.Shade(1.3), (.22, .15, .34), (0, .55, .52), bevel: .03).Nose(.5);
        head.Eyes((.08, .62, .52), .045);
        head.Spike(Gold, (.07, .6, .42), (.2, .76, .16), .045).Mirror();
        var wings = body.Wings(
            0xf5e2a0,
            (.1, .36, 0),
            [(0, .1), (.34, .36), (.82, .14), (.58, .04), (.54, -.2), (.32, -.08), (0, -.2)]
        );
        // Traces the first three outline points shifted by the wing's origin, as in .1 + .82 = .92
        // at the tip; keep the two lists in step.
        wings.Tube(hide, [(.1, .37, .1), (.44, .37, .36), (.92, .37, .14)], .045, .015, sides: 3);
        m.Muzzle(.6, EnemyBody.HighFlight);

        var idle = m.Idle(1).Swing(wings, (0, 0, 28)).Bob(body, -.06).Ripple(tail, (0, 16, 0));
        m.Moving(.7).With(idle);
        // The wings, body and tail go on with the idle motion, which leaves the head free for the
        // strike.
        m.Attack().With(idle).Strike(head, (-40, 0, 0), (35, 0, 0));
    }
}
