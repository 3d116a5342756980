namespace Vell.Engine;

/// <summary>
/// The visible edges of a triangle mesh, as pairs of indices: each edge once, and none of the seams that split one flat
/// face into triangles, so a wireframe shows the model's shape and nothing else.
/// </summary>
public static class MeshEdges
{
    /// <summary>Positions closer than this count as one corner; flat-shaded models repeat each corner for every face.</summary>
    const float Weld = 1e-4f;

    /// <summary>Two triangles whose normals agree this closely lie in one face.</summary>
    const float SameFace = 0.9995f;

    public static Mesh Wireframe(Mesh mesh, Func<Vertex, Vertex> look)
    {
        var indices = mesh.Topology == MeshTopology.Lines ? mesh.Indices.ToArray() : Lines(mesh);
        return new Mesh(Array.ConvertAll(mesh.Vertices.ToArray(), vertex => look(vertex)), indices, MeshTopology.Lines);
    }

    static int[] Lines(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var triangles = mesh.Indices;
        var edges = new Dictionary<(Corner, Corner), Edge>();
        for (var start = 0; start + 2 < triangles.Length; start += 3)
        {
            var (a, b, c) = (triangles[start], triangles[start + 1], triangles[start + 2]);
            var normal = Vector3.Cross(
                vertices[b].Position - vertices[a].Position,
                vertices[c].Position - vertices[a].Position
            );
            if (normal.LengthSquared() == 0)
                continue;
            normal = Vector3.Normalize(normal);
            foreach (var (from, to) in new[] { (a, b), (b, c), (c, a) })
            {
                var key = KeyOf(vertices[from].Position, vertices[to].Position);
                edges[key] = edges.TryGetValue(key, out var seen)
                    ? seen with
                    {
                        IsSeam = seen.Faces == 1 && Vector3.Dot(seen.Normal, normal) > SameFace,
                        Faces = seen.Faces + 1,
                    }
                    : new Edge(from, to, normal, 1, false);
            }
        }
        return [.. edges.Values.Where(edge => !edge.IsSeam).SelectMany(edge => new[] { edge.From, edge.To })];
    }

    static (Corner, Corner) KeyOf(Vector3 from, Vector3 to)
    {
        var (a, b) = (Corner.At(from), Corner.At(to));
        return a.CompareTo(b) <= 0 ? (a, b) : (b, a);
    }

    readonly record struct Edge(int From, int To, Vector3 Normal, int Faces, bool IsSeam);

    readonly record struct Corner(long X, long Y, long Z) : IComparable<Corner>
    {
        public static Corner At(Vector3 position) =>
            new(
                (long)MathF.Round(position.X / Weld),
                (long)MathF.Round(position.Y / Weld),
                (long)MathF.Round(position.Z / Weld)
            );

        public int CompareTo(Corner other) =>
            X != other.X ? X.CompareTo(other.X)
            : Y != other.Y ? Y.CompareTo(other.Y)
            : Z.CompareTo(other.Z);
    }
}
