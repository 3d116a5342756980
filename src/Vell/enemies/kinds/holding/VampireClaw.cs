/*
 * Catches the machine with a hit box that is on only during the attack motion, then drains it and
 * heals itself. A touch of the scissors runs Catch, which seizes the machine through Hold; Feed
 * then runs every frame until ResetStatus lets go, on a jump or on its own death.
 */
namespace Vell;

/// <summary>An enemy that catches the machine in its scissors and feeds on it.</summary>
public sealed class VampireClaw : EnemyBase
{
    public required CaptureAttackBase _Scissors { get; init; }
    public required MachineHold Hold { get; init; }

    bool _IsCapture => Hold.IsHolding;

    public void ResetStatus()
    {
        _IsStop = _IsAttack = _Scissors.IsEnabled = false;
        Hold.Release();
    }

    protected override void AwakeFunction()
    {
        _Scissors.IsEnabled = false;
        OnPlayerTouched(_Scissors.Hit, Catch);
        Listen(DethTrigger.Where(_ => _IsStop), _ => ResetStatus());
        EveryFrame(() => _IsUpdate && _IsCapture && Time.Scale > 0, Feed);
        if (_GameMain is not null)
            Listen(_GameMain.JumpEvent, _ => ResetStatus());
    }

    /// <summary>
    /// The catch itself does no damage; the drain of the hold does.
    /// </summary>
    protected override void StartFunction() => _Scissors.AttackPoint = 0;

    protected override void Attack() => _Scissors.IsEnabled = true;

    protected override void AttackMotionCallback()
    {
        _Scissors.IsEnabled = false;
        base.AttackMotionCallback();
    }

    void Catch()
    {
        _IsStop = true;
        Hold.Seize();
        _Scissors.IsEnabled = false;
        StopAnimation();
    }

    void Feed()
    {
        Hold.Drain();
        // Its gain is a share of its own maximum: with 500 HP it heals 500 * 0.2 / 100 = 1 a
        // frame, never beyond the maximum.
        _Hp = MathF.Min(_Hp + _MaxHp * MachineHold.DamagePercent / 100, _MaxHp);
    }
}
