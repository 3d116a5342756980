namespace Vell.Engine;

/// <summary>A recipe for an object tree. The builder runs anew for each instance, so it should share its meshes.</summary>
public sealed class Template
{
    readonly Func<SceneObject> _build;
    readonly Lazy<SceneObject> _sample;

    public Template(Func<SceneObject> build)
    {
        _build = build;
        _sample = new Lazy<SceneObject>(build, LazyThreadSafetyMode.PublicationOnly);
    }

    /// <summary>One draft that never joins a scene, for reading the template's values. Do not change it.</summary>
    public SceneObject Sample => _sample.Value;

    public string Name => Sample.Name;
    public string Tag => Sample.Tag;
    public int Layer => Sample.Layer;
    public Vector3 Position => Sample.Transform.LocalPosition;
    public Quaternion Rotation => Sample.Transform.LocalRotation;

    /// <summary>A new draft, to be adjusted and then spawned or made part of a larger draft.</summary>
    public SceneObject Build()
    {
        var draft = _build();
        draft.Template = this;
        return draft;
    }

    /// <summary>A new instance with the template's own local pose; injected and, when active, created.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Build().Spawn(parent);

    /// <summary>A new instance at a world pose; injected and, when active, created.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Build().Spawn(position, rotation, parent);
}
