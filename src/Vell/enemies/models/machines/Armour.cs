/*
 * Builds the heavy ground machines and a hovering missile deck. What must move apart is put on
 * separate branches under the model's root, while what must be carried along is nested, as a gun
 * in its turret. The clips rely on that split: a motion on one branch leaves the others still, so
 * a shared motion has to be given to both. Where there is a turret, the muzzle hangs from it
 * instead of from the root.
 */
using static Vell.Anatomy;
using static Vell.Paints;

namespace Vell;

/// <summary>Heavy machines on tracks, legs and rollers.</summary>
static class Armour
{
    public static void Tank(ModelBuilder m, Variant v)
    {
        var paint = v.Color(0x8fb05a, 0xe0b86a, 0xc95a6a);
        var hull = m.Part("Hull");
        hull.Tracks(paint.Shade(.75), .3, .86);
        hull.Box(paint, (.46, .2, .72), (0, .22, 0), bevel: .05).Nose(1, .6);
        // The turret hangs from the root and not from the hull, so the hull's shaking and kick do
        // not reach it. The muzzle is its child, which makes the firing point turn with it.
        var turret = m.Part(EnemyJoints.Turret, (0, .4, 0));
        turret.Cylinder(paint.Shade(1.2), .25, .2, (0, .42, -.02), sides: 6).Taper(.75);
        turret.Visor(.2, (0, .52, .13));
        var gun = turret.Part("Gun", (0, .43, .15));
        gun.Barrel(Steel, (0, .43, .12), .58, .055);
        if (v.Rank >= 2)
            turret.Box(Orange, (.13, .15, .3), (.28, .5, -.06)).Turn(x: -18).Mirror();
        if (v.Rank >= 3)
            hull.Wedge(Silver, (.8, .22, .2), (0, .13, .52));
        turret.Muzzle(.65);

        m.Idle(.3).Bob(hull, .004);
        m.Moving(.25).Bob(hull, .012).Swing(hull, (1.5, 0, 0));
        // A wind-up of 0 keeps the hull level until the coil ends; then it rocks back 6 degrees on
        // the blow.
        m.Attack().Recoil(gun).Strike(hull, 0, (-6, 0, 0));
    }

    public static void Walker(ModelBuilder m, Variant v)
    {
        var paint = v.Color(0x7fa0d9, 0xe88f4a, 0xb8e05a);
        var legs = m.BirdLegs(Steel, .22, .52, .06);
        legs.Cylinder(Gunmetal, .11, .1, (.24, .52, 0), sides: 6).Sideways();
        var cab = m.Part("Cab", (0, .55, 0));
        cab.Box(paint, (.38, .32, .48), (0, .68, .02), bevel: .07).Nose(.75, .6);
        cab.Visor(.22, (0, .73, .25));
        var guns = cab.Part("Guns", (0, .76, 0));
        guns.Box(paint.Shade(.7), (.15, .17, .3), (.3, .76, -.06)).Mirror();
        guns.Barrel(Silver, (.3, .76, .05), .46, .045).Mirror();
        if (v.Rank >= 2)
            cab.Lathe(White, [(0, 0), (.16, .08)], (0, .9, -.12), sides: 6).Turn(x: 40);
        if (v.Rank >= 3)
            guns.Barrel(Brass, (0, .9, -.1), .7, .06);
        m.Muzzle(.5);

        m.Idle().Swing(cab, (0, 10, 0));
        m.Moving(.7).Walk(legs, 30, .07).Hop(cab, .04, 2).Swing(cab, (0, 0, 5));
        // Both beats have y = -.16, so the cab stays crouched through the shot and the blow adds
        // just a push of .08 backward. The legs are on another branch and do not sink with it.
        m.Attack().Recoil(guns).Thrust(cab, (0, -.16, 0), (0, -.16, -.08));
    }

    /// <summary>A tow truck with a horseshoe magnet that opens like jaws.</summary>
    public static void Grabber(ModelBuilder m, Variant v)
    {
        var paint = v.Color(0xffc83c, 0x58c8b8, 0xb87ae8);
        var hull = m.Part("Hull");
        hull.Tracks(Steel, .25, .62);
        hull.Box(paint, (.4, .36, .44), (0, .34, -.1), bevel: .06).Taper(.8);
        hull.Visor(.24, (0, .46, .1));
        var boom = hull.Part("Boom", (0, .34, .1));
        boom.Box(Slate, (.12, .1, .34), (0, .34, .16));
        // The outline below draws half of the horseshoe and Pair supplies the other half. The
        // hinge is on the centre line, where the halves meet, so a turn about y opens or shuts
        // them.
        var jaws = boom.Pair("Jaw", (0, .34, .32));
        jaws.Plate(
            0xe8503c,
            .13,
            [(0, -.05), (.22, 0), (.36, .16), (.36, .34), (.22, .34), (.22, .2), (.14, .11), (0, .08)],
            (0, .34, .32)
        );
        // Caps the prong, whose end spans x = .22 to .36 and stops at z = .32 + .34 = .66. The box
        // is centred on .29, begins at .72 - .065 = .655 and is slightly wider and thicker than
        // the prong, so it covers the end.
        jaws.Box(White, (.145, .135, .13), (.29, .34, .72));
        if (v.Rank >= 2)
            hull.Cylinder(Orange, .1, .36, (.13, .5, -.36), sides: 6).Mirror();
        if (v.Rank >= 3)
            hull.Gem(VioletLight, .1, .28, (0, .66, -.08));
        m.Muzzle(.6);

        m.Idle().Swing(jaws, (0, 5, 0));
        m.Moving(.25).Bob(hull, .012).Swing(boom, (3, 0, 0));
        m.Attack().Strike(jaws, (0, 45, 0), (0, -14, 0)).Thrust(boom, (0, .06, -.1), (0, 0, .16));
    }

    /// <summary>A hovering deck that carries a rack of missiles.</summary>
    public static void Platform(ModelBuilder m, Variant v)
    {
        var paint = v.Color(0xaab8d0, 0x6a9af0, 0xf0c04a);
        var deck = m.Part("Deck");
        // Two beams cross at right angles and reach towards the four corner pods. The step has to
        // be given: spread over a full circle, two copies would be 180 degrees apart and lie on
        // top of each other.
        deck.Box(paint.Shade(.75), (.18, .1, 1), (0, .2, 0)).Turn(y: 45).Around(2, stepDegrees: 90);
        deck.Cylinder(paint, .15, .16, (.37, .18, .37), sides: 6).Taper(.7).Around(4);
        deck.Cone(Orange.Lit(), .1, .1, (.37, .06, .37), sides: 4).Turn(x: 180).Around(4);
        deck.Cylinder(Gunmetal, .2, .2, (0, .28, 0), sides: 6);
        var turret = m.Part(EnemyJoints.Turret, (0, .4, 0));
        var rack = turret.Part("Rack", (0, .4, -.15));
        rack.Box(paint, (.48, .24, .42), (0, .52, 0), bevel: .04);
        rack.Spike(White, (-.15, .52, .2), (-.15, .52, .42), .08).Repeat(3, (.15, 0, 0));
        rack.Visor(.3, (0, .65, .15));
        if (v.Rank >= 2)
            rack.Spike(Orange, (.31, .52, -.2), (.31, .52, .4), .09).Mirror();
        if (v.Rank >= 3)
            rack.Box(White, (.44, .16, .04), (0, .76, -.16)).Turn(x: -20);
        turret.Muzzle(.5);

        // Deck and turret are separate branches, so both get the same bob; otherwise the rack
        // would slide up and down against the deck.
        var idle = m.Idle().Bob(deck, .02).Bob(rack, .02);
        m.Moving(1).With(idle).Swing(deck, (3, 0, 3));
        m.Attack().Strike(rack, (-35, 0, 0), (-10, 0, 0)).Thrust(rack, 0, (0, 0, -.12));
    }

    /// <summary>A lawn roller that pushes itself along by its own handle.</summary>
    public static void Roller(ModelBuilder m, Variant v)
    {
        var drumPaint = v.Color(0xc9bfae, Steel, Gold);
        var frame = v.Color(0x58b06a, 0x4a7fe0, 0xb8405f);
        // Body and drum share a pivot at the drum's centre, so the body tilts about the axle and
        // the drum keeps its height.
        var body = m.Part("Body", (0, .3, .1));
        var drum = body.Part("Drum", (0, .3, .1));
        drum.Cylinder(drumPaint, .29, .76, (0, .3, .1), sides: 10, bevel: .03).Sideways();
        // The slats' height of .59 is the axle's .3 plus the drum's radius of .29, so half of
        // their thickness stands out.
        drum.Box(drumPaint.Shade(.6), (.7, .03, .05), (0, .59, .1)).Around(5, (0, .3, .1), (1, 0, 0));
        if (v.Rank >= 2)
            drum.Spike(Silver, (.2, .56, .1), (.2, .74, .1), .06).Mirror().Around(5, (0, .3, .1), (1, 0, 0));
        body.Tube(frame, [(.42, .3, .1), (.42, .5, -.28), (0, .62, -.4)], .05, sides: 4).Mirror();
        body.Box(frame, (.34, .24, .26), (0, .68, -.38), bevel: .05);
        body.Eyes((.09, .74, -.25), .06);
        if (v.Rank >= 3)
            body.Limb(Steel, (.2, .66, -.46), (.26, 1.04, -.56), .045, .065).Mirror();
        m.Muzzle(.5);

        m.Idle().Swing(drum, (8, 0, 0));
        m.Moving(1).Spin(drum, (360, 0, 0)).Swing(body, (2, 0, 0), 3);
        m.Attack()
            .Spin(drum, (1080, 0, 0))
            .Thrust(body, (0, .2, -.2), (0, 0, .2))
            .Strike(body, (-20, 0, 0), (12, 0, 0));
    }
}
