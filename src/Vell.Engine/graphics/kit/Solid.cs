namespace Vell.Engine;

/// <summary>Closed surfaces as lists of triangle corners. Every shape of the kit is a skin over a stack of rings.</summary>
static class Solid
{
    /// <summary>Joins rings of equal length, then either caps both ends or joins the last ring to the first.</summary>
    public static List<Vector3> Loft(IReadOnlyList<Vector3[]> rings, bool endless = false)
    {
        var corners = new List<Vector3>();
        var count = rings[0].Length;
        for (var level = 0; level < rings.Count - (endless ? 0 : 1); level++)
        {
            var (lower, upper) = (rings[level], rings[(level + 1) % rings.Count]);
            for (var i = 0; i < count; i++)
            {
                var next = (i + 1) % count;
                corners.AddRange([lower[i], lower[next], upper[next], lower[i], upper[next], upper[i]]);
            }
        }
        if (!endless)
        {
            Cap([.. rings[0].AsEnumerable().Reverse()], corners);
            Cap([.. rings[^1]], corners);
        }
        return corners;
    }

    /// <summary>Sweeps (radius, height) pairs round the y axis. A flat side faces +z.</summary>
    public static List<Vector3> Lathe(
        IEnumerable<(double Radius, double Y)> profile,
        int sides,
        bool endless = false
    ) =>
        Loft(
            [.. profile.Select(p => Circle(new(0, (float)p.Y, 0), Vector3.UnitX, Vector3.UnitZ, p.Radius, sides))],
            endless
        );

    public static List<Vector3> Box(Vector3 size, float bevel)
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var (x, z) = (half.X - bevel, half.Z - bevel);
        Vector3[] Ring(float y, float bulge) =>
            [
                new(x + bulge, y, z),
                new(x, y, z + bulge),
                new(-x, y, z + bulge),
                new(-x - bulge, y, z),
                new(-x - bulge, y, -z),
                new(-x, y, -z - bulge),
                new(x, y, -z - bulge),
                new(x + bulge, y, -z),
            ];
        return Loft([Ring(-half.Y, 0), Ring(bevel - half.Y, bevel), Ring(half.Y - bevel, bevel), Ring(half.Y, 0)]);
    }

    /// <summary>A tube through the points whose radius runs evenly from the first value to the second.</summary>
    public static List<Vector3> Tube(IReadOnlyList<Vector3> path, double startRadius, double endRadius, int sides)
    {
        var rings = new List<Vector3[]>();
        var across = Vector3.Zero;
        for (var i = 0; i < path.Count; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            // Carrying the previous ring's side direction along keeps the tube from twisting.
            across -= along * Vector3.Dot(across, along);
            if (across.LengthSquared() < 1e-6f)
                across = Vector3.Cross(MathF.Abs(along.Y) > .99f ? Vector3.UnitZ : Vector3.UnitY, along);
            across = Vector3.Normalize(across);
            var radius = double.Lerp(startRadius, endRadius, i / (path.Count - 1.0));
            rings.Add(Circle(path[i], across, Vector3.Cross(along, across), radius, sides));
        }
        return Loft(rings);
    }

    /// <summary>Six times the enclosed volume; negative when the triangles face inwards.</summary>
    public static float SignedVolume(IReadOnlyList<Vector3> corners)
    {
        var (volume, origin) = (0f, corners[0]);
        for (var i = 0; i < corners.Count; i += 3)
            volume += Vector3.Dot(corners[i] - origin, Vector3.Cross(corners[i + 1] - origin, corners[i + 2] - origin));
        return volume;
    }

    static Vector3[] Circle(Vector3 centre, Vector3 right, Vector3 front, double radius, int sides) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i =>
                {
                    var (sin, cos) = MathF.SinCos((i + .5f) * MathF.Tau / sides);
                    return centre + (right * sin + front * cos) * (float)radius;
                }),
        ];

    /// <summary>Fills a flat outline, concave or not, by clipping ears.</summary>
    static void Cap(List<Vector3> outline, List<Vector3> corners)
    {
        outline = [.. outline.Where((point, i) => point != outline[(i + 1) % outline.Count])];
        var normal = Vector3.Zero;
        for (var i = 1; i + 1 < outline.Count; i++)
            normal += Vector3.Cross(outline[i] - outline[0], outline[i + 1] - outline[0]);
        float Side(Vector3 from, Vector3 to, Vector3 point) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), normal);

        for (int i = 0, misses = 0; outline.Count >= 3; i = (i + 1) % outline.Count)
        {
            var (a, b, c) = (
                outline[(i + outline.Count - 1) % outline.Count],
                outline[i],
                outline[(i + 1) % outline.Count]
            );
            var isEar =
                Side(a, b, c) >= 0
                && !outline.Any(p =>
                    p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0
                );
            // An outline that crosses itself has no ear left at some point; cutting anyway ends the loop.
            if (!isEar && ++misses <= outline.Count)
                continue;
            corners.AddRange([a, b, c]);
            outline.RemoveAt(i);
            misses = 0;
        }
    }
}
