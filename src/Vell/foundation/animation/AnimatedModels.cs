namespace Vell;

/// <summary>Gives templates a model whose clips the game can ask for.</summary>
public static class AnimatedModels
{
    /// <summary>Adds the model as a child, and its <see cref="AnimationManager"/> to the owner itself.</summary>
    public static AnimationManager AddAnimatedModel(
        this SceneObject owner,
        Model model,
        float scale = 1,
        Material? material = null
    )
    {
        owner.AddModel(model, scale, material);
        owner.Add(new Animator { Clips = model.Clips });
        return owner.Add(new AnimationManager { ClipList = model.Clips });
    }
}
