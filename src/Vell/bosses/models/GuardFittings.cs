/*
 * Builds crests on a guard's head joint and weapons in its hand, in the Fitting shape that lets a
 * guard be given any pair of them. Positions are in the model's own space: crests sit at head
 * height, around 1.7 to 2.1, and weapons are measured from Fist. Above turns a height over the
 * fist into a point, and Haft gives the long weapons their shaft. Colours come from the Livery,
 * apart from the fixed metals.
 */
using static Vell.Paints;

namespace Vell;

/// <summary>Adds a crest or a weapon to a joint.</summary>
delegate void Fitting(Joint joint, Livery paint);

/// <summary>The crests and weapons that tell the guards apart. A weapon is described upright in the fist.</summary>
static class GuardFittings
{
    public static Triple Fist => (.66, .85, .3);

    public static void Plume(Joint head, Livery paint) =>
        head.Fin(paint.Glow, .08, [(.15, 0), (.08, .28), (-.25, .3), (-.5, -.05), (-.2, .05)], (0, 1.82, 0));

    public static void Horns(Joint head, Livery paint) =>
        head.Tube(paint.Trim, [(.18, 1.72, 0), (.42, 1.8, .05), (.46, 2.12, .18)], .075, tip: 0).Mirror();

    public static void Wings(Joint head, Livery paint) =>
        head.Panel(paint.Trim, .04, [(0, 0), (.34, .42), (.26, .18), (.36, .2), (.18, -.06)], (.18, 1.7, -.04))
            .Turn(x: -30)
            .Mirror();

    public static void Crescent(Joint head, Livery paint) =>
        head.Arc(paint.Glow, .28, .04, 200, (0, 2.1, -.05)).Turn(x: 55);

    public static void Halo(Joint head, Livery paint) => head.Torus(paint.Glow, .32, .03, (0, 2, -.05), sides: 10);

    /// <summary>
    /// Six spikes stand in a ring of radius .17, on top of the pair that Wings adds.
    /// </summary>
    public static void Crown(Joint head, Livery paint)
    {
        Wings(head, paint);
        head.Cone(paint.Glow, .05, .3, (0, 1.96, .17), sides: 4).Around(6);
    }

    public static void Sword(Joint hand, Livery paint)
    {
        hand.Box(paint.Trim, (.46, .07, .1), Above(.16));
        hand.Panel(Silver, .05, [(-.1, 0), (.1, 0), (.12, 1.05), (0, 1.3), (-.12, 1.05)], Above(.18));
        hand.Box(paint.Glow, (.05, 1, .07), Above(.72));
    }

    public static void Cleaver(Joint hand, Livery paint)
    {
        hand.Panel(Slate, .07, [(-.16, 0), (.16, 0), (.2, 1.4), (-.2, 1.15)], Above(.14));
        // The strip runs along one edge of the blade: x is .2 to the side of Fist and y is .73
        // above it, so it must be moved by hand if Fist moves.
        hand.Box(paint.Glow, (.06, 1.15, .08), (.46, 1.58, .3));
    }

    public static void Axe(Joint hand, Livery paint)
    {
        Haft(hand, 1.25);
        // One blade is drawn to the side, and the second copy is turned half round the fist to
        // make a double head.
        hand.Panel(Silver, .06, [(0, .1), (.36, .32), (.46, 0), (.36, -.32), (0, -.1)], Above(1)).Around(2, Fist);
        hand.Gem(paint.Glow, .12, .4, Above(1));
    }

    public static void Spear(Joint hand, Livery paint)
    {
        Haft(hand, 1.1);
        hand.Gem(paint.Glow, .14, .7, Above(1.3));
        hand.Box(paint.Trim, (.4, .06, .06), Above(1));
    }

    public static void Hammer(Joint hand, Livery paint)
    {
        Haft(hand, 1.1);
        hand.Box(paint.Hide, (.6, .36, .36), Above(1.1), bevel: .06);
        // At .39 against .36 the band stands .015 proud of the head, so it is not buried in it.
        hand.Box(paint.Glow, (.14, .39, .39), Above(1.1));
    }

    public static void Staff(Joint hand, Livery paint)
    {
        Haft(hand, 1);
        hand.Torus(paint.Trim, .24, .04, Above(1.22), sides: 8).Forward();
        hand.Sphere(paint.Glow, .14, Above(1.22), sides: 6);
    }

    /// <summary>
    /// With Fist at .85, Above(1) is at height 1.85.
    /// </summary>
    static Triple Above(double height) => Fist.Value + Vector3.Up * (float)height;

    /// <summary>
    /// The shaft starts .3 below the fist, so a length of 1.1 makes a shaft 1.4 long.
    /// </summary>
    static void Haft(Joint hand, double length) => hand.Limb(Slate, Above(-.3), Above(length), .04, sides: 4);
}
