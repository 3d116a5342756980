using static Vell.Paints;

namespace Vell;

/// <summary>Body parts that many enemies share.</summary>
static class Anatomy
{
    public static readonly Paint Bone = 0xf3ead2;

    /// <summary>The height at which a level shot meets the player's machine.</summary>
    const double ShotHeight = .5;

    public static Shape Eye(this Joint joint, Triple at, double radius = .05) =>
        joint.Sphere(RedLight, radius, at, sides: 4);

    public static void Eyes(this Joint joint, Triple right, double radius = .05) => joint.Eye(right, radius).Mirror();

    public static void Visor(this Joint joint, double width, Triple at) => joint.Box(RedLight, (width, .06, .07), at);

    public static void Muzzle(this Joint joint, double ahead, double altitude = 0) =>
        joint.Part(EnemyJoints.Muzzle, (0, ShotHeight - altitude, ahead));

    public static Shape Spike(this Joint joint, Paint paint, Triple from, Triple to, double radius = .05) =>
        joint.Limb(paint, from, to, radius, tip: 0, sides: 4);

    /// <summary>A gun barrel that points ahead from its breech.</summary>
    public static Shape Barrel(this Joint joint, Paint paint, Triple breech, double length, double radius = .05) =>
        joint
            .Lathe(
                paint,
                [(radius, 0), (radius, length * .78), (radius * 1.5, length * .8), (radius * 1.5, length)],
                breech,
                sides: 5
            )
            .Forward();

    /// <summary>Pairs of bent legs that stick out sideways and fan out from hips at these places along the body.</summary>
    public static Joint[] InsectLegs(
        this Joint body,
        Paint paint,
        double hip,
        double knee,
        double reach,
        params double[] places
    )
    {
        const double HipHeight = .24;
        const double Fan = 2.2;
        var middle = places.Average();
        return
        [
            .. places.Select(
                (z, i) =>
                {
                    var leg = body.Pair($"Leg{i}", (hip, HipHeight, z));
                    var splay = (z - middle) * Fan;
                    leg.Tube(
                        paint,
                        [(hip, HipHeight, z), ((hip + reach) * .55, knee, z + splay * .5), (reach, 0, z + splay)],
                        .05,
                        tip: .018,
                        sides: 3
                    );
                    return leg;
                }
            ),
        ];
    }

    /// <summary>Two straight legs with feet.</summary>
    public static Joint Legs(
        this Joint body,
        Paint paint,
        double apart,
        double height,
        double thickness = .07,
        double z = 0,
        string name = "Leg"
    )
    {
        var leg = body.Pair(name, (apart, height, z));
        leg.Limb(paint, (apart, height, z), (apart, .04, z), thickness, sides: 4);
        leg.Wedge(paint, (thickness * 2.2, .1, thickness * 3.6), (apart, .05, z + thickness));
        return leg;
    }

    /// <summary>Two legs with backward knees and spread toes.</summary>
    public static Joint BirdLegs(this Joint body, Paint paint, double apart, double height, double thickness = .04)
    {
        var leg = body.Pair("Leg", (apart, height, 0));
        leg.Tube(
            paint,
            [(apart, height, 0), (apart, height * .55, -.14), (apart, .03, 0)],
            thickness * 1.4,
            thickness,
            sides: 4
        );
        leg.Plate(paint, .04, [(0, -.08), (.1, .16), (0, .1), (-.1, .16)], (apart, .02, 0));
        return leg;
    }

    /// <summary>A tapering run of joints, each hanging from the last: a tail, a neck or a tentacle.</summary>
    public static Joint[] Chain(
        this Joint from,
        string name,
        Paint paint,
        Triple[] path,
        double radius,
        double tip,
        int sides = 5
    )
    {
        var links = new Joint[path.Length - 1];
        double RadiusAt(int point) => double.Lerp(radius, tip, (double)point / links.Length);
        for (var i = 0; i < links.Length; i++)
        {
            from = links[i] = from.Part($"{name}{i}", path[i]);
            // Each link starts a little inside the one before, so that bends show no gap.
            var start = Vector3.Lerp(path[i], path[i + 1], -.15f);
            from.Limb(i % 2 == 0 ? paint : paint.Shade(.8), start, path[i + 1], RadiusAt(i), RadiusAt(i + 1), sides);
        }
        return links;
    }

    /// <summary>A pair of flat wings, outlined from the shoulder.</summary>
    public static Joint Wings(this Joint body, Paint paint, Triple shoulder, (double X, double Z)[] outline)
    {
        var wing = body.Pair("Wing", shoulder);
        wing.Plate(paint, .025, outline, shoulder);
        return wing;
    }

    /// <summary>Blades round an upright hub.</summary>
    public static Joint Rotor(this Joint hub, Triple at, double radius, int blades)
    {
        hub.Box(Silver, (.07, .02, radius), at.Value + Vector3.Forward * (float)radius / 2).Around(blades, at);
        hub.Gem(Gunmetal, .06, .14, at);
        return hub;
    }

    /// <summary>Caterpillar tracks on both sides, with a guard over each.</summary>
    public static void Tracks(this Joint hull, Paint guard, double apart, double length)
    {
        var end = length / 2;
        hull.Fin(
                Gunmetal,
                .17,
                [(.1 - end, 0), (end - .1, 0), (end, .13), (end - .05, .22), (.05 - end, .22), (-end, .13)],
                (apart, 0, 0)
            )
            .Mirror();
        hull.Box(guard, (.19, .04, length * .7), (apart, .24, 0)).Mirror();
    }
}
