namespace Vell;

/// <summary>Moves a boss from point to point in real time, once.</summary>
public sealed class DebugPlayTimeline : DisposeBase
{
    bool _IsPlaying;
    int _Index;
    float _Timer;

    /// <param name="Time">Seconds from this point to the next.</param>
    public sealed record TimeLineTest(float Time, Transform Position);

    public required Transform _BossObject { get; init; }
    public required IReadOnlyList<TimeLineTest> _BossMovePoints { get; init; }

    public void OnClick() => _IsPlaying = true;

    protected override void OnCreate() => Listen(Frames, Advance);

    void Advance()
    {
        _IsPlaying &= _Index < _BossMovePoints.Count - 1;
        if (!_IsPlaying)
            return;
        var (from, to) = (_BossMovePoints[_Index], _BossMovePoints[_Index + 1]);
        _Timer += Time.UnscaledDelta / from.Time;
        _BossObject.Position = Vector3.Lerp(from.Position.Position, to.Position.Position, Math.Min(_Timer, 1));
        if (_Timer >= 1)
            (_Index, _Timer) = (_Index + 1, 0);
    }
}
