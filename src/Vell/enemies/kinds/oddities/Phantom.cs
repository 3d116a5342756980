/*
 * Exempts the ghost's collider from collision with each wall of its floor at start, and drops beam
 * hits before the base class sees them.
 */
namespace Vell;

/// <summary>A ghost: it passes through walls, and beams pass through it.</summary>
public sealed class Phantom : EnemyBase
{
    [Inject(Optional = true)]
    MapGenerator? _MapGenerator;

    protected override void StartFunction()
    {
        // Without a map, floor or collider there is no pair to exempt.
        if (_MapGenerator is null || _FloorManager is null || _Collider is null)
            return;
        foreach (var wall in _MapGenerator.GetWallColliderList(_FloorManager.Owner.Name))
            Physics.IgnoreCollision(wall, _Collider);
    }

    protected override void Hit(Collider collider)
    {
        if (WeaponTypeOf(collider) != EnumWeaponType.Beam)
            base.Hit(collider);
    }
}
