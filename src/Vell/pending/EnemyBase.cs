/*
 * Defines the calls that the rest of the game can make on an enemy. By default only MapReset and
 * Destroy act, and both destroy the owner; the virtual calls let a kind of enemy add its own
 * response.
 */
namespace Vell;

public interface ISendDestroyToGenerator;

public class EnemyBase : DisposeBase
{
    /// <summary>
    /// The generator may be null, so an override must allow for an enemy without one.
    /// </summary>
    public virtual void InitData(
        EnumEnemyId id,
        int floor,
        FloorManager floorManager,
        ISendDestroyToGenerator? generator,
        bool isEntry
    ) { }

    public virtual void MapReset() => Owner.Destroy();

    public virtual void ItemDamage(float point) { }

    public virtual void Destroy() => Owner.Destroy();

    public virtual void DropHp(int percent) { }

    public virtual void DropSpawn(int percent) { }

    public bool IsHallucination { get; set; }

    public virtual void InGravityField(Vector3 pull) { }

    public virtual void OutGravityField() { }

    public void HealInPercent(float percent) { }

    public void GenerateBarrier(int count, SceneObject source) { }
}

public class AeroType : EnemyBase;
