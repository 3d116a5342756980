/*
 * Builds each model from a few primitives sized by the caller's radius or length, so that one
 * shape serves shots of different sizes. AttackParts.Wear shows a model that has clips as a moving
 * one and any other as a plain mesh. The models that spin put the turning pieces in a named part
 * and turn it a full 360 degrees per loop, so the end of the loop meets its start without a jump.
 */
using static Vell.Paints;

namespace Vell;

/// <summary>The shapes that shots of both sides share. Each points along +z and is centred on the shot.</summary>
public static class ShotModels
{
    /// <summary>A bright head that tapers into a tail.</summary>
    public static Model Tracer(Paint paint, double radius, double length) =>
        new(m =>
        {
            // Tail and head start at the origin with the same radius, so they join without a step.
            m.Limb(paint.Lit(), (0, 0, 0), (0, 0, -length), radius, tip: 0);
            m.Limb(paint.Shade(1.75).Lit(), (0, 0, 0), (0, 0, radius * 2.5), radius, tip: 0);
        });

    /// <summary>A long spindle of light.</summary>
    public static Model Lance(Paint paint, double radius, double length) =>
        new(m => m.Gem(paint.Shade(1.5).Lit(), radius, length, (0, 0, -length / 4), sides: 5).Forward());

    public static Model Orb(Paint paint, double radius) =>
        new(m => m.Sphere(paint.Shade(1.35).Lit(), radius, sides: 6));

    /// <summary>An orb inside a tumbling hoop.</summary>
    public static Model Gyro(Paint paint, double radius) =>
        new(m =>
        {
            m.Sphere(paint.Shade(1.5).Lit(), radius / 2, sides: 6);
            var hoop = m.Part("Hoop");
            hoop.Torus(paint.Lit(), radius, radius / 8, sides: 10);
            m.Loop("Fly", .5).Spin(hoop, (0, 0, 360));
        });

    /// <summary>A metal round with a glowing band.</summary>
    public static Model Shell(Paint casing, Paint band, double radius) =>
        new(m =>
        {
            m.Limb(casing, (0, 0, -radius * 2), (0, 0, radius), radius, sides: 6);
            m.Limb(band.Lit(), (0, 0, radius), (0, 0, radius * 3), radius, tip: 0, sides: 6);
            // The band is 1.15 times as wide as the casing, so it stands out instead of being
            // buried in it.
            m.Limb(band.Lit(), (0, 0, -radius * 2.4), (0, 0, -radius * 1.6), radius * 1.15, sides: 6);
        });

    /// <summary>A finned rocket.</summary>
    public static Model Rocket(Paint hull, Paint nose, double length) =>
        new(m =>
        {
            // The length is nominal: for 1, the hull runs from -.5 to .25, the nose reaches .6 and
            // the fins trail to -.575.
            var (half, radius) = (length / 2, length / 7);
            m.Limb(hull, (0, 0, -half), (0, 0, half / 2), radius, sides: 6);
            m.Limb(nose.Lit(.8), (0, 0, half / 2), (0, 0, half * 1.2), radius, tip: 0, sides: 6);
            // The inner corners lie at .8 of the hull's radius, inside it, so no gap shows at the
            // root of a fin.
            m.Fin(nose, .02, [(-half * 1.15, radius * 2.6), (-half / 4, radius * .8), (-half, radius * .8)])
                .Around(4, axis: (0, 0, 1));
        });

    /// <summary>A flat star that whirls.</summary>
    public static Model Star(Paint paint, double radius, int points) =>
        new(m =>
        {
            var blades = m.Part("Blades");
            blades
                .Plate(paint.Lit(), .03, [(-radius * .3, 0), (radius * .25, radius), (radius * .3, 0)])
                .Around(points);
            // The hub is thicker than the blades, .06 against .03, and covers the middle where
            // they overlap.
            blades.Cylinder(WhiteLight, radius / 4, .06, sides: 6);
            m.Loop("Fly", .3).Spin(blades, (0, 360, 0));
        });

    /// <summary>A flat crescent that bulges ahead, with its ends level with the origin.</summary>
    public static Model Crescent(Paint paint, double radius, double depth, double yaw = 0) =>
        new(m =>
        {
            const int Corners = 10;
            // Eleven angles from 0 to half a turn give ten equal segments of 18 degrees.
            var turns = Enumerable.Range(0, Corners + 1).Select(i => Math.PI * i / Corners).ToArray();
            var outer = turns.Select(turn => (radius * Math.Cos(turn), radius * Math.Sin(turn)));
            // The negated cosine runs this edge back from -x to +x, so both arcs form one closed
            // outline. The end angles are left out because the outer arc already supplies the
            // tips. With radius 1 and depth .4 the middle is solid from .6 to 1; a depth equal to
            // the radius makes the inner edge straight.
            var inner = turns[1..^1].Select(turn => (-radius * Math.Cos(turn), (radius - depth) * Math.Sin(turn)));
            m.Plate(paint.Lit(), .04, [.. outer, .. inner]).TurnAbout(0, (0, yaw, 0));
        });

    /// <summary>A zigzag of lightning.</summary>
    public static Model Bolt(Paint paint) =>
        new(m =>
        {
            var bolt = m.Part("Bolt");
            bolt.Tube(
                paint.Shade(1.5).Lit(),
                [(0, 0, .35), (.12, 0, .1), (-.1, 0, -.05), (.1, 0, -.3), (-.04, 0, -.55)],
                .05,
                tip: .01,
                sides: 4
            );
            m.Loop("Fly", .13).Spin(bolt, (0, 0, 360));
        });

    /// <summary>A throbbing beam that starts at the origin.</summary>
    public static Model Ray(Paint paint, double radius, double length) =>
        new(m =>
        {
            var beam = m.Part("Beam");
            beam.Limb(paint.Shade(1.7).Lit(), (0, 0, 0), (0, 0, length), radius * .55);
            // Each strand spans .52 to .88 of the radius, so it just sinks into the core, which
            // ends at .55.
            beam.Limb(paint.Lit(), (radius * .7, 0, 0), (radius * .7, 0, length), radius * .18, sides: 3)
                .Around(3, axis: (0, 0, 1));
            // At 1.2 times the radius, the ball hides the blunt start of the core and strands.
            beam.Sphere(paint.Shade(1.4).Lit(), radius * 1.2);
            m.Loop("Burn", .3).Spin(beam, (0, 0, 360));
        });
}
