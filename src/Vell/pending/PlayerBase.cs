/*
 * Represents the player's machine. Hit points and levels live in the shared CaptureTowerData run
 * rather than here, so Repair and ChangeLevel change state that other code can see and that
 * outlasts this component.
 */
namespace Vell;

public class PlayerBase : DisposeBase
{
    /// <summary>
    /// Fetched on each use, so a run that has been replaced is picked up.
    /// </summary>
    static CaptureTowerSaveData Run => CaptureTowerData.GetInstance().Run;

    public static SceneObject StandIn() =>
        new SceneObject("Machine") { Tag = Tags.Player, Layer = Layers.Player }.With(
            new RigidBody { Locks = BodyLocks.Grounded },
            new SphereCollider { Radius = 0.4f, Center = new(0, 0.5f, 0) },
            new MeshRenderer { Mesh = Mesh.Cube, SharedMaterial = Material.Lit },
            new PlayerBase()
        );

    /// <summary>
    /// Read once, at construction: the tower data must be there by then, or the maximum stays 1.
    /// </summary>
    public float MaxHp { get; } = CaptureTowerData.GetInstance().Data?.Hp ?? 1;
    public float Capacity => 100;
    public bool IsFuelEmpty => false;
    public bool IsParalysis => false;
    public Transform MeatShieldPoint => Transform;
    public IReadOnlyList<MobileBumpedDiffuse> PlayerFlashs => [];

    public virtual void HitOtherWeapon(float damage, float knockback, Vector3 knockbackDic) { }

    /// <summary>
    /// The percent is a fraction. With MaxHp 200 and Hp 150, .1 gives 170, while .5 would give 250
    /// and is capped at 200.
    /// </summary>
    public void Repair(float percent) => Run.Hp = MathF.Min(Run.Hp + MaxHp * percent, MaxHp);

    /// <summary>
    /// Sets the level outright; it does not add to the old one.
    /// </summary>
    public void ChangeLevel(EnumParameterType type, int level) => Run.LevelTable[type] = level;

    public void AutoRepair(EnumItemId id) { }

    public float Drain(float percent) => 0;

    public virtual void UseHoverModule(float time) { }

    public void DispThunderEffect(bool disp) { }

    public void WeaponFire(EnumItemId id) { }

    public float GetMachineResust(EnumWeaponType type) => 1;

    public void Paralysis(float time) { }

    public bool LevelDrain(EnumEnemyId enemy, EnumParameterType type, int down) => false;
}
