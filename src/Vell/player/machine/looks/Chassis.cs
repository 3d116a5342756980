namespace Vell;

/// <summary>Lets the model swing round after the machine, which itself faces a new way at once. It is only for the eye.</summary>
public sealed class Chassis : DisposeBase
{
    const float LeanEasing = 10;
    const float AngleOfFullLean = 45;

    float _Yaw;
    float _Lean;

    public required float DegreesPerSecond { get; init; }

    /// <summary>How far it banks into a turn, in degrees.</summary>
    public float Banking { get; init; }

    float Heading => Transform.Parent!.Forward.Yaw;

    protected override void OnCreate() => Listen(AfterFrames, _ => Swing());

    protected override void OnEnable() => (_Yaw, _Lean) = (Heading, 0);

    void Swing()
    {
        float lag = MathX.DeltaAngle(_Yaw, Heading);
        _Yaw += MathX.MoveTowards(0, lag, DegreesPerSecond * Time.UnscaledDelta);
        _Lean = MathX.Lerp(_Lean, -Banking * Math.Clamp(lag / AngleOfFullLean, -1, 1), LeanEasing * Time.UnscaledDelta);
        Transform.Rotation = Quaternion.Euler(0, _Yaw, _Lean);
    }
}
