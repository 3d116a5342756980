/*
 * Builds the models and clips of five many-legged enemies, one static method each, through calls
 * on the ModelBuilder passed in; nothing is returned or kept between calls. A method first makes
 * named joints and hangs shapes on them, then sets the muzzle, then describes the idle, moving and
 * attack clips in terms of those joints. Shapes are placed in model space even when they belong to
 * a joint, with +z ahead and y up, and the joint's own position is the pivot its motions turn
 * about. Pieces guarded by v.Rank add up, so a higher rank also wears those of the lower ones.
 */
using static Vell.Anatomy;
using static Vell.Paints;

namespace Vell;

/// <summary>Spiders and their many-legged kin.</summary>
static class Crawlers
{
    public static void Spider(ModelBuilder m, Variant _)
    {
        Paint shell = 0xb07af0;
        var body = m.Part("Body", (0, .25, 0));
        body.Sphere(shell, (.24, .2, .28), (0, .34, -.22));
        body.Gem(Yellow, .1, .08, (0, .53, -.22));
        body.Sphere(shell.Shade(.7), (.17, .14, .19), (0, .28, .14), sides: 7);
        body.Eyes((.07, .37, .27));
        body.Spike(Bone, (.06, .24, .28), (.04, .12, .44), .04).Mirror();
        // Each trailing number is the z of one pair of legs, front first. These four give eight
        // legs, and legs[0] is the front pair that the attack raises.
        var legs = body.InsectLegs(shell.Shade(1.35), .1, .48, .56, .18, .09, 0, -.09);
        m.Muzzle(.4);

        m.Idle().Bob(body, .015);
        m.Moving(.45).Scuttle(legs).Hop(body, .02, 2);
        m.Attack().Strike(body, (-32, 0, 0), (12, 0, 0)).Strike(legs[0], (0, 0, 45), 0);
    }

    /// <summary>A spider on stilts, with a gun slung beneath it.</summary>
    public static void Stilts(ModelBuilder m, Variant _)
    {
        Paint shell = 0xf5d742;
        var body = m.Part("Body", (0, .65, 0));
        body.Gem(shell, .24, .3, (0, .68, 0), sides: 6);
        body.Gem(Gunmetal, .15, .5, (0, .74, -.3), sides: 5).Turn(x: -65);
        body.Eyes((.08, .74, .17), .06);
        var gun = body.Part("Gun", (0, .5, 0));
        gun.Barrel(Steel, (0, .5, -.05), .5);
        // Makes one mirrored pair of legs from the z of its feet: the hip sits at .2 of that z and
        // the knee at .7. For .55 that gives .11 and .385, and a negative z gives the same leg
        // reaching backwards.
        Joint Leg(string name, double z)
        {
            var leg = body.Pair(name, (.12, .68, z * .2));
            leg.Limb(Steel, (.12, .68, z * .2), (.42, 1, z * .7), .035, sides: 4);
            leg.Spike(shell, (.42, 1, z * .7), (.6, 0, z), .06);
            leg.Gem(Orange, .07, .14, (.42, 1, z * .7));
            return leg;
        }
        Joint[] legs = [Leg("Fore", .55), Leg("Hind", -.55)];
        m.Muzzle(.5);

        m.Idle().Bob(body, .03);
        var run = m.Moving(.5).Scuttle(legs, 16);
        // The legs keep running during the shot. The run moves only the legs, so it doesn't
        // compete with the recoil of the gun or the crouch of the body.
        m.Attack().With(run, 2).Recoil(gun).Thrust(body, (0, -.14, 0), 0);
    }

    /// <summary>One link of a centipede: whole by itself, and seamless in a row.</summary>
    public static void Centipede(ModelBuilder m, Variant v)
    {
        var shell = v.Color(0xe8934a, 0x4fd0b0);
        var body = m.Part("Body", (0, .2, -.1));
        // The domes stand at z -.4, -.19 and .02. Each reaches .15 to either side, so a step of
        // .21 leaves them overlapping with no gap. The rank 2 spikes repeat by the same step to
        // stay centred on them.
        body.Dome(shell, (.21, .24, .15), (0, .14, -.4), sides: 6).Repeat(3, (0, 0, .21));
        body.Spike(Yellow, (.06, .2, -.48), (.2, .3, -.74), .035).Mirror();
        var head = body.Part("Head", (0, .2, .1));
        head.Sphere(shell.Shade(.7), (.2, .15, .18), (0, .25, .24), sides: 7);
        head.Eyes((.1, .35, .33));
        head.Tube(Yellow, [(.05, .36, .26), (.16, .56, .36), (.34, .56, .52)], .02, .01, sides: 3).Mirror();
        var jaws = head.Pair("Jaw", (.12, .2, .34));
        jaws.Plate(Bone, .05, [(-.03, 0), (.1, .12), (-.07, .3), (.01, .12)], (.12, .2, .34));
        if (v.Rank >= 2)
            body.Spike(Pink, (0, .34, -.4), (0, .58, -.48), .06).Repeat(3, (0, 0, .21));
        var legs = body.InsectLegs(Yellow, .14, .24, .4, -.08, -.16, -.24, -.32);
        m.Muzzle(.5);

        m.Idle().Swing(jaws, (0, 10, 0), 2);
        m.Moving(.35).Scuttle(legs).Swing(body, (0, 5, 0));
        m.Attack().Strike(head, (-45, 0, 0), (10, 0, 0)).Strike(jaws, (0, 45, 0), (0, -15, 0));
    }

    public static void Scorpion(ModelBuilder m, Variant v)
    {
        var shell = v.Color(0xe6b85c, 0x5c9cf0, 0xe0506e);
        var body = m.Part("Body", (0, .22, 0));
        body.Sphere(shell, (.2, .13, .34), (0, .24, 0), sides: 7);
        body.Eyes((.07, .34, .22));
        var claws = body.Pair("Claw", (.14, .22, .2));
        claws.Limb(shell.Shade(.75), (.14, .22, .2), (.34, .22, .34), .045, sides: 4);
        claws.Plate(
            shell.Shade(1.2),
            .1,
            [(-.08, 0), (.1, -.02), (.13, .16), (.02, .34), (.02, .14), (-.1, .26)],
            (.32, .22, .32)
        );
        var tail = body.Chain("Tail", shell, [(0, .24, -.28), (0, .4, -.52), (0, .68, -.54), (0, .84, -.3)], .09, .06);
        // Turning an upright gem by 90 degrees would lay it level; 105 also tips its point below
        // level, towards the target. It hangs on the last tail joint so that it follows the whole
        // curl.
        tail[^1].Gem(Orange.Lit(.6), .1, .36, (0, .82, -.16)).Turn(x: 105);
        if (v.Rank >= 2)
            body.Spike(Bone, (0, .33, -.16), (0, .52, -.22)).Repeat(3, (0, 0, .12));
        if (v.Rank >= 3)
            tail[^1].Spike(Bone, (.04, .82, -.32), (.24, .86, -.04), .06).Mirror();
        var legs = body.InsectLegs(shell.Shade(.7), .14, .3, .44, .02, -.08, -.18);
        m.Muzzle(.35);

        m.Idle().Ripple(tail, (0, 0, 5)).Swing(claws, (0, 8, 0));
        m.Moving(.45).Scuttle(legs).Ripple(tail, (0, 0, 6));
        // The tail joints are nested and turn about the same axis, so their angles add up towards
        // the sting: 30 + 30 = 60 degrees back, then 35 + 15 = 50 forward.
        m.Attack()
            .Strike(tail[0], (-30, 0, 0), (35, 0, 0))
            .Strike(tail[2], (-30, 0, 0), (15, 0, 0))
            .Strike(claws, (0, 35, 0), 0);
    }

    public static void Mantis(ModelBuilder m, Variant v)
    {
        var shell = v.Color(0x86d94e, 0xf7b8dd);
        var glove = v.Color(0xf04a3c, 0x6a5cf0);
        var body = m.Part("Body", (0, .3, -.1));
        body.Sphere(shell, (.15, .12, .34), (0, .32, -.3), sides: 6).Turn(x: 14);
        var chest = body.Part("Chest", (0, .3, -.05));
        chest.Limb(shell.Shade(.8), (0, .28, -.06), (0, .76, .08), .07, .1);
        chest.Panel(shell, .14, [(0, -.13), (.19, .08), (-.19, .08)], (0, .86, .13));
        chest.Eyes((.17, .94, .16), .07);
        chest.Spike(shell, (.04, .92, .1), (.14, 1.18, .2), .02).Mirror();
        var arm = chest.Pair("Arm", (.1, .68, .06));
        arm.Tube(shell, [(.1, .68, .06), (.3, .44, .1), (.24, .56, .34)], .045, sides: 4);
        // The name comes from EnemyJoints because game code finds the gloves by it; a pair adds R
        // and L for its sides.
        arm.Pair(EnemyJoints.Hands, (.24, .56, .4)).Sphere(glove, (.14, .14, .17), (.24, .58, .42), sides: 7);
        if (v.Rank >= 2)
            body.Plate(White, .02, [(0, 0), (.4, -.3), (.2, -.56)], (.04, .46, -.06)).Mirror();
        var legs = body.InsectLegs(shell.Shade(.7), .08, .38, .4, -.08, -.24);
        m.Muzzle(.6);

        m.Idle(.8).Hop(body, .04, 2).Sway(arm, (0, .03, .04), alternate: true);
        m.Moving(.4).Scuttle(legs).Sway(arm, (0, .03, .05), alternate: true);
        // Names one side of the "Arm" pair, where the arm variable would drive both. Renaming the
        // pair means changing this string too.
        m.Attack().Strike(chest, (0, 40, 0), (12, -25, 0)).Thrust("ArmR", (0, 0, -.12), (0, 0, .3));
        m.Attack(2)
            .Strike(chest, (-30, 0, 0), (25, 0, 0))
            .Strike(arm, (-50, 30, 0), (-20, -15, 0))
            .Thrust(arm, 0, (0, 0, .25));
    }
}
