/*
 * Starts its chase when InitData is called, and on arrival heals the receiver by _HealPercent
 * through HealInPercent.
 */
namespace Vell;

/// <summary>Heals the enemy it is sent to.</summary>
public sealed class EnemyHealBullet : SupportBullet
{
    public float _HealPercent { get; init; } = 10;

    public void InitData(Transform target) => SendTo(target);

    protected override void Deliver(EnemyBase receiver) => receiver.HealInPercent(_HealPercent);

    public sealed class Factory : TemplateFactory<EnemyHealBullet>;
}
