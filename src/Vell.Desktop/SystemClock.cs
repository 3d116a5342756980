using System.Diagnostics;

namespace Vell.Desktop;

/// <summary>The computer's own date and time.</summary>
sealed class SystemClock : HostClock
{
    readonly Stopwatch _frame = Stopwatch.StartNew();
    float _measured;

    public override DateTimeOffset Now => DateTimeOffset.Now;

    public override float MeasuredFrameSeconds => _measured;

    /// <summary>Frames are timed by their pictures: the steps that catch up after a slow one take no time at all.</summary>
    public void NotePicture()
    {
        _measured = (float)_frame.Elapsed.TotalSeconds;
        _frame.Restart();
    }
}
