namespace Vell;

/// <summary>Builds meshes that are only ever seen from above, without the hidden faces that solids would have.</summary>
public sealed class FlatMesh
{
    readonly List<Vertex> _Vertices = [];
    readonly List<int> _Indices = [];

    public Mesh ToMesh() => new([.. _Vertices], [.. _Indices]);

    /// <summary>A level rectangle around (x, z). Its texture coordinates span one cell.</summary>
    public FlatMesh Patch(Paint paint, double width, double depth, double y, double x = 0, double z = 0)
    {
        var (dx, dz) = (width / 2, depth / 2);
        return Face(paint, (x - dx, y, z - dz), (x - dx, y, z + dz), (x + dx, y, z + dz), (x + dx, y, z - dz));
    }

    /// <summary>The four sloping sides of a square plate.</summary>
    public FlatMesh Bevel(Paint paint, double footWidth, double footY, double topWidth, double topY)
    {
        var (foot, top) = (footWidth / 2, topWidth / 2);
        foreach (var (x, z) in new[] { (1, 1), (1, -1), (-1, -1), (-1, 1) })
            Face(
                paint,
                (x * foot, footY, z * foot),
                (z * foot, footY, -x * foot),
                (z * top, topY, -x * top),
                (x * top, topY, z * top)
            );
        return this;
    }

    public FlatMesh Face(Paint paint, Triple a, Triple b, Triple c, Triple d)
    {
        var normal = Vector3.Cross(b.Value - a.Value, c.Value - a.Value).Normalized;
        if (normal.Y < 0)
            normal = -normal;

        var first = _Vertices.Count;
        _Indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        foreach (var corner in new[] { a.Value, b.Value, c.Value, d.Value })
            _Vertices.Add(
                new Vertex(corner, normal, paint.Color, paint.Glow, new Vector2(corner.X + 0.5f, corner.Z + 0.5f))
            );
        return this;
    }
}
