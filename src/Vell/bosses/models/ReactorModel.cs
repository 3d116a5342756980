/*
 * Builds the reactor boss as two models that share one builder function and differ in livery and
 * in the length of the gems on their rods. The builder lays out joints under a common rig and
 * hangs shapes on them, then gathers the moving joints into one record for the step that writes
 * the animation clips. Positions are given in the space of the whole model, even under a nested
 * joint, so a shape centred on its joint repeats the joint's coordinates. Shapes come first and
 * clips last, because a clip needs the joints it moves.
 */
using static Vell.Paints;

namespace Vell;

/// <summary>A reactor on four legs, with a cannon in its bow and blades folded under its skirt.</summary>
public static class ReactorModel
{
    /// <summary>How far the blades reach when they are out.</summary>
    public const float BladeReach = 2.9f;

    /// <summary>
    /// At rest the blade tips lie at 2.9 * .42 = 1.22, just inside the hull's widest radius of
    /// 1.25, so they stay under it. The spin undoes this by scaling the joint by 1 / Folded.
    /// </summary>
    const double Folded = .42;

    public static readonly Model First = Of(new(Steel, Gunmetal, 0xf0c030, Pink));
    public static readonly Model Second = Of(new(0x8c2f3c, 0x3a3648, Silver, Yellow, IsElder: true));

    sealed record Bones(
        Joint Rig,
        Joint Hull,
        Joint Core,
        Joint Gimbal,
        Joint Rods,
        Joint Cannon,
        Joint Guns,
        Joint Blades,
        Joint[] Legs
    );

    static Model Of(Livery paint) =>
        new(m =>
        {
            // Muzzle and launcher hang from the model and not from the rig, so clips that turn the
            // rig or drop the hull leave them still. BossParts.LedBy looks the muzzle up by this
            // name for the attack position.
            m.Part(BossJoints.Muzzle, (0, .6, 1.4));
            m.Part(BossJoints.Launcher, (0, .62, 2));
            var rig = m.Part(BossJoints.Rig);
            var hull = Hull(rig, paint);
            var (core, gimbal, rods) = Pile(hull, paint);
            var blades = hull.Part("Blades", (0, .45, 0));
            blades
                .Plate(Silver, .08, [(-.2, .5), (.2, .5), (.42, 2), (-.25, BladeReach), (-.1, 1.8)], (0, .45, 0))
                .Scale((Folded, 1, Folded))
                .Around(6);
            // The glowing edge joins two corners of the blade's outline, (.42, 2) and (-.25,
            // BladeReach). Its ends are multiplied by Folded here, as the plate is scaled above,
            // and must follow any change to that outline.
            blades
                .Limb(
                    RedLight,
                    (.42 * Folded, .45, 2 * Folded),
                    (-.25 * Folded, .45, BladeReach * Folded),
                    .03,
                    sides: 3
                )
                .Around(6);
            Joint[] legs = [Leg(rig, "Fore", 52, paint), Leg(rig, "Hind", 132, paint)];
            Animate(m, new(rig, hull, core, gimbal, rods, Cannon(hull, paint), Guns(hull, paint), blades, legs));
        });

    static Joint Hull(Joint rig, Livery paint)
    {
        var hull = rig.Part("Hull", (0, .8, 0));
        hull.Lathe(paint.Armor, [(.6, .3), (1.2, .55), (1.25, .85), (1.05, .9)], sides: 12);
        hull.Lathe(paint.Hide, [(1.18, .86), (1.05, 1.15), (.72, 1.3), (.62, 1.3)], sides: 12);
        hull.Box(paint.Glow, (.2, .13, .12), (0, .72, 1.2)).Around(12);
        hull.Box(paint.Trim, (.26, .04, .34), (0, 1.24, .9)).Turn(x: 24).TurnAbout(0, (0, 30, 0)).Around(6);
        hull.Torus(paint.Glow, .64, .04, (0, 1.31, 0), sides: 12);
        hull.Lathe(paint.Hide, [(.27, 0), (.17, .5), (.2, .8)], (.42, 1.05, -.88)).Turn(x: -18).Mirror();
        // The lid sits where the lean carries the mouth of the stack: 1.05 + .8 * cos 18 is about
        // 1.81 up, and -.88 - .8 * sin 18 is about -1.13 back. Lean or lengthen the stack and
        // these numbers must follow.
        hull.Cylinder(paint.Glow, .15, .04, (.42, 1.82, -1.13)).Turn(x: -18).Mirror();
        return hull;
    }

    static (Joint Core, Joint Gimbal, Joint Rods) Pile(Joint hull, Livery paint)
    {
        var core = hull.Part("Core", (0, 1.6, 0));
        core.Sphere(paint.Glow, .4, (0, 1.6, 0), sides: 10);
        var gimbal = hull.Part("Gimbal", (0, 1.6, 0));
        gimbal.Torus(paint.Armor, .52, .045, (0, 1.6, 0), sides: 12).Turn(x: 60).Around(3);
        var rods = hull.Part("Rods", (0, 1.2, 0));
        rods.Cylinder(paint.Armor, .075, .7, (0, 1.5, .78), sides: 5).Around(6);
        // Elder gems are .8 long instead of .24, the one difference in shape between the two
        // models.
        rods.Gem(paint.Glow, .085, paint.IsElder ? .8 : .24, (0, 1.9, .78)).Around(6);
        return (core, gimbal, rods);
    }

    static Joint Cannon(Joint hull, Livery paint)
    {
        hull.Box(paint.Hide, (.8, .6, .6), (0, .72, 1.15), bevel: .1).Nose(.8);
        hull.Box(RedLight, (.44, .05, .12), (0, 1, 1.3));
        // The housing above belongs to the hull, so scaling this joint stretches the barrel alone.
        // The barrel ends at 1.6 + .4 = 2; stretched 1.4 times from the joint at 1.3, as in the
        // laser clip, it reaches 1.3 + .7 * 1.4 = 2.28.
        var cannon = hull.Part("Cannon", (0, .62, 1.3));
        cannon.Cylinder(paint.Armor, .2, .8, (0, .62, 1.6)).Forward();
        cannon.Ring(paint.Glow, .24, .19, .06, (0, .62, 1.55), sides: 8).Forward().Repeat(2, (0, 0, .16));
        cannon.Box(paint.Trim, (.09, .26, .5), (.27, .62, 1.88)).Nose(.6).Mirror();
        cannon.Sphere(paint.Glow, .13, (0, .62, 1.98), sides: 6);
        return cannon;
    }

    static Joint Guns(Joint hull, Livery paint)
    {
        var guns = hull.Pair("Gun", (.62, 1.1, .85));
        guns.Box(paint.Armor, (.26, .24, .44), (.62, 1.14, .92), bevel: .04);
        guns.Limb(Silver, (.56, 1.14, 1.1), (.52, 1.08, 1.5), .04, sides: 4).Repeat(2, (.12, 0, 0));
        return guns;
    }

    /// <summary>
    /// The bearing counts from straight ahead towards +x, and Out turns a distance and a height
    /// along it into a point: Out(1, .8) at 52 degrees is (.79, .8, .62). Boxes also turn by the
    /// bearing, to face outwards.
    /// </summary>
    static Joint Leg(Joint rig, string name, double bearing, Livery paint)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(bearing));
        var leg = rig.Pair(name, Out(1, .8));
        leg.Tube(paint.Armor, [Out(.9, .75), Out(1.6, 1.2), Out(2.05, .15)], .15, tip: .1);
        leg.Sphere(paint.Trim, .21, Out(1.6, 1.2), sides: 6);
        leg.Box(paint.Hide, (.5, .95, .2), Out(1.96, .78), bevel: .06).Taper(1.15).Turn(x: -24, y: bearing);
        leg.Box(paint.Glow, (.08, .55, .05), Out(2.06, .83)).Turn(x: -24, y: bearing);
        leg.Cylinder(paint.Armor, .28, .14, Out(2.08, .07), sides: 6);
        return leg;

        Triple Out(double distance, double y) => (sin * distance, y, cos * distance);
    }

    /// <summary>
    /// Key times are fractions of a clip's length: in the ten-second Charge, .29 is 2.9 s and .6 is
    /// 6 s. Changing a length therefore shifts its keys, and the tracks of core, rods, cannon and
    /// hull there have to move together.
    /// </summary>
    static void Animate(ModelBuilder m, Bones b)
    {
        var idle = m.Loop("Idle", 2).Spin(b.Gimbal, (0, 360, 0)).Pulse(b.Core, .06, 2).Bob(b.Hull, .03);
        m.Loop("Move", 1).With(idle).Scuttle(b.Legs, 16).Swing(b.Hull, (0, 0, 2.5));
        m.Loop("TurnL", .6).With(idle).Scuttle(b.Legs, 11).Hold(b.Hull, (0, -10, 4));
        m.Loop("TurnR", .6).With(idle).Scuttle(b.Legs, 11).Hold(b.Hull, (0, 10, -4));

        // The laser: it squats, runs out its cannon, and shudders while it burns.
        m.Once("Attack1", 2.3)
            .With(idle, 3)
            .Move(b.Hull, (.3, (0, -.12, 0)), (.38, (0, -.12, -.2)), (.87, (0, -.12, -.2)))
            .Scale(b.Cannon, (.3, (1.3, 1.3, 1.4)), (.87, (1.3, 1.3, 1.4)))
            .Move(b.Rods, (.3, (0, .35, 0)), (.87, (0, .35, 0)))
            .Sway(b.Cannon, (0, 0, .03), 24);
        m.Loop("Attack2", .2).Sway(b.Guns, (0, 0, .1), alternate: true).Hold(b.Hull, (5, 0, 0));

        // The spin: the blades come out and it winds back before it lets go.
        Triple bladesOut = (1 / Folded, 1, 1 / Folded);
        // The rig goes from -60 to 720 degrees between .42 and .82, which is 780 degrees in .72 s.
        // It stops on two whole turns, the same pose as no turn. Hit boxes from BossParts.AddBlow
        // hang on the rig and sweep round with it.
        var spin = m.Once("Attack3", 1.8)
            .With(idle)
            .Scale(b.Blades, (.25, bladesOut), (.8, bladesOut))
            .Turn(b.Rig, (.42, (0, -60, 0)), (.82, (0, 720, 0)), (1, (0, 720, 0)));
        // The key of 0 at .4 keeps the legs planted through the wind-up; they splay by 25 degrees
        // only while the rig whirls.
        foreach (var leg in b.Legs)
            spin.Turn(leg, (.4, 0), (.48, (0, 0, 25)), (.78, (0, 0, 25)), (.86, 0));

        // The ultra beam: three seconds of swelling, three of fire, four of cooling down.
        m.Once("Charge", 10)
            .With(idle, 14)
            .Scale(b.Core, (.29, 1.9), (.32, 1.3), (.6, 1.3), (.66, .5), (.9, .6))
            .Move(b.Rods, (.28, (0, .6, 0)), (.6, (0, .6, 0)), (.66, (0, -.4, 0)), (.9, (0, -.4, 0)))
            .Scale(b.Cannon, (.28, (1.9, 1.9, 1.3)), (.6, (1.9, 1.9, 1.3)), (.68, 1))
            .Move(
                b.Hull,
                (.29, (0, -.1, 0)),
                (.31, (0, -.1, -.35)),
                (.6, (0, -.1, -.3)),
                (.68, (0, -.28, 0)),
                (.92, (0, -.28, 0))
            );

        // The core bursts and collapses between .4 and .5, and the hull drops from .45 to .6, so
        // the fall follows the burst. Keys at 1 hold the wreck's pose to the last frame. Legs[0]
        // is the fore pair and Legs[1] the hind pair.
        m.Once("Dead", 3)
            .Scale(b.Core, (.4, 2), (.5, .3), (1, .2))
            .Move(b.Rods, (.4, (0, .7, 0)), (1, (0, -.3, 0)))
            .Move(b.Hull, (.45, (0, .15, 0)), (.6, (0, -.3, 0)), (1, (0, -.3, 0)))
            .Turn(b.Hull, (.45, 0), (.6, (9, 12, -12)), (1, (9, 12, -12)))
            .Turn(b.Legs[0], (1, (0, -15, 20)))
            .Turn(b.Legs[1], (1, (0, 20, 25)));
    }
}
