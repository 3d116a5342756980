/*
 * Builds five figures with arms or arm-held gear into a ModelBuilder: shapes and joints first,
 * then the muzzle, then the clips. Hexer and Healer share their second half: Staff makes the arm
 * with its pole and returns the joint, the caller fixes its own emblem to it, and Cast sets the
 * muzzle and clips for that body and arm. ShieldBearer, Golem and Tinker have legs and clips of
 * their own, and the last two add a second attack through Attack(2). Nothing is kept between
 * calls.
 */
using static Vell.Anatomy;
using static Vell.Paints;

namespace Vell;

/// <summary>The tower's two-handed keepers: mages, shield bearers and statues.</summary>
static class Sentinels
{
    public static void Hexer(ModelBuilder m, Variant v)
    {
        var cloth = v.Color(0x7a54c9, 0x3f8f9a, 0xb8405f);
        var body = m.Part("Body", (0, .3, 0));
        body.Lathe(cloth, [(.3, .04), (.12, .56)], sides: 7);
        body.Sphere(Soot, .15, (0, .62, .03), sides: 6);
        body.Eyes((.07, .61, .17));
        var hat = body.Part("Hat", (0, .74, 0));
        hat.Lathe(cloth.Shade(1.15), [(.36, 0), (.16, .05)], (0, .74, 0));
        hat.Tube(cloth, [(0, .76, 0), (0, 1.02, -.02), (.06, 1.18, -.2)], .17, .01, sides: 6);
        hat.Cylinder(Gold, .18, .05, (0, .81, 0), sides: 6);
        if (v.Rank >= 2)
            hat.Spike(Bone, (.14, .84, 0), (.38, 1.06, 0), .055).Mirror();
        // Stays below the horns, so that they tip back with the brim and cone.
        hat.TurnAll(x: -24);
        var arm = Staff(body, cloth);
        arm.Gem(VioletLight, .1, .28, (.36, 1, .24));
        // One leaf of an open book. The second is its half turn about a spine at x = -.29, and the
        // spine's axis leans forward so that the pages slope.
        if (v.Rank >= 3)
            body.Box(Bone, (.2, .04, .26), (-.38, .5, .22)).Turn(-25, 0, 18).Around(2, (-.29, .5, .22), (0, 1, .4));
        Cast(m, body, arm);
    }

    public static void Healer(ModelBuilder m, Variant v)
    {
        var trim = v.Color(0x4fd08a, 0xf0a83c);
        var body = m.Part("Body", (0, .3, 0));
        body.Lathe(White, [(.26, .1), (.29, .3), (.14, .6)], sides: 7);
        body.Cylinder(trim, .28, .07, (0, .08, 0), sides: 7);
        body.Box(trim, (.07, .42, .04), (.08, .38, .23)).Turn(x: -22).Mirror();
        body.Sphere(White, (.19, .19, .2), (0, .72, 0), sides: 7);
        body.Sphere(Soot, (.13, .12, .1), (0, .72, .13), sides: 6);
        body.Eyes((.055, .75, .21), .04);
        body.Torus(trim.Lit(), .24, .025, (0, 1, -.03), sides: 9);
        var arm = Staff(body, White);
        // Two bars with the same centre, one wide and one tall, form a cross just above the pole's
        // end at .9.
        arm.Box(GreenLight, (.26, .08, .08), (.36, .94, .24));
        arm.Box(GreenLight, (.08, .26, .08), (.36, .94, .24));
        if (v.Rank >= 2)
            body.Plate(
                    Bone,
                    .03,
                    [(0, 0), (.44, .02), (.52, -.22), (.3, -.14), (.24, -.26), (0, -.1)],
                    (.08, .56, -.14)
                )
                .Turn(z: 25)
                .Mirror();
        Cast(m, body, arm);
    }

    public static void ShieldBearer(ModelBuilder m, Variant v)
    {
        var livery = v.Color(0x5a8fe8, 0x58c070, 0xd94a5a);
        // The legs are set back to z = -.08, in line with the body, which leaves room in front for
        // the shield.
        var legs = m.Legs(Slate, .12, .28, z: -.08);
        var body = m.Part("Body", (0, .3, -.08));
        body.Box(Steel, (.28, .32, .24), (0, .44, -.1)).Taper(1.35, 1);
        body.Dome(livery, .13, (.24, .54, -.1), sides: 6).Mirror();
        body.Lathe(Silver, [(.14, .6), (.14, .8), (0, .9)], (0, 0, -.08), sides: 6);
        body.Visor(.2, (0, .77, .03));
        body.Fin(livery, .06, [(.08, 0), (0, .14), (-.26, .08), (-.2, -.12)], (0, .86, -.08));
        // The pivot is near the shield's left edge and not at its middle, so a turn about the
        // upright axis swings it like a door.
        var shield = body.Part("Shield", (-.3, .4, .2));
        (double, double)[] kite = [(0, -.34), (.32, -.16), (.36, .3), (-.36, .3), (-.32, -.16)];
        shield.Panel(Silver, .08, kite, (0, .38, .26));
        // The same outline at .8 size, .03 further forward, leaves the silver one showing as a
        // rim. The last factor stays 1 to keep the thickness.
        shield.Panel(livery, .08, kite, (0, .38, .29)).Scale((.8, .8, 1));
        shield.Gem(Gold, .1, .24, (0, .4, .33));
        if (v.Rank >= 2)
            shield.Spike(Bone, (.22, .22, .3), (.22, .22, .52)).Repeat(2, (0, .32, 0)).Mirror();
        if (v.Rank >= 3)
            body.Fin(Gold, .02, [(0, 0), (0, .7), (-.36, .58), (-.03, .44), (-.03, 0)], (-.16, .5, -.24));
        shield.TurnAll(x: -14);
        var lance = body.Part("Lance", (.38, .48, 0));
        lance.Spike(Brass, (.4, .48, -.3), (.4, .48, .62), .07);
        m.Muzzle(.5);

        m.Idle().Bob(body, .012);
        m.Moving(.6).Walk(legs).Hop(body, .03, 2);
        // The shield holds the same -65 degrees in wind-up and blow, so it stays open while the
        // lance draws back .25 and then drives forward and inward past it.
        m.Attack().Strike(shield, (0, -65, 0), (0, -65, 0)).Thrust(lance, (0, 0, -.25), (-.25, 0, .25));
    }

    public static void Golem(ModelBuilder m, Variant v)
    {
        var stone = v.Color(0xb8a888, 0x7f9fd0);
        var legs = m.Legs(stone.Shade(.65), .18, .34, .12);
        var body = m.Part("Body", (0, .34, 0));
        body.Box(stone, (.42, .5, .34), (0, .58, -.02), bevel: .07).Taper(1.55, 1.25);
        body.Box(stone.Shade(1.2), (.24, .2, .24), (0, .9, .1), bevel: .04);
        body.Eyes((.06, .93, .22), .045);
        body.Gem(AmberLight, .08, .2, (0, .62, .18));
        // Pair makes a left and a right joint from one description. The first attack picks one
        // side out by the name "ArmR", so that string has to change along with this name.
        var arm = body.Pair("Arm", (.36, .76, 0));
        arm.Sphere(v.Color(0x7fae5a, Silver), .17, (.4, .8, 0), sides: 5);
        arm.Limb(stone.Shade(.7), (.42, .76, 0), (.5, .4, .08), .09, sides: 4);
        arm.Pair(EnemyJoints.Hands, (.5, .3, .12)).Box(stone.Shade(1.1), (.28, .3, .3), (.5, .28, .12), bevel: .06);
        if (v.Rank >= 2)
            body.Gem(VioletLight, .09, .5, (.16, .96, -.18)).Turn(-25, 0, -20).Mirror();
        m.Muzzle(.5);

        m.Idle(2.6).Bob(body, .015).Swing(arm, (4, 0, 0));
        m.Moving(1).Walk(legs, 24).Swing(arm, (20, 0, 0), alternate: true).Swing(body, (0, 0, 5));
        // The body winds up 40 degrees one way and unwinds 40 the other, putting its weight behind
        // a single right-handed punch.
        m.Attack().Strike(body, (0, 40, 0), (10, -40, 0)).Strike("ArmR", (55, 0, 0), (-75, 0, 0));
        // The second attack uses both arms: raised almost overhead at -170 degrees, they come down
        // to -70 as the body bends forward.
        m.Attack(2).Strike(body, (-18, 0, 0), (25, 0, 0)).Strike(arm, (-170, 0, 0), (-70, -22, 0));
    }

    /// <summary>A repair robot with a beacon for a head and an outsized spanner.</summary>
    public static void Tinker(ModelBuilder m, Variant _)
    {
        var legs = m.Legs(Steel, .12, .26, .06);
        var body = m.Part("Body", (0, .26, 0));
        body.Box(Yellow, (.42, .36, .3), (0, .44, 0), bevel: .05);
        // The stripes are .32 deep on a .3 deep chassis, so they stand .01 proud at front and
        // back. Starting at -.12 with steps of .12 centres the three.
        body.Box(Soot, (.06, .24, .32), (-.12, .42, 0)).Turn(z: 20).Repeat(3, (.12, 0, 0));
        body.Cylinder(Steel, .17, .14, (0, .69, 0));
        body.Eyes((.07, .7, .15), .045);
        var beacon = body.Part("Beacon", (0, .8, 0));
        beacon.Dome(Orange.Lit(), (.13, .22, .13), (0, .76, 0), sides: 6);
        beacon.Box(AmberLight, (.44, .05, .05), (0, .84, 0));
        var arms = body.Pair("Arm", (.24, .54, 0));
        arms.Tube(Steel, [(.22, .54, 0), (.36, .44, .04), (.34, .44, .22)], .045, sides: 4);
        // The outline runs up the handle and round two prongs. The dip from .44 to .32 between
        // them is the open jaw.
        arms.Plate(
            Silver,
            .06,
            [
                (-.035, 0),
                (.035, 0),
                (.035, .2),
                (.13, .28),
                (.1, .44),
                (.05, .32),
                (-.05, .32),
                (-.1, .44),
                (-.13, .28),
                (-.035, .2),
            ],
            (.34, .44, .18)
        );
        m.Muzzle(.5);

        var idle = m.Idle(1).Spin(beacon, (0, 360, 0));
        m.Moving(.45).With(idle).Walk(legs, 38).Swing(arms, (20, 0, 0), alternate: true);
        // A thrust of 0 in the wind-up keeps the body in place, so the whole lunge of .18 falls in
        // the blow.
        m.Attack().With(idle, 3).Strike(arms, (-110, 0, 0), (10, -25, 0)).Thrust(body, 0, (0, 0, .18));
        m.Attack(2).With(idle, 3).Swing(arms, (35, 20, 0), 5, alternate: true).Hop(body, .08, 4);
    }

    /// <summary>
    /// Makes the one arm of a caster, with its pivot at the shoulder. The pole passes close by the
    /// sleeve's end and hangs on the same joint, so hand, pole and whatever the caller adds near
    /// the top move as one.
    /// </summary>
    static Joint Staff(Joint body, Paint sleeve)
    {
        var arm = body.Part("Arm", (.14, .5, .04));
        arm.Limb(sleeve, (.1, .5, .02), (.34, .44, .22), .05, .09);
        arm.Limb(Brass, (.36, .08, .24), (.36, .9, .24), .025, sides: 4);
        return arm;
    }

    /// <summary>
    /// Call it last, with the joint that Staff returned: it sets the muzzle and all three clips for
    /// a caster.
    /// </summary>
    static void Cast(ModelBuilder m, Joint body, Joint arm)
    {
        m.Muzzle(.4);
        var idle = m.Idle().Bob(body, .03).Swing(arm, (5, 0, 0));
        m.Moving(1).With(idle).Hold(body, (10, 0, 0));
        // Thrust shifts the arm while Strike turns it, so the staff is lifted and tipped back,
        // then swept down and forward. The body rises .12 with it and drops back to rest for the
        // blow.
        m.Attack()
            .Thrust(arm, (0, .25, 0), (-.1, 0, .1))
            .Strike(arm, (-30, 0, 0), (60, 0, 0))
            .Thrust(body, (0, .12, 0), 0);
    }
}
