namespace Vell;

/// <summary>A melee enemy that clamps on to the machine and drains it, until it dies or a jump stone is used.</summary>
public sealed class CaptureTank : ProximityAttackEnemyBase
{
    public required CaptureAttackBase _CaptureAttack { get; init; }
    public required MachineHold Hold { get; init; }
    public required int _CaptureStartFrame { get; init; }
    public required int _CaptureEndFrame { get; init; }

    bool _IsCapture => Hold.IsHolding;

    public void ResetStatus()
    {
        _IsStop = _IsAttack = _CaptureAttack.IsEnabled = false;
        Hold.Release();
    }

    protected override void AwakeFunction()
    {
        _CaptureAttack.IsEnabled = false;
        OnPlayerTouched(_CaptureAttack.Hit, Capture);
        Listen(_CaptureAttack.Hit.Where(other => other.Tag.Contains(Tags.Wall)), _ => Abandon());
        Listen(Deth.Where(_ => _IsStop), _ => ResetStatus());
        EveryFrame(() => _IsUpdate && _IsCapture && Time.Scale > 0, Hold.Drain);
        if (_GameMain is not null)
            Listen(_GameMain.JumpEvent, _ => ResetStatus());
        BuildStageRules();
    }

    protected override void StartFunction()
    {
        _CaptureAttack.AttackPoint = 0;
        base.StartFunction();
    }

    /// <summary>Whatever attack its act asks for, it tries to capture.</summary>
    protected override void AttackSequence(string motion, int waitFrame, Action? attack, Action? callback) =>
        BeginStrike(Motion_Attack1, Reach);

    protected override void Attack() => _CaptureAttack.IsEnabled = true;

    protected override void AttackMotionCallback() => _IsAttack = _CaptureAttack.IsEnabled = false;

    protected override void ProximityAttackEnd()
    {
        _CaptureAttack.IsEnabled = false;
        base.ProximityAttackEnd();
    }

    void Reach()
    {
        AdvanceStage();
        if (_AttackFrame > _CaptureEndFrame)
            _CaptureAttack.IsEnabled = false;
        else if (_AttackFrame >= _CaptureStartFrame && !_IsCapture)
        {
            HideWarning();
            Attack();
        }
    }

    /// <summary>The motion never ends, so the tank counts as attacking for the whole hold and starts nothing else.</summary>
    void Capture()
    {
        _IsStop = true;
        Hold.Seize();
        _CaptureAttack.IsEnabled = false;
        StopAnimation();
        Stop(ref _AttackAnimationWaitStream);
        Stop(ref _AttackStream);
    }

    void Abandon()
    {
        _CaptureAttack.IsEnabled = false;
        if (_AttackStream is null)
            return;
        Stop(ref _AttackStream);
        AttackMotionCallback();
    }
}
