namespace Vell;

/// <summary>A bomb that lies harmless for a while, and then hurts for as long as its blast is seen.</summary>
public sealed class BombingExplosion : AttackBase
{
    bool _IsDelay = true;
    float _TimeCount;

    public required ParticleSystem _ParticleSystem { get; init; }

    /// <summary>Seconds until it goes off.</summary>
    public double _Timer { get; init; } = 1;

    /// <summary>Shown until it goes off.</summary>
    public SceneObject? BombObject { get; init; }

    protected override bool CanBeEndedBy(EnumObjectDestroyCall call) => call == EnumObjectDestroyCall.Self;

    protected override void MonitoringRange() { }

    protected override void AwakeFunction()
    {
        EachStep(CountDown);
        AfterFrameWhen(() => !_IsDelay && _ParticleSystem.IsStopped, End);
    }

    void CountDown()
    {
        if (!_IsDelay || IsFrozen)
            return;
        if (_TimeCount < _Timer)
            _TimeCount += Time.PhysicsDelta;
        else if (!_ParticleSystem.IsPlaying)
            GoOff();
    }

    void GoOff()
    {
        _IsDelay = false;
        BombObject?.SetActive(false);
        _ParticleSystem.Owner.SetActive(true);
        _ParticleSystem.Play();
        Owner.Require<Collider>().Enabled = true;
    }
}
