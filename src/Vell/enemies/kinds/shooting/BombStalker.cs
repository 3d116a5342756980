namespace Vell;

/// <summary>An enemy that blows itself up. That is no death: it scores, counts and drops nothing.</summary>
public sealed class BombStalker : EnemyBase
{
    protected override void Attack()
    {
        // In rapid time a second step comes before the frame ends.
        if (Owner.IsDoomed)
            return;
        var blast = _AttackEffectPrefab?.Instantiate(Transform.Position, Transform.Rotation, Owner.Parent);
        blast?.Get<AttackBase>()?.AttackPoint = _Power;
        Owner.Destroy();
    }
}
