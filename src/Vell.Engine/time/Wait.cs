namespace Vell.Engine;

/// <summary>What a sequence yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, double amount = 0, object? subject = null)
    {
        Kind = kind;
        Amount = amount;
        Subject = subject;
    }

    public static Wait Frame => Frames(1);

    /// <summary>Until the next physics step has been simulated.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    /// <summary>Until everything else in the frame has run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal double Amount { get; }
    internal object? Subject { get; }

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    /// <summary>For some world time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Clock, seconds, Time.World);

    /// <summary>For some time whatever the time scale, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.Clock, seconds, Time.Unscaled);

    /// <summary>Until a condition holds; no wait at all when it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps in place, and goes on in the frame in which they end.</summary>
    public static Wait For(Steps steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>Until a sequence that runs by itself has ended or been stopped.</summary>
    public static Wait For(Sequence sequence) => Until(() => sequence.IsDone);
}

enum WaitKind
{
    Frames,
    Clock,
    Condition,
    Nested,
    PhysicsStep,
    EndOfFrame,
}
