namespace Vell;

/// <summary>A missile launched at the machine. Its body is harmless; its explosion carries the power and the push.</summary>
public class EnemyMissile : MissileBase
{
    [Inject(Optional = true)]
    protected readonly PlayerBase? _PlayerBase = null;

    float _ExplosionPower;
    float _ExplosionKnockback;

    /// <summary>The middle of the machine; straight ahead where there is none.</summary>
    protected Vector3 Aim => _PlayerBase?.Owner.Middle() ?? Transform.Position + Transform.Forward;

    protected override void OnStart()
    {
        (_ExplosionPower, _ExplosionKnockback) = (AttackPoint, KnockBack);
        AttackPoint = KnockBack = 0;
    }

    protected override void AwakeFunction()
    {
        Transform.LookAt(Aim);
        MoveUnless(() => IsHeld, Fly);
        AfterFrameWhen(() => Height < UnderFloor, Vanish);
    }

    protected override void MonitoringRange() => AgeWhile(() => !IsFrozen, Vanish);

    protected override void OnEnding(EnumObjectDestroyCall call)
    {
        var blast = Of(ExplosionObject.Instantiate(Transform.Position, Transform.Rotation, Owner.Parent));
        (blast.AttackPoint, blast.KnockBack, blast.EnemyId) = (_ExplosionPower, _ExplosionKnockback, EnemyId);
        base.OnEnding(call);
    }
}
