/*
 * Builds an urchin, a starfish, a crab and a slug from joints, shapes, a muzzle and clips. Much of
 * the modelling is radial: a spike or an arm is made once, turned if it needs an offset and then
 * copied round an upright axis, so the order of the chained calls decides where the copies land.
 * Pieces that must move by themselves, such as spines, thumbs and gills, have their own joints,
 * and a nested joint also takes on the motion of its parent.
 */
using static Vell.Anatomy;
using static Vell.Paints;

namespace Vell;

/// <summary>Sea creatures that keep to the floor.</summary>
static class Seabed
{
    public static void Urchin(ModelBuilder m, Variant _)
    {
        // The ball and both joints share this point, so the spines swell evenly outwards from the
        // middle of the ball.
        Triple centre = (0, .4, 0);
        var body = m.Part("Body", centre);
        body.Sphere(0x7a4ab8, .27, centre);
        body.Eyes((.1, .5, .22), .06);
        var spines = body.Part("Spines", centre);
        spines.Spike(Violet, (0, .36, .2), (0, .28, .6)).Around(10);
        // Seven spikes stand about 51 degrees apart; a turn of 25 is close to half of that, which
        // leaves the view ahead open between two of them.
        spines.Spike(Pink, (0, .52, .14), (0, .8, .44)).TurnAbout(0, (0, 25, 0)).Around(7);
        spines.Spike(White, (0, .6, .04), (0, .98, .14)).Around(3);
        spines.Spike(Violet, (0, .26, .12), (0, 0, .3)).Around(5);
        m.Muzzle(0);

        m.Idle().Pulse(spines, .06);
        m.Moving(1).Swing(body, (8, 0, 0)).Swing(spines, (0, 14, 0));
        // The spines hang on the body, so the scales multiply: first .6 * 1.15 = .69, drawn in,
        // then 1.45 * 1 as they burst out.
        m.Attack().Swell(spines, .6, 1.45).Swell(body, 1.15, 1);
    }

    public static void Starfish(ModelBuilder m, Variant v)
    {
        var skin = v.Color(0xff8f4a, 0x5a9cff, 0xe85ab0);
        var star = m.Part("Star", (0, .2, 0));
        star.Limb(skin, (0, .22, .02), (0, .14, .62), .2, .035, sides: 4).Around(5);
        // The pair of studs is made along one arm first, the outer one .06 lower to follow the
        // slope, and then copied to all five arms.
        star.Gem(Bone, .045, .08, (0, .33, .22)).Repeat(2, (0, -.06, .17)).Around(5);
        // The face is a joint of the model and not of the star, so it keeps looking ahead while
        // the star spins. The attack therefore has to lift both by the same .35.
        var face = m.Part("Face", (0, .3, 0));
        face.Dome(skin.Shade(1.25), .18, (0, .3, 0), sides: 6);
        face.Eyes((.07, .43, .11));
        if (v.Rank >= 2)
            star.Spike(Yellow, (0, .16, .52), (0, .42, .66)).Around(5);
        // These point backwards before they are copied. Half a circle is two and a half steps of
        // 72 degrees, so they fall midway between the arms.
        if (v.Rank >= 3)
            star.Spike(skin.Shade(.7), (0, .16, -.1), (0, .12, -.52), .1).Around(5);
        m.Muzzle(.3);

        m.Idle().Pulse(star, (.05, 0, .05)).Swing(star, (0, 8, 0));
        // A whole turn brings the star back to its starting pose, so the loop has no jump.
        m.Moving(.9).Spin(star, (0, 360, 0));
        m.Attack().Spin(star, (0, 720, 0)).Thrust(star, (0, .35, 0), 0).Thrust(face, (0, .35, 0), 0);
    }

    public static void Crab(ModelBuilder m, Variant v)
    {
        var shell = v.Color(0xe8563c, 0x9a6ae8, 0xe6e2d8);
        var body = m.Part("Body", (0, .25, 0));
        body.Dome(shell, (.36, .2, .25), (0, .2, -.1));
        body.Limb(Bone, (.09, .3, .06), (.11, .5, .1), .025, sides: 3).Mirror();
        body.Eyes((.11, .53, .1), .055);
        body.Spike(White, (.06, .24, .13), (.06, .08, .18), .035).Mirror();
        var arms = body.Pair("Arm", (.28, .26, 0));
        arms.Limb(shell.Shade(.7), (.28, .26, 0), (.42, .34, .2), .055, sides: 4);
        arms.Plate(
            shell.Shade(1.15),
            .16,
            [(-.1, 0), (.06, -.06), (.18, .14), (.1, .38), (-.08, .54), (0, .2)],
            (.4, .34, .18)
        );
        // The thumbs hang on the arms, so they travel with the claws and need only their own
        // opening and closing.
        var thumbs = arms.Pair("Thumb", (.34, .34, .24));
        thumbs.Plate(Bone, .09, [(.04, 0), (-.06, .14), (-.08, .4), (-.16, .12), (-.06, -.02)], (.34, .34, .24));
        if (v.Rank >= 2)
            body.Spike(Bone, (.24, .3, -.14), (.5, .5, -.24), .07).Mirror();
        if (v.Rank >= 3)
            body.Panel(0xb02848, .03, [(0, 0), (.3, .04), (.38, .38), (.18, .26), (0, .44)], (0, .32, -.26))
                .Turn(x: -25)
                .Mirror();
        var legs = body.InsectLegs(shell.Shade(.75), .26, .32, .6, -.1, -.18, -.26);
        m.Muzzle(.6);

        m.Idle(1.2).Swing(thumbs, (0, 14, 0), 2);
        m.Moving(.35).Scuttle(legs).Swing(arms, (8, 0, 0), alternate: true);
        m.Attack()
            .Strike(arms, (-35, 45, 0), (0, -22, 0))
            .Strike(thumbs, (0, -40, 0), (0, 14, 0))
            .Thrust(body, (0, .05, -.08), (0, 0, .22));
    }

    public static void Slug(ModelBuilder m, Variant v)
    {
        var skin = v.Color(0x4a7fff, 0xfff0e0, 0xb05ae8, 0x58d97a);
        var trim = v.Color(Yellow, Orange, Amber, Pink);
        var body = m.Part("Body");
        body.Dome(skin, (.21, .3, .48), (0, .04, 0));
        // Stretched to .28 * 1.95 = .546 long, against .21 by .48 for the body, so the skirt shows
        // all the way round.
        body.Cylinder(trim, .28, .05, (0, .04, 0), sides: 10).Scale((1, 1, 1.95));
        body.Eyes((.09, .22, .38));
        var horns = body.Pair("Horn", (.08, .26, .26));
        horns.Gem(Orange, .06, .36, (.13, .42, .3)).Turn(18, 0, -18);
        var gills = body.Part("Gills", (0, .26, -.26));
        // The ring needs its own centre at z -.26, the same as the joint; otherwise the gills
        // would circle the middle of the slug.
        gills
            .Tube(trim.Shade(1.3), [(0, .24, -.26), (0, .44, -.2), (0, .54, -.06)], .02, .06, sides: 3)
            .Around(6, (0, 0, -.26));
        if (v.Rank >= 2)
            body.Gem(Soot, .05, .05, (.09, .29, -.06)).Repeat(2, (0, 0, .16)).Mirror();
        if (v.Rank >= 3)
            body.Spike(trim, (.18, .12, -.2), (.44, .26, -.28), .06).Repeat(3, (0, 0, .18)).Mirror();
        if (v.Rank >= 4)
            gills.Sphere(AmberLight, .1, (0, .54, -.26), sides: 6);
        // It lays its mines on the floor behind it.
        m.Part(EnemyJoints.Muzzle, (0, 0, -.6));

        var idle = m.Idle().Swing(horns, (10, 0, 10)).Pulse(gills, .1);
        // The body grows longer as it gets thinner and lower, which makes it crawl. Idle moves
        // only the horns and gills, so the two can be combined.
        m.Moving(1).With(idle).Pulse(body, (-.08, -.08, .14));
        m.Attack().Strike(body, (22, 0, 0), (-8, 0, 0)).Swell(gills, 1.7, .6);
    }
}
