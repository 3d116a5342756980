namespace Vell;

/// <summary>What a machine's template gives it to work with.</summary>
public sealed class MachineFittings
{
    public required EnumMachineType MachineType { get; init; }

    /// <summary>The child whose trigger receives attacks.</summary>
    public required SceneObject HitObject { get; init; }
    public required Transform Muzzle { get; init; }

    /// <summary>Where a friendly slime rides.</summary>
    public required Transform MeatShieldPoint { get; init; }
    public required IReadOnlyList<MobileBumpedDiffuse> ColorFlashs { get; init; }

    /// <summary>The sparks of a badly damaged machine.</summary>
    public required Template ThunderPrefab { get; init; }
    public required Template ExplosionPrefab { get; init; }
    public required AudioClip? DestroySe { get; init; }
    public required Mesh AfterImageMesh { get; init; }
    public required Material AfterImageMaterial { get; init; }
}
