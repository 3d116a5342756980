namespace Vell;

/// <summary>A shot on a curved path: a hook to the right, a slice to the left, or three swerves.</summary>
public sealed class Boomerang : AttackBase
{
    const int Swerves = 3;

    float _AllTimer;
    float _SequenceTimer;
    float _SecondTimer;
    float _ThirdTimer;
    EnumSequence _Sequence;
    EnumBoundDic _BoundDic;
    Quaternion _StartRotation;

    public enum EnumType
    {
        Hook,
        Slice,
        Boomerang,
    }

    public enum EnumSequence
    {
        One,
        Two,
        Three,
    }

    public enum EnumBoundDic
    {
        Left,
        Right,
    }

    public required EnumType BoomerangType { get; init; }
    public float _CurveSpeed { get; init; } = 1;

    protected override void AwakeFunction()
    {
        _StartRotation = Transform.Rotation;
        _BoundDic = Lottery.DetermineFromEnum<EnumBoundDic>();
        MoveUnless(() => IsFrozen, Advance);
    }

    void Advance()
    {
        _AllTimer += Time.PhysicsDelta;
        var side = BoomerangType switch
        {
            EnumType.Hook => Curve(_AllTimer),
            EnumType.Slice => -Curve(_AllTimer),
            _ => Swerve(),
        };
        var offset = side is { } right ? new Vector3(right, _StartPosition.Y, _AllTimer * Speed) : Vector3.Zero;
        var place = _StartPosition + _StartRotation * offset;

        Transform.LookAlong(place - _PrevPos);
        _PrevPos = place;

        // The jump home after the last swerve is no flight, and hits nothing on its way.
        if (side is null)
            _Rigidbody.Position = place;
        else
            _Rigidbody.MovePosition(place);
    }

    /// <summary>How far to the right it is; none once the last swerve is over.</summary>
    float? Swerve()
    {
        float? side = _Sequence switch
        {
            EnumSequence.One => Curve(_AllTimer),
            EnumSequence.Two => Curve(_SecondTimer -= Time.PhysicsDelta),
            EnumSequence.Three => Curve(_ThirdTimer -= Time.PhysicsDelta) * (_BoundDic == EnumBoundDic.Left ? -1 : 1),
            _ => null,
        };
        if ((_SequenceTimer += Time.PhysicsDelta) >= Range / Swerves)
        {
            _SequenceTimer = 0;
            if (_Sequence++ == EnumSequence.One)
                _SecondTimer = _AllTimer;
        }
        return side;
    }

    float Curve(float seconds) => _CurveSpeed * seconds * seconds;
}
