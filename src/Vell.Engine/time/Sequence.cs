/*
 * Runs an iterator of waits piece by piece. The runner calls ResumeIfDue at points of the frame;
 * when the current wait belongs to that point, Resume checks that it is over and repeats TakeStep
 * until a step has to wait. Nested steps lie on a stack, and the top one runs. Ending, failing and
 * being stopped all set IsDone and pass through Stop, which disposes the iterators.
 */
namespace Vell.Engine;

/// <summary>Work that spans frames. Disposing it stops it.</summary>
public sealed class Sequence : IDisposable
{
    readonly Stack<IEnumerator<Wait>> _nesting = new();
    readonly Component? _owner;
    /// <summary>
    /// The default value is a Frames wait, and the earliest frame starts at 0, so the first Resume
    /// finds it over and begins the steps at once.
    /// </summary>
    Wait _wait;
    int _earliestFrame;
    double _deadline;
    bool _isStepping;

    internal Sequence(Steps steps, Component? owner)
    {
        _nesting.Push(steps.GetEnumerator());
        _owner = owner;
        owner?.Track(this);
    }

    /// <summary>Whether the sequence has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Ends the sequence, running the <c>finally</c> blocks it stands in. A sequence may stop itself.</summary>
    public void Stop()
    {
        IsDone = true;
        _owner?.Forget(this);
        // A running iterator cannot be disposed, so a stop from within a step only marks the end,
        // and Resume calls Stop again once the step has returned. Inner steps are disposed before
        // outer ones.
        while (!_isStepping && _nesting.TryPop(out var steps))
            steps.Dispose();
    }

    void IDisposable.Dispose() => Stop();

    internal void ResumeIfDue(WaitKind point)
    {
        var waitsForPoint = _wait.Kind is WaitKind.PhysicsStep or WaitKind.EndOfFrame ? _wait.Kind : WaitKind.Frames;
        if (!IsDone && waitsForPoint == point)
            Resume();
    }

    /// <summary>Takes steps until one asks for a wait that is not over.</summary>
    internal void Resume()
    {
        _isStepping = true;
        try
        {
            var goesOn = IsWaitOver();
            while (goesOn && !IsDone)
                goesOn = TakeStep();
        }
        catch (Exception fault)
        {
            // A fault in nested steps ends the whole sequence; the outer steps get no chance to
            // catch it, though their finally blocks run.
            Log.Exception(fault);
            IsDone = true;
        }
        _isStepping = false;
        if (IsDone)
            Stop();
    }

    bool TakeStep()
    {
        var steps = _nesting.Peek();
        if (!steps.MoveNext())
        {
            _nesting.Pop().Dispose();
            IsDone |= _nesting.Count == 0;
            return true;
        }

        _wait = steps.Current;
        switch (_wait.Kind)
        {
            case WaitKind.Nested:
                _nesting.Push(((Steps)_wait.Subject!).GetEnumerator());
                return true;
            case WaitKind.Frames:
                // Frames(3) asked for in frame 10 goes on in frame 13; a count of 0 or less still
                // waits one frame.
                _earliestFrame = Time.FrameCount + Math.Max((int)_wait.Amount, 1);
                return false;
            case WaitKind.Clock:
                _earliestFrame = Time.FrameCount + 1;
                _deadline = ((GameClock)_wait.Subject!).Seconds + _wait.Amount;
                return false;
            default:
                // A condition that already holds goes on without a pause. Physics and end-of-frame
                // waits return false here; reaching their point is what ends them.
                return _wait.Kind == WaitKind.Condition && !IsDone && IsWaitOver();
        }
    }

    bool IsWaitOver() =>
        _wait.Kind switch
        {
            WaitKind.Frames => Time.FrameCount >= _earliestFrame,
            WaitKind.Clock => Time.FrameCount >= _earliestFrame && ((GameClock)_wait.Subject!).HasReached(_deadline),
            WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
            _ => true,
        };
}
