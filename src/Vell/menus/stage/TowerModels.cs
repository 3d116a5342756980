/*
 * Builds the stage models in code: four towers, the plain around them and a ledge to view them
 * from. Each tower comes from Tower, which stacks a foot, a number of narrowing tiers and a crown,
 * then adds orbiting rings and one idle loop; only the light, the tier count and the crown differ.
 * The foot and tier constants are shared by all of these steps, so a change to one moves every
 * tower. Static initialisers run in textual order, so the paints stand above the models that use
 * them.
 */
using static Vell.Paints;

namespace Vell;

/// <summary>The towers as they look from outside, and the plain they stand on.</summary>
static class TowerModels
{
    const double TierHeight = 2.4;
    const double FootHeight = 2.2;
    const double FootRadius = 3;
    const double Narrowing = .2;

    static readonly Paint Stone = 0x33466a;
    static readonly Paint Ground = 0x091221;
    static readonly Paint Circuit = ((Paint)0x12446a).Lit(.6);

    public static Backdrop Night { get; } =
        new(Color.Hex(0x040712), Color.Hex(0x0c2038))
        {
            Aura = Color.Hex(0x07223a),
            FogStart = 50,
            FogEnd = 190,
        };

    /// <summary>
    /// With ten tiers the top is at 2.2 + 10 * 2.4 = 26.2, so the gem's centre is at 28.4. The
    /// title scene hangs its beacon at that height as a plain number, so the two must change
    /// together.
    /// </summary>
    public static Model Main { get; } =
        Tower(CyanLight, tiers: 10, (crown, top) => crown.Gem(CyanLight, .7, 3, (0, top + 2.2, 0), sides: 6));

    /// <summary>
    /// The lathe profile pairs a radius with a height: it narrows from 1.2 to .12 halfway up and
    /// widens again, which gives an hourglass.
    /// </summary>
    public static Model Minutes { get; } =
        Tower(
            AmberLight,
            tiers: 6,
            (crown, top) =>
                crown.Lathe(AmberLight, [(1.2, 0), (1.1, .5), (.12, 1.5), (1.1, 2.5), (1.2, 3)], (0, top + .9, 0), 6)
        );

    /// <summary>
    /// The cones are 1 high but only .9 apart, so each sinks .1 into the next and the stack shows
    /// no gaps.
    /// </summary>
    public static Model Speed { get; } =
        Tower(
            Green.Shade(.45).Lit(.4),
            tiers: 5,
            (crown, top) => crown.Cone(Green.Shade(.6), 1.2, 1, (0, top + 1.2, 0), sides: 4).Repeat(3, (0, .9, 0))
        );

    public static Model Score { get; } =
        Tower(
            Violet.Shade(.5).Lit(.4),
            tiers: 4,
            (crown, top) => crown.Gem(Violet.Shade(.7), .5, 1.8, (0, top + 1.6, 1)).Around(3)
        );

    public static Model Plain { get; } =
        new(m =>
        {
            // The disc's upper face is at -.06 + .05 = -.01, just under the lines' lower faces at
            // -.005, so the surfaces never coincide and flicker.
            m.Cylinder(Ground, 230, .1, (0, -.06, 0), sides: 24);
            m.Box(Circuit, (.07, .01, 240), (-120, 0, 0)).Repeat(41, (6, 0, 0));
            m.Box(Circuit, (240, .01, .09), (0, 0, -120)).Repeat(41, (0, 0, 6));
            for (var i = 0; i < 46; i++)
            {
                // Scatter keeps the fraction of index times stride: for i = 3 it is 2.262 % 1 =
                // .262, so the height is 10.93. Heights stay from 7 to below 22, and another
                // stride for the distance keeps the two from rising in step.
                var (height, around) = (7 + 15 * Scatter(i, .754), i * 360.0 / 46);
                m.Cone(Stone.Shade(.45), 16, height, (0, height / 2, 115 + 25 * Scatter(i, .569)), sides: 5)
                    .TurnAbout(default, (0, around, 0));
            }
            // The gems lie 120 away and are tilted up by 9 to 59 degrees. Squaring the index makes
            // the tilt's step change from gem to gem, so they do not line up in regular rows.
            for (var i = 0; i < 260; i++)
                m.Gem(WhiteLight, .1 + .13 * Scatter(i, .414), .3, (0, 0, 120))
                    .TurnAbout(default, (-9 - 50 * Scatter(i * i, .7548), 360 * Scatter(i, .618), 0));
        });

    /// <summary>A rock to look at the tower from. Its top is at height 0.</summary>
    public static Model Ledge { get; } =
        new(m =>
        {
            // A height of .6 centred at -.3 puts the upper face at 0, where the machine stands.
            m.Cylinder(Stone.Shade(.5), 1.7, .6, (0, -.3, 0), sides: 7).Taper(.72);
            m.Cone(Stone.Shade(.4), .8, .7, (1.7, -.3, .5), sides: 5);
            m.Cone(Stone.Shade(.45), .45, .45, (2.5, -.35, .2), sides: 4);
        });

    /// <summary>Evenly spread but irregular shares, the same at every start.</summary>
    static double Scatter(int index, double stride) => index * stride % 1;

    /// <summary>
    /// The tier count must stay below 15, where the top radius would reach 0.
    /// </summary>
    static Model Tower(Paint light, int tiers, Action<Joint, double> addCrown) =>
        new(m =>
        {
            Foot(m, light);
            for (var tier = 0; tier < tiers; tier++)
                Tier(m, light, FootHeight + tier * TierHeight, FootRadius - tier * Narrowing);

            // The tier formulas, taken one step past the last tier: ten tiers give a top of 26.2
            // and a radius of 1.
            var (top, radius) = (FootHeight + tiers * TierHeight, FootRadius - tiers * Narrowing);
            // The lower struts lean outwards and the upper ones start exactly where they end, so
            // both points must move together.
            m.Limb(Steel, (0, top - .4, radius), (0, top + 1, radius + .6), .2, sides: 4).Around(4);
            m.Limb(Steel, (0, top + 1, radius + .6), (0, top + 3.4, radius + .2), .2, tip: 0, sides: 4).Around(4);
            var crown = m.Part("Crown", (0, top, 0));
            // The crown receives the top height because its shapes are placed from the ground, not
            // from the part's own position.
            addCrown(crown, top);
            // Turns and cycles are whole numbers, so the loop ends in the pose it began with.
            var idle = m.Loop("Idle", 24).Spin(crown, (0, 720, 0)).Bob(crown, .2, cycles: 6);

            // Every third tier from the third on gets a ring: ten tiers give rings at 2, 5 and 8,
            // turning in alternate directions.
            for (var tier = 2; tier < tiers; tier += 3)
            {
                var (height, reach) = (FootHeight + (tier + .5) * TierHeight, FootRadius - tier * Narrowing + 1.7);
                var orbit = m.Part($"Orbit{tier}", (0, height, 0));
                orbit.Ring(Stone, reach, reach - .4, .16, (0, height, 0), sides: 24);
                orbit.Ring(light, reach + .05, reach, .07, (0, height, 0), sides: 24);
                orbit.Box(Steel, (.7, .4, .7), (0, height, reach - .2), bevel: .1).Around(3);
                idle.Spin(orbit, (0, tier % 2 == 0 ? 360 : -360, 0));
            }
        });

    static void Foot(Joint m, Paint light)
    {
        m.Cylinder(Stone.Shade(.6), FootRadius + 2.6, .4, (0, .2, 0));
        m.Cylinder(Stone.Shade(.8), FootRadius + 1.2, FootHeight, (0, FootHeight / 2, 0)).Taper(.82);
        m.Ring(light, FootRadius + 3.3, FootRadius + 3.18, .04, (0, .03, 0), sides: 40);
        // The profile's 5.6 is the base plate's radius, FootRadius + 2.6, written out. The turn by
        // 45 degrees sets the fins between the four doorways.
        m.Fin(Stone, .5, [(2.4, 0), (5.6, 0), (5.2, 1), (3.6, 3), (2.6, 6.4)]).TurnAbout(default, (0, 45, 0)).Around(4);
        m.Box(Slate, (2, 2.1, 1.6), (0, 1.2, -FootRadius - .7), bevel: .2).Around(4);
        m.Box(light, (1.1, 1.4, .1), (0, 1.1, -FootRadius - 1.5)).Around(4);
    }

    static void Tier(Joint m, Paint light, double bottom, double radius)
    {
        var middle = bottom + TierHeight / 2;
        // The body is .3 short, which leaves .15 open at each end: the light shows through the
        // lower gap and the rim covers the upper one.
        m.Cylinder(Stone, radius, TierHeight - .3, (0, middle, 0)).Taper(.94);
        m.Cylinder(light, radius - .12, .14, (0, bottom + .1, 0));
        m.Cylinder(Stone.Shade(1.25), radius + .14, .24, (0, bottom + TierHeight - .12, 0));
        m.Box(Stone.Shade(.6), (.3, TierHeight, .5), (0, middle, radius - .1))
            .TurnAbout(default, (0, 22.5, 0))
            .Around(8);
        // The pair is stacked and moved before Around copies it, so it sits at -.3 and +.35 about
        // the middle on every side, halfway between the ribs.
        m.Box(light, (.08, .5, .3), (0, middle, radius - .12)).Repeat(2, (0, .65, 0)).Move((0, -.3, 0)).Around(8);
    }
}
