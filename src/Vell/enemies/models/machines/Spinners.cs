/*
 * Builds five models that live from turning joints, with shapes and joints first, then the muzzle,
 * then the clips. In most of them the turning joint is a child of the body, so it keeps its own
 * spin while the body's tilt or bob carries it along; Reel instead has wheels and pod side by
 * side, so that the pod stays level. The clip returned by Idle or Moving is often kept in a
 * variable and passed to With, so a change to it also reaches the clips that borrow it.
 */
using static Vell.Anatomy;
using static Vell.Paints;

namespace Vell;

/// <summary>Rings, wheels and blades.</summary>
static class Spinners
{
    public static void Ring(ModelBuilder m, Variant v)
    {
        var paint = v.Color(0xffb43a, 0x6ad98a, 0x7f9cff, 0xf07ad0);
        Triple centre = (0, .48, 0);
        var body = m.Part("Body", centre);
        body.Eye(centre, .14);
        var hoop = body.Part("Hoop", centre);
        hoop.Torus(paint, .38, .085, centre, sides: 12);
        hoop.Box(White, (.1, .19, .2), (0, .48, .38)).Around(3);
        var gimbal = body.Part("Gimbal", centre);
        gimbal.Torus(Steel, .23, .03, centre, sides: 8).Forward();
        // Rank tests add up: rank 4 has the spikes, the upper ring and the gems. The spikes start
        // opposite a white box, and with three of each they land midway between the boxes.
        if (v.Rank >= 2)
            hoop.Spike(Silver, (0, .48, -.44), (0, .48, -.66), .07).Around(3);
        if (v.Rank >= 3)
            body.Torus(paint.Shade(1.4), .2, .035, (0, .82, 0), sides: 8);
        if (v.Rank >= 4)
            hoop.Gem(Yellow.Lit(), .06, .3, (0, .7, .38)).Around(3);
        m.Muzzle(.4);

        // Hoop and gimbal are siblings, so their opposite spins do not add up. The two body swings
        // are a quarter cycle apart, which makes the tilt travel round instead of rocking back and
        // forth.
        var idle = m.Idle(3)
            .Spin(hoop, (0, 360, 0))
            .Spin(gimbal, (0, -720, 0))
            .Swing(body, (10, 0, 0))
            .Swing(body, (0, 0, 10), phase: .25);
        m.Moving(1.5).With(idle);
        // Both Strike poses are the same, so the ring stays tipped up by 80 degrees from the
        // wind-up through the blow.
        m.Attack().Spin(hoop, (0, 720, 0)).Strike(body, (80, 0, 0), (80, 0, 0)).Swell(hoop, .75, 1.25);
    }

    public static void Top(ModelBuilder m, Variant v)
    {
        var paint = v.Color(0xe8604a, 0x4ab8e8, 0xc9e04a);
        var body = m.Part("Body");
        // The profile starts at radius 0 on the floor, giving the top a point to stand on. The
        // body joint has no raised pivot, so its swings tilt it about that point.
        body.Lathe(paint, [(0, 0), (.27, .3), (.27, .38), (.12, .48)]);
        body.Cylinder(Gunmetal, .11, .16, (0, .55, 0), sides: 6);
        body.Visor(.16, (0, .57, .09));
        body.Spike(Brass, (0, .62, 0), (0, .84, 0));
        var blades = body.Part("Blades", (0, .33, 0));
        (double, double)[] sickle = [(-.08, .2), (-.1, .44), (.04, .6), (.3, .62), (.1, .46), (.1, .2)];
        // The sickle's root begins .2 from the axis, inside the body's radius of .27 at this
        // height, so no gap shows. Rank 1 gives three blades, rank 3 five.
        blades.Plate(Silver, .03, sickle, (0, .33, 0)).Around(2 + v.Rank);
        m.Muzzle(.3);

        var idle = m.Idle(1).Spin(blades, (0, 360, 0)).Swing(body, (5, 0, 0)).Swing(body, (0, 0, 5), phase: .25);
        m.Moving(.5).With(idle);
        m.Attack().With(idle, 3).Swell(blades, .55, 1.3);
    }

    /// <summary>Two spiked wheels on one axle, with a gun hung between them.</summary>
    public static void Reel(ModelBuilder m, Variant _)
    {
        var wheels = m.Part("Wheels", (0, .42, 0));
        wheels.Cylinder(0xd98f4a, .3, .09, (.3, .42, 0)).Sideways().Mirror();
        // Eight spikes go round the axle, 45 degrees apart, before Mirror copies the whole set to
        // the other wheel. The axis has to be given, since the wheel stands upright.
        wheels.Spike(Silver, (.3, .68, 0), (.3, .88, 0), .065).Around(8, (0, .42, 0), (1, 0, 0)).Mirror();
        wheels.Spike(Silver, (.33, .42, 0), (.6, .42, 0), .1).Mirror();
        var pod = m.Part("Pod", (0, .42, 0));
        pod.Cylinder(Slate, .17, .52, (0, .42, 0), sides: 6).Sideways();
        pod.Eyes((.09, .54, .12), .055);
        pod.Barrel(Brass, (0, .42, .1), .26);
        m.Muzzle(.4);

        m.Idle().Swing(wheels, (10, 0, 0));
        m.Moving(.7).Spin(wheels, (360, 0, 0)).Swing(pod, (8, 0, 0));
        m.Attack().Spin(wheels, (-720, 0, 0)).Recoil(pod);
    }

    public static void Monowheel(ModelBuilder m, Variant v)
    {
        var paint = v.Color(0xf0583c, 0x58d97a, 0xc07aff);
        Triple hub = (0, .46, 0);
        var body = m.Part("Body");
        var tyre = body.Part("Tyre", hub);
        tyre.Ring(Slate, .43, .28, .24, hub, sides: 10).Sideways();
        // The treads' outer faces lie .42 + .03 = .45 from the hub. That is just beyond the tyre's
        // .43 and just short of the hub's height of .46, so they stand out without cutting the
        // floor.
        tyre.Box(Yellow, (.27, .06, .11), (0, .88, 0)).Around(8, hub, (1, 0, 0));
        body.Sphere(paint, (.22, .24, .24), hub, sides: 6);
        body.Fin(paint, .13, [(.3, .36), (.06, .52), (-.3, .46), (-.62, .4), (-.4, .2), (-.2, .42), (.06, .46)], hub);
        body.Eyes((.08, .9, .25), .06);
        body.Limb(Silver, (.2, .42, 0), (.28, .56, -.46), .045, .07).Mirror();
        body.Spike(Orange.Lit(), (.28, .56, -.46), (.32, .63, -.7), .06).Mirror();
        if (v.Rank >= 2)
            body.Spike(Silver, (.18, .46, 0), (.56, .46, 0), .1).Mirror();
        if (v.Rank >= 3)
            body.Fin(Gold, .04, [(.14, 0), (-.24, .26), (-.3, -.05)], (0, .96, 0));
        m.Muzzle(.45);

        m.Idle(.6).Swing(body, (0, 0, 3));
        var roll = m.Moving(.45).Spin(tyre, (360, 0, 0)).Swing(body, (0, 0, 4));
        // Borrows the moving clip and not the idle one, because only that one turns the tyre.
        m.Attack().With(roll, 3).Strike(body, (-18, 0, 0), (12, 0, 0));
    }

    public static void Probe(ModelBuilder m, Variant v)
    {
        var paint = v.Color(0xd98a4a, 0x8fb0f0, 0xe8e8f0);
        var spark = Yellow.Lit();
        var body = m.Part("Body", (0, .4, 0));
        body.Cone(Slate, .17, .24, (0, .18, 0), sides: 6).Turn(x: 180);
        body.Cylinder(paint, .17, .05, (0, .34, 0), sides: 6).Repeat(3, (0, .1, 0));
        body.Cylinder(Gunmetal, .08, .36, (0, .48, 0), sides: 4);
        body.Sphere(paint.Shade(1.3), .2, (0, .78, 0), sides: 7);
        body.Eye((0, .82, .17), .08);
        var arcs = body.Part("Arcs", (0, .45, 0));
        arcs.Plate(spark, .03, [(0, .18), (.1, .42), (.01, .42), (.08, .72), (-.1, .35), (-.01, .35)], (0, .45, 0))
            .Around(2 + v.Rank);
        // Here the rank itself is the number of rods, two at rank 2 and three at rank 3, while the
        // arcs above number two more than the rank.
        if (v.Rank >= 2)
            body.Spike(spark, (.08, .92, 0), (.22, 1.2, 0), .035).Around(v.Rank);
        m.Muzzle(.3);

        var idle = m.Idle(1.4).Spin(arcs, (0, 360, 0)).Pulse(arcs, .1, 9).Bob(body, .04);
        m.Moving(1).With(idle);
        m.Attack().With(idle, 2).Swell(arcs, .4, 1.4);
    }
}
