/*
 * Searches the enemy layer around itself on each physics step. The first find within SensingRadius
 * ends the watch through Take(1), and a second search with _ExplosionRnage then picks the enemies
 * to damage.
 */
namespace Vell;

/// <summary>The player's own mine, which explodes as soon as an enemy comes close.</summary>
public sealed class MineObject : DisposeBase
{
    const float SensingRadius = 0.5f;

    readonly List<Collider> _Found = [];

    public required float _ExplosionRnage { get; init; }
    public required float _Damage { get; init; }
    public required Template _Explosion { get; init; }

    protected override void OnCreate() =>
        Listen(PhysicsSteps.Where(_ => EnemiesWithin(SensingRadius).Count > 0).Take(1), _ => Explode());

    /// <summary>
    /// Returns the shared _Found list, which the next call refills, so a caller must be done with
    /// one result before it asks for another.
    /// </summary>
    List<Collider> EnemiesWithin(float radius)
    {
        Physics.OverlapSphere(Transform.Position, radius, Physics.Mask(Layers.Enemy), _Found);
        _Found.RemoveAll(static collider => !CommonMethods.CheckGameObjectIsEnemy(collider.Owner));
        return _Found;
    }

    void Explode()
    {
        _Explosion
            .Instantiate(Transform.Position, Transform.Rotation, Owner.Parent)
            .PlayEffectSound(Sounds.MineExplosion);
        foreach (var collider in EnemiesWithin(_ExplosionRnage))
            collider.Owner.Get<EnemyBase>()?.ItemDamage(_Damage);
        Owner.Destroy();
    }
}
