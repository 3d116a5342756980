/*
 * Builds walking, hopping and hovering oddities, each with its joints and shapes first, then a
 * muzzle and three clips. Rank is used unevenly here: some models add parts by rank, one swaps its
 * whole palette, and one ignores it. Much of the motion depends on where a pivot lies and on which
 * joint hangs from which, so moving a part means checking the clips at the end of its method.
 */
using static Vell.Anatomy;
using static Vell.Paints;

namespace Vell;

/// <summary>Odds and ends of the tower that have learned to walk.</summary>
static class Contraptions
{
    public static void Cube(ModelBuilder m, Variant v)
    {
        // The palette's length also sets the number of boxes in a layer. Quarter turns place them,
        // so it must stay at four. Ranks above 1 share the second palette.
        Paint[] faces = v.Rank == 1 ? [Orange, 0x5a8cff, Yellow, 0x58d97a] : [Violet, White, Pink, Slate];
        const double Half = .155;
        var body = m.Part("Body", (0, .48, 0));
        body.Box(RedLight, .4, (0, .48, 0));
        // Makes a layer by turning one corner box about the vertical axis through the origin.
        // Boxes of .27 with centres .31 apart leave gaps of .04, through which the red core shows.
        // The shift by firstFace, 0 below and 1 above, keeps a box from resting on one with the
        // same palette entry.
        Joint Layer(string name, double y, int firstFace)
        {
            var layer = body.Part(name, (0, y, 0));
            for (var i = 0; i < faces.Length; i++)
                layer
                    .Box(faces[(i + firstFace) % faces.Length], .27, (Half, y, Half), bevel: .03)
                    .TurnAbout(0, (0, 90 * i, 0));
            return layer;
        }
        var (lower, upper) = (Layer("Lower", .48 - Half, 0), Layer("Upper", .48 + Half, 1));
        body.Eye((0, .48, .29), .1);
        if (v.Rank >= 2)
            upper.Box(Gold, .12, (0, .64, .54)).Turn(45, 45).Around(4);
        m.Muzzle(.4);

        // The upper layer makes half turns from .2 to .4 and from .7 to .9 of the loop and rests
        // between them. It ends on 360 degrees, the same pose as 0, so the loop closes without a
        // jump.
        var idle = m.Idle(2.4)
            .Bob(body, .04)
            .Turn(upper, (.2, 0), (.4, (0, 180, 0)), (.7, (0, 180, 0)), (.9, (0, 360, 0)), (1, (0, 360, 0)));
        m.Moving(1.6).With(idle).Swing(body, (10, 0, 10));
        // The layers part by .2 up and .12 down in the wind-up and clap shut on the blow.
        m.Attack()
            .Spin(upper, (0, 360, 0))
            .Spin(lower, (0, -360, 0))
            .Thrust(upper, (0, .2, 0), 0)
            .Thrust(lower, (0, -.12, 0), 0);
    }

    public static void Mallet(ModelBuilder m, Variant v)
    {
        // There are two colours, so ranks 1 and 2 work and rank 3 throws.
        var paint = v.Color(Silver, 0xe8a04a);
        var body = m.Part("Body");
        body.Cone(Slate, .26, .16, (0, .08, 0), sides: 6);
        body.Torus(Brass, .1, .03, (0, .18, 0), sides: 5).Repeat(2, (0, .08, 0));
        var haft = body.Part("Haft", (0, .2, 0));
        haft.Limb(0xb9824a, (0, .1, 0), (0, .66, 0), .06);
        haft.Box(paint, (.38, .34, .62), (0, .76, 0), bevel: .05);
        haft.Box(0xd9505a, (.4, .36, .12), (0, .76, -.06));
        haft.Spike(Steel, (-.11, .67, .3), (-.11, .67, .43), .07).Repeat(3, (.11, 0, 0)).Repeat(2, (0, .16, 0));
        haft.Eyes((.1, .94, .18), .06);
        if (v.Rank >= 2)
            haft.Spike(Silver, (0, .78, -.3), (0, .66, -.7), .15);
        m.Muzzle(.6);

        m.Idle().Swing(haft, (6, 0, 0));
        m.Moving(.5).Hop(body, .18).Swing(haft, (12, 0, 0));
        // The head's centre is .56 above the pivot. At 78 degrees it lies .56 * sin 78, about .55,
        // ahead and .2 + .56 * cos 78, about .32, high, with the studs facing down.
        m.Attack().Strike(haft, (-45, 0, 0), (78, 0, 0));
    }

    public static void Bomb(ModelBuilder m, Variant v)
    {
        var casing = v.Color(0x66749e, 0xd9584a, 0xe8c84a);
        var legs = m.Legs(Amber, .13, .18, .06);
        var body = m.Part("Body", (0, .42, 0));
        // The pairs are radius and distance along the axis, which Forward lays ahead. The closed
        // end at .42 thus becomes the nose and the open one at -.42 the tail.
        body.Lathe(casing, [(.1, -.42), (.26, -.12), (.28, .12), (.18, .32), (0, .42)], (0, .42, 0)).Forward();
        body.Cylinder(White, .285, .07, (0, .42, 0)).Forward();
        body.Fin(Steel, .03, [(.12, .16), (-.1, .34), (-.22, .34), (-.18, .06)], (0, .42, -.34))
            .Turn(z: 45)
            .Around(4, (0, .42, 0), (0, 0, 1));
        body.Eyes((.11, .58, .27), .06);
        body.Tube(Bone, [(0, .66, -.04), (0, .82, -.08), (.06, .88, -.2)], .025, sides: 3);
        var spark = body.Part("Spark", (.06, .9, -.22));
        spark.Gem(AmberLight, .09, .18, (.06, .9, -.22));
        if (v.Rank >= 2)
            body.Limb(Orange, (.33, .4, -.18), (.33, .4, .2), .075, sides: 6).Mirror();
        if (v.Rank >= 3)
            body.Spike(Silver, (0, .42, .36), (0, .42, .68), .09);
        m.Muzzle(0);

        // It stands idle while its fuse burns down, so idling is the warning.
        var idle = m.Idle(.5).Pulse(body, .09).Pulse(spark, .5, 3);
        // The idle motions are left out here, so the body's swelling pulse does not appear while
        // the bomb walks.
        m.Moving(.35).Walk(legs, 40).Swing(body, (0, 0, 7)).Pulse(spark, .4, 2);
        m.Attack().With(idle, 3).Swell(body, 1.2, 1.5);
    }

    /// <summary>A heap of scrap under a bucket, on odd wheels.</summary>
    public static void Junk(ModelBuilder m, Variant _)
    {
        var heap = m.Part("Heap");
        heap.Box(0xb9824a, (.46, .3, .44), (-.06, .26, -.04)).Turn(0, 18, 6);
        heap.Cylinder(0x4a9ad9, .15, .38, (.24, .42, -.2), sides: 6).Turn(-15, 0, -22);
        heap.Box(0x6ac07a, .2, (-.26, .5, -.18)).Turn(20, 30, 10);
        heap.Box(Soot, (.26, .14, .24), (0, .48, .08));
        heap.Eye((-.07, .49, .21), .07);
        heap.Eye((.08, .48, .21), .045);
        var bucket = heap.Part("Bucket", (0, .56, -.06));
        bucket.Cylinder(Silver, .21, .24, (0, .68, .04), sides: 7).Taper(.7).Turn(x: -14);
        bucket.Tube(Brass, [(0, .78, 0), (.06, .96, -.04), (-.08, 1.04, 0)], .015, sides: 3);
        var arm = heap.Part("Arm", (.2, .34, .1));
        arm.Tube(Orange, [(.18, .34, .1), (.42, .42, .2), (.38, .4, .46)], .04, sides: 4);
        arm.Spike(Silver, (.38, .44, .44), (.38, .52, .64), .04).Around(3, (.38, .4, 0), (0, 0, 1));
        // One joint can spin both wheels because its pivot has their height and depth, so a turn
        // about x runs through both centres.
        var wheels = heap.Part("Wheels", (0, .16, .04));
        wheels.Cylinder(Slate, .17, .1, (-.36, .16, .04), sides: 6).Sideways();
        wheels.Box(Yellow, (.08, .24, .24), (.28, .16, .04));
        m.Muzzle(.5);

        m.Idle().Swing(bucket, (-6, 0, 4)).Swing(arm, (10, 0, 0), 2);
        // One turn of the wheels passes the four corners of the square one, matching the four
        // swings and four hops in the loop.
        m.Moving(.8).Spin(wheels, (360, 0, 0)).Swing(heap, (0, 0, 5), 4).Hop(bucket, .06, 4);
        m.Attack().Strike(arm, (-110, 0, 0), (15, -20, 0)).Strike(bucket, (-45, 0, 0), 0);
    }
}
