/*
 * Assembles seven armoured guards from one recipe and gives them a common set of clips. Of builds
 * the joints from the rig outwards, lets the two Fitting delegates add crest and weapon, and hands
 * the moving joints to Animate in a Bones record. Points are given in model space even on nested
 * joints, so a pivot and the shape that starts there repeat the same numbers. Animate therefore
 * serves any crest or weapon, since it moves the joints and not what was hung on them.
 */
using static Vell.GuardFittings;
using static Vell.Paints;

namespace Vell;

/// <summary>The seven knights: one suit of armour, each with its own colours, crest and weapon.</summary>
public static class GuardModel
{
    /// <summary>
    /// The array index is the only label a guard has here. The four paints are hide, armour, trim
    /// and energy, in that order.
    /// </summary>
    public static readonly Model[] All =
    [
        Of(new(Steel, 0x8f2a38, Brass, Red), Plume, Sword),
        Of(new(0xb0783c, 0x4a3428, Silver, Orange), Horns, Axe),
        Of(new(0x5f8f78, 0x24403c, Silver, Yellow), Wings, Spear),
        Of(new(0x6c7fb8, 0x252c58, White, Pink), Crescent, Hammer),
        Of(new(0x7a58a8, 0x2c2044, Gold, Violet), GuardFittings.Halo, Staff),
        Of(new(0x55556a, 0xb02838, Red, Red), Horns, Cleaver),
        Of(new(White, 0x6a1f48, Gold, Amber), Crown, Sword),
    ];

    /// <summary>
    /// Carries the joints that Animate moves. Leg comes from a Pair, so one entry stands for both
    /// legs.
    /// </summary>
    sealed record Bones(
        Joint Rig,
        Joint Torso,
        Joint Head,
        Joint Cape,
        Joint Arm,
        Joint Shield,
        Joint Ward,
        Joint Orb,
        Joint Leg
    );

    static Model Of(Livery paint, Fitting crest, Fitting weapon) =>
        new(m =>
        {
            // The muzzle hangs on the model and not on the rig, so no clip here carries it along.
            m.Part(BossJoints.Muzzle, (0, .6, .8));
            var rig = m.Part(BossJoints.Rig);
            var torso = Torso(rig, paint);
            var head = Helmet(torso, paint);
            crest(head, paint);

            var cape = torso.Part("Cape", (0, 1.45, -.25));
            cape.Panel(
                    paint.Armor.Shade(1.2),
                    .04,
                    [(-.35, 0), (.35, 0), (.55, -1.15), (.2, -1), (0, -1.2), (-.2, -1), (-.55, -1.15)],
                    (0, 1.45, -.27)
                )
                .Turn(x: 24);

            // The pivot is the shoulder, the same point at which the arm's tube begins; move one
            // without the other and the arm swings loose.
            var arm = torso.Part("WeaponArm", (.48, 1.35, 0));
            arm.Tube(Gunmetal, [(.48, 1.35, 0), (.64, 1, -.02), Fist], .1);
            arm.Sphere(paint.Hide, .13, Fist, sides: 6);
            var held = arm.Part("Weapon", Fist);
            weapon(held, paint);
            // The weapon is built upright first and then tipped forward as a whole, so the
            // fittings need not know the angle of the grip.
            held.TurnAll(x: 75, y: 15);

            // These two are specks until a clip swells them.
            var ward = rig.Part("Ward", (0, .8, 0));
            // Sizes here are a hundredth of the swollen ones: the radius is .011, and 1.1 at scale
            // 100. The three arcs sit at -.005, -.001 and .003 from the joint, which become -.5,
            // -.1 and .3, or heights .3, .7 and 1.1.
            ward.Arc(AmberLight, 1.1, .04, 200, (0, .8, 0)).Scale(.01).Move((0, -.005, 0)).Repeat(3, (0, .004, 0));
            var orb = torso.Part("Orb", (0, 1, .8));
            // The radius of .003 becomes .3 at scale 100.
            orb.Sphere(paint.Glow, .003, (0, 1, .8));

            Animate(m, new(rig, torso, head, cape, arm, ShieldArm(torso, paint), ward, orb, Leg(rig, paint)));
        });

    static Joint Torso(Joint rig, Livery paint)
    {
        var torso = rig.Part("Torso", (0, .8, 0));
        // Lathe points are radius and height, so this skirt narrows from .42 to .26 as it rises.
        torso.Lathe(paint.Armor, [(.42, .55), (.26, .9)]);
        torso.Box(paint.Hide, (.56, .6, .46), (0, 1.2, 0), bevel: .1).Taper(1.35, 1.15);
        torso.Torus(paint.Trim, .28, .05, (0, .9, 0), sides: 8);
        torso.Gem(paint.Glow, .11, .3, (0, 1.25, .27));
        torso.Dome(paint.Hide, (.28, .22, .3), (.5, 1.4, 0)).Turn(z: -20).Mirror();
        torso.Torus(paint.Trim, .27, .03, (.5, 1.4, 0), sides: 8).Turn(z: -20).Mirror();
        torso.Limb(paint.Glow, (.56, 1.56, 0), (.74, 1.82, -.04), .06, 0, 4).Mirror();
        return torso;
    }

    static Joint Helmet(Joint torso, Livery paint)
    {
        var head = torso.Part(BossJoints.Head, (0, 1.5, 0));
        head.Lathe(paint.Hide, [(.2, 1.5), (.22, 1.74), (.12, 1.87), (0, 1.9)]);
        head.Box(Soot, (.3, .14, .1), (0, 1.7, .17));
        // The front of the slit is at z .26 and that of the dark visor at .22, so the light shows.
        head.Box(RedLight, (.26, .05, .1), (0, 1.71, .21));
        return head;
    }

    static Joint ShieldArm(Joint torso, Livery paint)
    {
        Triple middle = (-.66, .95, .4);
        var arm = torso.Part("ShieldArm", (-.48, 1.35, 0));
        (double, double)[] kite = [(-.34, .42), (0, .52), (.34, .42), (.32, -.15), (0, -.6), (-.32, -.15)];
        arm.Tube(Gunmetal, [(-.48, 1.35, 0), (-.64, 1, -.02), (-.62, .95, .3)], .1);
        arm.Panel(paint.Trim, .06, kite, middle).Turn(-22, -32);
        // Smaller but thicker than the trim behind it, the plate leaves a rim and stands out on
        // both faces. Scaling comes before turning, so it shrinks along the shield's own axes. The
        // three pieces share one centre and one turn, and come apart if only one is changed.
        arm.Panel(paint.Armor, .1, kite, middle).Scale((.82, .85, 1)).Turn(-22, -32);
        arm.Gem(paint.Glow, .12, .55, middle).Turn(-22, -32);
        return arm;
    }

    static Joint Leg(Joint rig, Livery paint)
    {
        var leg = rig.Pair("Leg", (.22, .7, 0));
        leg.Limb(Gunmetal, (.22, .7, 0), (.26, .3, .04), .11);
        leg.Box(paint.Hide, (.24, .36, .26), (.27, .26, .04), bevel: .05);
        leg.Box(paint.Hide.Shade(.75), (.26, .12, .44), (.27, .06, .12)).Nose(.6);
        return leg;
    }

    /// <summary>
    /// Key times are fractions of the clip's length: .3 in a clip of 1.1 seconds falls at .33
    /// seconds.
    /// </summary>
    static void Animate(ModelBuilder m, Bones b)
    {
        const double Swollen = 100;
        var idle = m.Loop("Idle", 1.8).Bob(b.Torso, .02).Swing(b.Cape, (5, 0, 2)).Swing(b.Arm, (3, 0, 0));
        m.Loop("Move", .55)
            .Walk(b.Leg, 38, .08)
            .Hop(b.Torso, .05, 2)
            .Hold(b.Torso, (10, 0, 0))
            .Hold(b.Cape, (22, 0, 0))
            .Swing(b.Cape, (8, 0, 0), 2)
            .Swing(b.Arm, (14, 0, 0));
        // The ward has the same scale at 0 and 1, so the loop has no jump where it joins.
        m.Loop("Guard", 1)
            .Hold(b.Torso, (8, 20, 0), (0, -.1, 0))
            .Hold(b.Shield, (-15, 25, 0), (.1, 0, .1))
            .Scale(b.Shield, (0, 1.3), (1, 1.3))
            .Scale(b.Ward, (0, Swollen), (.5, Swollen * 1.06), (1, Swollen));

        // The blow falls between .45 and .6, about .17 seconds, in which the torso turns 115
        // degrees and the rig moves from .15 behind to .3 ahead.
        m.Once("Slash", 1.1)
            .Turn(b.Torso, (.3, (-10, 55, 0)), (.45, (-12, 60, 0)), (.6, (18, -55, 0)), (.78, (14, -55, 0)))
            .Turn(b.Arm, (.3, (-125, 20, 20)), (.45, (-130, 20, 20)), (.6, (-5, -15, 0)), (.78, (0, -20, 0)))
            .Move(b.Rig, (.45, (0, 0, -.15)), (.6, (0, 0, .3)), (.78, (0, 0, .3)));

        // It paws the floor behind its shield, and then charges.
        m.Loop("TackleReady", .3)
            .Hold(b.Torso, (28, 35, 0), (0, -.15, -.2))
            .Hold(b.Shield, (-35, 10, 0))
            .Hold(b.Arm, (-20, 80, 15))
            .Swing("LegR", (40, 0, 0))
            .Pulse(b.Shield, .1);
        // The shield, arm and torso poses stay close to those of TackleReady, so the charge
        // follows on from it without a large jump.
        m.Once("Tackle", 1)
            .Walk(b.Leg, 50, .1, cycles: 4)
            .Hold(b.Torso, (32, 35, 0), (0, -.08, .2))
            .Hold(b.Shield, (-45, 10, 0))
            .Hold(b.Arm, (-20, 100, 15))
            .Hold(b.Cape, (35, 0, 0));

        // The orb is full size by .55 and a speck again by .64, just as the arm comes down at .62,
        // so it seems to leave the hand.
        m.Once("Magic", 1.2)
            .With(idle)
            .Turn(b.Arm, (.3, (-95, 0, 0)), (.52, (-100, 0, 0)), (.62, (0, -25, 0)), (.8, (0, -25, 0)))
            .Scale(b.Orb, (.55, Swollen), (.6, Swollen), (.64, 1));

        // The kneeling pose is reached within half a second and held to .88, or 4.4 seconds, while
        // the head sways.
        m.Once("Down", 5)
            .Move(b.Rig, (.07, (0, -.35, 0)), (.88, (0, -.35, 0)))
            .Turn(b.Leg, (.07, (70, 0, 10)), (.88, (70, 0, 10)))
            .Turn(b.Torso, (.03, (-20, 0, 0)), (.1, (38, 0, 8)), (.88, (34, 0, -6)))
            .Turn(b.Arm, (.1, (-15, 30, 20)), (.88, (-15, 30, 20)))
            .Turn(b.Shield, (.1, (10, -40, -30)), (.88, (10, -40, -30)))
            .Swing(b.Head, (6, 18, 10), 5);
    }
}
