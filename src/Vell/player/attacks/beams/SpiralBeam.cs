namespace Vell;

/// <summary>A beam that winds outwards around the point where it was fired.</summary>
public sealed class SpiralBeam : AttackBase
{
    public const float StartTheta = 180;

    float _Theta = StartTheta;
    Quaternion _StartRotation;

    /// <summary>The spiral's size.</summary>
    public float _A { get; init; } = 1;

    /// <summary>How quickly the spiral opens.</summary>
    public float _B { get; init; } = 1;

    /// <summary>The angle counts as radians for the turn but as degrees for the growth, which keeps the coils close.</summary>
    public Vector2 ArchimedesSpiral(float angle) =>
        _A * MathF.Exp(_B * _Theta * MathX.DegToRad) * new Vector2(MathF.Sin(angle), MathF.Cos(angle));

    protected override void AwakeFunction()
    {
        _StartRotation = Transform.Rotation;
        EachStep(() =>
        {
            var offset = ArchimedesSpiral(_Theta += Time.PhysicsDelta * Speed);
            _Rigidbody.MovePosition(_StartPosition - _StartRotation * new Vector3(offset.X, 0, offset.Y));
        });
    }
}
