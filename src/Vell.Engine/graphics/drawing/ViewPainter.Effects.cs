namespace Vell.Engine;

// The other looks of a mesh: wire frame, outline and breaking up.
public sealed partial class ViewPainter
{
    /// <summary>As a share of the picture's height.</summary>
    const float WireWidth = 1.5f / 720;

    /// <summary>Wires are drawn this much nearer than they are, so the faces they border do not hide them.</summary>
    const float WireLift = 0.02f;
    const float OutlineScale = 2;
    const float ShatterDistance = 1.5f;

    void PaintLines(DrawBatch batch, Mesh mesh, in Matrix4x4 matrix, in Surface surface)
    {
        var indices = mesh.Indices;
        for (var i = 0; i + 1 < indices.Length; i += 2)
        {
            var from = Vector3.Transform(mesh.Vertices[indices[i]].Position, matrix);
            var to = Vector3.Transform(mesh.Vertices[indices[i + 1]].Position, matrix);
            var middle = (from + to) / 2;
            if (!Sees(middle, Vector3.Distance(from, middle)))
                continue;
            var across = Across(middle, to - from) * (_view.HeightAt(middle) * WireWidth / 2);
            var lift = _view.TowardsEye(middle) * WireLift;
            AddQuad(
                batch,
                WireCorner(surface, from + lift - across),
                WireCorner(surface, from + lift + across),
                WireCorner(surface, to + lift + across),
                WireCorner(surface, to + lift - across)
            );
        }
    }

    // A wire frame takes its material's colour alone: the dark paint of a model would make it vanish.
    DrawVertex WireCorner(in Surface surface, Vector3 position) => FlatCorner(surface, position, Color.White, default);

    /// <summary>Draws the far side of a slightly grown copy, which shows only around the silhouette.</summary>
    void PaintOutline(in PlacedMesh placed, Material material, float viewHeight)
    {
        var faces = placed.Mesh.Faces;
        var batch = _drawing.BatchFor(BlendMode.Opaque, null);
        var room = batch.Reserve(faces.Faces.Length * 3);
        var eye = placed.ToLocal(_view.Eye);
        var width = material.OutlineWidth * viewHeight * OutlineScale;
        var rgba = DrawVertex.Pack(material.OutlineColor.ToVector());
        var count = 0;
        foreach (ref readonly var face in faces.Faces.AsSpan())
        {
            if (Vector4.Dot(face.Plane, eye) > 0)
                continue;
            foreach (var index in (ReadOnlySpan<int>)[face.A, face.B, face.C])
                room[count++] = new DrawVertex
                {
                    Position =
                        placed.ToWorld(placed.Mesh.Vertices[index].Position)
                        + placed.NormalToWorld(faces.Outwards[index]) * width,
                    Rgba = rgba,
                    Glow = 1,
                };
        }
        batch.Commit(count);
    }

    static void Shatter(Span<DrawVertex> triangles, Vector3 center, float progress)
    {
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var corners = triangles.Slice(i, 3);
            var middle = (corners[0].Position + corners[1].Position + corners[2].Position) / 3;
            var flown = middle + Directions.Unit(middle - center) * (progress * ShatterDistance);
            foreach (ref var corner in corners)
                corner.Position = flown + (corner.Position - middle) * Math.Max(0, 1 - progress);
        }
    }
}
