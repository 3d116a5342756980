/*
 * Holds one shared model per hazard, put together from simple solids. Fixed shapes go straight
 * onto the model, while a blade, head, pad or sight that moves is a named part driven by the
 * "Idle" loop. A part's shapes are placed in the model's coordinates, not from its pivot, so they
 * repeat the pivot's height. MineOf gives the mines their common shape and takes only their
 * paints.
 */
using static Vell.Paints;

namespace Vell;

/// <summary>The models of walls that break, hurt, move or shoot, and of the traps in the floor.</summary>
public static class HazardModels
{
    /// <summary>
    /// These paints must stay above the models: static initialisers run in textual order, and
    /// HiddenMine passes Rust to MineOf at once, so a later declaration would hand it a default
    /// value.
    /// </summary>
    static readonly Paint Crate = 0x8a6430;
    static readonly Paint Rust = 0x5a2a32;

    public static Model BreakWall { get; } =
        new(m =>
        {
            m.Box(Crate, (.94, .8, .94), (0, .4, 0), bevel: .08);
            m.Box(Crate.Shade(.5), (.14, .84, .14), (.41, .42, .41)).Around(4);
            m.Box(AmberLight, (.5, .03, .08), (0, .81, 0)).Turn(y: 45).Around(2, stepDegrees: 90);
            // At .96 long the bars run right through the .94 body, so only .01 shows at each face.
            m.Box(Amber.Lit(.5), (.44, .06, .96), (0, .4, 0)).Around(2, stepDegrees: 90);
        });

    public static Model DamageWall { get; } =
        new(m =>
        {
            m.Box(Soot, (1, .1, 1), (0, .03, 0));
            m.Box(Rust, (.74, .72, .74), (0, .44, 0)).Taper(.86);
            m.Box(RedLight, (.74, .05, .74), (0, .45, 0));
            // One spike becomes 2 by mirroring, 4 by the second row .34 higher, and 16 once all
            // four faces have theirs.
            m.Limb(Red.Lit(.5), (-.18, .28, .3), (-.2, .3, .56), .08, tip: 0, sides: 4)
                .Mirror()
                .Repeat(2, (0, .34, 0))
                .Around(4);
            m.Cone(RedLight, .16, .3, (0, .95, 0), sides: 4);
        });

    public static Model SlidingWall { get; } =
        new(m =>
        {
            m.Box(Soot, (.84, .14, .84), (0, .08, 0));
            m.Box(Slate, (.94, .72, .78), (0, .5, 0), bevel: .07);
            m.Box(Gunmetal, (.9, .5, .1), (0, .45, .42)).Around(2);
            m.Box(Yellow.Shade(.8), (.12, .5, .02), (-.3, .45, .475)).Repeat(3, (.3, 0, 0)).Around(2);
            // The outline's tip lies towards positive z and the half-turned copy points the other
            // way, so the arrows show both directions of one axis. They lie just above the body's
            // top at .86.
            m.Plate(Yellow.Lit(.8), .02, [(-.22, .08), (0, .32), (.22, .08), (0, .17)], (0, .87, 0)).Around(2);
        });

    public static Model SawWall { get; } =
        new(m =>
        {
            m.Box(Soot, (.8, .3, .8), (0, .17, 0));
            m.Box(Rust, (.9, .4, .9), (0, .68, 0), bevel: .08);
            m.Ring(RedLight, .28, .2, .03, (0, .89, 0), sides: 8);
            // The blade turns in the gap between the blocks, which end at .32 and start again at
            // .48. Its radius of .56 and teeth out to .74 reach past the blocks and the cell's
            // edge at .5.
            var saw = m.Part("Saw", (0, .4, 0));
            saw.Cylinder(Steel, .56, .05, (0, .4, 0), sides: 10);
            saw.Plate(Red.Lit(.6), .04, [(-.16, .5), (.14, .74), (.14, .5)], (0, .4, 0)).Around(10);
            m.Loop("Idle", .9).Spin(saw, (0, 360, 0));
        });

    public static Model Turret { get; } =
        new(m =>
        {
            m.Box(Gunmetal, (.96, .3, .96), (0, .15, 0)).Taper(.8);
            m.Box(AmberLight, (.8, .04, .8), (0, .31, 0));
            m.Box(Rust, (.66, .42, .66), (0, .54, -.06), bevel: .08).Nose(.8);
            // The barrel lies along z from .14 to .58, so its back end is hidden in the body and
            // its muzzle points the way the arrow on the roof does.
            m.Cylinder(Steel, .11, .44, (0, .5, .36), sides: 6).Forward();
            m.Cylinder(RedLight, .13, .06, (0, .5, .56), sides: 6).Forward();
            m.Plate(RedLight, .02, [(-.15, -.16), (0, .16), (.15, -.16), (0, -.08)], (0, .76, -.04));
        });

    public static Model Fountain { get; } =
        new(m =>
        {
            m.Lathe(Gunmetal, [(.48, 0), (.42, .2), (.26, .28), (.24, .4)]);
            m.Ring(Orange.Lit(), .46, .4, .03, (0, .13, 0), sides: 8);
            // The head starts at .4, exactly where the fixed base ends, so no gap opens while it
            // spins.
            var head = m.Part("Head", (0, .5, 0));
            head.Lathe(Rust, [(.22, .4), (.36, .55), (.3, .7), (.2, .7)]);
            head.Limb(Brass, (0, .52, .25), (0, .54, .46), .07, sides: 4).Around(4);
            head.Cylinder(Orange.Lit(), .2, .03, (0, .71, 0));
            m.Loop("Idle", 3).Spin(head, (0, 360, 0));
        });

    public static Model Bumper { get; } =
        new(m =>
        {
            m.Cylinder(Gunmetal, .44, .05, (0, .025, 0), sides: 10);
            var pad = m.Part("Pad", (0, .1, 0));
            pad.Cylinder(Violet.Shade(.5), .36, .06, (0, .1, 0), sides: 10);
            pad.Ring(VioletLight, .32, .25, .02, (0, .135, 0), sides: 10);
            pad.Cone(VioletLight, .12, .1, (0, .18, 0), sides: 4);
            m.Loop("Idle", .6).Hop(pad, .06);
        });

    public static Model HiddenMine { get; } = MineOf(Rust, RedLight);
    public static Model PlayerMine { get; } = MineOf(Slate, CyanLight);
    public static Model StrongPlayerMine { get; } = MineOf(Steel, WhiteLight);

    public static Model LockField { get; } =
        new(m =>
        {
            var sight = m.Part("Sight");
            // Four arcs of 50 degrees leave gaps of 40, which make the spin visible.
            sight.Arc(RedLight, .55, .025, 50, (0, .08, 0)).Around(4);
            m.Loop("Idle", .8).Spin(sight, (0, 360, 0));
        });

    /// <summary>One unit across, to be stretched over the blast.</summary>
    public static Model BlastArea { get; } =
        new(m =>
        {
            // The outer radius of .5 makes the scale equal to the blast's diameter. The ticks end
            // at .48, inside the ring, so nothing reaches beyond that edge.
            m.Ring(RedLight, .5, .485, .02, sides: 28);
            m.Box(RedLight, (.012, .02, .06), (0, 0, .45)).Around(12);
        });

    static Model MineOf(Paint shell, Paint light) =>
        new(m =>
        {
            m.Cylinder(shell, .28, .12, (0, .06, 0)).Taper(.7);
            m.Box(Steel, (.08, .06, .14), (0, .03, .3)).Around(4);
            m.Dome(light, .11, (0, .12, 0), sides: 6);
        });
}
