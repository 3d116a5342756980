namespace Vell.Engine;

/// <summary>Puts models into templates and finds their parts again.</summary>
public static class ModelExtensions
{
    /// <summary>Adds an instance as a child and returns it. Its clips play once something animates the owner.</summary>
    public static SceneObject AddModel(this SceneObject owner, Model model, float scale = 1, Material? material = null)
    {
        var instance = model.Create(material);
        instance.Transform.LocalScale = new Vector3(scale);
        owner.AddChild(instance);
        return instance;
    }

    /// <summary>Adds an instance whose first clip plays by itself: a prop, a pickup or a shot.</summary>
    public static SceneObject AddMovingModel(
        this SceneObject owner,
        Model model,
        float scale = 1,
        bool unscaledTime = false
    )
    {
        var instance = owner.AddModel(model, scale);
        instance.Add(new Animator { Clips = model.Clips, UsesUnscaledTime = unscaledTime });
        return instance;
    }

    public static SceneObject Joint(this SceneObject owner, string name) =>
        owner.FindJoint(name)
        ?? throw new ArgumentException($"'{owner.Name}' has no joint named '{name}'.", nameof(name));

    /// <summary>The model's joint of that name, or failing that any object of that name at or below the owner.</summary>
    public static SceneObject? FindJoint(this SceneObject owner, string name) =>
        owner.Name == name ? owner : owner.Find(Model.RootName)?.Find(name) ?? owner.Find(name);

    public static AnimationClip? Named(this IReadOnlyList<AnimationClip> clips, string name)
    {
        for (var i = 0; i < clips.Count; i++)
            if (clips[i].Name == name)
                return clips[i];
        return null;
    }
}
