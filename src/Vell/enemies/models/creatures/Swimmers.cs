/*
 * Builds the models and clips of the sea creatures. A method lays out a tree of joints and hangs
 * shapes on them, then places the muzzle, and last writes the Idle, Move and Attack clips with the
 * joint handles it kept. Positions are in model space even on nested joints, so a joint's pivot is
 * repeated in its shapes and both must be moved together. Rank tests are cumulative: rank 3 also
 * gets the rank 2 part. Attack motions built from Strike and Swell share the key times in
 * Choreography, so they land together on the blow.
 */
using static Vell.Anatomy;
using static Vell.Paints;

namespace Vell;

/// <summary>Sea creatures that swim through the tower's air.</summary>
static class Swimmers
{
    public static void Manta(ModelBuilder m, Variant _)
    {
        Paint back = 0x4f7fd9;
        var body = m.Part("Body", (0, .35, 0));
        body.Sphere(back, (.22, .1, .36), (0, .35, 0), sides: 7);
        body.Tube(White, [(.11, .35, .26), (.15, .35, .44), (.08, .33, .54)], .05, .02, sides: 4).Mirror();
        body.Eyes((.14, .41, .22));
        var fins = body.Wings(back, (.14, .35, 0), [(0, .28), (.28, .16), (.28, -.14), (0, -.32)]);
        fins.Plate(White, .04, [(0, .14), (.2, .04), (0, -.04)], (.16, .35, 0));
        var tips = fins.Pair("Tip", (.42, .35, 0));
        tips.Plate(back.Shade(1.3), .025, [(0, .16), (.34, -.16), (0, -.14)], (.42, .35, 0));
        // Three path points make two joints, the second hanging from the first, so a turn of the
        // first carries the second along. The radius falls evenly over the points: .04, .025, .01.
        var tail = body.Chain(
            "Tail",
            back.Shade(1.4),
            [(0, .35, -.3), (0, .35, -.62), (0, .35, -.95)],
            .04,
            .01,
            sides: 3
        );
        m.Muzzle(.45, EnemyBody.LowFlight);

        var idle = m.Idle(1.8).Ripple([fins, tips], (0, 0, 18)).Ripple(tail, (0, 14, 0)).Bob(body, -.04);
        m.Moving(1).With(idle);
        // The tips hang from the fins, so their turns about z add up: 50 + 40 = 90 degrees at the
        // wind-up, then -30 + 0 at the blow.
        m.Attack()
            .Strike(fins, (0, 0, 50), (0, 0, -30))
            .Strike(tips, (0, 0, 40), 0)
            .Strike(body, (-22, 0, 0), (10, 0, 0));
    }

    public static void Nautilus(ModelBuilder m, Variant v)
    {
        // Colours stand in rank order and Color reads index Rank - 1, so a rank below 1 or above 3
        // throws.
        var stripe = v.Color(0xe07a3c, 0x4aa8d9, 0x9a5ae0);
        var body = m.Part("Body", (0, .45, 0));
        const int Chambers = 9;
        // Gives points on a shrinking spiral round y = .5, z = -.1. Whorl(0) is its bottom, (0,
        // .22, -.1), and a step turns .8 radians, about 46 degrees, going backward and then up.
        // Whorl(9) has turned 7.2 radians, a little over a full circle, with the vertical radius
        // down to .28 - 9 * .024 = .064. That radius turns negative at i = 12, which limits the
        // number of chambers.
        Triple Whorl(int i) => (0, .5 - Math.Cos(i * .8) * (.28 - i * .024), -.1 - Math.Sin(i * .8) * (.3 - i * .024));
        // Neighbours share the point Whorl(i + 1), and the end radius of .22 nearly meets the next
        // start of .23 - .012 = .218, so the shell has no gaps.
        for (var i = 0; i < Chambers; i++)
            body.Limb(i % 2 == 0 ? stripe : Bone, Whorl(i), Whorl(i + 1), .23 - i * .012, .22 - i * .012, sides: 6);
        body.Sphere(Bone.Shade(.85), (.17, .28, .3), (0, .5, -.12), sides: 6);
        body.Sphere(0xf0b89a, (.19, .16, .22), (0, .24, .1), sides: 6);
        body.Eyes((.16, .32, .2), .065);
        var feelers = body.Part("Feelers", (0, .22, .24));
        feelers
            .Tube(0xf0b89a, [(0, .29, .22), (0, .31, .42), (0, .4, .58)], .04, .012, sides: 3)
            .Around(6, (0, .22, 0), (0, 0, 1));
        if (v.Rank >= 2)
            body.Spike(Bone, (0, .8, -.1), (0, 1.08, -.1), .07).Around(3, (0, .48, -.1), (-1, 0, 0), 40);
        if (v.Rank >= 3)
            body.Spike(Gold, (.14, .52, -.12), (.48, .52, -.12), .11).Mirror();
        m.Muzzle(.5);

        var idle = m.Idle().Bob(body, .04).Pulse(feelers, (.2, .2, 0), 2);
        m.Moving(.9).With(idle).Swing(body, (8, 0, 0));
        m.Attack().Strike(body, (-25, 0, 0), (6, 0, 0)).Swell(feelers, (.5, .5, .5), (1.8, 1.8, 1.2));
    }

    public static void SeaAngel(ModelBuilder m, Variant v)
    {
        var glass = v.Color(0xcfeaff, 0xffd2ec, 0xd8ffc8).Lit(.2);
        var body = m.Part("Body", (0, .5, 0));
        body.Lathe(glass, [(0, .08), (.1, .26), (.18, .52), (.09, .68)], sides: 7);
        body.Gem(Orange.Lit(), .1, .24, (0, .5, .11));
        var head = body.Part("Head", (0, .7, 0));
        head.Sphere(glass, .16, (0, .8, .02), sides: 7);
        head.Spike(glass, (.07, .9, 0), (.14, 1.08, 0), .055).Mirror();
        head.Eyes((.07, .85, .15), .045);
        // The cones are tiny until the attack, where Swell scales them about this pivot. A tip at
        // y = .92 is .07 above it, so scale 4 lifts it to .85 + .28 = 1.13.
        var maw = head.Part("Maw", (0, .85, 0));
        maw.Spike(Orange, (0, .84, 0), (0, .92, .08), .025).Around(6);
        var wings = body.Wings(glass, (.1, .6, 0), [(0, .08), (.24, .16), (.44, -.02), (.22, -.14), (0, -.08)]);
        if (v.Rank >= 2)
            head.Torus(AmberLight, .17, .02, (0, 1.14, 0), sides: 8);
        if (v.Rank >= 3)
            body.Plate(glass, .02, [(0, .05), (.34, -.14), (.2, -.28), (0, -.05)], (.08, .38, 0)).Mirror();
        m.Muzzle(.3);

        var idle = m.Idle(1.2).Swing(wings, (0, 15, 32)).Bob(body, .05);
        m.Moving(.8).With(idle).Hold(body, (20, 0, 0));
        m.Attack().With(idle).Swell(maw, 4, 4.5).Strike(body, (-15, 0, 0), (55, 0, 0));
    }

    public static void Jellyfish(ModelBuilder m, Variant v)
    {
        var bell = v.Color(0xf59ad0, 0x8fa8ff, 0xffd86a).Lit(.2);
        var body = m.Part("Body", (0, .55, 0));
        body.Dome(bell, (.35, .32, .35), (0, .55, 0), sides: 9);
        body.Lathe(bell.Shade(.7), [(.42, .48), (.34, .58)], sides: 9);
        body.Gem(White.Lit(.6), .07, .05, (0, .83, .13)).Around(4);
        body.Eyes((.13, .68, .3), .06);
        var arms = body.Part("Arms", (0, .5, 0));
        arms.Tube(bell.Shade(1.3), [(0, .5, .22), (.03, .24, .28), (-.03, .1, .46), (0, .2, .6)], .055, .015, sides: 3)
            .Around(8);
        if (v.Rank >= 2)
            body.Gem(Yellow.Lit(), .07, .3, (0, 1, 0));
        if (v.Rank >= 3)
            arms.Gem(VioletLight, .06, .12, (0, .22, .6)).Around(8);
        m.Muzzle(.3);

        // The bell widens while it shortens, because y has the opposite sign. The phase shift
        // keeps the arms from pulsing in step with it.
        var idle = m.Idle(1.8).Pulse(body, (.07, -.07, .07)).Pulse(arms, (.18, -.1, .18), phase: -.2).Bob(body, .05);
        m.Moving(1).With(idle);
        m.Attack()
            .Swell(arms, (.45, 1.1, .45), (1.5, .4, 1.5))
            .Swell(body, (.85, 1.2, .85), (1.2, .8, 1.2))
            .Spin(arms, (0, 360, 0));
    }

    public static void Squid(ModelBuilder m, Variant v)
    {
        var mantle = v.Color(0xf2e6e0, 0xf0785a, 0x6a8ff5);
        var body = m.Part("Body", (0, .4, 0));
        body.Limb(mantle, (0, .4, 0), (0, .6, -.66), .2, .05, sides: 7);
        // The mantle rises .2 over a length of .66, and atan(.2 / .66) is about 17 degrees, so
        // this turn lays the fin along it. If the mantle's end moves, this angle and the fin's
        // height must follow.
        body.Plate(mantle.Shade(.8), .04, [(0, .16), (.32, -.02), (0, -.32), (-.32, -.02)], (0, .57, -.54)).Turn(x: 17);
        body.Sphere(mantle.Shade(.85), .16, (0, .37, .1), sides: 6);
        body.Eyes((.13, .45, .12), .075);
        var arms = body.Part("Arms", (0, .34, .18));
        arms.Tube(mantle, [(0, .42, .18), (0, .46, .36), (0, .42, .54)], .045, .01, sides: 3)
            .Around(6, (0, .34, 0), (0, 0, 1));
        var clubs = body.Pair("Club", (.1, .32, .18));
        clubs.Tube(mantle, [(.1, .32, .18), (.3, .26, .38), (.26, .3, .62)], .03, sides: 3);
        clubs.Gem(Pink, .07, .24, (.25, .3, .68)).Forward();
        if (v.Rank >= 2)
            body.Gem(Yellow.Lit(), .04, .06, (.07, .6, -.08)).Repeat(3, (-.012, .005, -.13)).Mirror();
        if (v.Rank >= 3)
            body.Spike(Gold, (0, .6, -.64), (0, .76, -1.1), .07);
        m.Muzzle(.5);

        var idle = m.Idle().Bob(body, .04).Swing(clubs, (10, 14, 0)).Pulse(arms, (.2, .2, 0));
        m.Moving(.8).With(idle).Sway(body, (0, 0, .07));
        m.Attack()
            .Swell(body, (1.35, 1.3, .85), (.85, .85, 1.15))
            .Swell(arms, .7, (2, 2, 1))
            .Strike(clubs, (0, 55, 0), (0, 20, 0));
    }
}
