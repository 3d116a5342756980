namespace Vell;

/// <summary>A spider that steps aside as it fires, to the side it chose when it was alarmed.</summary>
public sealed class Spidee_B : EnemyBase
{
    Vector3 _AttackMoveDic;

    protected override void AwakeFunction() =>
        Listen(TriggerOnEvent, _ => _AttackMoveDic = Lottery.DetectHalf() ? Transform.Right : -Transform.Right);

    protected override void Attack()
    {
        base.Attack();
        Velocity = _AttackMoveDic * Speed;
    }
}
