namespace Vell;

/// <summary>A boss's missile: it clears its launcher, stands to aim, and then strikes without correcting.</summary>
public abstract class StagedMissile(float launchSeconds, float aimSeconds) : EnemyMissile
{
    float _Timer;
    Stage _Stage;

    enum Stage
    {
        Launch,
        Aim,
        Strike,
    }

    /// <summary>Negative for a missile that is thrown out backwards.</summary>
    protected abstract float LaunchSpeed { get; }

    /// <summary>The point it faces while it aims.</summary>
    protected abstract Vector3 Mark { get; }

    protected virtual void OnAiming() { }

    protected virtual void OnStriking() { }

    protected sealed override void AwakeFunction() => MoveUnless(() => IsFrozen, Advance);

    protected sealed override void MonitoringRange() { }

    void Advance()
    {
        switch (_Stage)
        {
            case Stage.Launch when _Timer < launchSeconds:
                FlyAt(LaunchSpeed);
                break;
            case Stage.Launch:
                (_Stage, _Timer) = (Stage.Aim, 0);
                OnAiming();
                return;
            case Stage.Aim when _Timer < aimSeconds:
                Halt();
                Transform.LookAt(Mark);
                break;
            case Stage.Aim:
                _Stage = Stage.Strike;
                OnStriking();
                break;
            default:
                Fly();
                break;
        }
        _Timer += Time.PhysicsDelta;
    }
}
