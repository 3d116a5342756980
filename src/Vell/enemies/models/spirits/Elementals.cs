/*
 * Builds five spirit models, each hung from a single root joint, so that a bob, lean or swell of
 * the root carries the whole figure while child joints such as lid, tail, flake or slabs move on
 * their own. Shapes and joints come first, then the muzzle, then the clips that refer to them.
 * Only Flame reads its variant; the others look the same at each rank.
 */
using static Vell.Anatomy;
using static Vell.Paints;

namespace Vell;

/// <summary>Fire, ice, stone and apparitions.</summary>
static class Elementals
{
    public static void Eye(ModelBuilder m, Variant _)
    {
        Paint flesh = 0xd9709a;
        var ball = m.Part("Ball", (0, .5, 0));
        ball.Sphere(White.Lit(.2), .3, (0, .5, 0), sides: 10);
        ball.Dome(RedLight, (.18, .08, .18), (0, .58, .23)).Turn(x: 70);
        ball.Dome(Soot, (.05, .05, .1), (0, .6, .285), sides: 6).Turn(x: 70);
        var lid = ball.Part("Lid", (0, .5, 0));
        // The shell's radius of .33 clears the ball's .3, and both share one centre, so turning
        // the lid slides it over the eye. At -100 degrees it rests behind the ball.
        lid.Dome(flesh, .33, (0, .5, 0), sides: 10).Turn(x: -100);
        // The first lash is turned to -60 degrees about the ball's centre and copied in steps of
        // 30, giving -60, -30, 0, 30 and 60: an even fan over the eye.
        lid.Spike(flesh.Shade(.7), (0, .78, .12), (0, 1, .22), .045)
            .TurnAbout((0, .5, 0), (0, 0, -60))
            .Around(5, (0, .5, 0), (0, 0, 1), 30);
        var nerve = ball.Chain("Nerve", flesh, [(0, .46, -.26), (0, .34, -.52), (0, .4, -.8)], .09, .02);
        m.Muzzle(.35);

        var idle = m.Idle().Bob(ball, .05).Ripple(nerve, (0, 24, 0));
        m.Moving(1).With(idle);
        // The wind-up of 125 degrees brings the lid from -100 to 25, far enough forward to cover
        // the iris. The blow then pulls it back 20 past rest, wide open.
        m.Attack().Strike(lid, (125, 0, 0), (-20, 0, 0)).Swell(ball, .88, 1.25);
    }

    public static void Ghost(ModelBuilder m, Variant _)
    {
        // The cast turns the number into a Paint, so that Lit can be called on it.
        var sheet = ((Paint)0xd4dcff).Lit(.25);
        var body = m.Part("Body", (0, .5, 0));
        body.Lathe(sheet, [(.32, .26), (.25, .5), (.24, .72), (.15, .88), (0, .93)]);
        body.Spike(sheet, (0, .32, .22), (0, .06, .32), .1).Around(7);
        body.Sphere(Soot, (.08, .1, .05), (.1, .72, .2), sides: 5).Mirror();
        body.Eyes((.1, .73, .24), .045);
        body.Sphere(Soot, (.07, .09, .04), (0, .52, .24), sides: 5);
        var tail = body.Chain("Tail", sheet, [(0, .42, -.14), (0, .32, -.46), (0, .48, -.74)], .18, .01);
        var arms = body.Pair("Arm", (.2, .58, .04));
        arms.Tube(sheet, [(.18, .56, .02), (.42, .62, .2), (.44, .46, .36)], .1, .02, sides: 4);
        m.Muzzle(.4);

        var idle = m.Idle().Bob(body, .07).Ripple(tail, (0, 22, 0)).Swing(arms, (12, 0, 0), alternate: true);
        m.Moving(1.2).With(idle).Hold(body, (14, 0, 0));
        m.Attack().Strike(arms, (-60, 40, 40), (0, -30, 0)).Swell(body, 1.3, .95);
    }

    public static void IceCrystal(ModelBuilder m, Variant _)
    {
        var ice = ((Paint)0xa8dcff).Lit(.2);
        var body = m.Part("Body", (0, .45, 0));
        body.Gem(ice, .27, .9, (0, .52, 0), sides: 6);
        body.Eyes((.09, .6, .19), .055);
        var flake = body.Part("Flake", (0, .4, 0));
        flake.Box(White, (.05, .05, .36), (0, .4, .38)).Around(6);
        flake.Plate(ice, .04, [(0, 0), (.14, .14), (0, .07), (-.14, .14)], (0, .4, .34)).Around(6);
        // Forward has to come before Around: the gem is first laid along its spoke, and the copies
        // then point outward too.
        flake.Gem(ice, .06, .2, (0, .4, .6)).Forward().Around(6);
        m.Muzzle(.4);

        // The flake has six equal spokes, so 120 degrees, two spokes' worth, ends on the look it
        // began with.
        var idle = m.Idle(3).Spin(flake, (0, 120, 0)).Bob(body, .04);
        m.Moving(1).With(idle);
        m.Attack().Spin(flake, (0, 360, 0)).Swell(flake, .5, 1.35);
    }

    public static void Boulder(ModelBuilder m, Variant _)
    {
        Paint crust = 0x8a6a66;
        var body = m.Part("Body", (0, .36, 0));
        body.Sphere(Orange.Lit(), .33, (0, .38, 0), sides: 7);
        var slabs = body.Part("Slabs", (0, .36, 0));
        slabs.Cylinder(crust, .21, .14, (0, .24, .29), sides: 5).Taper(.7).Turn(x: 108).Around(5);
        // The upper slabs start at the back and the lower ones at the front. With five to a ring,
        // 72 degrees apart, that half turn shifts them by 36 degrees, so they cover the joints
        // below.
        slabs.Cylinder(crust.Shade(1.2), .18, .16, (0, .56, -.24), sides: 5).Taper(.6).Turn(x: -52).Around(5);
        slabs.Cone(crust.Shade(.8), .15, .2, (0, .78, 0), sides: 5);
        slabs.Box(Soot, (.3, .11, .1), (0, .5, .33));
        slabs.Eyes((.08, .52, .38), .055);
        m.Muzzle(0);

        m.Idle().Pulse(slabs, .04);
        m.Moving(.8).Swing(body, (8, 0, 14)).Hop(body, .06, 2);
        // The slabs swell without the glowing core, which belongs to the body, so the blow opens
        // the crust and shows the fire.
        m.Attack().Swell(slabs, .88, 1.4).Swing(body, (0, 0, 4), 8);
    }

    public static void Flame(ModelBuilder m, Variant v)
    {
        var fire = v.Color(0xff7a2f, 0x6a7cff).Lit();
        var heart = v.Color(Yellow, White).Lit(.8);
        var body = m.Part("Body", (0, .1, 0));
        body.Lathe(fire, [(.1, .08), (.28, .26), (.24, .48), (.1, .7)], sides: 7);
        // Moved .14 forward, the heart reaches .17 + .14 = .31, a little beyond the outer flame's
        // .28, so it shows through at the front only.
        body.Lathe(heart, [(0, .1), (.17, .28), (0, .66)], (0, 0, .14), sides: 6);
        body.Box(Soot, (.13, .1, .05), (.1, .44, .25)).Turn(z: 20).Mirror();
        body.Eyes((.1, .44, .28), .045);
        var tip = body.Chain("Tip", fire, [(0, .6, 0), (.06, .82, -.06), (-.04, 1.06, -.1)], .15, 0);
        var licks = body.Part("Licks", (0, .25, 0));
        licks.Tube(fire.Shade(.8), [(0, .22, -.2), (0, .42, -.38), (.05, .74, -.34)], .11, 0, sides: 4).Around(3);
        if (v.Rank >= 2)
            licks.Gem(heart, .07, .26, (0, .4, .54)).Around(3);
        m.Muzzle(.35);

        var idle = m.Idle(1).Ripple(tip, (0, 0, 16), 2).Pulse(licks, (0, .22, 0), 3).Swing(licks, (0, 18, 0));
        m.Moving(.7).With(idle).Hold(body, (-12, 0, 0));
        m.Attack().With(idle).Swell(body, (1.3, 1.5, 1.3), (.9, .8, .9)).Strike(body, (-10, 0, 0), (30, 0, 0));
    }
}
