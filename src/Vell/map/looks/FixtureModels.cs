/*
 * Builds each model once, when the class is initialised, and hands the same instance to every
 * reader. Barrier, Portal and Mark hold the shapes that differ only in paint or number of arcs;
 * the other models are described in place. Shapes that move go into a named part, which the "Idle"
 * loop then animates.
 */
using static Vell.Paints;

namespace Vell;

/// <summary>The models of gates, switches, chests, portals and the marks on a floor.</summary>
public static class FixtureModels
{
    /// <summary>A shut bulkhead, the same from every side.</summary>
    public static Model SealedGate { get; } =
        new(m =>
        {
            m.Box(Soot, (.9, .8, .9), (0, .4, 0));
            // Three bands at heights .2, .42 and .64. They are 1 wide around a .9 body, so .05 of
            // light stands out on each side.
            m.Box(AmberLight, (1, .045, 1), (0, .2, 0)).Repeat(3, (0, .22, 0));
            m.Box(Gunmetal, (1, .12, 1), (0, .84, 0)).Taper(.86);
            m.Gem(AmberLight, .2, .06, (0, .9, 0));
        });

    public static Model RoomGate { get; } = Barrier(RedLight);
    public static Model SwitchGate { get; } = Barrier(AmberLight);

    /// <summary>What stays in the floor while a gate is open.</summary>
    public static Model GateSill { get; } = new(m => m.Box(Amber.Lit(.6), (.16, .03, .16), (.36, .015, .36)).Around(4));

    /// <summary>White, so that the switch's colours show.</summary>
    public static Model Switch { get; } =
        new(m =>
        {
            m.Cylinder(0xffffff, .46, .06, (0, .03, 0)).Taper(.88);
            m.Ring(new Paint(Color.White, 1), .36, .29, .02, (0, .065, 0), sides: 8);
            m.Cylinder(new Paint(Color.White, 1), .15, .04, (0, .08, 0));
        });

    public static Model Chest { get; } =
        new(m =>
        {
            m.Box(Gunmetal, (.72, .32, .52), (0, .17, 0), bevel: .04);
            m.Box(AmberLight, (.7, .04, .5), (0, .35, 0));
            m.Box(Gold.Shade(.8), (.76, .2, .56), (0, .47, 0)).Taper(.9, .6);
            // The strap reaches y .59 and is .58 deep, just beyond the lid's top at .57 and depth
            // of .56, so it stays visible outside the lid.
            m.Box(Steel, (.08, .58, .58), (.24, .3, 0)).Taper(1, .72).Mirror();
            m.Gem(WhiteLight, .08, .2, (0, .35, -.28));
        });

    public static Model Goal { get; } = Portal(GreenLight);
    public static Model TrapRoomGoal { get; } = Portal(CyanLight);

    public static Model Wormhole { get; } =
        new(m =>
        {
            m.Cylinder(0x0c0618, .42, .02, (0, .01, 0), sides: 12);
            m.Ring(VioletLight, .47, .42, .03, (0, .02, 0), sides: 12);
            var swirl = m.Part("Swirl");
            swirl.Arc(VioletLight, .24, .02, 110, (.07, .04, 0)).Around(3);
            m.Loop("Idle", 1).Spin(swirl, (0, -360, 0));
        });

    public static Model StartPad { get; } = Mark(Cyan, arcs: 4);
    public static Model ItemPad { get; } = Mark(Amber, arcs: 3);
    public static Model EnemyPad { get; } = Mark(Red, arcs: 2);

    /// <summary>
    /// The sweep leaves a gap of 30 degrees between arcs: 4 arcs span 60 degrees, 3 span 90 and 2
    /// span 150. From 12 arcs on, no sweep would be left.
    /// </summary>
    static Model Mark(Paint paint, int arcs) =>
        new(m => m.Arc(paint.Shade(.55).Lit(), .4, .02, 360.0 / arcs - 30, (0, .01, 0)).Around(arcs));

    static Model Barrier(Paint light) =>
        new(m =>
        {
            m.Box(Gunmetal, (.12, .9, .12), (.42, .45, .42)).Around(4);
            m.Box(light, (.8, .04, .04), (0, .2, .42)).Repeat(3, (0, .28, 0)).Around(4);
            // The bars cross level with the top beam, at .2 + 2 * .28 = .76. The step is explicit
            // because a half turn would lay the second bar on the first.
            m.Box(light, (1.1, .04, .04), (0, .76, 0)).Turn(y: 45).Around(2, stepDegrees: 90);
        });

    static Model Portal(Paint light) =>
        new(m =>
        {
            m.Cylinder(Gunmetal, .5, .05, (0, .025, 0), sides: 10);
            m.Cylinder(light.Shade(.55), .38, .02, (0, .055, 0), sides: 10);
            var idle = m.Loop("Idle", 3);
            for (var i = 0; i < 3; i++)
            {
                // Going up, the rings sit at .25, .57 and .89 while their radii shrink from .56 to
                // .43 and .30.
                var height = .25 + i * .32;
                var ring = m.Part($"Ring{i}", (0, height, 0));
                ring.Arc(light, .56 - i * .13, .025, 140, (0, height, 0)).Around(2);
                // Whole turns, one forward or two back, return each ring to its starting angle
                // when the loop restarts.
                idle.Spin(ring, (0, i == 1 ? -720 : 360, 0)).Bob(ring, .06, cycles: 2, phase: i * .2);
            }
        });
}
