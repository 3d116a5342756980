/*
 * Lets an enemy answer the end of a hit by sending healing or shield bullets to the enemies around
 * it. AttackAct002 starts a cast when the enemy is free and not cooling down, and a draw in Cast
 * picks AddHeal or AddBarrier. Launch makes one bullet for each ally found.
 */
namespace Vell;

// The attack act that helps other enemies instead of hurting the machine.
public partial class EnemyBase
{
    const float HealCooltime = 4;
    const float BarrierCooltime = 3;

    [Inject(Optional = true)]
    protected EnemyHealBullet.Factory? _HealBulletFactory;

    [Inject(Optional = true)]
    protected EnemyShieldBullet.Factory? _ShieldBulletFactory;

    void AttackAct002()
    {
        var cooldown = new Cooldown();
        Listen(HitFunctionEnd.Where(_ => IsFreeToAttack && !IsDestroy && !cooldown.IsRunning), _ => Cast());
        Keep(cooldown);

        void Cast() =>
            AttackSequence(
                Motion_Attack1,
                _EnemyMaster.GetAttackFrameMotion1(Id),
                Lottery.DetectHalf() ? AddHeal : AddBarrier,
                () => EndAttackAndStart(cooldown)
            );
    }

    protected void AddHeal()
    {
        foreach (var ally in AlliesInRange())
            Launch(_HealBulletFactory)?.InitData(ally);
        // Keep reads AttackCooltime anew in each step, so setting it here makes the coming pause 4
        // seconds after a heal, against 3 after a barrier.
        AttackCooltime = HealCooltime;
    }

    protected void AddBarrier()
    {
        foreach (var ally in AlliesInRange())
            Launch(_ShieldBulletFactory)?.InitData(ally, Owner);
        AttackCooltime = BarrierCooltime;
    }

    /// <summary>
    /// A search range of zero or less gives way to the debug range.
    /// </summary>
    List<Transform> AlliesInRange() =>
        [
            .. CollidersWithin(Transform.Position, _SearchRange > 0 ? _SearchRange : _DebugSearchRange)
                .Where(other => CommonMethods.CheckGameObjectIsEnemy(other.Owner))
                .Select(other => other.Transform),
        ];

    T? Launch<T>(TemplateFactory<T>? factory)
        where T : Component
    {
        // The factories are optional. Without one this returns null, and the caller's InitData is
        // skipped.
        var shot = factory?.Create();
        shot?.Owner.SetParent(Owner.Parent);
        shot?.Transform.Position = _AttackPosition.Position;
        return shot;
    }
}
