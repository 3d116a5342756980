namespace Vell.Engine;

/// <summary>A component that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    bool _ownsMaterial;

    /// <summary>The material in use, which other renderers may use too.</summary>
    public Material SharedMaterial
    {
        get;
        set => (field, _ownsMaterial) = (value, false);
    } = Material.Lit;

    /// <summary>The material to change: the first read swaps a shared one for this renderer's own copy.</summary>
    public Material Material
    {
        get => _ownsMaterial ? SharedMaterial : Material = SharedMaterial.Copy();
        set
        {
            SharedMaterial = value;
            _ownsMaterial = !value.IsFrozen;
        }
    }

    internal int Slot { get; set; }

    /// <summary>Submits this renderer's shapes. It runs only when a picture is wanted, so it must not change the game.</summary>
    public abstract void Draw(ViewPainter view);

    protected override void OnEnable() => RenderWorld.Current.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Remove(this);
}
