namespace Vell;

/// <summary>Moves its rectangle anticlockwise around where it was placed, from the lowest point on.</summary>
public sealed class ImageMoveCycle : DisposeBase
{
    float _Theta = -MathF.PI / 2;
    Vector2 _BasePosition;

    /// <summary>Radians a second.</summary>
    public float _Speed { get; init; } = 1;
    public float _Radius { get; init; } = 1;

    protected override void OnCreate()
    {
        _BasePosition = Owner.Rect.AnchoredPosition;
        Listen(Frames, _ => Move());
    }

    void Move()
    {
        _Theta += Time.UnscaledDelta * _Speed;
        Owner.Rect.AnchoredPosition = _BasePosition + new Vector2(MathF.Cos(_Theta), MathF.Sin(_Theta)) * _Radius;
    }
}
