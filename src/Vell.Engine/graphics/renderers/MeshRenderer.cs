namespace Vell.Engine;

/// <summary>Whether a mesh casts a shadow, and whether it shows besides.</summary>
public enum ShadowMode
{
    On,
    Off,
    ShadowsOnly,
}

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>A model that has faded further than this no longer casts a shadow.</summary>
    const float LeastCastingAlpha = 0.5f;

    public Mesh? Mesh { get; set; }
    public ShadowMode Shadows { get; set; }

    /// <summary>When set, what hides the mesh shows its shape in this colour, so that it is never lost behind a wall.</summary>
    public Color? Silhouette { get; set; }

    /// <summary>Whether the mesh lies in some camera's view. It is worked out on asking, so it holds without a window too.</summary>
    public bool IsVisible
    {
        get
        {
            if (Mesh is null || !IsLive)
                return false;
            var matrix = Transform.Matrix;
            var center = Vector3.Transform(Mesh.Bounds.Center, matrix);
            var radius = Mesh.Bounds.Radius * PlacedMesh.LargestScale(matrix);
            var cameras = RenderWorld.Current.Cameras;
            for (var i = 0; i < cameras.Count; i++)
                if (cameras[i].Shows(Owner) && cameras[i].View.Sees(center, radius))
                    return true;
            return false;
        }
    }

    public override void Draw(ViewPainter view)
    {
        if (Mesh is null)
            return;
        var matrix = Transform.Matrix;
        if (Shadows != ShadowMode.ShadowsOnly)
            view.Mesh(Mesh, matrix, SharedMaterial, Color.White, Silhouette);
        var isSolid =
            SharedMaterial is { Blend: BlendMode.Opaque, IsLit: true, Alpha: >= LeastCastingAlpha, Destruction: <= 0 };
        if (Shadows == ShadowMode.ShadowsOnly || (Shadows == ShadowMode.On && isSolid))
            view.Shadow(Mesh, matrix);
    }
}
