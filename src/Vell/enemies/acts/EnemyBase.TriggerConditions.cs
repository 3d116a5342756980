/*
 * Wires numbered alarm conditions to an enemy's IsTrigger, through polled checks and event
 * subscriptions. TriggerCond001, TriggerCond002 and the Watch conditions assign the result of a
 * check, so the same line that raises the alarm clears it once the check fails. TriggerCond007
 * leaves IsTrigger alone and passes the death event on to DethTrigger; the others write only true.
 */
namespace Vell;

// What alarms an enemy. A watch lowers the alarm again by itself; the other conditions only raise it.
public partial class EnemyBase
{
    /// <summary>The casts that make up the fan: how far ahead and aside each starts, and its length.</summary>
    static readonly (float Ahead, float Aside, float Length)[] Fan =
    [
        (0, 0, 3),
        (1, 1, 2),
        (1, -1, 2),
        (2, 2, 1),
        (2, -2, 1),
    ];

    void TriggerCond001() =>
        EveryStep(() => _IsUpdate && !IsKnockBack, () => IsTrigger = CheckPlayerHitToForward(EnumCastMode.Sphere));

    void TriggerCond002() => EveryStep(() => _IsUpdate && !IsKnockBack, () => IsTrigger = CheckPlayerInSearchRange());

    void TriggerCond003() => AlarmWhenStruck(_ => true);

    void TriggerCond004() => Watch(EnumTriggerLine.Horizon);

    void TriggerCond005() => Watch(EnumTriggerLine.Vertical);

    void TriggerCond006() => Watch(EnumTriggerLine.Horizon | EnumTriggerLine.Vertical);

    void TriggerCond007() => Listen(Deth.Where(_ => _IsUpdate), DethTrigger.OnNext);

    /// <summary>
    /// Strictly below half: with a maximum of 10, 5 leaves the alarm as it was and 4 raises it.
    /// </summary>
    void TriggerCond008() => AfterEveryFrame(() => _IsUpdate && _Hp < _MaxHp / 2, () => IsTrigger = true);

    void TriggerCond009() => AlarmWhenStruck(type => type == EnumWeaponType.Missile);

    void TriggerCond010() => AlarmWhenStruck(type => type == EnumWeaponType.Beam);

    void TriggerCond011() => EveryStep(() => _IsUpdate && !IsKnockBack && IsPlayerInFan(), () => IsTrigger = true);

    void TriggerCond012() => Watch(EnumTriggerLine.Slanting);

    void Watch(EnumTriggerLine lines) => EveryStep(() => _IsUpdate, () => IsTrigger = CheckPlayerIsLine(lines));

    void AlarmWhenStruck(Func<EnumWeaponType, bool> minds) =>
        Listen(
            this.TriggerEnters.Where(other => IsPlayerAttack(other) && minds(WeaponTypeOf(other))),
            _ => IsTrigger = true
        );

    /// <summary>
    /// Ahead plus Length is 3 in each row of Fan, so the casts all end level, 3 ahead of the eye.
    /// The row (2, -2, 1) starts 2 ahead and 2 to the left and runs 1 further. The first cast that
    /// sees the player ends the search, and walls are not checked.
    /// </summary>
    bool IsPlayerInFan()
    {
        foreach (var (ahead, aside, length) in Fan)
        {
            var origin = Eye + Forward * ahead + Transform.Right * aside;
            if (SeesPlayer(origin, ForwardSightRadius, Forward, length, checkWall: false))
                return true;
        }
        return false;
    }
}
