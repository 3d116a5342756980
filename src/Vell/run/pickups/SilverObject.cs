/*
 * Pays its amount of silver into the run when the player touches it. Touch passes only the player
 * on to Collect, so unlike an item it does not drift away from the goal.
 */
namespace Vell;

/// <summary>Silver that lies on the floor.</summary>
public sealed class SilverObject : Pickup
{
    public enum EnumIconType
    {
        Single,
        Double,
        Triple,
    }

    public sealed class Factory : TemplateFactory<SilverObject>;

    public required MeshRenderer _Icon { get; init; }
    public required Texture _IconSingle { get; init; }
    public required Texture _IconDouble { get; init; }
    public required Texture _IconTriple { get; init; }

    /// <summary>
    /// Starts at 0, so the spawner has to set it before the pickup is touched.
    /// </summary>
    public int Silver { get; set; }

    /// <summary>
    /// TimeAttack.IconFor gives the type from a pickup's luck: -0.4 gives Single, 0 gives Double
    /// and 0.31 gives Triple.
    /// </summary>
    public void ChangeIcon(EnumIconType type) =>
        _Icon.Material.Texture = type switch
        {
            EnumIconType.Single => _IconSingle,
            EnumIconType.Double => _IconDouble,
            _ => _IconTriple,
        };

    public void DebugGetSilver() => Collect();

    protected override void Touch(SceneObject other)
    {
        if (other.HasTag(Tags.Player))
            Collect();
    }

    void Collect()
    {
        // Take is true for the first contact only, so two contacts in one step pay once.
        if (Take())
            _GameMain.AddSilver(Silver);
    }
}
