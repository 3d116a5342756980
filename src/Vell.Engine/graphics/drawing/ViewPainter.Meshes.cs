/*
 * Turns a submitted mesh into shaded, fogged triangles in the batches of the current drawing. The
 * main Mesh overload culls the whole mesh and then each cluster by bounding sphere, PaintFaces
 * drops and lights single faces, and Finish writes what depends on a vertex's place in the world.
 * Breaking up, outlines and silhouettes come afterwards, because the first and last work on the
 * triangles just written. All of it reads the view, lighting and fog that Begin stores, so Begin
 * has to run first.
 */
using System.Runtime.CompilerServices;

namespace Vell.Engine;

public sealed partial class ViewPainter
{
    /// <summary>
    /// World height at which the darkening near the ground has faded to nothing.
    /// </summary>
    const float OcclusionHeight = 0.7f;

    /// <summary>What lies no higher than this is ground: it takes shadows and casts none.</summary>
    const float GroundHeight = 0.08f;

    /// <summary>Smaller triangles cost software graphics as much as any, and hardly show.</summary>
    const float LeastPixels = 0.6f;

    /// <summary>
    /// Radians by which the first wave of Ripple advances per unit of the material's clock; the
    /// second advances 1.3 times as fast.
    /// </summary>
    const float RipplesPerClockUnit = 18;

    public void Mesh(Mesh mesh, in Matrix4x4 matrix, Material material) => Mesh(mesh, matrix, material, Color.White);

    public void Mesh(Mesh mesh, in Matrix4x4 matrix, Material material, Color tint) =>
        Mesh(mesh, matrix, material, tint, silhouette: null);

    /// <param name="silhouette">Where something hides an opaque mesh, its shape shows through in this colour.</param>
    public void Mesh(Mesh mesh, in Matrix4x4 matrix, Material material, Color tint, Color? silhouette)
    {
        // The largest axis scale keeps the bounding spheres big enough when a mesh is stretched
        // unevenly.
        var scale = PlacedMesh.LargestScale(matrix);
        var center = Vector3.Transform(mesh.Bounds.Center, matrix);
        if (!Sees(center, mesh.Bounds.Radius * scale))
            return;
        var surface = new Surface(material, tint);
        if (surface.Alpha <= 0)
            return;

        var isSilhouetted =
            silhouette is not null
            && surface.Blend == BlendMode.Opaque
            && material.Destruction <= 0
            && mesh.Topology != MeshTopology.Lines;
        var batch = _drawing.BatchFor(
            surface.Blend,
            material.Texture,
            isSilhouetted ? BatchKind.Silhouetted : BatchKind.Plain
        );
        // Lines have no faces to light, so they leave before the matrices are inverted.
        if (mesh.Topology == MeshTopology.Lines)
        {
            PaintLines(batch, mesh, matrix, surface);
            return;
        }

        var placed = new PlacedMesh(mesh, matrix);
        // The batch may already hold other meshes, so this marks where the triangles of this one
        // begin.
        var start = batch.Vertices.Length;
        // Room is reserved for the worst case of three vertices per face, and only the count that
        // PaintFaces returns is committed. Each cluster carries the depth of the mesh's centre,
        // not its own.
        foreach (ref readonly var cluster in mesh.Faces.Clusters.AsSpan())
            if (Sees(placed.ToWorld(cluster.Center), cluster.Radius * scale))
                batch.Commit(
                    PaintFaces(batch.Reserve(cluster.Count * 3), placed, cluster, surface),
                    _view.DepthOf(center)
                );
        // Shattering moves the written triangles in place: at 0.5 each has flown 0.75 units
        // outwards at half its size, and from 1 on it has shrunk to a point.
        if (material.Destruction > 0)
            Shatter(batch.Written[start..], center, material.Destruction);
        else if (material.OutlineWidth > 0 && surface.Blend == BlendMode.Opaque)
            PaintOutline(placed, material, _view.HeightAt(center));
        // An outline goes into the plain batch and a silhouetted mesh into its own kind, so this
        // range holds the mesh's triangles without the outline.
        if (isSilhouetted)
            PaintSilhouette(batch.Written[start..], silhouette!.Value);
    }

    /// <summary>Copies triangles just painted, flat in one colour, into the silhouette that goes before them.</summary>
    void PaintSilhouette(ReadOnlySpan<DrawVertex> painted, Color color)
    {
        var silhouette = _drawing.BatchFor(BlendMode.Opaque, null, BatchKind.Silhouette);
        var room = silhouette.Reserve(painted.Length);
        var rgba = DrawVertex.Pack(color.ToVector());
        for (var i = 0; i < painted.Length; i++)
            room[i] = new DrawVertex { Position = painted[i].Position, Rgba = rgba };
        silhouette.Commit(painted.Length);
    }

    /// <summary>
    /// Fills the front of the room, which must hold three vertices per face of the cluster, and
    /// returns how many vertices it wrote.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int PaintFaces(Span<DrawVertex> room, in PlacedMesh placed, in MeshFaces.Cluster cluster, in Surface surface)
    {
        var vertices = placed.Mesh.Vertices;
        // Moving the eye into the mesh's space once spares transforming the plane of each face.
        var eye = placed.ToLocal(_view.Eye);
        var nearest = _view.DepthOf(placed.ToWorld(cluster.Center)) - cluster.Radius * placed.Scale;
        // The threshold is divided by the placement's volume factor to match the mesh's own space:
        // doubling each axis gives a factor of 8. A mesh squashed flat has factor 0 and gets
        // threshold 0 instead of a division by zero.
        var leastPresence =
            placed.Volume > 0 ? LeastPixels * _view.PixelVolumeAt(Math.Max(0, nearest)) / placed.Volume : 0;
        var count = 0;
        foreach (ref readonly var face in placed.FacesOf(cluster))
        {
            var presence = Vector4.Dot(face.Plane, eye);
            if ((surface.IsTwoSided ? MathF.Abs(presence) : presence) <= leastPresence)
                continue;
            // The back of a two-sided face is lit with its normal turned round, as if it were a
            // front.
            var side = presence > 0 ? 1 : -1;
            var look = surface.LookOf(vertices[face.A], placed.NormalOf(vertices[face.A]) * side, _lighting);
            Finish(ref room[count++], vertices[face.A], placed, look, surface);
            // A uniform face reuses the look of its first corner; Finish still runs per corner,
            // since fog, ripple and height differ.
            if (!face.IsUniform)
                look = surface.LookOf(vertices[face.B], placed.NormalOf(vertices[face.B]) * side, _lighting);
            Finish(ref room[count++], vertices[face.B], placed, look, surface);
            if (!face.IsUniform)
                look = surface.LookOf(vertices[face.C], placed.NormalOf(vertices[face.C]) * side, _lighting);
            Finish(ref room[count++], vertices[face.C], placed, look, surface);
        }
        return count;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Finish(ref DrawVertex drawn, in Vertex vertex, in PlacedMesh placed, in Surface.Look look, in Surface surface)
    {
        var position = placed.ToWorld(vertex.Position);
        // Lowness is 1 at the ground and 0 from OcclusionHeight up. At height 0.35 it is 0.5, so
        // with a lighting occlusion of 0.38 an upright, unglowing lit face keeps 0.81 of its
        // brightness.
        var lowness = float.ClampNative(1 - position.Y * (1 / OcclusionHeight), 0, 1);
        var brightness = 1 - _lighting.Occlusion * look.Occlusion * lowness;
        if (surface.Shimmer > 0)
            brightness += surface.Shimmer * Ripple(position, surface.Clock * RipplesPerClockUnit);

        drawn.Position = position;
        drawn.Rgba = Fogged(look.Color * new Vector4(brightness, brightness, brightness, 1), position, surface.Blend);
        drawn.Uv = vertex.Uv + surface.Slide;
        drawn.Glow = look.Glow;
        drawn.Shade = MathF.Abs(position.Y) <= GroundHeight ? look.Shade : 0;
    }

    /// <summary>
    /// Averages two waves that cross the ground in different directions, so the result stays within
    /// -1 and 1. It takes world positions, so the pattern does not turn or move with the mesh.
    /// </summary>
    static float Ripple(Vector3 at, float phase) =>
        (MathF.Sin(at.X * 2.1f + at.Z * 1.3f + phase) + MathF.Sin(at.Z * 2.6f - at.X * 0.9f - phase * 1.3f)) / 2;
}
