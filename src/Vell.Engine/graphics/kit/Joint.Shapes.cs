namespace Vell.Engine;

// Every place is given in the model's own space, whichever joint carries the shape; `at` is the shape's middle.
public partial class Joint
{
    const int RoundSides = 8;

    public Shape Box(Paint paint, Triple size, Triple at = default, double bevel = 0) =>
        Add(paint, Solid.Box(size, (float)bevel), at);

    /// <summary>A ramp that is tall at the back and comes to an edge at the front.</summary>
    public Shape Wedge(Paint paint, Triple size, Triple at = default) =>
        Fin(paint, 1, [(-.5, -.5), (.5, -.5), (-.5, .5)], at).Scale(size);

    /// <summary>An upright prism; with many sides, a cylinder.</summary>
    public Shape Cylinder(
        Paint paint,
        double radius,
        double height,
        Triple at = default,
        int sides = RoundSides,
        double bevel = 0
    ) =>
        Lathe(
            paint,
            [
                (radius - bevel, -height / 2),
                (radius, bevel - height / 2),
                (radius, height / 2 - bevel),
                (radius - bevel, height / 2),
            ],
            at,
            sides
        );

    public Shape Cone(Paint paint, double radius, double height, Triple at = default, int sides = RoundSides) =>
        Lathe(paint, [(radius, -height / 2), (0, height / 2)], at, sides);

    /// <summary>Two cones base to base: a crystal.</summary>
    public Shape Gem(Paint paint, double radius, double height, Triple at = default, int sides = 4) =>
        Lathe(paint, [(0, -height / 2), (radius, 0), (0, height / 2)], at, sides);

    /// <summary>A ball, or with three radii an egg.</summary>
    public Shape Sphere(Paint paint, Triple radius, Triple at = default, int sides = RoundSides) =>
        Lathe(paint, Meridian(-Math.PI / 2, Math.Max(3, sides * 5 / 8)), at, sides).Scale(radius);

    /// <summary>The upper half of a ball, standing on <paramref name="at"/>.</summary>
    public Shape Dome(Paint paint, Triple radius, Triple at = default, int sides = RoundSides) =>
        Lathe(paint, Meridian(0, Math.Max(2, sides * 3 / 8)), at, sides).Scale(radius);

    /// <summary>A flat-lying ring of round section.</summary>
    public Shape Torus(Paint paint, double radius, double thickness, Triple at = default, int sides = 14)
    {
        const int SectionSides = 4;
        var section = Enumerable
            .Range(0, SectionSides)
            .Select(i => Math.SinCos(i * Math.Tau / SectionSides))
            .Select(angle => (radius + angle.Cos * thickness, angle.Sin * thickness));
        return Add(paint, Solid.Lathe(section, sides, endless: true), at);
    }

    /// <summary>A flat-lying ring of square section: a washer, a tyre or a pipe.</summary>
    public Shape Ring(Paint paint, double outer, double inner, double height, Triple at = default, int sides = 12) =>
        Add(
            paint,
            Solid.Lathe(
                [(inner, -height / 2), (outer, -height / 2), (outer, height / 2), (inner, height / 2)],
                sides,
                endless: true
            ),
            at
        );

    /// <summary>Part of a flat-lying ring, centred on +z.</summary>
    public Shape Arc(Paint paint, double radius, double thickness, double degrees, Triple at = default)
    {
        const double DegreesPerSegment = 20;
        var segments = (int)Math.Ceiling(degrees / DegreesPerSegment);
        var path = Enumerable
            .Range(0, segments + 1)
            .Select(i => Math.SinCos(double.DegreesToRadians(degrees * i / segments - degrees / 2)))
            .Select(angle => new Vector3((float)angle.Sin, 0, (float)angle.Cos) * (float)radius);
        return Add(paint, Solid.Tube([.. path], thickness, thickness, 4), at);
    }

    /// <summary>A profile of (radius, height) pairs swept round the upright through <paramref name="at"/>.</summary>
    public Shape Lathe(Paint paint, (double Radius, double Y)[] profile, Triple at = default, int sides = RoundSides) =>
        Add(paint, Solid.Lathe(profile, sides), at);

    /// <summary>An (x, z) outline seen from above, given thickness: a wing or a blade.</summary>
    public Shape Plate(Paint paint, double thickness, (double X, double Z)[] outline, Triple at = default) =>
        Extrude(paint, thickness, outline, at, (u, v, depth) => (u, depth, v));

    /// <summary>A (z, y) outline seen from the side, given thickness: a fin or a hull.</summary>
    public Shape Fin(Paint paint, double thickness, (double Z, double Y)[] outline, Triple at = default) =>
        Extrude(paint, thickness, outline, at, (u, v, depth) => (depth, v, u));

    /// <summary>An (x, y) outline seen from the front, given thickness: a shield or an emblem.</summary>
    public Shape Panel(Paint paint, double thickness, (double X, double Y)[] outline, Triple at = default) =>
        Extrude(paint, thickness, outline, at, (u, v, depth) => (u, v, depth));

    /// <summary>A rod between two points; with a <paramref name="tip"/> of 0, a spike.</summary>
    public Shape Limb(Paint paint, Triple from, Triple to, double radius, double? tip = null, int sides = 5) =>
        Tube(paint, [from, to], radius, tip, sides);

    /// <summary>A bent rod through several points: a leg, a tail or a hose.</summary>
    public Shape Tube(Paint paint, Triple[] path, double radius, double? tip = null, int sides = 5) =>
        Add(
            paint,
            Solid.Tube([.. path.Select(point => point.Value - path[0].Value)], radius, tip ?? radius, sides),
            path[0]
        );

    Shape Extrude(
        Paint paint,
        double thickness,
        (double U, double V)[] outline,
        Triple at,
        Func<double, double, double, Triple> place
    )
    {
        Vector3[] Face(double depth) => [.. outline.Select(point => place(point.U, point.V, depth).Value)];
        return Add(paint, Solid.Loft([Face(-thickness / 2), Face(thickness / 2)]), at);
    }

    static (double, double)[] Meridian(double from, int bands) =>
        [
            .. Enumerable
                .Range(0, bands + 1)
                .Select(i => Math.SinCos(double.Lerp(from, Math.PI / 2, (double)i / bands)))
                .Select(angle => (Math.Round(angle.Cos, 6), angle.Sin)),
        ];
}
