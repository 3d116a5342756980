/*
 * Builds the flying machines from joints, shapes and the clips Idle, Move and Attack. The models
 * are drawn near the ground, and Muzzle takes HighFlight off the shot height so that shots leave
 * at the level of the player's machine. The muzzle hangs from the model's root, so tilting the
 * body or kicking the gun does not move it. Rotors, guns and burners get joints of their own,
 * whose handles the clips use later.
 */
using static Vell.Anatomy;
using static Vell.Paints;

namespace Vell;

/// <summary>Machines that fly above level shots.</summary>
static class Aircraft
{
    public static void Gunship(ModelBuilder m, Variant v)
    {
        var paint = v.Color(0x8fae5a, 0xd9b878, 0x8f7fe0);
        var body = m.Part("Body", (0, .25, 0));
        body.Box(paint, (.28, .28, .6), (0, .22, .1), bevel: .06).Nose(.5, .55);
        body.Wedge(RedLight, (.14, .1, .22), (0, .35, .27));
        body.Limb(paint, (0, .26, -.16), (0, .3, -.74), .08, .035, sides: 4);
        body.Fin(paint.Shade(1.3), .03, [(.08, 0), (-.06, .24), (-.14, .24), (-.08, -.08)], (0, .3, -.72));
        body.Box(paint.Shade(.75), (.62, .03, .13), (0, .2, 0));
        var gun = body.Part("Gun", (0, .08, .3));
        gun.Barrel(Steel, (0, .08, .2), .36, .03);
        var tailRotor = body.Part("TailRotor", (.05, .38, -.78));
        tailRotor.Box(Silver, (.02, .3, .04), (.05, .38, -.78));
        var rotor = body.Part("Rotor", (0, .44, 0)).Rotor((0, .44, 0), .6, 4);
        if (v.Rank >= 2)
            body.Limb(Orange, (.3, .14, -.1), (.3, .14, .2), .07, sides: 6).Mirror();
        if (v.Rank >= 3)
            body.Sphere(White, (.13, .08, .13), (0, .58, 0), sides: 6);
        m.Muzzle(.5, EnemyBody.HighFlight);

        // Spins are whole turns, 1080 = 3 and 1440 = 4 per loop, so the last frame meets the
        // first. The main rotor turns about y and the tail rotor about x.
        var idle = m.Idle(1).Spin(rotor, (0, 1080, 0)).Spin(tailRotor, (1440, 0, 0)).Bob(body, .03);
        m.Moving(1).With(idle).Hold(body, (12, 0, 0));
        // Taking in the idle motions keeps the rotors turning during the attack. The gun runs out
        // in the wind-up and has kicked back .05 of the clip after the blow.
        m.Attack().With(idle).Strike(body, (-14, 0, 0), (22, 0, 0)).Recoil(gun);
    }

    public static void TwinRotor(ModelBuilder m, Variant v)
    {
        var paint = v.Color(0xf0a04a, 0x5ab8d9, 0xe8e8f0);
        var body = m.Part("Body", (0, .25, 0));
        body.Sphere(paint, (.19, .17, .32), (0, .22, 0), sides: 7);
        body.Eye((0, .28, .26), .09);
        body.Box(Slate, (.5, .05, .1), (0, .3, 0));
        body.Ring(paint.Shade(.85), .29, .24, .09, (.48, .3, 0), sides: 9).Mirror();
        // Blades of .23 stay just inside the ring's .24 opening; a longer rotor would cut into the
        // ring.
        var rotors = body.Pair("Rotor", (.48, .3, 0)).Rotor((.48, .3, 0), .23, 3);
        var gun = body.Part("Gun", (0, .06, .1));
        gun.Barrel(Steel, (0, .06, .05), .42, .04);
        if (v.Rank >= 2)
            body.Fin(paint.Shade(1.3), .03, [(.14, 0), (-.16, .24), (-.22, .22), (-.1, 0)], (.08, .28, -.3))
                .Turn(z: -30)
                .Mirror();
        if (v.Rank >= 3)
            body.Spike(Orange, (.2, .14, -.06), (.2, .14, .5), .07).Mirror();
        m.Muzzle(.45, EnemyBody.HighFlight);

        var idle = m.Idle(1).Spin(rotors, (0, 1080, 0)).Swing(body, (0, 0, 5));
        m.Moving(1).With(idle).Hold(body, (14, 0, 0));
        m.Attack().With(idle).Strike(body, (-18, 0, 0), (20, 0, 0)).Recoil(gun);
    }

    public static void Cruiser(ModelBuilder m, Variant _)
    {
        var hull = m.Part("Hull", (0, .25, 0));
        hull.Plate(Steel, .16, [(0, .85), (.22, .35), (.24, -.55), (-.24, -.55), (-.22, .35)], (0, .24, 0));
        hull.Box(0xc9584a, (.22, .14, 1.05), (0, .1, 0)).Taper(1.8, 1.1);
        hull.Box(Silver, (.24, .28, .3), (0, .45, -.26)).Taper(.6);
        hull.Box(Slate, (.36, .07, .14), (0, .6, -.24));
        hull.Visor(.26, (0, .6, -.18));
        hull.Limb(Slate, (.3, .24, -.66), (.3, .24, -.16), .1, .07, sides: 6).Mirror();
        // The pivot has the z at which the flames start, so a pulse in z alone stretches them
        // backward and leaves their bases at the engines.
        var burners = hull.Part("Burners", (0, .24, -.66));
        burners.Spike(Orange.Lit(), (.3, .24, -.66), (.3, .24, -.9), .07).Mirror();
        var guns = hull.Part("Guns", (0, .36, .2));
        guns.Cylinder(Brass, .1, .09, (0, .36, .06), sides: 6).Repeat(2, (0, 0, .32));
        // Mirror and Repeat multiply: two barrels side by side, then the same pair .32 further
        // ahead, which makes four.
        guns.Box(Gunmetal, (.03, .03, .2), (.04, .38, .2)).Mirror().Repeat(2, (0, 0, .32));
        m.Muzzle(.7, EnemyBody.HighFlight);

        var idle = m.Idle().Bob(hull, .03).Pulse(burners, (0, 0, .3), 8);
        m.Moving(2).With(idle).Swing(hull, (0, 0, 4));
        m.Attack().Recoil(guns).Strike(hull, (-8, 0, 0), (8, 0, 0));
    }

    public static void Fighter(ModelBuilder m, Variant _)
    {
        Paint paint = 0x4fd0a8;
        var hull = m.Part("Hull", (0, .25, 0));
        hull.Box(White, (.22, .16, .9), (0, .25, .1), bevel: .04).Nose(.15, .3);
        hull.Gem(RedLight, .075, .34, (0, .33, .1)).Forward();
        hull.Fin(paint, .03, [(.16, 0), (-.14, .3), (-.2, .3), (-.12, 0)], (0, .3, -.22));
        var wings = hull.Wings(paint, (.08, .25, -.16), [(0, .1), (.5, .32), (.54, .18), (.14, -.2), (0, -.18)]);
        // The wing's outline is measured from its shoulder, so the tip runs from x = .08 + .5 =
        // .58 to .08 + .54 = .62, and a gun at .6 sits on it.
        wings.Spike(Gold, (.6, .25, -.08), (.6, .25, .46), .04);
        hull.Plate(paint, .02, [(0, .08), (.17, -.04), (0, -.04)], (.04, .25, .34)).Mirror();
        var burner = hull.Part("Burner", (0, .25, -.35));
        burner.Spike(Orange.Lit(), (0, .25, -.35), (0, .25, -.7), .09);
        m.Muzzle(.55, EnemyBody.HighFlight);

        var idle = m.Idle(1).Pulse(burner, (0, 0, .3), 6).Swing(hull, (0, 0, 6));
        m.Moving(.8).With(idle);
        // A full roll replaces the usual wind-up. The hull reaches 360 degrees on the blow and
        // holds it to the end, and since that is the same pose as 0, nothing has to unwind.
        m.Attack().Turn(hull, (Choreography.Blow, (0, 0, 360)), (1, (0, 0, 360))).Swell(burner, 1.6, 1);
    }
}
