using System.Runtime.CompilerServices;

namespace Vell.Engine;

/// <summary>A mesh with the matrices between its own space and the world.</summary>
readonly struct PlacedMesh
{
    /// <summary>A mesh squashed flat keeps this much thickness, so that its matrix has an inverse.</summary>
    const float LeastThickness = 1e-4f;

    readonly Matrix4x4 _toWorld;
    readonly Matrix4x4 _toLocal;
    readonly Matrix4x4 _normalsToWorld;

    public PlacedMesh(Mesh mesh, in Matrix4x4 matrix)
    {
        Mesh = mesh;
        _toWorld = matrix;
        if (!Matrix4x4.Invert(matrix, out _toLocal))
            Matrix4x4.Invert(matrix + Matrix4x4.Identity * LeastThickness, out _toLocal);
        _normalsToWorld = Matrix4x4.Transpose(_toLocal);
    }

    public Mesh Mesh { get; }
    public float Scale => LargestScale(_toWorld);

    /// <summary>The factor by which the placement changes volumes.</summary>
    public float Volume =>
        MathF.Abs(Vector3.Dot(_toWorld.X.AsVector3(), Vector3.Cross(_toWorld.Y.AsVector3(), _toWorld.Z.AsVector3())));

    public static float LargestScale(in Matrix4x4 matrix) =>
        MathF.Sqrt(Math.Max(matrix.X.LengthSquared(), Math.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared())));

    public ReadOnlySpan<MeshFaces.Face> FacesOf(in MeshFaces.Cluster cluster) =>
        Mesh.Faces.Faces.AsSpan(cluster.First, cluster.Count);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, _toWorld);

    public Vector4 ToLocal(Vector4 homogeneous) => Vector4.Transform(homogeneous, _toLocal);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 NormalOf(in Vertex vertex) => NormalToWorld(vertex.Normal);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 NormalToWorld(Vector3 normal) => Directions.Unit(Vector3.TransformNormal(normal, _normalsToWorld));
}
