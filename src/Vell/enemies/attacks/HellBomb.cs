namespace Vell;

/// <summary>A lobbed bomb that sinks ever faster, and explodes where it comes down.</summary>
public sealed class HellBomb : EnemyMissile
{
    float _Timer;

    /// <summary>Half its downward acceleration.</summary>
    public float _CurveSpeed { get; init; } = 1;

    protected override void MonitoringRange() { }

    protected override void AwakeFunction()
    {
        var launch = Transform.Rotation;
        MoveUnless(() => IsHeld, () => Advance(launch));
    }

    void Advance(Quaternion launch)
    {
        _Timer += Time.PhysicsDelta;
        var place = _StartPosition + launch * new Vector3(0, -_CurveSpeed * _Timer * _Timer, _Timer * Speed);
        _Rigidbody.MovePosition(place);
        if (place.Y <= UnderFloor)
            End();
    }
}
