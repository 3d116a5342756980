/*
 * The model is built once as a tree of joints: hips carry the thighs and the torso, and the torso
 * carries head, arms and boosters. Pivots and shapes are both given in model space, not relative
 * to the parent joint, so moving a part means changing its pivot and all its shapes together.
 * Limbs made with Pair are written for the side of positive x only. The helper methods return the
 * joints that the Idle and Move loops animate.
 */
using static Vell.Paints;

namespace Vell;

// The normal machine: a walker on backward knees, with a gun on each arm.
public static partial class MachineModels
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so the paint stands above the
    /// model whose lambda reads it.
    /// </summary>
    static readonly Paint BipedBlue = 0x2f7fe0;

    static readonly Model Biped = new(m =>
    {
        var hips = m.Part("Hips", (0, .5, 0));
        hips.Box(Dark, (.24, .12, .2), (0, .5, -.02), bevel: .03);
        hips.Box(BipedBlue, (.12, .13, .06), (0, .47, .1), bevel: .015).Turn(x: 14);
        hips.Cylinder(Frame, .1, .08, (0, .58, -.01));

        var thigh = hips.Pair("Thigh", (.17, .5, -.02));
        var (shin, foot) = BipedLeg(thigh);
        var torso = hips.Part("Torso", (0, .6, 0));
        var head = BipedTorso(torso);
        var arm = BipedArm(torso);
        var flame = Thruster(torso.Pair("Booster", (.11, .7, -.26)), "Flame", .11, .68, -.36, .065);

        m.Loop("Idle", 2.4).Bob(torso, .008).Swing(head, (0, 16, 0)).Swing(arm, (2, 0, 0)).Pulse(flame, (0, 0, .2), 12);
        // The torso leans by 8 degrees and the arms, which hang from it, are held at -8, so the
        // guns stay level. The hips hop twice in a loop, once for each step of the alternating
        // legs.
        m.Loop("Move", .44)
            .Swing(thigh, (34, 0, 0), alternate: true)
            .Swing(shin, (24, 0, 0), phase: .25, alternate: true)
            .Swing(foot, (-24, 0, 0), phase: .1, alternate: true)
            .Hop(hips, .035, cycles: 2)
            .Hold(torso, (8, 0, 0))
            .Hold(arm, (-8, 0, 0))
            .Swing(torso, (0, 4, 2))
            .Burning(flame, 2.6, flickers: 4);
    });

    static (Joint Shin, Joint Foot) BipedLeg(Joint thigh)
    {
        thigh.Cylinder(Frame, .075, .13, (.18, .5, -.02)).Sideways();
        thigh.Cylinder(CyanLight, .03, .14, (.185, .5, -.02), sides: 6).Sideways();
        // The knee points backward: the thigh runs from z -.02 back to -.14 while dropping .2,
        // about 31 degrees, and the shin comes forward again to z 0. The turns of 32 and -32
        // follow these lines, so they must change with the pivots.
        thigh.Box(Armour, (.12, .24, .14), (.19, .4, -.07), bevel: .03).Turn(x: 32);

        var shin = thigh.Part("Shin", (.19, .3, -.14));
        shin.Cylinder(Dark, .055, .14, (.19, .3, -.14)).Sideways();
        shin.Box(Frame, (.08, .26, .08), (.19, .19, -.07), bevel: .015).Turn(x: -32);
        shin.Box(BipedBlue, (.11, .17, .04), (.19, .22, -.025), bevel: .012).Turn(x: -32);

        var foot = shin.Part("Foot", (.19, .08, 0));
        foot.Cylinder(Dark, .045, .12, (.19, .08, 0), sides: 6).Sideways();
        // The sole is .035 high and centred at .018, so its underside lies almost exactly on the
        // ground at height 0.
        foot.Box(Dark, (.16, .035, .3), (.19, .018, .03), bevel: .01);
        foot.Box(Armour, (.15, .07, .17), (.19, .06, .1), bevel: .015).Nose(.75, .4);
        foot.Box(Frame, (.1, .05, .08), (.19, .055, -.08));
        return (shin, foot);
    }

    static Joint BipedTorso(Joint torso)
    {
        torso.Box(Armour, (.4, .25, .4), (0, .73, .02), bevel: .05).Nose(.72, .7);
        torso.Box(BipedBlue, (.2, .05, .2), (0, .815, .13), bevel: .015).Nose(.7).Turn(x: 16);
        // The visor is layered so that no two faces coincide: the chest ends at z .22, this panel
        // at .235 and the light at .245.
        torso.Box(Dark, (.2, .085, .04), (0, .72, .215), bevel: .012);
        torso.Box(CyanLight, (.15, .04, .02), (0, .72, .235));
        torso.Box(Dark, (.02, .014, .12), (.18, .68, .06)).Turn(y: -8).Repeat(3, (0, .03, 0)).Mirror();
        torso.Box(Frame, (.34, .22, .14), (0, .75, -.23), bevel: .03);
        // The count includes the first bar, so three bars stand at x -.06, 0 and .06, centred on
        // the pack.
        torso.Box(CyanLight, (.03, .01, .09), (-.06, .862, -.23)).Repeat(3, (.06, 0, 0));
        torso.Fin(BipedBlue, .025, [(-.18, .84), (-.3, .8), (-.42, 1.02), (-.34, 1.02)], (.15, 0, 0)).Mirror();

        var head = torso.Part("Head", (0, .86, 0));
        head.Box(BipedBlue, (.19, .12, .21), (0, .915, 0), bevel: .03).Taper(.78);
        head.Box(Dark, (.16, .055, .04), (0, .905, .09), bevel: .01);
        head.Box(CyanLight, (.125, .028, .02), (0, .907, .108));
        head.Fin(Armour, .03, [(.11, .95), (-.1, .96), (-.12, 1.01), (.02, 1)]);
        head.Cylinder(Frame, .035, .22, (0, .91, -.02), sides: 6).Sideways();
        head.Limb(Armour, (.11, .91, -.02), (.15, 1.17, -.13), .012, tip: .003, sides: 4);
        return head;
    }

    static Joint BipedArm(Joint torso)
    {
        var arm = torso.Pair("Arm", (.3, .78, -.02));
        arm.Cylinder(Dark, .06, .12, (.22, .77, -.02)).Sideways();
        arm.Box(Armour, (.19, .17, .27), (.335, .8, -.02), bevel: .04).Taper(.8).Turn(z: -10);
        arm.Box(BipedBlue, (.03, .12, .2), (.43, .765, -.02), bevel: .01);
        arm.Box(CyanLight, (.04, .012, .14), (.345, .887, -.02)).Turn(z: -10);
        arm.Limb(Dark, (.34, .74, -.04), (.35, .6, -.07), .045, sides: 6);
        arm.Box(Armour, (.12, .12, .26), (.35, .57, .02), bevel: .025).Nose(.85);
        arm.Box(BipedBlue, (.07, .02, .15), (.35, .632, .04));
        // The barrel shares the forearm's x and y and starts at z .14, just inside its front face
        // at .15, so no gap shows.
        Barrel(arm, .35, .57, from: .14, to: .44, radius: .026);
        return arm;
    }
}
