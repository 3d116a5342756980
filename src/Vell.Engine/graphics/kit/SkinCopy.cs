using System.Runtime.CompilerServices;

namespace Vell.Engine;

/// <summary>Draws a model a second time, in its current pose but in another material, whether or not it is shown itself.</summary>
public sealed class SkinCopy : Renderer
{
    static readonly ConditionalWeakTable<Mesh, Mesh> Wireframes = [];

    public required Skin Source { get; init; }

    /// <summary>Whether only the model's edges are drawn, as lines in the material's colour.</summary>
    public bool AsLines { get; init; }

    public override void Draw(ViewPainter view)
    {
        for (var i = 0; i < Source.Renderers.Count; i++)
            if (Source.Renderers[i] is { Mesh: { } mesh, Owner.IsActive: true } part)
                view.Mesh(AsLines ? Wireframes.GetValue(mesh, Wireframe) : mesh, part.Transform.Matrix, SharedMaterial);
    }

    static Mesh Wireframe(Mesh mesh) =>
        MeshEdges.Wireframe(mesh, vertex => vertex with { Color = Color.White, Glow = 1 });
}
