namespace Vell;

/// <summary>An attack that explodes, whoever ends it.</summary>
public class MissileBase : AttackBase
{
    /// <summary>The template of an <see cref="Explosion"/>.</summary>
    public required Template ExplosionObject { get; init; }

    protected override void OnEnding(EnumObjectDestroyCall call)
    {
        var blast = ExplosionObject.Build();
        (blast.Transform.Position, blast.Transform.Rotation) = (Transform.Position, Transform.Rotation);
        var explosion = Of(Owner.Scene!.Add(blast));
        (explosion.AttackPoint, explosion.EnemyId) = (AttackPoint, EnemyId);
    }
}
