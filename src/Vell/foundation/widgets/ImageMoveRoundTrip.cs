/*
 * Steps _Time between 0 and 1 and places the rectangle at that fraction of the way.
 */
namespace Vell;

/// <summary>Moves its rectangle back and forth between two places.</summary>
public sealed class ImageMoveRoundTrip : DisposeBase
{
    bool _IsUp = true;
    float _Time;

    public required Vector2 _StartPosition { get; init; }
    public required Vector2 _EndPosition { get; init; }

    /// <summary>One-way trips a second.</summary>
    public float _Speed { get; init; } = 1;

    protected override void OnCreate() => Listen(Frames, _ => Move());

    /// <summary>
    /// If it was heading back, the next Move finds _Time at or below 0 and turns it forward.
    /// </summary>
    protected override void OnEnable() => _Time = 0;

    void Move()
    {
        _Time += (_IsUp ? 1 : -1) * Time.UnscaledDelta * _Speed;
        // _Time can overshoot, say to 1.02, hence the clamp below.
        _IsUp = _IsUp ? _Time < 1 : _Time <= 0;
        Owner.Rect.AnchoredPosition = Vector2.Lerp(_StartPosition, _EndPosition, Math.Clamp(_Time, 0, 1));
    }
}
