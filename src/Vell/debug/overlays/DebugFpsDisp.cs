/*
 * Turns each frame's measured duration into a rate, keeps a sliding window of rates and rewrites
 * four texts from it on every recorded frame.
 */
namespace Vell;

/// <summary>Shows the measured frame rate: now, and the best, worst and mean of the latest frames.</summary>
public sealed class DebugFpsDisp : DisposeBase
{
    const int FramesKept = 1000;

    /// <summary>
    /// The spare place lets a new rate be added before the oldest is dropped, without the list
    /// growing.
    /// </summary>
    readonly List<float> _Rec = new(FramesKept + 1);

    public required UiText _NowText { get; init; }
    public required UiText _MaxText { get; init; }
    public required UiText _MinText { get; init; }
    public required UiText _AvgText { get; init; }

    public void Record(float frameSeconds)
    {
        // A zero duration would give an infinite rate.
        if (frameSeconds <= 0)
            return;
        _Rec.Add(1 / frameSeconds);
        if (_Rec.Count > FramesKept)
            _Rec.RemoveAt(0);
        _NowText.Text = $"Now Fps:{_Rec[^1]:00.00000}";
        _MaxText.Text = $"Max Fps:{_Rec.Max():00.00000}";
        _MinText.Text = $"Min Fps:{_Rec.Min():00.00000}";
        _AvgText.Text = $"Avg Fps:{_Rec.Average():00.00000}";
    }

    protected override void OnCreate() => Listen(Frames, () => Record(Time.MeasuredDelta));
}
