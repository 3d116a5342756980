namespace Vell;

/// <summary>Shakes its rectangle from side to side, or up and down.</summary>
public sealed class RepeatUi : Component
{
    public enum EnumDic
    {
        X = 0,
        Y = 1,
    }

    const float RadiansPerMove = 5;
    const float Reach = 20;

    float _TotalTime;
    Vector2 _OriginPoint;

    public EnumDic _MoveDic { get; init; }
    public float _MoveNum { get; init; } = 5;

    protected override void OnCreate()
    {
        // Measured from the anchors, so that the shake stays in place when the window is resized.
        _OriginPoint = Owner.Rect.AnchoredPosition;
        Frames.Subscribe(_ => Move());
    }

    void Move()
    {
        _TotalTime += Time.UnscaledDelta * RadiansPerMove * _MoveNum;
        var direction = _MoveDic == EnumDic.X ? Vector2.UnitX : Vector2.UnitY;
        Owner.Rect.AnchoredPosition = _OriginPoint + direction * MathF.Sin(_TotalTime) * Reach;
    }
}
