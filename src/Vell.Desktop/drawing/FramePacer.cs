using System.Diagnostics;

namespace Vell.Desktop;

/// <summary>Holds the game to sixty steps a second, whatever the monitor's rate and however slow the drawing.</summary>
sealed class FramePacer
{
    /// <summary>After a longer stall the game slows down instead of leaping ahead.</summary>
    const int MostStepsAtOnce = 4;

    /// <summary>A frame this near to a whole step counts as one, so jitter never shows as a double step and a gap.</summary>
    const double Snap = 0.08;

    long _last = Stopwatch.GetTimestamp();
    double _owed;

    /// <summary>Sleeps until at least one step is due, and says how many are.</summary>
    public int StepsDue()
    {
        var elapsed = TakeElapsedSteps();
        _owed += Math.Abs(elapsed - 1) < Snap ? 1 : elapsed;
        while (_owed < 1 - Snap)
        {
            Thread.Sleep(1);
            _owed += TakeElapsedSteps();
        }
        var due = (int)(_owed + Snap);
        _owed -= due;
        return Math.Min(due, MostStepsAtOnce);
    }

    double TakeElapsedSteps()
    {
        var before = _last;
        _last = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(before, _last).TotalSeconds * Time.FramesPerSecond;
    }
}
