namespace Vell;

/// <summary>What a turret or a fountain fires.</summary>
/// <param name="Range">Seconds of flight.</param>
public sealed record TrapShot(Template Prefab, float Power, float Range, float Speed, float Knockback)
{
    /// <summary>The shot takes the trap's layer, which lets it out through the trap's own body.</summary>
    public void Fire(SceneObject trap, Vector3 position, Quaternion rotation)
    {
        var shot = Prefab.Build();
        shot.Layer = trap.Layer;

        var attack = shot.Require<AttackBase>();
        attack.AttackPoint = Power;
        attack.Range = Range;
        attack.Speed = Speed;
        attack.KnockBack = Knockback;
        shot.Spawn(position, rotation, trap.Parent);
    }
}
