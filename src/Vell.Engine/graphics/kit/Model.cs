namespace Vell.Engine;

/// <summary>Meshes on a tree of joints, with their clips. Built on first use, then immutable and shared by every instance.</summary>
public sealed class Model(Action<ModelBuilder> describe)
{
    /// <summary>The name of an instance's top object, which is also its root joint.</summary>
    public const string RootName = "Model";

    readonly Lazy<BakedModel> _baked = new(() => new BakedModel(describe));

    public IReadOnlyList<AnimationClip> Clips => _baked.Value.Clips;

    /// <summary>The whole model at rest, as one mesh.</summary>
    public Mesh Mesh => _baked.Value.Whole;

    /// <summary>A draft tree with one object for each joint.</summary>
    public SceneObject Create(Material? material = null)
    {
        var root = Create(_baked.Value.Root, material ?? Material.Lit);
        root.Add(new Skin());
        return root;
    }

    static SceneObject Create(BakedJoint joint, Material material)
    {
        var part = new SceneObject(joint.Name);
        part.Transform.LocalPosition = joint.LocalPosition;
        if (joint.Mesh is { } mesh)
            part.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        foreach (var child in joint.Children)
            part.AddChild(Create(child, material));
        return part;
    }
}
