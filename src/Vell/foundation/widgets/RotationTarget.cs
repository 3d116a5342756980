/*
 * Turns a fixed offset a little further each frame, uses it as the camera's position, and then
 * aims the camera at the target.
 */
namespace Vell;

/// <summary>Circles a camera about the world's vertical axis while it looks at a model.</summary>
public sealed class RotationTarget : Component
{
    const float FullTurn = 360;

    float _Euler;
    Vector3 _CameraDic;

    public required Transform _Target { get; set; }
    public Vector3 _TargetCorr { get; set; }
    public required Vector3 _StartPosition { get; init; }

    /// <summary>Degrees a second.</summary>
    public float _Speed { get; init; } = 1;

    protected override void OnCreate()
    {
        Transform.Position = _StartPosition;
        // Taken once, so setting _Target later changes where the camera looks but not the path it
        // follows.
        _CameraDic = _StartPosition - _Target.Position;
        AfterFrames.Subscribe(_ => Circle());
    }

    void Circle()
    {
        _Euler += Time.UnscaledDelta * _Speed;
        if (_Euler >= FullTurn)
            _Euler = 0;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(_Euler));
        // At 90 degrees an offset of (0, 0, 5) becomes (5, 0, 0).
        Transform.Position = Vector3.Transform(_CameraDic, turn);
        Transform.LookAt(_Target.Position + _TargetCorr);
    }
}
