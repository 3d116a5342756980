/*
 * Projects shadow casters along the lamp's direction onto the plane Y = 0 and adds the resulting
 * triangles to the drawing's Shadows batch. Visibility is tested on the flattened bounds, because
 * a shadow can be in view while its caster is not.
 */
using System.Runtime.CompilerServices;

namespace Vell.Engine;

public sealed partial class ViewPainter
{
    /// <summary>Triangles whose shadow is smaller than this, in square units, would vanish in the blur anyway.</summary>
    const float LeastShadowArea = 0.0012f;

    /// <summary>Flattens a mesh onto the ground along the light.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Shadow(Mesh mesh, in Matrix4x4 matrix)
    {
        if (
            !_lighting.CastsShadows
            || mesh.Topology != MeshTopology.Triangles
            || TopOf(mesh.Bounds, matrix) <= GroundHeight
        )
            return;
        // Scaled to a Y of 1, the slant tells how far a point shifts per unit of height. A lamp
        // direction of (0.6, 0.8, 0) gives (0.75, 1, 0), so a point at height 2 lands 1.5 towards
        // negative X. Lighting keeps the divisor above zero by raising low lamps.
        var slant = _lighting.ToShadowLamp / _lighting.ToShadowLamp.Y;
        // Flattening stretches a sphere's shadow along the slant by at most the slant's length.
        var reach = PlacedMesh.LargestScale(matrix) * slant.Length();
        if (!Sees(Flatten(Vector3.Transform(mesh.Bounds.Center, matrix), slant), mesh.Bounds.Radius * reach))
            return;

        var placed = new PlacedMesh(mesh, matrix);
        // A W of 0 makes this a direction, so the matrix's translation has no effect on it.
        var lamp = placed.ToLocal(new Vector4(slant, 0));
        var vertices = mesh.Vertices;
        foreach (ref readonly var cluster in mesh.Faces.Clusters.AsSpan())
        {
            if (!Sees(Flatten(placed.ToWorld(cluster.Center), slant), cluster.Radius * reach))
                continue;
            var room = _drawing.Shadows.Reserve(cluster.Count * 3);
            var count = 0;
            foreach (ref readonly var face in placed.FacesOf(cluster))
            {
                // In a closed mesh, the faces turned to the lamp already cover the whole shadow.
                if (Vector4.Dot(face.Plane, lamp) <= 0)
                    continue;
                var a = placed.ToWorld(vertices[face.A].Position);
                var b = placed.ToWorld(vertices[face.B].Position);
                var c = placed.ToWorld(vertices[face.C].Position);
                if (a.Y <= GroundHeight && b.Y <= GroundHeight && c.Y <= GroundHeight)
                    continue;
                (a, b, c) = (Flatten(a, slant), Flatten(b, slant), Flatten(c, slant));
                // Both edges now lie in the ground plane, so the Y of their cross product is twice
                // the triangle's area.
                if (MathF.Abs(Vector3.Cross(b - a, c - a).Y) < 2 * LeastShadowArea)
                    continue;
                room[count++].Position = a;
                room[count++].Position = b;
                room[count++].Position = c;
            }
            _drawing.Shadows.Commit(count);
        }
    }

    /// <summary>
    /// Points below the ground are not shifted, only lifted to it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector3 Flatten(Vector3 point, Vector3 slant) =>
        (point - slant * float.MaxNative(point.Y, 0)) with
        {
            Y = 0,
        };

    /// <summary>
    /// Adds the box's half extents, weighted by how far each axis points up or down. A cube of size
    /// 2 rolled by 45 degrees reaches about 1.41 above its centre.
    /// </summary>
    static float TopOf(MeshBounds bounds, in Matrix4x4 matrix) =>
        Vector3.Transform(bounds.Center, matrix).Y
        + Vector3.Dot(bounds.Size / 2, Vector3.Abs(new Vector3(matrix.M12, matrix.M22, matrix.M32)));
}
