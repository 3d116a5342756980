namespace Vell.Engine;

/// <summary>How a mesh's indices are grouped: in threes or in pairs.</summary>
public enum MeshTopology
{
    Triangles,
    Lines,
}

/// <summary>A mesh and where it stands.</summary>
public readonly record struct MeshPlacement(Mesh Mesh, Matrix4x4 Matrix);

/// <summary>Immutable geometry, safe to share between games. Normals, not winding, tell a face's front.</summary>
public sealed partial class Mesh
{
    readonly Vertex[] _vertices;
    readonly int[] _indices;
    MeshFaces? _faces;

    /// <summary>Takes over the arrays. Without indices the vertices are used in order.</summary>
    public Mesh(Vertex[] vertices, int[]? indices = null, MeshTopology topology = MeshTopology.Triangles)
    {
        _vertices = vertices;
        _indices = indices ?? [.. Enumerable.Range(0, vertices.Length)];
        if (_indices.AsSpan().ContainsAnyExceptInRange(0, Math.Max(0, vertices.Length - 1)))
            throw new ArgumentException("An index points outside the vertices.", nameof(indices));
        Topology = topology;

        var bounds = MeshBounds.Nothing;
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = vertices.Length == 0 ? default : bounds;
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;
    public ReadOnlySpan<int> Indices => _indices;
    public MeshTopology Topology { get; }
    public MeshBounds Bounds { get; }
    public int TriangleCount => Topology == MeshTopology.Triangles ? _indices.Length / 3 : 0;

    internal MeshFaces Faces => _faces ??= new MeshFaces(this);

    /// <summary>The same vertices, joined by the lines of the model's visible edges.</summary>
    public Mesh AsLines() => MeshEdges.Wireframe(this, vertex => vertex);

    /// <summary>Merges triangle meshes into one, each moved by its matrix.</summary>
    public static Mesh Combine(IEnumerable<MeshPlacement> placements)
    {
        var all = placements as IReadOnlyList<MeshPlacement> ?? [.. placements];
        var vertices = new Vertex[all.Sum(placement => placement.Mesh._vertices.Length)];
        var indices = new int[all.Sum(placement => placement.Mesh._indices.Length)];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var (mesh, matrix) in all)
        {
            var normalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
            foreach (var index in mesh._indices)
                indices[indexCount++] = vertexCount + index;
            foreach (var vertex in mesh._vertices)
                vertices[vertexCount++] = vertex with
                {
                    Position = Vector3.Transform(vertex.Position, matrix),
                    Normal = Directions.Unit(Vector3.TransformNormal(vertex.Normal, normalMatrix)),
                };
        }
        return new Mesh(vertices, indices);
    }
}
