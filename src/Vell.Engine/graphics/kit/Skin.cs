namespace Vell.Engine;

/// <summary>The renderers of all of a model's joints, handled as one surface.</summary>
public sealed class Skin : Component
{
    List<MeshRenderer>? _renderers;

    /// <summary>Gathered on first use, so things attached to a joint later in play keep their own look.</summary>
    public IReadOnlyList<MeshRenderer> Renderers =>
        _renderers ??= [.. Owner.GetAllInChildren<MeshRenderer>(includeInactive: true)];

    public Material SharedMaterial => Renderers[0].SharedMaterial;

    /// <summary>The model's own material: one copy for all the joints that wear the same one as the first.</summary>
    public Material Material
    {
        get
        {
            var (shared, own) = (SharedMaterial, Renderers[0].Material);
            for (var i = 1; i < Renderers.Count && own != shared; i++)
                if (Renderers[i].SharedMaterial == shared)
                    Renderers[i].Material = own;
            return own;
        }
        set
        {
            for (var i = 0; i < Renderers.Count; i++)
                Renderers[i].Material = value;
        }
    }

    public bool IsShown
    {
        get => Renderers[0].Enabled;
        set
        {
            for (var i = 0; i < Renderers.Count; i++)
                Renderers[i].Enabled = value;
        }
    }

    /// <summary>Whether a camera sees any part.</summary>
    public bool IsVisible
    {
        get
        {
            for (var i = 0; i < Renderers.Count; i++)
                if (Renderers[i].IsVisible)
                    return true;
            return false;
        }
    }

    /// <summary>The surface that an object stands for: its model, else its one renderer, else the first model below it.</summary>
    public static Skin? Of(SceneObject owner) =>
        owner.Get<Skin>()
        ?? (
            owner.Get<MeshRenderer>() is { } single
                ? owner.Add(new Skin { _renderers = [single] })
                : owner.GetInChildren<Skin>(includeInactive: true)
        );

    protected override void OnCreate() => _ = Renderers;
}
