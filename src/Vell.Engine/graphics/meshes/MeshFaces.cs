namespace Vell.Engine;

/// <summary>What drawing needs to know of a mesh's triangles, worked out once.</summary>
sealed class MeshFaces
{
    const int TrianglesPerCluster = 96;

    readonly Mesh _mesh;
    Vector3[]? _outwards;

    public MeshFaces(Mesh mesh)
    {
        _mesh = mesh;
        Faces = new Face[mesh.TriangleCount];
        for (var i = 0; i < Faces.Length; i++)
            Faces[i] = FaceAt(i * 3);
        Clusters = [.. Enumerable.Range(0, Faces.Length).Chunk(TrianglesPerCluster).Select(ClusterOf)];
    }

    public Face[] Faces { get; }

    /// <summary>Runs of triangles that are culled together, so a floor-sized mesh costs only what is in view.</summary>
    public Cluster[] Clusters { get; }

    /// <summary>For each vertex, the mean normal of all vertices at its place; an outline grown along these has no gaps.</summary>
    public Vector3[] Outwards => _outwards ??= FindOutwards();

    Face FaceAt(int start)
    {
        var (ia, ib, ic) = (_mesh.Indices[start], _mesh.Indices[start + 1], _mesh.Indices[start + 2]);
        var (a, b, c) = (_mesh.Vertices[ia], _mesh.Vertices[ib], _mesh.Vertices[ic]);
        var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position) / 2;
        if (Vector3.Dot(normal, a.Normal + b.Normal + c.Normal) < 0)
            normal = -normal;
        var isUniform = LookAlike(a, b) && LookAlike(a, c);
        return new Face(new Vector4(normal, -Vector3.Dot(normal, a.Position)), ia, ib, ic, isUniform);
    }

    static bool LookAlike(Vertex a, Vertex b) => a.Normal == b.Normal && a.Color == b.Color && a.Glow == b.Glow;

    Cluster ClusterOf(int[] faces)
    {
        var bounds = MeshBounds.Nothing;
        foreach (var index in _mesh.Indices.Slice(faces[0] * 3, faces.Length * 3))
            bounds = bounds.Including(_mesh.Vertices[index].Position);
        return new Cluster(faces[0], faces.Length, bounds.Center, bounds.Radius);
    }

    Vector3[] FindOutwards()
    {
        var vertices = _mesh.Vertices.ToArray();
        var byPlace = vertices
            .GroupBy(vertex => vertex.Position, vertex => vertex.Normal)
            .ToDictionary(
                normals => normals.Key,
                normals => Directions.Unit(normals.Distinct().Aggregate(Vector3.Add))
            );
        return [.. vertices.Select(vertex => byPlace[vertex.Position])];
    }

    /// <summary>A triangle with its plane, scaled by its area. A uniform one has the same look at all corners and is lit once.</summary>
    public readonly record struct Face(Vector4 Plane, int A, int B, int C, bool IsUniform);

    public readonly record struct Cluster(int First, int Count, Vector3 Center, float Radius);
}
