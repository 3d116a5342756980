/*
 * One hull joint carries everything, so a bob or tilt of the hull moves the wings, fans and
 * engines with it. HoverFuselage only adds shapes to the hull, while HoverWing also returns the
 * wing and fan joints that the loops need. As in the other models, coordinates are in model space
 * and paired parts are written for positive x.
 */
using static Vell.Paints;

namespace Vell;

// The hover machine: a dart that rides on two ducted fans, pushed by twin jets.
public static partial class MachineModels
{
    static readonly Paint HoverSky = 0x27b4f0;

    static readonly Model Hover = new(m =>
    {
        var hull = m.Part("Hull", (0, .42, 0));
        HoverFuselage(hull);
        var (wing, fan) = HoverWing(hull);
        var engine = hull.Pair("Engine", (.12, .48, -.3));
        engine.Cylinder(Armour, .08, .26, (.12, .48, -.27), bevel: .02).Forward();
        engine.Cylinder(Dark, .06, .02, (.12, .48, -.135)).Forward();
        engine
            .Fin(HoverSky, .02, [(-.2, .54), (-.38, .54), (-.52, .8), (-.44, .8)], (.12, 0, 0))
            .TurnAbout((.12, .52, 0), (0, 0, -22));
        // The light sits on the tip of the tilted fin. The fin's top at y .8 is .28 above the
        // turning point, and 22 degrees carry it to about x .225 and y .78; a new tilt needs new
        // numbers here.
        engine.Limb(CyanLight, (.225, .78, -.43), (.225, .78, -.54), .012, sides: 4);
        var flame = Thruster(engine, "Flame", .12, .48, -.48, .07);

        m.Loop("Idle", 2).Bob(hull, .025).Swing(hull, (0, 0, 2)).Spin(fan, (0, 1440, 0)).Pulse(flame, (0, 0, .2), 10);
        // The wing's 14 degrees add to the 6 of the hull, so the fans tip forward by 20 in all.
        // The fan's 1080 degrees are three whole turns, so the loop closes without a jump.
        m.Loop("Move", .8)
            .Bob(hull, .012)
            .Hold(hull, (6, 0, 0))
            .Hold(wing, (14, 0, 0))
            .Spin(fan, (0, 1080, 0))
            .Burning(flame, 3.6, flickers: 8);
    });

    static void HoverFuselage(Joint hull)
    {
        hull.Box(Armour, (.28, .17, .42), (0, .43, -.1), bevel: .05).Taper(.8);
        hull.Box(Armour, (.27, .16, .48), (0, .425, .31), bevel: .04).Nose(.22, .3);
        hull.Box(HoverSky, (.09, .02, .26), (0, .472, .41)).Nose(.3).Turn(x: 8);
        hull.Box(Dark, (.2, .08, .56), (0, .34, 0), bevel: .03).Nose(.5);
        hull.Sphere(Glass.Lit(.35), (.085, .085, .2), (0, .51, .08));
        hull.Box(Frame, (.1, .08, .22), (0, .53, -.15), bevel: .025).Taper(.6);
        hull.Box(CyanLight, (.02, .01, .14), (0, .573, -.15));
        hull.Plate(HoverSky, .018, [(.04, .4), (.2, .27), (.2, .22), (.06, .26)], (0, .425, 0)).Mirror();
        hull.Ring(CyanLight, .13, .1, .02, (0, .29, -.04), sides: 10);
    }

    static (Joint Wing, Joint Fan) HoverWing(Joint hull)
    {
        var wing = hull.Pair("Wing", (.14, .41, -.06));
        // Plate outlines are pairs of x and z seen from above, while Fin outlines are pairs of z
        // and y seen from the side.
        wing.Plate(Armour, .04, [(.1, .16), (.25, .06), (.22, -.06), (.25, -.2), (.1, -.26)], (0, .41, 0));
        wing.Ring(HoverSky, .185, .145, .085, (.37, .41, -.06), sides: 12);
        wing.Ring(CyanLight, .15, .125, .02, (.37, .365, -.06), sides: 12);
        wing.Box(Dark, (.3, .015, .025), (.37, .39, -.06));
        wing.Fin(Armour, .03, [(.16, .4), (-.14, .35), (-.3, .5), (-.18, .5)], (.555, 0, 0));
        Barrel(wing, .2, .36, from: .02, to: .4, radius: .018);

        var fan = wing.Part("Fan", (.37, .42, -.06));
        fan.Cone(Armour, .04, .06, (.37, .44, -.06), sides: 6);
        // The blades circle the fan's own pivot, so they spin in place. They reach .13 from it,
        // which leaves .015 to the inside of the duct at .145.
        fan.Box(Frame, (.11, .008, .05), (.445, .42, -.06)).Turn(x: 22).Around(5, (.37, .42, -.06));
        return (wing, fan);
    }
}
