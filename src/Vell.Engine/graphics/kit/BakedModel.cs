/*
 * Runs a model's description once and bakes its joint tree into meshes measured from their pivots.
 * Bake walks the tree, mirrors paired joints, and has AddFaces and Weld build each mesh. On the
 * way it collects names and placements, so it must finish before the constructor checks the clips
 * against the names and before Whole combines the placements.
 */
namespace Vell.Engine;

/// <summary>A finished joint. Its mesh is measured from its pivot.</summary>
sealed record BakedJoint(string Name, Vector3 LocalPosition, Mesh? Mesh, BakedJoint[] Children);

/// <summary>Turns a model's description into flat-shaded meshes and clips.</summary>
sealed class BakedModel
{
    /// <summary>
    /// The cross product of two edges is as long as twice the triangle's area, hence the double.
    /// </summary>
    const float SmallestDoubleArea = 1e-8f;
    const float SameNormalDistance = 1e-5f;

    static readonly Vector3 Reflection = new(-1, 1, 1);

    readonly List<MeshPlacement> _placements = [];
    readonly HashSet<string> _names = [];
    readonly Lazy<Mesh> _whole;

    public BakedModel(Action<ModelBuilder> describe)
    {
        var builder = new ModelBuilder();
        describe(builder);
        Root = Bake(builder, Vector3.Zero, isLeft: false);
        Clips = [.. builder.Clips.Select(clip => clip.Build())];
        // Combined on first use only, and then kept.
        _whole = new(() => Mesh.Combine(_placements));

        foreach (var clip in Clips)
            if (clip.Tracks.FirstOrDefault(track => !_names.Contains(track.Joint)) is { } stray)
                throw new InvalidOperationException(
                    $"The clip '{clip.Name}' moves '{stray.Joint}', which is no joint of its model."
                );
    }

    public BakedJoint Root { get; }
    public AnimationClip[] Clips { get; }
    public Mesh Whole => _whole.Value;

    /// <summary>
    /// Pivots are given in the model's space, and the result stores the offset from the parent. A
    /// left joint with pivot (1, 2, 0) under a parent at (0, 1, 0) gets the local position (-1, 1,
    /// 0).
    /// </summary>
    BakedJoint Bake(Joint joint, Vector3 parentPivot, bool isLeft)
    {
        var name =
            joint.Name
            + (
                !joint.IsPair ? ""
                : isLeft ? Joint.LeftSuffix
                : Joint.RightSuffix
            );
        if (!_names.Add(name))
            throw new InvalidOperationException($"A model has two joints named '{name}'.");

        var side = isLeft ? Reflection : Vector3.One;
        var pivot = joint.Pivot * side;
        var corners = new List<Vertex>();
        // Corners are mirrored before the mirrored pivot is subtracted. ConvertAll makes a new
        // array, so AddFaces may reverse it without touching the shape.
        foreach (var shape in joint.Shapes)
        foreach (var copy in shape.Copies)
            AddFaces(Array.ConvertAll(copy, corner => corner * side - pivot), shape.Paint, corners);

        var mesh = corners.Count > 0 ? Weld(corners) : null;
        if (mesh is not null)
            _placements.Add(new MeshPlacement(mesh, Matrix4x4.CreateTranslation(pivot)));

        var children = new List<BakedJoint>();
        foreach (var child in joint.Children)
        {
            children.Add(Bake(child, pivot, isLeft));
            // A pair splits only where it begins; below that, each side bakes its own children
            // once. Those must be pairs too, or their names, lacking a suffix, would be added
            // twice and throw.
            if (child.IsPair && !joint.IsPair)
                children.Add(Bake(child, pivot, isLeft: true));
        }
        return new BakedJoint(name, pivot - parentPivot, mesh, [.. children]);
    }

    /// <summary>The triangles of one face share their corners, which saves a third of a model's memory.</summary>
    static Mesh Weld(List<Vertex> corners)
    {
        var vertices = new OrderedDictionary<Vertex, bool>();
        var indices = new int[corners.Count];
        // TryAdd yields the index of an equal vertex if there is one, else that of the new one. A
        // square of one paint has six corners but keeps four vertices, in the order they first
        // appeared.
        for (var i = 0; i < indices.Length; i++)
            vertices.TryAdd(corners[i], true, out indices[i]);
        return new Mesh([.. vertices.Keys], indices);
    }

    /// <summary>
    /// Expects three corners per triangle. Reversing the whole array flips each triangle's winding
    /// and keeps its corners together.
    /// </summary>
    static void AddFaces(Vector3[] corners, Paint paint, List<Vertex> vertices)
    {
        // Mirroring, or an outline drawn the other way round, leaves a solid inside out.
        if (Solid.SignedVolume(corners) < 0)
            Array.Reverse(corners);
        for (var i = 0; i < corners.Length; i += 3)
        {
            var normal = Vector3.Cross(corners[i + 1] - corners[i], corners[i + 2] - corners[i]);
            // Slivers must go before the normalisation, which would turn a zero vector into NaN.
            if (normal.Length() < SmallestDoubleArea)
                continue;
            normal = Vector3.Normalize(normal);

            // Rounding gives each triangle of a flat face a normal of its own, and then none could be welded.
            if (vertices is [.., var last] && Vector3.Distance(last.Normal, normal) < SameNormalDistance)
                normal = last.Normal;
            foreach (var corner in corners.AsSpan(i, 3))
                vertices.Add(new Vertex(corner, normal, paint.Color, paint.Glow));
        }
    }
}
