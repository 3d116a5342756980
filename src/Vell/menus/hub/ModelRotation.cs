namespace Vell;

/// <summary>Turns a model on its stand, or holds it facing its rest direction.</summary>
public sealed class ModelRotation : DisposeBase
{
    const float DegreesPerSecond = 76.5f;

    public bool _DefaultRotate { get; init; }
    public bool IsRotate { get; set; }

    protected override void OnCreate()
    {
        IsRotate |= _DefaultRotate;
        Listen(Frames, _ => Turn());
    }

    void Turn() =>
        Transform.Rotation = IsRotate
            ? Quaternion.Euler(0, DegreesPerSecond * Time.UnscaledDelta, 0) * Transform.Rotation
            : Quaternion.Identity;
}
